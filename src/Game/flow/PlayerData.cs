/// <summary>
/// The save record: progress and settings, all as 32-bit integers. A fresh one is built from the
/// manager for every save; the one read back is decoded from the file.
/// </summary>
public sealed class PlayerData
{
    /// <summary>Phase reached: 0 … 5 for A … F.</summary>
    public int SavedPhase;

    /// <summary>Level reached: 0 for the test level, 1 … 10, 999 for the endless mode.</summary>
    public int SavedLevel;

    /// <summary>1 post-processing on, 0 off.</summary>
    public int PostProcessing;

    /// <summary>Language index 0 … 11.</summary>
    public int LanguageCode;

    /// <summary>0 for 30 frames per second, 1 for 60.</summary>
    public int TargetFrameRateSetting;

    /// <summary>Best endless-mode score as a cubit count.</summary>
    public int HighScoreA;

    /// <summary>1 once the endless mode is unlocked.</summary>
    public int InfinityUnlocked;

    /// <summary>Kept value: 3 on a first start and after a reset.</summary>
    public int MaximumInfinityLevel;

    /// <summary>0 casual, 1 hardcore.</summary>
    public int CasualHardcore;

    /// <summary>An empty record, for the reader and for tools.</summary>
    public PlayerData()
    {
    }

    /// <summary>The record of the manager's current fields.</summary>
    public PlayerData(GeneralDataManager GDB)
    {
        SavedLevel = GDB.SavedLevel;
        SavedPhase = GDB.SavedPhase;
        PostProcessing = GDB.PostProcessing;
        LanguageCode = GDB.LanguageCode;
        TargetFrameRateSetting = GDB.TargetFrameRateSetting;
        GDB.Log.Info(FormattableString.Invariant(
            $"Saved in Player Data Script level{SavedLevel},Phase{SavedPhase},PP{PostProcessing},Lang{LanguageCode},FPS{TargetFrameRateSetting}"));
        HighScoreA = GDB.HighScoreA;
        InfinityUnlocked = GDB.InfinityUnlocked;
        MaximumInfinityLevel = GDB.MaximumInfinityLevel;
        CasualHardcore = GDB.CasualHardcore ? 1 : 0;
    }

    /// <summary>The member names in file order, as the save file names them.</summary>
    public static IReadOnlyList<string> MemberNames { get; } =
    [
        nameof(SavedPhase), nameof(SavedLevel), nameof(PostProcessing), nameof(LanguageCode),
        nameof(TargetFrameRateSetting), nameof(HighScoreA), nameof(InfinityUnlocked),
        nameof(MaximumInfinityLevel), nameof(CasualHardcore),
    ];

    /// <summary>The member values in file order.</summary>
    public int[] ToValues()
    {
        var values = new int[MemberNames.Count];
        CopyValues(values);
        return values;
    }

    /// <summary>Puts the member values, in file order, into <paramref name="values"/> (nine long).</summary>
    public void CopyValues(Span<int> values)
    {
        values[0] = SavedPhase;
        values[1] = SavedLevel;
        values[2] = PostProcessing;
        values[3] = LanguageCode;
        values[4] = TargetFrameRateSetting;
        values[5] = HighScoreA;
        values[6] = InfinityUnlocked;
        values[7] = MaximumInfinityLevel;
        values[8] = CasualHardcore;
    }

    /// <summary>A record from member values in file order.</summary>
    public static PlayerData FromValues(ReadOnlySpan<int> values)
    {
        if (values.Length != 9)
        {
            throw new ArgumentException("A save record has nine values.", nameof(values));
        }

        return new PlayerData
        {
            SavedPhase = values[0],
            SavedLevel = values[1],
            PostProcessing = values[2],
            LanguageCode = values[3],
            TargetFrameRateSetting = values[4],
            HighScoreA = values[5],
            InfinityUnlocked = values[6],
            MaximumInfinityLevel = values[7],
            CasualHardcore = values[8],
        };
    }
}
