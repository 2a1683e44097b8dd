namespace Ostrel.Content;

/// <summary>
/// A development scene to look at the serpents' corner alone: the manager, the craft with its
/// display and camera, the arena's floor and walls, and the section round the craft's start.
/// </summary>
public static class BestiarySerpentScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "BestiarySerpent";

    /// <summary>Registers the scene.</summary>
    public static void Register(World world)
    {
        var records = Records.Create();
        world.Scenes.Register(Name, scene => Build(scene.World, records));
    }

    private static void Build(World world, Records records)
    {
        // A development scene: Escape, B or Start go back to the main menu.
        new GameObject(world, "BackToMenu").AddComponent<BackToMainMenu>();

        var boss = StandIns.Boss(world);
        boss.Transform.Position = new Vector3(24f, 2f, 24f);
        var manager = ManagerObject.Build(world, records, m =>
        {
            m.CurrentLevel = Level.TestLevel;
            m.CurrentPhase = Phase.A;
            m.FinalBoss = boss;

            // Keys and sticks only: left alone, the craft cruises through the row of loose parts
            // instead of turning after wherever the pointer rests.
            m.BuildType = 0;
        });
        var start = ArenaTuning.TestLevel.CraftStart;
        CraftTemplate.Build(world, start, CraftTuning.Standard);
        HeadUpDisplay.Build(world);
        PostProcessingObjects.Build(world);
        EndPanels.Build(world, manager, new GameObject(world, "LevelPanels").AddComponent<LevelPanelHooks>());
        FollowCamera.Build(world, start);
        ArenaBounds.Build(world, ArenaTuning.TestLevel);
        BestiarySerpent.Build(world, records, start);
    }
}
