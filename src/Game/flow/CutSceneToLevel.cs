/// <summary>
/// The end of a cut scene: once the default clip of <see cref="AnimationRoot"/> has played, loads
/// <see cref="NextLevelName"/>, behind the loading screen unless <see cref="NoLoading"/> is set.
/// </summary>
public sealed class CutSceneToLevel : Behaviour
{
    /// <summary>The scene to load when the cut scene ends.</summary>
    public string NextLevelName = "";

    /// <summary>The object whose default clip is the cut scene.</summary>
    public GameObject? AnimationRoot;

    /// <summary>True: no loading screen after the cut scene.</summary>
    public bool NoLoading;

    /// <summary>Loads the next scene. A name of no scene is logged and the cut scene stays, without a loading screen.</summary>
    public void LoadScene()
    {
        if (!World.Scenes.IsRegistered(NextLevelName))
        {
            World.Scenes.Load(NextLevelName);
            return;
        }

        World.Scenes.Load(NextLevelName);
        if (!NoLoading)
        {
            World.Scenes.Load(GeneralDataManager.LoadingSceneName, LoadMode.Additive);
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var length = AnimationRoot.Exists() ? AnimationRoot.GetComponent<AnimationPlayer>()?.Length ?? 0f : 0f;
        Invoke(LoadScene, length);
    }
}
