/// <summary>The manager's save operations and the conversions between its enumerations and the save's integers.</summary>
public sealed partial class GeneralDataManager
{
    /// <summary><see cref="CurrentLevel"/> and <see cref="CurrentPhase"/> into <see cref="SavedLevel"/> and <see cref="SavedPhase"/>.</summary>
    public void ConvertLevelPhasetoInt()
    {
        if (CurrentLevel is >= Level.TestLevel and <= Level.Level10)
        {
            SavedLevel = (int)CurrentLevel;
        }
        else if (CurrentLevel == Level.Infinity)
        {
            SavedLevel = 999;
        }

        if (CurrentPhase is >= Phase.A and <= Phase.F)
        {
            SavedPhase = (int)CurrentPhase;
        }

        Log.Info("Converted Level to INT");
    }

    /// <summary><see cref="SavedLevel"/> and <see cref="SavedPhase"/> into <see cref="CurrentLevel"/> and <see cref="CurrentPhase"/>.</summary>
    public void ConvertInttoLevelPhase()
    {
        if (SavedLevel is >= 0 and <= 10)
        {
            CurrentLevel = (Level)SavedLevel;
        }
        else if (SavedLevel == 999)
        {
            CurrentLevel = Level.Infinity;
        }

        if (SavedPhase is >= 0 and <= 5)
        {
            CurrentPhase = (Phase)SavedPhase;
        }

        Log.Info("Converted INT to LEVEL");
    }

    /// <summary>
    /// Saves at the end of the frame it was started in, from the fields as they are then. The
    /// endless mode keeps whatever level and phase the manager holds, so its saves never overwrite
    /// the campaign's progress.
    /// </summary>
    public IEnumerator<Wait> SaveGame()
    {
        if (CurrentLevel != Level.Infinity)
        {
            ConvertLevelPhasetoInt();
        }

        _Language = World.Localization.CurrentLanguage;
        turnLanguageEnumToInt();
        turnFrameRateToInt();
        yield return Wait.EndOfFrame;
        SaveSystem.Save(this);
    }

    /// <summary>Saves at once.</summary>
    public void SaveGameFunction()
    {
        if (CurrentLevel != Level.Infinity)
        {
            ConvertLevelPhasetoInt();
        }

        if (targetFrameRate == 60f)
        {
            TargetFrameRateSetting = 1;
        }
        else if (targetFrameRate == 30f)
        {
            TargetFrameRateSetting = 0;
        }

        _Language = World.Localization.CurrentLanguage;
        turnLanguageEnumToInt();
        SaveSystem.Save(this);
    }

    /// <summary>Stores a new language index and keeps the stored progress and post-processing switch.</summary>
    public void SaveLanguageOnly(int index)
    {
        data = SaveSystem.Load(World);
        if (data is not null)
        {
            SavedLevel = data.SavedLevel;
            SavedPhase = data.SavedPhase;
            PostProcessing = data.PostProcessing;
        }

        LanguageCode = index;
        SaveSystem.Save(this);
    }

    /// <summary>
    /// Writes the save of a fresh game and returns to the main menu. The language and the
    /// casual/hardcore choice are the player's, not progress, so they survive.
    /// </summary>
    public void ResetSaveCompletely()
    {
        SavedLevel = 0;
        SavedPhase = 0;
        PostProcessing = 1;
        TargetFrameRateSetting = 0;
        HighScoreA = 0;
        InfinityUnlocked = 0;
        MaximumInfinityLevel = 3;

        // No level conversion and no frame-rate derivation: the values above are written as set.
        // Starting over may replace a save that could not be read.
        SaveSystem.StartOver(World);
        _Language = World.Localization.CurrentLanguage;
        turnLanguageEnumToInt();
        SaveSystem.Save(this);
        World.Scenes.Load("MainMenu");
    }
}
