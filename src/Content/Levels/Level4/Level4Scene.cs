namespace Ostrel.Content;

/// <summary>
/// "Level4", The Burning Cities: a ruined square in ember orange and ash grey before a colossus
/// of five cores behind shields. A: a first pack in the square; B: the first craters open with
/// fire spawners in them and brimstone starts to fall on the craft; C–E (80, 60, 40 %): more
/// craters and spawners, the stones fall faster from D; F (20 %): the colossus's shock wave rolls
/// out across the square in rings, each with a gap to slip through.
/// </summary>
public static class Level4Scene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Level4";

    private static readonly Color Ember = new(1f, 0.45f, 0.1f);

    /// <summary>The level's numbers and looks.</summary>
    public static LevelPlan Plan { get; } = new()
    {
        Scene = Name,
        Level = Level.Level4,
        HalfSize = 32f,
        Seed = 44,
        Combat = CombatTuning.Standard with { CubitTarget = 400, MaxEnemy = 10, CoreHealth = 230f, ShieldHealth = 90f },
        Look = new LevelLook
        {
            Hue = Ember,
            Accent = new Color(0.72f, 0.7f, 0.68f),
            Floor = new Color(0.1f, 0.08f, 0.07f),
            Wall = new Color(0.2f, 0.18f, 0.17f),
            Sky = new Color(0.2f, 0.08f, 0.04f),
            Horizon = new Color(0.48f, 0.2f, 0.08f),
            Glow = new Color(0.9f, 0.32f, 0.08f),
            GlowYaw = -10f,
            GlowSize = 0.45f,
            Storm = 0.45f,
            FloorSurface = SurfacePattern.Cracked,
            FloorDetail = new Color(1f, 0.38f, 0.08f),
            Land = new Color(0.17f, 0.1f, 0.07f),
            Silhouette = new Color(0.13f, 0.1f, 0.09f),
            SilhouetteShape = MeshKind.Box,
            SilhouetteHeight = 20f,
        },
    };

    /// <summary>The level's own numbers.</summary>
    public static Level4Tuning Tuning { get; } = Level4Tuning.Standard;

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
        SceneMusic.Build(world, Name);
        var ruins = Level4Ruins.Build(world, records, Plan.Look, Plan.HalfSize);

        var bar = BossHealthBar.Build(world, "Colossus");
        var boss = BossBodies.Build(world, "Colossus", Tuning.BossAt + new Vector3(0f, h, 0f), t, Tuning.Cores, shielded: true, radius: Tuning.CoreRing, healthFill: bar, shape: Level4Colossus.Body(records, Tuning, h));
        stage.SetBoss(boss.GameObject);

        // A: a first pack in the square.
        var goa = stage.Group("GOA", active: true);
        goa.AddComponent<DestroyWhenEmpty>();
        LevelPack.Ring(world, goa, [chaser, splitter], 8, new Vector3(0f, h, -4f), 10f, 7f);

        // B … E: craters open with fire spawners in them; brimstone from B, faster from D.
        var fire = Tuning.Fire;
        PhaseBrings(world, global::Phase.B, "CratersB",
            Level4Hazards.Crater(world, "CraterB0", new Vector3(-20f, 0f, -6f), 3f, h, [chaser, orbiter], fire),
            Level4Hazards.Crater(world, "CraterB1", new Vector3(20f, 0f, -6f), 3f, h, [chaser, orbiter], fire),
            Level4Hazards.Brimstone(world, "BrimstoneB", Tuning.BrimstoneGap.B, Tuning));
        PhaseBrings(world, global::Phase.C, "CratersC",
            Level4Hazards.Crater(world, "CraterC0", new Vector3(-22f, 0f, 20f), 3.5f, h, [orbiter, chaser], fire),
            boss.Transform.Find(BossBodies.BodyName + "/Arms/" + Level4Colossus.SlamName)!.GameObject);
        PhaseBrings(world, global::Phase.D, "CratersD",
            Level4Hazards.Crater(world, "CraterD0", new Vector3(22f, 0f, 20f), 3.5f, h, [splitter, orbiter], fire),
            Level4Hazards.Brimstone(world, "BrimstoneD", Tuning.BrimstoneGap.D, Tuning));
        PhaseBrings(world, global::Phase.E, "CratersE",
            Level4Hazards.Crater(world, "CraterE0", new Vector3(-10f, 0f, -24f), 3f, h, [shooter, orbiter], fire),
            Level4Hazards.Crater(world, "CraterE1", new Vector3(10f, 0f, -24f), 3f, h, [chaser, orbiter], fire));

        // F: the shock wave.
        var wave = Level4Hazards.ShockWave(world, Tuning.BossAt, h, Plan.HalfSize, Tuning);

        var script = new GameObject(world, "PhaseLogic").AddComponent(new PhaseLogic_Level4
        {
            GOA = goa,
            BG = ruins,
            LevelBG = ruins,
            ShockWave = wave,
            NextLevel = Campaign.NextScene(Name),
        });
        stage.Finish(retry: null, next: script.LoadNext);
    }

    private static void PhaseBrings(World world, Phase from, string name, params GameObject[] targets) =>
        new GameObject(world, name).AddComponent(new ActivateAtPhase { Phases = [.. targets.Select(_ => from)], Targets = targets });
}
