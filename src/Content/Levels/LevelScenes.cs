namespace Ostrel.Content;

/// <summary>Registers the campaign's level scenes.</summary>
public static class LevelScenes
{
    /// <summary>Registers every level scene with <paramref name="world"/>; their records are made when the first of them loads.</summary>
    public static void Register(World world)
    {
        var records = new Lazy<Records>(Records.Create);
        world.Scenes.Register(TestLevelScene.Name, scene => TestLevelScene.Build(scene.World, records.Value));
        world.Scenes.Register(Level1Scene.Name, scene => Level1Scene.Build(scene.World, records.Value));
        world.Scenes.Register(Level3Scene.Name, scene => Level3Scene.Build(scene.World, records.Value));
        world.Scenes.Register(Level6Scene.Name, scene => Level6Scene.Build(scene.World, records.Value));
        world.Scenes.Register(Level8Scene.Name, scene => Level8Scene.Build(scene.World, records.Value));
        world.Scenes.Register(Level2Scene.Name, scene => Level2Scene.Build(scene.World, records.Value));
        world.Scenes.Register(Level4Scene.Name, scene => Level4Scene.Build(scene.World, records.Value));
        world.Scenes.Register(Level7Scene.Name, scene => Level7Scene.Build(scene.World, records.Value));
        world.Scenes.Register(Level9Scene.Name, scene => Level9Scene.Build(scene.World, records.Value));
        world.Scenes.Register(Level5Scene.Name, scene => Level5Scene.Build(scene.World, records.Value));
        world.Scenes.Register(Level10Scene.Name, scene => Level10Scene.Build(scene.World, records.Value));
        world.Scenes.Register(InfinityModeScene.Name, scene => InfinityModeScene.Build(scene.World, records.Value));
    }
}
