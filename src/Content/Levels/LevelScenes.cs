namespace Ostrel.Content;

/// <summary>Registers the campaign's level scenes.</summary>
public static class LevelScenes
{
    /// <summary>Registers every level scene with <paramref name="world"/>; their records are made when the first of them loads.</summary>
    public static void Register(World world)
    {
        var records = new Lazy<Records>(Records.Create);
        (string Name, Action<World, Records> Build)[] scenes =
        [
            (TestLevelScene.Name, TestLevelScene.Build), (Level1Scene.Name, Level1Scene.Build), (Level3Scene.Name, Level3Scene.Build),
            (Level6Scene.Name, Level6Scene.Build), (Level8Scene.Name, Level8Scene.Build), (Level2Scene.Name, Level2Scene.Build),
            (Level4Scene.Name, Level4Scene.Build), (Level7Scene.Name, Level7Scene.Build), (Level9Scene.Name, Level9Scene.Build),
            (Level5Scene.Name, Level5Scene.Build), (Level10Scene.Name, Level10Scene.Build), (InfinityModeScene.Name, InfinityModeScene.Build),
        ];
        foreach (var (name, build) in scenes)
        {
            world.Scenes.Register(name, scene => build(scene.World, records.Value));
        }
    }
}
