namespace Ostrel.Game.Tests.Flow;

/// <summary>A flow fixture whose game has stand-in scenes: each holds one object named after it, the loading scene its timer.</summary>
internal static class SceneFlowFixture
{
    public static readonly string[] Scenes = ["TestLevel", "Level1", "Level5", "Level7", "Level10", "InfinityMode"];

    public static FlowFixture Create()
    {
        var f = new FlowFixture();
        foreach (var name in Scenes)
        {
            f.World.Scenes.Register(name, scene => _ = new GameObject(scene.World, "In" + name));
        }

        f.World.Scenes.Register("Loading", scene => new GameObject(scene.World, "LoadingScreen").AddComponent<Loading>());
        return f;
    }

    /// <summary>The loaded scenes' names, the first loaded first.</summary>
    public static string[] Loaded(FlowFixture f) => [.. f.World.Scenes.LoadedScenes.Select(s => s.Name)];

    /// <summary>Calls <paramref name="operation"/> inside a frame, as a button press does.</summary>
    public static void Press(FlowFixture f, GeneralDataManager m, Action operation)
    {
        m.Invoke(operation, 0f);
        f.Frames(1);
    }
}
