/*
 * Restores the manager from the save when a scene starts, then applies what was restored and
 * records progress. Awake reads the file into the shared data field and copies out the score,
 * difficulty, settings and phase. Start reuses that data, or loads it again when Awake got none,
 * and takes one of two paths: ApplySave for a readable save, StartFresh otherwise. Both paths then
 * meet in the same steps, which reset the time scale, show the settings, find the scene objects
 * and, in campaign scenes, save.
 */
using Game.Entities;

/// <summary>The manager's two start-up steps: restoring from the save, then applying it.</summary>
public sealed partial class GeneralDataManager
{
    /// <summary>Creation step: reads the save and restores the phase before any other component is created.</summary>
    protected override void Awake()
    {
        // The languages the save's index counts: known to the localisation before any is chosen.
        foreach (var language in GameIdentity.Languages)
        {
            World.Localization.AddLanguage(language);
        }

        CurrentScore = 0;
        if (!SaveSystem.SaveExists(World))
        {
            return;
        }

        data = SaveSystem.LoadOnSceneStart(World);
        if (data is null)
        {
            // The file could not be used; the first frame takes the first-start path (which saves
            // nothing while the file exists but cannot be read).
            return;
        }

        Log.Info(FormattableString.Invariant(
            $"GDBAwake: Level{data.SavedLevel},Phase{data.SavedPhase},PP{data.PostProcessing},Lang{data.LanguageCode},FPS{data.TargetFrameRateSetting}"));
        // Has to be set before ReportScoreAndRaiseFlags, which works out the submitted score and
        // the score flags from this field, not from its argument.
        HighScoreA = data.HighScoreA;
        if (data.CasualHardcore is 0 or 1)
        {
            CasualHardcore = data.CasualHardcore == 1;
        }

        ReportScoreAndRaiseFlags(data);
        PostProcessing = data.PostProcessing;
        TargetFrameRateSetting = data.TargetFrameRateSetting;
        // A save at level 999 stops here with its score and settings restored, and CurrentPhase
        // keeps the scene's own value.
        if (data.SavedLevel == 999)
        {
            return;
        }

        // A C# enum cast accepts any integer, so without this range check a stored 6 would become
        // an undefined phase.
        if (data.SavedPhase is >= 0 and <= 5)
        {
            CurrentPhase = (Phase)data.SavedPhase;
            Log.Info("GDBLoadPhase CurrentPhase now is" + CurrentPhase.Name());
        }
    }

    /// <summary>First-frame step: applies the settings, creates the save on a first start, finds the scene objects and saves.</summary>
    protected override void Start()
    {
        Log.Info(SaveSystem.SavePath(World));
        // The file is read here only if Awake left data null; a second failed read leads to
        // StartFresh.
        if (SaveSystem.SaveExists(World) && (data ??= SaveSystem.Load(World)) is { } saved)
        {
            ApplySave(saved);
        }
        else
        {
            StartFresh();
        }

        enemyCounterObject = FindWithTag(GameNames.CounterTag);
        if (enemyCounterObject.Exists())
        {
            ECS = enemyCounterObject.GetComponent<EnemyCounterScript>();
        }

        if (CurrentLevel == Level.Infinity && (data = SaveSystem.Load(World)) is not null)
        {
            Log.Info("data.HighScoreA is " + Invariant(data.HighScoreA));
            HighScoreA = data.HighScoreA;
            StartRoutine(SaveHighScore());
        }

        // Pausing and slow motion multiply this scale, so the scene must begin from exactly 1; a
        // leftover 0.05 would slow everything that follows.
        Time.TimeScale = 1f;
        ApplyPostProcessingAndFrameRate();
        FindSceneObjects();
        // The main menu and the endless mode skip this save, so that opening them leaves the
        // stored campaign level and phase for continuing.
        if (!IsMainMenu && CurrentLevel != Level.Infinity)
        {
            SaveGameFunction();
            Log.Info("saved, CurrentLevel is " + CurrentLevel);
        }

        if (StartWithNoInput)
        {
            StartRoutine(StartWithNoMovement());
        }
    }

    private void ApplySave(PlayerData saved)
    {
        Log.Info("Save data detected");
        LanguageCode = saved.LanguageCode;
        Log.Info("LanguageCode is" + Invariant(LanguageCode));
        turnIntToLanguageEnum();
        turnIntToFrameRate();
        // Copied back before Start saves, because saving writes the manager's own value: an
        // unlocked endless mode could otherwise be stored as locked.
        InfinityUnlocked = saved.InfinityUnlocked;
        MaximumInfinityLevel = saved.MaximumInfinityLevel;
        Log.Info("Language is" + _Language);
        // An index outside the language list leaves _Language as it was, possibly empty; the
        // localisation then keeps its current language.
        if (_Language.Length > 0)
        {
            World.Localization.CurrentLanguage = _Language;
        }

        if (saved.CasualHardcore is 0 or 1)
        {
            CasualHardcore = saved.CasualHardcore == 1;
        }
    }

    private void StartFresh()
    {
        // An endless scene keeps its own level, phase and difficulty; any other scene is set to
        // the campaign's start.
        if (CurrentLevel != Level.Infinity)
        {
            CasualHardcore = false;
            CurrentPhase = Phase.A;
            CurrentLevel = Level.TestLevel;
        }

        InfinityUnlocked = 0;
        MaximumInfinityLevel = 3;
        // Device defaults and language are chosen before SaveGameFunction so the new file holds
        // them; ApplyPostProcessingAndFrameRate reads the post-processing value back from it.
        ApplyDeviceDefaults();
        DetectLanguage();
        Log.Info(Invariant(LanguageCode));
        Log.Info("GDB: Saved Level" + Invariant(SavedLevel) + "Saved Phase" + Invariant(SavedPhase));
        SaveGameFunction();
        Log.Info("ForceCreated New save data on start");
    }

    // Each comparison reads the memory size afresh, as a phone may report it differently over time.
    private void ApplyDeviceDefaults()
    {
        var device = World.Device;
        switch (DeviceTypeSwitch)
        {
            // Setting 0 means 30 frames per second and 1 means 60. For example, 4000 MB gives no
            // post-processing at 30, 6000 MB gives post-processing at 30, and 8000 MB gives it at
            // 60.
            case DeviceType.Android:
                Log.Info("----------Android----------");
                TargetFrameRateSetting = 0;
                if (device.SystemMemorySizeMB > 4000)
                {
                    PostProcessing = 1;
                    if (device.SystemMemorySizeMB > 7000)
                    {
                        TargetFrameRateSetting = 1;
                    }

                    Log.Info("PostPorcessing On " + Invariant(device.SystemMemorySizeMB) + "FPS " + Invariant(TargetFrameRateSetting));
                }

                if (device.SystemMemorySizeMB <= 4000)
                {
                    PostProcessing = 0;
                    Log.Info("PostPorcessing Off " + Invariant(device.SystemMemorySizeMB) + "FPS " + Invariant(TargetFrameRateSetting));
                }

                break;
            // The limits are lower here: 2000 MB gives no post-processing at 30, 3000 MB gives it
            // at 30, and 5000 MB gives it at 60.
            case DeviceType.iOS:
                Log.Info("----------IOS----------");
                TargetFrameRateSetting = 0;
                if (device.SystemMemorySizeMB > 2000)
                {
                    PostProcessing = 1;
                    Log.Info("PostPorcessing On " + Invariant(device.SystemMemorySizeMB) + "FPS " + Invariant(TargetFrameRateSetting));
                    if (device.SystemMemorySizeMB > 4000)
                    {
                        TargetFrameRateSetting = 1;
                    }
                }

                if (device.SystemMemorySizeMB <= 2000)
                {
                    PostProcessing = 0;
                    Log.Info("PostPorcessing Off " + Invariant(device.SystemMemorySizeMB) + "FPS " + Invariant(TargetFrameRateSetting));
                }

                break;
            default:
                // Cabinet and desktop builds keep the values their scenes give.
                break;
        }
    }

    /// <summary>
    /// The invariant culture keeps logged numbers in one form whatever the device's regional
    /// settings.
    /// </summary>
    private static string Invariant(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
