namespace Ostrel.Content;

/// <summary>The main menu and the development arena.</summary>
public static class FlowScenes
{
    /// <summary>The development arena with a hazard and a pickup of every kind.</summary>
    public const string ArenaSceneName = "Arena";

    /// <summary>Registers the scenes of the game's flow.</summary>
    public static void Register(World world)
    {
        var records = Records.Create();
        NarratorTexts.Register(world.Localization);
        HudTexts.Register(world.Localization);
        LevelTitles.Register(world.Localization);
        MenuTexts.Register(world.Localization);
        SaveTexts.Register(world.Localization);
        world.Scenes.Register("MainMenu", scene => BuildMainMenu(scene.World, records));
        MenuCheckScenes.Register(world, w => BuildMainMenu(w, records));
        world.Scenes.Register(ArenaSceneName, scene => BuildArena(scene.World, records));
        LoadingScreen.Register(world);
    }

    private static void BuildMainMenu(World world, Records records)
    {
        var achievements = AchievementObject.Build(world);
        var manager = ManagerObject.Build(world, records, m =>
        {
            m.IsMainMenu = true;
            m.CurrentLevel = Level.TestLevel;
            m.AM = achievements;

            // The menu has no craft and no boss: without this it would run in slow motion.
            m.EnableSlowmo = false;
        });
        new GameObject(world, "GameServiceSignIn").AddComponent<IOSNative>();
        PostProcessingObjects.Build(world);
        MenuBackdrop.Build(world, records, CameraRig.Build(world));
        MainMenuPanel.Build(world, manager, achievements);
        SceneMusic.Source(world, "MusicA", GameSounds.MenuMusic);
    }

    private static void BuildLevel(World world, Records records, string sceneName, Level level)
    {
        var boss = StandIns.Boss(world);
        var achievements = AchievementObject.Build(world);
        var manager = ManagerObject.Build(world, records, m =>
        {
            m.AM = achievements;
            m.CurrentLevel = level;
            m.CurrentPhase = Phase.A;
            m.FinalBoss = boss;
            m.text = NarratorTexts.For(sceneName);
        });
        var start = ArenaTuning.TestLevel.CraftStart;
        CraftTemplate.Build(world, start, CraftTuning.Standard);
        HeadUpDisplay.Build(world);
        PostProcessingObjects.Build(world);
        var hooks = new GameObject(world, "LevelPanels").AddComponent<LevelPanelHooks>();
        EndPanels.Build(world, manager, hooks);
        PausePanel.Build(world, manager, hooks);
        NarratorPanel.Build(world, manager);
        FollowCamera.Build(world, start);
        SceneMusic.Build(world, sceneName);
    }

    // The development arena: the craft meets a hazard of every kind and pickups of every kind
    // there. It borrows the tutorial's voice and music.
    private static void BuildArena(World world, Records records)
    {
        BuildLevel(world, records, TestLevelScene.Name, Level.TestLevel);
        TestArena.Build(world, ArenaTuning.TestLevel, CraftTuning.Standard.FlightHeight);
    }
}
