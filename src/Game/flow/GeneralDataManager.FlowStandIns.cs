/// <summary>
/// Plain forms of the scene-flow, pause and narrator operations the menus call, so the menus can be
/// wired and played before those operations are finished: each does the least that lets its
/// control be seen to work, without the full behaviour (log lines, loading screen, restoring
/// phases). The finished operations take their place.
/// </summary>
public sealed partial class GeneralDataManager
{
    /// <summary>Continues the saved game.</summary>
    public void LoadLevelWithLoadingScreen()
    {
        var saved = SaveSystem.Load(World);
        var level = saved?.SavedLevel ?? 0;
        LoadLevelX(level switch
        {
            0 => "TestLevel",
            999 => "InfinityMode",
            _ => "Level" + level.ToString(System.Globalization.CultureInfo.InvariantCulture),
        });
    }

    /// <summary>Starts the campaign again from the first level.</summary>
    public void RestartEverything()
    {
        CurrentPhase = Phase.A;
        CurrentLevel = Level.TestLevel;
        SaveGameFunction();
        LoadLevelX("TestLevel");
    }

    /// <summary>Loads the scene named <paramref name="LevelName"/>.</summary>
    public void LoadLevelX(string LevelName)
    {
        if (World.Scenes.IsRegistered(LevelName))
        {
            World.Scenes.Load(LevelName);
        }
    }

    /// <summary>Loads the main menu.</summary>
    public void LoadMainMenu() => LoadLevelX("MainMenu");

    /// <summary>Slows the game to a pause.</summary>
    public void Pause() => Time.TimeScale *= 0.05f;

    /// <summary>Gives back what <see cref="Pause"/> took.</summary>
    public void UnPause() => Time.TimeScale *= 20f;

    /// <summary>Hides the narrator text on screen.</summary>
    public void skipNatrrator() => NarratorAnchor?.SetActive(false);
}
