/// <summary>
/// The loading screen's timer: the screen is added over a newly loaded level and removes itself
/// after two seconds of game time. The new level's manager has set the time scale to 1 by then,
/// so the two seconds pass at normal speed even after a level that ended in slow motion.
/// </summary>
public sealed class Loading : Behaviour
{
    /// <summary>Seconds of game time the screen stays.</summary>
    public const float ShownSeconds = 2f;

    /// <summary>The scene that comes in under the card when the card was loaded on its own.</summary>
    public const string MenuSceneName = "MainMenu";

    /// <summary>Waits, then unloads the loading scene.</summary>
    public IEnumerator<Wait> LoadAsyncOperation()
    {
        yield return Wait.Seconds(ShownSeconds);
        World.Scenes.Unload(GeneralDataManager.LoadingSceneName);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        // Loaded on its own (started with it), the card has no level under it: the main menu comes
        // in beneath it instead, so its end leaves the menu rather than an empty, black screen.
        if (World.Scenes.LoadedScenes.Count == 1 && World.Scenes.IsRegistered(MenuSceneName))
        {
            World.Scenes.Load(MenuSceneName, LoadMode.Additive);
        }

        StartRoutine(LoadAsyncOperation());
    }
}
