namespace Ostrel.Content;

/// <summary>
/// A development scene to look at the enemies' guns, spawners and hazards: a sturdy craft in an
/// arena with its camera and display, the cubit counter, and the hazards' section around it.
/// </summary>
public static class BestiaryHazardsScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "BestiaryHazards";

    /// <summary>Health of the craft on show: enough to stand in the middle of it all for a long look.</summary>
    public const float CraftHealth = 100000f;

    /// <summary>Registers the scene.</summary>
    public static void Register(World world)
    {
        var records = Records.Create();
        HudTexts.Register(world.Localization);
        world.Scenes.Register(Name, scene => Build(scene.World, records));
    }

    private static void Build(World world, Records records)
    {
        // A development scene: Escape, B or Start go back to the main menu.
        new GameObject(world, "BackToMenu").AddComponent<BackToMainMenu>();

        // The level is won when its boss is gone; this one stays out of the way for good.
        var keeper = new GameObject(world, "Boss");
        keeper.Transform.Position = new Vector3(0f, -50f, 0f);
        var manager = ManagerObject.Build(world, records, m =>
        {
            m.CurrentLevel = Level.TestLevel;
            m.CurrentPhase = Phase.A;
            m.FinalBoss = keeper;
        });
        var start = Vector3.Zero;
        CraftTemplate.Build(world, start, CraftTuning.Standard with { FullHealth = CraftHealth, ConstantSpeed = 0f });
        HeadUpDisplay.Build(world);
        PostProcessingObjects.Build(world);
        EndPanels.Build(world, manager, new GameObject(world, "LevelPanels").AddComponent<LevelPanelHooks>());
        FollowCamera.Build(world, start);
        ArenaBounds.Build(world, ArenaTuning.TestLevel);
        var counter = new GameObject(world, GameNames.Counter) { Tag = GameNames.CounterTag };
        counter.AddComponent(new EnemyCounterScript { MaxEnemy = 12 });
        BestiaryHazards.Build(world, start);
    }
}
