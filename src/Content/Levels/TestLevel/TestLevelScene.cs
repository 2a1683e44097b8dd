namespace Ostrel.Content;

/// <summary>
/// "TestLevel", In the Beginning: the tutorial in a small dawn-blue yard with low walls and four
/// pillars. Three target drones teach moving and aiming, a slowly firing ring of drones the shoot
/// hint, then a pair of turrets, a core behind its shield on a pylon, and the boss tank, whose
/// front plate and two cores end the lesson. An arrow round the craft points at what to shoot.
/// </summary>
public static class TestLevelScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "TestLevel";

    /// <summary>The level's numbers and looks.</summary>
    public static LevelPlan Plan { get; } = new()
    {
        Scene = Name,
        Level = Level.TestLevel,
        HalfSize = 22f,
        WallHeight = 2.5f,
        CraftStart = new Vector3(0f, 0f, -12f),
        Seed = 3,
        Look = new LevelLook
        {
            Hue = new Color(0.45f, 0.68f, 1f),
            Accent = new Color(0.95f, 0.97f, 1f),
            Floor = new Color(0.1f, 0.13f, 0.22f),
            Wall = new Color(0.16f, 0.2f, 0.32f),
            Sky = new Color(0.1f, 0.14f, 0.28f),
            Horizon = new Color(0.42f, 0.5f, 0.72f),
            Glow = new Color(0.75f, 0.62f, 0.5f),
            GlowYaw = -25f,
            GlowSize = 0.3f,
            FloorDetail = new Color(0.2f, 0.26f, 0.4f),
            Land = new Color(0.07f, 0.09f, 0.17f),
            Silhouette = new Color(0.12f, 0.15f, 0.27f),
            SilhouetteShape = MeshKind.LowPoly,
            SilhouetteHeight = 12f,
            Light = 1.2f,
        },
    };

    /// <summary>The tutorial's numbers: gentle, so a new pilot finishes in three or four minutes.</summary>
    public static TestLevelTuning Tuning { get; } = new();

    /// <summary>The yard's four pillars (the main menu flies over the same yard).</summary>
    public static void Pillars(World world)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-10f, -2f), (10f, -2f), (-10f, 14f), (10f, 14f)])
        {
            LevelArena.Wall(world, Plan.Look, "Pillar", new Vector3(x, 0f, z), new Vector3(2f, Plan.WallHeight + 1f, 2f));
        }
    }

    /// <summary>Builds the scene.</summary>
    public static void Build(World world, Records records)
    {
        var stage = LevelStage.Begin(world, records, Plan);
        var t = Tuning;
        var h = stage.FlightHeight;
        Pillars(world);

        // A: three drones that only hang there to be shot.
        var goa = TestLevelParts.Group(stage, "GOA", new Vector3(0f, h, 5f), active: true);
        TestLevelParts.Drone(world, goa.Transform, "TargetDrone", new Vector3(-7f, h, 3f), t.DroneHealth, gun: false);
        TestLevelParts.Drone(world, goa.Transform, "TargetDrone", new Vector3(0f, h, 7f), t.DroneHealth, gun: false);
        TestLevelParts.Drone(world, goa.Transform, "TargetDrone", new Vector3(7f, h, 3f), t.DroneHealth, gun: false);

        // B: a ring of drones turning slowly; every other one fires its slow heavy shot.
        var gob = TestLevelParts.Group(stage, "GOB", new Vector3(0f, h, 8f), active: false);
        gob.AddComponent(new SteadySpin { DegreesPerSecond = t.RingSpin });
        for (var i = 0; i < t.RingDrones; i++)
        {
            var angle = i * MathF.Tau / t.RingDrones;
            var at = new Vector3(MathF.Sin(angle) * t.RingRadius, h, 8f + (MathF.Cos(angle) * t.RingRadius));
            TestLevelParts.Drone(world, gob.Transform, "RingDrone", at, t.RingDroneHealth, gun: i % 2 == 0, t.RingRange);
        }

        // C: two turrets of type A, each with its core in its head.
        var goc = TestLevelParts.Group(stage, "GOC", new Vector3(0f, h, 10f), active: false);
        TestLevelParts.TurretPost(world, goc, new Vector3(-9f, 0f, 9f), t);
        TestLevelParts.TurretPost(world, goc, new Vector3(9f, 0f, 9f), t);

        // D: a pylon holding a core behind its shield.
        var god = TestLevelParts.Group(stage, "GOd", new Vector3(0f, h, 12f), active: false);
        TestLevelParts.Pylon(world, god, new Vector3(0f, 0f, 12f), h, t);

        // E and F: the tank; its front core is GOE, and its last core lies behind it.
        var (bar, barCanvas) = stage.HiddenBossBar("Tank");
        var tank = TestLevelTank.Build(world, records, new Vector3(0f, h, 13f), t, bar);
        stage.SetBoss(tank.Boss);

        var pointer = TestLevelParts.Arrow(world, stage.Craft);
        pointer.A = goa;
        pointer.B = gob;
        pointer.C = goc;
        pointer.D = god;

        TutorialPanel.Build(stage.HeadUp, t.Prompts);
        SceneMusic.Build(world, Name);
        var script = new GameObject(world, "PhaseLogic").AddComponent(new PhaseLogic_Test
        {
            GOA = goa,
            GOB = gob,
            GOC = goc,
            GOd = god,
            GOE = tank.FrontCore,
            Crack = stage.Craft.Transform.Find(CraftCracks.Name)?.GameObject,
            BossHealthBar = barCanvas,
            NextScene = Campaign.NextScene(Name),
        });
        stage.Finish(retry: script.RestartLevel, next: script.LoadNext);
    }
}
