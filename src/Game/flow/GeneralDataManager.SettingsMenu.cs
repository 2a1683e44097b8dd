/// <summary>
/// The settings the player changes from the menus. Each refreshes the manager from the save file,
/// changes one value and saves again, so the stored level and phase stay as they are. The frame rate
/// (the window's frame cap) and the difficulty take effect at once; post-processing by reloading the
/// main menu, whose manager applies it at its first frame.
/// </summary>
public sealed partial class GeneralDataManager
{
    /// <summary>True while post-processing is on. Writing any value switches it over (and reloads the main menu).</summary>
    public bool postProcessing
    {
        get => pp;
        set
        {
            _ = value;
            StartRoutine(pp ? postProcessingOff() : postProcessingOn());
        }
    }

    /// <summary>Sets and saves 30 frames per second.</summary>
    public void FPS30() => SetFrameRate(0);

    /// <summary>Sets and saves 60 frames per second.</summary>
    public void FPS60() => SetFrameRate(1);

    /// <summary>Sets and saves casual mode (the craft regains health over time).</summary>
    public void SwitchToCasual() => SetDifficulty(false);

    /// <summary>Sets and saves hardcore mode (no recovery).</summary>
    public void SwitchToHardcore() => SetDifficulty(true);

    /// <summary>Switches post-processing on: saves at the end of the frame, then reloads the main menu.</summary>
    public IEnumerator<Wait> postProcessingOn()
    {
        PostProcessing = 1;
        RefreshProgressFromSave();
        Log.Info("Level" + Invariant(SavedLevel) + "Phase" + Invariant(SavedPhase) + "PP" + Invariant(PostProcessing));
        ConvertInttoLevelPhase();
        Log.Info("and then " + Invariant(SavedLevel) + Invariant(SavedPhase) + Invariant(PostProcessing));
        StartRoutine(SaveGame());
        yield return Wait.EndOfFrame;
        World.Scenes.Load("MainMenu");
    }

    /// <summary>Switches post-processing off: saves at the end of the frame, then reloads the main menu.</summary>
    public IEnumerator<Wait> postProcessingOff()
    {
        PostProcessing = 0;
        pp = false;
        RefreshProgressFromSave();
        Log.Info("A" + Invariant(SavedLevel) + "B" + Invariant(SavedPhase) + "C" + Invariant(PostProcessing));
        ConvertInttoLevelPhase();
        Log.Info("and then " + Invariant(SavedLevel) + Invariant(SavedPhase) + Invariant(PostProcessing));
        StartRoutine(SaveGame());
        yield return Wait.EndOfFrame;
        World.Scenes.Load("MainMenu");
    }

    private void SetFrameRate(int setting)
    {
        if (RefreshProgressFromSave() is { } saved)
        {
            PostProcessing = saved.PostProcessing;
            LanguageCode = saved.LanguageCode;
        }

        TargetFrameRateSetting = setting;
        ConvertInttoLevelPhase();
        turnIntToFrameRate();
        StartRoutine(SaveGame());
    }

    private void SetDifficulty(bool hardcore)
    {
        CasualHardcore = hardcore;
        if (RefreshProgressFromSave() is { } saved)
        {
            PostProcessing = saved.PostProcessing;
            LanguageCode = saved.LanguageCode;
            TargetFrameRateSetting = saved.TargetFrameRateSetting;
        }

        ConvertInttoLevelPhase();
        turnIntToFrameRate();
        StartRoutine(SaveGame());
    }

    // Takes the stored level and phase from the save. Without a readable save (a failed write) the
    // level and phase in play stand in for them, so the next save writes that progress, not zeros.
    private PlayerData? RefreshProgressFromSave()
    {
        data = SaveSystem.Load(World);
        if (data is not null)
        {
            SavedLevel = data.SavedLevel;
            SavedPhase = data.SavedPhase;
        }
        else if (CurrentLevel != Level.Infinity)
        {
            ConvertLevelPhasetoInt();
        }

        return data;
    }
}
