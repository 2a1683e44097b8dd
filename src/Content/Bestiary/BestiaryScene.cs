namespace Ostrel.Content;

/// <summary>
/// A development scene with the game's enemies alive and fighting round the craft, to look at each
/// of them in the window: the craft (aimed by itself through the on-screen gamepad, so the scene
/// plays without hands), its display and camera, the cubit counter, and one section per family of
/// creatures.
/// </summary>
public static class BestiaryScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Bestiary";

    /// <summary>The arena: wider than the test level's, so every section has room.</summary>
    public static ArenaTuning Arena { get; } = ArenaTuning.TestLevel with { HalfSize = 40f, CraftStart = new Vector3(0f, 0f, -5f) };

    /// <summary>Where the enemy guns, spawners and hazards stand round their section's middle (east of the craft's start).</summary>
    public static Vector3 HazardsOrigin => Arena.CraftStart + new Vector3(24f, 0f, 6f);

    /// <summary>Where the serpents' section starts (west of the craft's start): its row of loose parts runs north from here.</summary>
    public static Vector3 SerpentOrigin => Arena.CraftStart + new Vector3(-24f, 0f, 0f);

    /// <summary>The object whose aim sweeps the craft from creature to creature.</summary>
    public const string PilotName = "ShowcasePilot";

    /// <summary>A craft that lasts while it is looked at.</summary>
    public static CraftTuning Craft { get; } = CraftTuning.Standard with { FullHealth = 1500f };

    /// <summary>Registers the bestiary.</summary>
    public static void Register(World world)
    {
        var records = new Lazy<Records>(Records.Create);
        world.Scenes.Register(Name, scene => Build(scene.World, records.Value));
    }

    private static void Build(World world, Records records)
    {
        // A development scene: Escape, B or Start go back to the main menu.
        new GameObject(world, "BackToMenu").AddComponent<BackToMainMenu>();

        // The bestiary never ends: its "boss" is the arena's anchor, and it saves nothing.
        var anchor = new GameObject(world, "BestiaryAnchor");
        ManagerObject.Build(world, records, m =>
        {
            m.IsMainMenu = true;
            m.CurrentLevel = Level.TestLevel;
            m.EnableSlowmo = false;
            m.FinalBoss = anchor;
        });
        CombatLayers.Apply(world);
        var site = new BestiarySite { Records = records, CraftStart = Arena.CraftStart, FlightHeight = Craft.FlightHeight };
        ArenaBounds.Build(world, Arena);
        var craft = CraftTemplate.Build(world, site.CraftStart, Craft);
        CraftCracks.Build(craft, CombatTuning.Standard);
        HeadUpDisplay.Build(world);
        PostProcessingObjects.Build(world);
        FollowCamera.Build(world, site.CraftStart);
        CubitCounter.Build(world, BestiaryCombat.Tuning);

        BuildSections(world, records, site);

        var pilot = new GameObject(world, PilotName);
        pilot.AddComponent(new ShowcaseAim
        {
            Targets = [.. site.AimTargets],
            Home = site.CraftStart with { Y = site.FlightHeight },
            HomeRadius = 4f,
            Dwell = 5f,
            SweepTime = 2f,
        });
    }

    // One call per family of creatures. The enemy guns, spawners and hazards (east) and the
    // serpent and the walker (west) come in as sections of their own, next to the combat one.
    private static void BuildSections(World world, Records records, BestiarySite site)
    {
        BestiaryCombat.Build(world, site);
        var t = BestiaryCombat.Tuning;
        BestiaryHazards.Build(world, HazardsOrigin, HazardTuning.Standard, [CubitEnemies.Chaser(t), CubitEnemies.Orbiter(t), CubitEnemies.Splitter(t)]);
        BestiarySerpent.Build(world, records, SerpentOrigin);
    }
}
