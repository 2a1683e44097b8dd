/// <summary>
/// Moving between scenes: continuing the saved level, starting the campaign again, the main menu
/// and named scenes, with the loading screen drawn over a level for its first two seconds.
/// </summary>
public sealed partial class GeneralDataManager
{
    /// <summary>The name of the loading screen's scene.</summary>
    public const string LoadingSceneName = "Loading";

    // Set while the campaign restarts, so a save that could not be written cannot send the
    // restart and the level load round in circles.
    private bool restartingEverything;

    // The frame in which this manager last asked for the loading screen: one screen per change.
    private int loadingScreenFrame = -1;

    /// <summary>Loads the scene of the saved level; without a save, starts the campaign again.</summary>
    public IEnumerator<Wait> LoadLevel()
    {
        Log.Info(SaveSystem.SavePath(World));
        if (!SaveSystem.SaveExists(World) || (data = SaveSystem.Load(World)) is null)
        {
            if (restartingEverything)
            {
                // The fresh save could not be written: the campaign still starts at its first level.
                World.Scenes.Load(Campaign.First.Scene);
                Log.Info(Campaign.First.Scene + " loaded");
            }
            else
            {
                RestartEverything();
            }

            yield break;
        }

        Log.Info("loadLevel is" + Invariant(data.SavedLevel));
        var scene = SceneOfSavedLevel(data.SavedLevel, out var line);
        if (scene is not null)
        {
            World.Scenes.Load(scene);
            Log.Info(line);
        }
    }

    /// <summary>Continues the saved game behind the loading screen.</summary>
    public void LoadLevelWithLoadingScreen()
    {
        StartRoutine(LoadLevel());
        LoadLoadingScreen();
    }

    /// <summary>Continues the saved game and restores the saved phase on this manager.</summary>
    public void LoadLevelFunction()
    {
        StartRoutine(LoadLevel());
        LoadPhase();
    }

    /// <summary><see cref="CurrentPhase"/> ← the saved phase, when the save holds one.</summary>
    public void LoadPhase()
    {
        data = SaveSystem.Load(World);
        if (data is not null && data.SavedPhase is >= 0 and <= 5)
        {
            CurrentPhase = (Phase)data.SavedPhase;
        }

        Log.Info("GDBLoadPhase CurrentPhase now is" + CurrentPhase.Name());
    }

    /// <summary>
    /// Starts the campaign again at its first level. Only the level and the phase are reset: the
    /// settings, the best score and the endless-mode unlock stay in the save.
    /// </summary>
    public void RestartEverything()
    {
        CurrentPhase = Phase.A;
        CurrentLevel = Level.TestLevel;
        Log.Info("Saved Level" + Invariant(SavedLevel) + "Saved Phase" + Invariant(SavedPhase));
        SaveGameFunction();
        Log.Info("ForceCreated New save data");
        restartingEverything = true;
        try
        {
            StartRoutine(LoadLevel());
        }
        finally
        {
            restartingEverything = false;
        }

        Log.Info("Start from scratch!");
        LoadLoadingScreen();
    }

    /// <summary>Loads the first level behind the loading screen without touching the save.</summary>
    public void LoadTestLevel()
    {
        World.Scenes.Load(Campaign.First.Scene);
        Log.Info(Campaign.First.Scene + " loaded");
        LoadLoadingScreen();
    }

    /// <summary>
    /// Loads the scene called <paramref name="sceneName"/> with the loading screen's title card over
    /// its first seconds: every way into a level (Next, Retry) opens with the level's name.
    /// </summary>
    public void LoadSceneWithTitle(string sceneName)
    {
        World.Scenes.Load(sceneName);
        LoadLoadingScreen();
    }

    /// <summary>Loads the scene called <paramref name="LevelName"/>; a name of no scene is logged and changes nothing.</summary>
    public void LoadLevelX(string LevelName) => World.Scenes.Load(LevelName);

    /// <summary>Loads the main menu.</summary>
    public void LoadMainMenu() => World.Scenes.Load("MainMenu");

    /// <summary>Notes in the log that the level was completed; nothing else.</summary>
    public void LevelComplete() => Log.Info("LevelComplete");

    /// <summary>The scene of a level in save form (0 … 10, 999) and the line its load writes; null for any other value.</summary>
    public static string? SceneOfSavedLevel(int savedLevel, out string line)
    {
        var entry = Campaign.OfSavedLevel(savedLevel);
        line = entry is null ? "" : (entry.Level == Level.Infinity ? "LevelInfinity" : entry.Scene) + " loaded";
        return entry?.Scene;
    }

    private void LoadLoadingScreen()
    {
        if (loadingScreenFrame == Time.FrameCount)
        {
            return;
        }

        loadingScreenFrame = Time.FrameCount;
        World.Scenes.Load(LoadingSceneName, LoadMode.Additive);
    }
}
