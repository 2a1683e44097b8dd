namespace Ostrel.Content;

/// <summary>
/// "Level1", The Flood: a wide deck in sea green with water rising at its edges. The first swarm
/// opens the fight; spawners on the rim thicken it as the cubit count climbs (50, 300, 450); at
/// 450 the great vessel, four cores behind two pairs of shields, rises from the water.
/// </summary>
public static class Level1Scene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Level1";

    // The vessel's row of cores, and the seconds it takes to come up out of the water.
    private const float VesselLength = 12f;
    private const float RiseSeconds = 4f;

    /// <summary>The level's fight numbers.</summary>
    public static Level1Tuning Tuning { get; } = new();

    /// <summary>The level's numbers and looks.</summary>
    public static LevelPlan Plan { get; } = new()
    {
        Scene = Name,
        Level = Level.Level1,
        HalfSize = 32f,
        Seed = 11,
        Combat = CombatTuning.Standard with { CubitTarget = 500, MaxEnemy = Tuning.MaxEnemy },
        Look = new LevelLook
        {
            Hue = new Color(0.25f, 1f, 0.75f),
            Accent = new Color(0.9f, 1f, 0.95f),
            Floor = new Color(0.07f, 0.16f, 0.15f),
            Wall = new Color(0.1f, 0.24f, 0.22f),
            Sky = new Color(0.02f, 0.08f, 0.09f),
            Horizon = new Color(0.2f, 0.46f, 0.44f),
            Glow = new Color(0.55f, 0.75f, 0.68f),
            GlowYaw = 20f,
            GlowSize = 0.15f,
            FloorDetail = new Color(0.12f, 0.28f, 0.26f),
            Land = new Color(0.03f, 0.12f, 0.14f),
            Silhouette = new Color(0.05f, 0.14f, 0.15f),
            SilhouetteShape = MeshKind.Cone,
            SilhouetteHeight = 14f,
        },
    };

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

        // A: the first swarm, waiting on the deck.
        var goa = stage.Group("GOA", active: true);
        goa.AddComponent<DestroyWhenEmpty>();
        LevelPack.Ring(world, goa, [chaser, orbiter], Tuning.FirstSwarm, new Vector3(0f, h, 6f), 12f, 8f);

        // B and C: spawners on the rim, two and then four.
        var tuning = HazardTuning.Standard with { SpawnTime = Tuning.RimSpawn };
        var gob = stage.Group("GOB", active: false);
        Spawners.TowardCentre(world, gob, tuning, [chaser, orbiter], h, [new Vector3(-26f, 0f, 20f), new Vector3(26f, 0f, 20f)]);
        var goc = stage.Group("GOC", active: false);
        Spawners.TowardCentre(world, goc, tuning with { SpawnTime = Tuning.ThickSpawn }, Tuning.ThickMix ? [chaser, orbiter, shooter, splitter] : [chaser, orbiter, chaser, splitter], h,
            [new Vector3(-26f, 0f, 22f), new Vector3(26f, 0f, 22f), new Vector3(-26f, 0f, -18f), new Vector3(26f, 0f, -18f)]);

        // E: the vessel rises from the water at the far side.
        var (bar, barCanvas) = stage.HiddenBossBar("Vessel");
        var boss = BossBodies.Build(world, "Vessel", new Vector3(0f, h, 15f), t, cores: 4, shielded: true, radius: VesselLength, healthFill: bar, shape: Level1Vessel.Body(records, depth: 5f, RiseSeconds));
        var pool = Level1Vessel.Pool(world, boss.Transform.Position + new Vector3(0f, 0f, 0.5f), Plan.Look, VesselLength, RiseSeconds);
        new GameObject(world, "PoolFloods").AddComponent(new ActivateAtPhase { Phases = [Phase.E], Targets = [pool] });
        stage.SetBoss(boss.GameObject, hidden: true);

        var water = LevelWater.Build(world, Plan.HalfSize, Plan.Look);
        var script = new GameObject(world, "PhaseLogic").AddComponent(new PhaseLogic_Level1
        {
            LevelBG = water,
            BossHealthBar = barCanvas,
            GOA = goa,
            GOB = gob,
            GOC = goc,
            NextLevel = Campaign.NextScene(Name),
        });
        stage.Finish(retry: null, next: script.LoadNext);
    }
}
