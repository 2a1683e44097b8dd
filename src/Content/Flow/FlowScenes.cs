namespace Ostrel.Content;

/// <summary>The main menu and the level scenes.</summary>
public static class FlowScenes
{
    /// <summary>Registers the scenes of the game's flow.</summary>
    public static void Register(World world)
    {
        var records = Records.Create();
        NarratorTexts.Register(world.Localization);
        world.Scenes.Register("MainMenu", scene => BuildMainMenu(scene.World, records));
        world.Scenes.Register("TestLevel", scene => BuildLevel(scene.World, records, "TestLevel", Level.TestLevel));
        world.Scenes.Register("InfinityMode", scene => BuildInfinityMode(scene.World, records));
    }

    private static void BuildMainMenu(World world, Records records)
    {
        ManagerObject.Build(world, records, m =>
        {
            m.IsMainMenu = true;
            m.CurrentLevel = Level.TestLevel;

            // The menu has no craft and no boss: without this it would run in slow motion.
            m.EnableSlowmo = false;
        });
        PostProcessingObjects.Build(world);
        CameraRig.Build(world);
        StartMenu.Build(world);
    }

    private static void BuildLevel(World world, Records records, string sceneName, Level level)
    {
        var boss = StandIns.Boss(world);
        ManagerObject.Build(world, records, m =>
        {
            m.CurrentLevel = level;
            m.CurrentPhase = Phase.A;
            m.FinalBoss = boss;
            m.text = NarratorTexts.For(sceneName);
        });
        StandIns.Craft(world);
        PostProcessingObjects.Build(world);
        EndPanels.Build(world);
        CameraRig.Build(world);
    }

    private static void BuildInfinityMode(World world, Records records)
    {
        BuildLevel(world, records, "InfinityMode", Level.Infinity);
        var counter = new GameObject(world, "CubitCounter") { Tag = "ECS" };
        counter.AddComponent<EnemyCounterScript>();
    }
}
