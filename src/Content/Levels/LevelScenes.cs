namespace Ostrel.Content;

/// <summary>Registers the campaign's level scenes.</summary>
public static class LevelScenes
{
    /// <summary>Registers every level scene with <paramref name="world"/>.</summary>
    public static void Register(World world)
    {
        var records = Records.Create();
        world.Scenes.Register(TestLevelScene.Name, scene => TestLevelScene.Build(scene.World, records));
        world.Scenes.Register(Level1Scene.Name, scene => Level1Scene.Build(scene.World, records));
        world.Scenes.Register(Level5Scene.Name, scene => Level5Scene.Build(scene.World, records));
    }
}
