namespace Ostrel.Content;

/// <summary>
/// "Level6", The Giant: an olive valley between bone-pale cliffs. Cubit waves of every kind,
/// slingers (the heavy B guns) and, new here, rams that glow and then charge wear the craft down
/// while the count climbs (50, 300, 850); at 850 the giant strides in after the craft, its cores
/// slung under its belly, raising dust as the sky darkens.
/// </summary>
public static class Level6Scene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Level6";

    /// <summary>The level's numbers and looks.</summary>
    public static LevelPlan Plan { get; } = new()
    {
        Scene = Name,
        Level = Level.Level6,
        HalfSize = 32f,
        Seed = 66,
        // Every kind of cubit is worth more here: the giant waits for 850, and the road there
        // should be a fight, not a grind.
        Combat = CombatTuning.Standard with
        {
            CubitTarget = 900,
            MaxEnemy = 10,
            ChaserCubits = 2,
            OrbiterCubits = 3,
            ShooterCubits = 4,
            SplitterCubits = 3,
            SplinterCubits = 2,
        },
        Look = new LevelLook
        {
            Hue = new Color(0.62f, 0.78f, 0.25f),
            Accent = new Color(0.95f, 0.9f, 0.76f),
            Floor = new Color(0.12f, 0.14f, 0.07f),
            Wall = new Color(0.3f, 0.3f, 0.2f),
            Sky = new Color(0.07f, 0.09f, 0.05f),
            Horizon = new Color(0.42f, 0.44f, 0.3f),
            Glow = new Color(0.8f, 0.74f, 0.52f),
            GlowYaw = -20f,
            GlowSize = 0.2f,
            FloorDetail = new Color(0.22f, 0.24f, 0.13f),
            Land = new Color(0.1f, 0.11f, 0.06f),
            Silhouette = new Color(0.22f, 0.21f, 0.15f),
            SilhouetteShape = MeshKind.LowPoly,
            SilhouetteHeight = 20f,
        },
    };

    /// <summary>The giant's legs: the walker's, grown to tower over the frame.</summary>
    public static SerpentTuning Legs { get; } = SerpentTuning.Standard with
    {
        WalkerHipHeight = 9f,
        WalkerLeg = new Vector2(7f, 8f),
        WalkerDeadzone = 17f,
        WalkerChase = 0.16f,
        WalkerStride = [3f, 4.6f, 3.8f, 5.4f],
        WalkerStepSpeed = 0.18f,
    };

    /// <summary>Cores on the giant.</summary>
    public const int GiantCores = 8;

    /// <summary>Seconds between enemies from each spawner in phases B and C.</summary>
    public static (float B, float C) SpawnTimes { get; } = (1.7f, 1.8f);

    /// <summary>Where the slingers stand, at the cliffs' feet by the valley's far end.</summary>
    public static Vector3[] Slingers { get; } = [new(-28f, 0f, 20f), new(28f, 0f, 20f)];

    /// <summary>Builds the scene.</summary>
    public static void Build(World world, Records records)
    {
        var stage = LevelStage.Begin(world, records, Plan);
        var t = Plan.Combat;
        var h = stage.FlightHeight;
        var chaser = CubitEnemies.Chaser(t);
        var orbiter = CubitEnemies.Orbiter(t);
        var shooter = CubitEnemies.Shooter(t);
        var splitter = CubitEnemies.Splitter(t);
        Level6Valley.Cliffs(world, records.Shapes, Plan.Look, Plan.HalfSize);
        var ram = CubitEnemies.Ram(t, records.Shapes.Horn);

        // A: every kind of cubit at once, waiting in the valley.
        var goa = stage.Group("GOA", active: true);
        goa.AddComponent<DestroyWhenEmpty>();
        Template[] kinds = [chaser, orbiter, shooter, splitter];
        LevelPack.Ring(world, goa, kinds, 10, new Vector3(0f, h, 6f), 13f, 9f);

        // B: spawners at the valley's two ends, bringing the valley's own rams (they stand, glow,
        // then charge in a straight line); C: four spawners and the slingers on the cliffs' feet.
        var hazards = HazardTuning.Standard;
        var gob = stage.Group("GOB", active: false);
        Spawners.TowardCentre(world, gob, hazards with { SpawnTime = SpawnTimes.B }, [chaser, ram, orbiter, ram, splitter], h,
            [new Vector3(0f, 0f, 28f), new Vector3(0f, 0f, -28f)]);
        var goc = stage.Group("GOC", active: false);
        Spawners.TowardCentre(world, goc, hazards with { SpawnTime = SpawnTimes.C }, [.. kinds, ram], h,
            [new Vector3(-20f, 0f, 28f), new Vector3(20f, 0f, 28f), new Vector3(-20f, 0f, -28f), new Vector3(20f, 0f, -28f)]);
        Level6Valley.Slingers(world, goc, hazards, Slingers);

        // E: the giant, at the valley's far end.
        var (bar, barCanvas) = stage.HiddenBossBar("Giant");
        var giant = GiantBoss.Build(world, records, new Vector3(0f, 0f, 22f), h, t, Legs, Plan.Look, GiantCores, bar);
        stage.SetBoss(giant.GameObject, hidden: true);

        var dusk = Level6Valley.Dusk(world, Plan.Look, Plan.HalfSize);
        var script = new GameObject(world, "PhaseLogic").AddComponent(new PhaseLogic_Level6
        {
            LevelBG = dusk,
            BossHealthBar = barCanvas,
            GOA = goa,
            GOB = gob,
            GOC = goc,
            NextLevel = Campaign.NextScene(Name),
        });
        stage.Finish(retry: null, next: script.LoadNext);
    }
}
