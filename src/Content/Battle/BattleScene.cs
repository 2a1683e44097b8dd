namespace Ostrel.Content;

/// <summary>
/// A development scene: the battle of the battle bench (2,000 live shots, 300 enemies) drawn in the
/// window, seen from above the craft's wall, to measure the drawn frame at battle scale.
/// </summary>
public static class BattleScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Battle";

    /// <summary>Registers the battle.</summary>
    public static void Register(World world) => world.Scenes.Register(Name, scene =>
    {
        Build(scene.World, new BattleSetup());

        // A development scene: Escape, B or Start go back to the main menu.
        new GameObject(scene.World, "BackToMenu").AddComponent<BackToMainMenu>();
    });

    /// <summary>Builds <paramref name="setup"/> into <paramref name="world"/> with a camera over it and post-processing on.</summary>
    public static BattleDirector Build(World world, BattleSetup setup)
    {
        var director = setup.Build(world);
        PostProcessingObjects.Build(world);
        var eye = setup.Centre + new Vector3(0f, 60f, -setup.Gap - 45f);
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.SetPositionAndRotation(eye, VectorMath.LookRotation(setup.Centre + new Vector3(0f, -4f, setup.Gap * 0.2f) - eye));
        camera.AddComponent(new Camera { FieldOfView = 50f, Background = new Color(0.03f, 0.04f, 0.08f) });
        camera.AddComponent(new Light { Intensity = 1.1f });
        return director;
    }
}
