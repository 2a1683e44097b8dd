namespace Ostrel.Content;

/// <summary>The main menu and the level scenes.</summary>
public static class FlowScenes
{
    /// <summary>Registers the scenes of the game's flow.</summary>
    public static void Register(World world)
    {
        var records = Records.Create();
        NarratorTexts.Register(world.Localization);
        HudTexts.Register(world.Localization);
        SaveTexts.Register(world.Localization);
        world.Scenes.Register("MainMenu", scene => BuildMainMenu(scene.World, records));
        world.Scenes.Register("TestLevel", scene => BuildTestLevel(scene.World, records));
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
        var start = ArenaTuning.TestLevel.CraftStart;
        CraftTemplate.Build(world, start, CraftTuning.Standard);
        HeadUpDisplay.Build(world);
        PostProcessingObjects.Build(world);
        EndPanels.Build(world);
        FollowCamera.Build(world, start);
    }

    // The test level is the campaign's first arena: the craft meets a hazard of every kind and
    // pickups of every kind there.
    private static void BuildTestLevel(World world, Records records)
    {
        BuildLevel(world, records, "TestLevel", Level.TestLevel);
        TestArena.Build(world, ArenaTuning.TestLevel, CraftTuning.Standard.FlightHeight);
    }

    private static void BuildInfinityMode(World world, Records records)
    {
        BuildLevel(world, records, "InfinityMode", Level.Infinity);
        ArenaBounds.Build(world, ArenaTuning.TestLevel);
        var counter = new GameObject(world, "CubitCounter") { Tag = "ECS" };
        counter.AddComponent<EnemyCounterScript>();
    }
}
