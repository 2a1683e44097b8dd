using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// "Level7", The Wise King's Court: a gold court of columns over a mirrored floor, the palace
/// front past its far wall. The court's guards fall first; then the throne shows, a gold throne on
/// its dais ringed by six cores whose shields grow back, and as its health falls (80, 60, 40,
/// 20 %) each phase adds a turning ring of red and gold shields on its gold hoop, or a gun type,
/// with magnets on the floor from phase D on.
/// </summary>
public static class Level7Scene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Level7";

    /// <summary>Seconds a broken shield of the throne takes to grow back.</summary>
    public const float RegrowSeconds = 9f;

    /// <summary>The level's numbers and looks.</summary>
    public static LevelPlan Plan { get; } = new()
    {
        Scene = Name,
        Level = Level.Level7,
        HalfSize = 30f,
        Seed = 71,
        Combat = CombatTuning.Standard with { CubitTarget = 400, MaxEnemy = 5, CoreHealth = 135f, ShieldHealth = 22f },
        Look = new LevelLook
        {
            Hue = new Color(1f, 0.78f, 0.3f),
            Accent = new Color(0.85f, 0.12f, 0.15f),
            Floor = new Color(0.16f, 0.12f, 0.06f),
            Wall = new Color(0.3f, 0.2f, 0.09f),
            Sky = new Color(0.09f, 0.03f, 0.03f),
            Horizon = new Color(0.5f, 0.24f, 0.12f),
            Glow = new Color(1f, 0.75f, 0.35f),
            GlowYaw = 0f,
            GlowSize = 0.12f,
            FloorSurface = SurfacePattern.Mirror,
            FloorDetail = new Color(0.5f, 0.36f, 0.14f),
            Land = new Color(0.12f, 0.06f, 0.04f),
            Silhouette = new Color(0.18f, 0.1f, 0.05f),
            SilhouetteShape = MeshKind.Cylinder,
            SilhouetteHeight = 16f,
        },
    };

    /// <summary>The hazards' numbers in the court.</summary>
    public static HazardTuning Hazards { get; } = HazardTuning.Standard with { SpawnTime = 2.2f, TurretASweep = 45f, MagnetPull = 0.17f };

    /// <summary>Seconds between courtiers from each of phase D's two gates.</summary>
    public const float CourtierSpawn = 7f;

    /// <summary>The heavy guns of phase F: faster and with more barrels than the court's others.</summary>
    public static HazardTuning HeavyGuns { get; } = Hazards with { TurretCSpin = 80f, TurretCBarrels = 4 };

    /// <summary>Builds the scene.</summary>
    public static void Build(World world, Records records)
    {
        var stage = LevelStage.Begin(world, records, Plan);
        var t = Plan.Combat;
        var h = stage.FlightHeight;
        SceneMusic.Build(world, Name);
        CourtParts.Columns(world, ThroneShapes.Of(records), Plan.Look, Plan.HalfSize);

        // A: the guards of the court.
        var goa = stage.Group("GOA", active: true);
        goa.AddComponent<DestroyWhenEmpty>();
        CourtParts.Guards(world, goa, t, h, 18, 11f);

        // The throne: six shielded cores whose shields grow back.
        var (bar, barCanvas) = stage.HiddenBossBar("Throne");
        var boss = BossBodies.Build(world, "Throne", new Vector3(0f, h, 12f), t, cores: 6, shielded: true, radius: 3.8f, healthFill: bar, shape: Level7Throne.Body(records));
        var shield = CourtParts.ShieldTemplate(t);
        var ringShield = Level7Throne.RingShield(records, t);
        boss.GameObject.AddComponent(new ShieldRegrowth { Shield = shield, Delay = RegrowSeconds, Cores = CourtParts.CoresOf(boss) });
        stage.SetBoss(boss.GameObject, hidden: true);

        // C: a ring of shields turning round the throne; D: magnets, guns and the courtiers' gates; E: a second,
        // counter-turning ring; F: the heavy guns.
        var ringC = CourtParts.Ring(world, boss.GameObject.Transform, ringShield, "RingC", 7f, 6, 20f, RegrowSeconds);
        Level7Throne.Hoop(records, ringC, 7f);
        var god = stage.Group("PhaseD", active: false);
        CourtParts.Magnets(world, god, Hazards, h, [new(-12f, 0f, -4f), new(12f, 0f, -4f), new(-6f, 0f, 4f), new(6f, 0f, 4f)]);
        CourtParts.Guns(world, god, Hazards, GunTurrets.TypeA, [new(-20f, 0f, 16f), new(20f, 0f, 16f), new(-20f, 0f, -16f), new(20f, 0f, -16f)]);
        Spawners.TowardCentre(world, god, Hazards with { SpawnTime = CourtierSpawn }, [CubitEnemies.Chaser(t), CubitEnemies.Shooter(t), CubitEnemies.Orbiter(t)], h, [new(-26f, 0f, 0f), new(26f, 0f, 0f)]);
        var ringE = CourtParts.Ring(world, boss.GameObject.Transform, ringShield, "RingE", 9.5f, 8, -14f, RegrowSeconds);
        Level7Throne.Hoop(records, ringE, 9.5f);
        var gof = stage.Group("PhaseF", active: false);
        CourtParts.Guns(world, gof, HeavyGuns, GunTurrets.TypeC, [new(-22f, 0f, 0f), new(22f, 0f, 0f)]);
        var gunsC = stage.Group("PhaseC", active: false);
        CourtParts.Guns(world, gunsC, Hazards, GunTurrets.TypeB, [new(0f, 0f, 24f)]);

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
            Phases = [Phase.C, Phase.C, Phase.D, Phase.E, Phase.F],
            Targets = [ringC, gunsC, god, ringE, gof],
        });
        stage.Finish(retry: null, next: script.LoadNext);
    }
}
