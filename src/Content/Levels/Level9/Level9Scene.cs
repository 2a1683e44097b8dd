using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// "Level9", Babylon: an indigo city grid lit in neon pink, its towers standing in rows. Magnet
/// mines hover everywhere and shield generators raise shields that drain away. The hanging garden
/// comes once the street gangs fall; its shields recharge, and each health phase (80, 60, 40,
/// 20 %) brings spawners, more magnets and drains, guns, and a ring of shields.
/// </summary>
public static class Level9Scene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Level9";

    /// <summary>Seconds the garden's broken shields take to recharge.</summary>
    public const float RechargeSeconds = 7f;

    /// <summary>The level's numbers and looks.</summary>
    public static LevelPlan Plan { get; } = new()
    {
        Scene = Name,
        Level = Level.Level9,
        HalfSize = 32f,
        Seed = 91,
        Combat = CombatTuning.Standard with { CubitTarget = 500, MaxEnemy = 14, CoreHealth = 85f, ShieldHealth = 16f },
        Look = new LevelLook
        {
            Hue = new Color(1f, 0.25f, 0.75f),
            Accent = new Color(0.55f, 0.45f, 1f),
            Floor = new Color(0.06f, 0.05f, 0.16f),
            Wall = new Color(0.12f, 0.09f, 0.28f),
            Sky = new Color(0.03f, 0.02f, 0.1f),
            Horizon = new Color(0.32f, 0.1f, 0.38f),
            Glow = new Color(0.9f, 0.25f, 0.6f),
            GlowYaw = 0f,
            GlowSize = 0.5f,
            FloorDetail = new Color(0.12f, 0.1f, 0.3f),
            Land = new Color(0.05f, 0.04f, 0.13f),
            Silhouette = new Color(0.1f, 0.07f, 0.22f),
            SilhouetteShape = MeshKind.Box,
            SilhouetteHeight = 24f,
        },
    };

    /// <summary>The hazards' numbers in the city.</summary>
    public static HazardTuning Hazards { get; } = HazardTuning.Standard with { SpawnTime = 2.4f, MagnetZone = 5f, MagnetPull = 0.16f, DrainDamage = 2f, ShieldGeneratorGap = 10f, TurretCSpin = 75f };

    /// <summary>Builds the scene.</summary>
    public static void Build(World world, Records records)
    {
        var stage = LevelStage.Begin(world, records, Plan);
        var t = Plan.Combat;
        var h = stage.FlightHeight;
        SceneMusic.Build(world, Name);
        CityParts.Towers(world, GardenShapes.Of(records), Plan.Look, Plan.HalfSize);

        // Magnets over the streets from the start.
        var streets = new GameObject(world, "StreetMagnets");
        CourtParts.Magnets(world, streets, Hazards, h, [new(-18f, 0f, -8f), new(18f, 0f, -8f), new(-18f, 0f, 18f), new(18f, 0f, 18f)]);

        // A: the street gangs.
        var goa = stage.Group("GOA", active: true);
        goa.AddComponent<DestroyWhenEmpty>();
        CourtParts.Guards(world, goa, t, h, 14, 12f);

        // The hanging garden: five cores whose shields recharge.
        var (bar, barCanvas) = stage.HiddenBossBar("Garden");
        var boss = BossBodies.Build(world, "Garden", new Vector3(0f, h, 13f), t, cores: 5, shielded: true, radius: 3.8f, healthFill: bar, shape: Level9Garden.Body(records, Plan.Look.Hue));
        var shield = CourtParts.ShieldTemplate(t);
        boss.GameObject.AddComponent(new ShieldRegrowth { Shield = shield, Delay = RechargeSeconds, Cores = CourtParts.CoresOf(boss) });
        stage.SetBoss(boss.GameObject, hidden: true);

        Template[] gangs = [CubitEnemies.Chaser(t), CubitEnemies.Orbiter(t), CubitEnemies.Splitter(t)];
        var goc = stage.Group("PhaseC", active: false);
        Spawners.TowardCentre(world, goc, Hazards, gangs, h, [new(-26f, 0f, 24f), new(26f, 0f, 24f), new(0f, 0f, -27f)]);
        var god = stage.Group("PhaseD", active: false);
        CourtParts.Magnets(world, god, Hazards, h, [new(-8f, 0f, -2f), new(8f, 0f, -2f), new(0f, 0f, -12f), new(-24f, 0f, 4f), new(24f, 0f, 4f)]);
        ShieldDrains.Generator(world, new Vector3(-14f, 0f, 6f), Hazards).Transform.SetParent(god.Transform);
        ShieldDrains.Generator(world, new Vector3(14f, 0f, 6f), Hazards).Transform.SetParent(god.Transform);
        var goe = stage.Group("PhaseE", active: false);
        CourtParts.Guns(world, goe, Hazards, GunTurrets.TypeB, [new(-22f, 0f, 20f), new(22f, 0f, 20f), new(0f, 0f, 27f)]);
        ShieldDrains.Generator(world, new Vector3(0f, 0f, -20f), Hazards).Transform.SetParent(goe.Transform);
        var ringF = CourtParts.Ring(world, boss.GameObject.Transform, shield, "RingF", 8f, 7, 18f, RechargeSeconds);
        var gof = stage.Group("PhaseF", active: false);
        CourtParts.Guns(world, gof, Hazards, GunTurrets.TypeC, [new(-24f, 0f, -10f), new(24f, 0f, -10f)]);

        var script = new GameObject(world, "PhaseLogic").AddComponent(new PhaseLogic_Level11
        {
            GOA = goa,
            BossHealthBar = barCanvas,
            NextScene = Campaign.NextScene(Name),
            EnemyCounterObject = stage.Counter.GameObject,
        });
        CourtParts.ShowBossAfter(world, goa, boss.GameObject, barCanvas);
        new GameObject(world, "PhaseObjects").AddComponent(new ActivateAtPhase
        {
            Phases = [Phase.C, Phase.D, Phase.E, Phase.F, Phase.F],
            Targets = [goc, god, goe, ringF, gof],
        });
        stage.Finish(retry: null, next: script.LoadNext);
    }
}
