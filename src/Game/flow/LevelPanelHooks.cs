/// <summary>
/// What the level's panels do for Retry and Next, filled in by the level's script: <see cref="Retry"/>
/// is its restart (unset: the scene is loaded again, under its title card), <see cref="Next"/> its way on to the next scene
/// (unset: the Next buttons stay hidden).
/// </summary>
public sealed class LevelPanelHooks : Behaviour
{
    /// <summary>The level's restart; null loads the scene again.</summary>
    public Action? Retry;

    /// <summary>The level's way on to the next scene; null hides <see cref="NextButtons"/>.</summary>
    public Action? Next;

    /// <summary>The buttons that lead on, shown only once <see cref="Next"/> is set.</summary>
    public List<GameObject> NextButtons = [];

    /// <summary>Restarts the level.</summary>
    public void RetryLevel()
    {
        if (Retry is { } retry)
        {
            retry();
        }
        else if (GeneralDataManager.FindIn(World) is { } manager)
        {
            manager.LoadSceneWithTitle(World.Scenes.ActiveScene.Name);
        }
        else
        {
            World.Scenes.Load(World.Scenes.ActiveScene.Name);
        }
    }

    /// <summary>Goes on to the next scene, when the level says how.</summary>
    public void LoadNext() => Next?.Invoke();

    /// <inheritdoc />
    protected override void Update()
    {
        var shown = Next is not null;
        foreach (var button in NextButtons)
        {
            if (button.Exists() && button.ActiveSelf != shown)
            {
                button.SetActive(shown);
            }
        }
    }
}
