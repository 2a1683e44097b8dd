using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// "Level10", The Beast: a scorched plain under a red sky. The beast stays hidden until its
/// heralds fall, then shows in its first stage; as its health falls (94, 80, 66, 45 %) it grows
/// through its three stages while guns, spawners and lasers join, and its last stage brings the
/// whole campaign at once (see <see cref="Level10LastStage"/>). Its fall unlocks the endless
/// mode, saved at once, and the win panel leads back to the main menu.
/// </summary>
public static class Level10Scene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Level10";

    /// <summary>The level's numbers and looks.</summary>
    public static LevelPlan Plan { get; } = new()
    {
        Scene = Name,
        Level = Level.Level10,
        HalfSize = 32f,
        Seed = 101,
        Combat = CombatTuning.Standard with { CubitTarget = 666, MaxEnemy = 10, CoreHealth = 90f, ShieldHealth = 20f, BossSpin = 18f },
        Look = new LevelLook
        {
            Hue = new Color(0.95f, 0.1f, 0.12f),
            Accent = new Color(0.4f, 0.04f, 0.05f),
            Floor = new Color(0.07f, 0.04f, 0.04f),
            Wall = new Color(0.13f, 0.05f, 0.05f),
            Sky = new Color(0.2f, 0.02f, 0.02f),
            Horizon = new Color(0.72f, 0.1f, 0.05f),
            Glow = new Color(1f, 0.3f, 0.08f),
            GlowYaw = -15f,
            GlowSize = 0.35f,
            Storm = 0.4f,
            FloorSurface = SurfacePattern.Cracked,
            FloorDetail = new Color(0.9f, 0.16f, 0.06f),
            Land = new Color(0.06f, 0.02f, 0.02f),
            Silhouette = new Color(0.04f, 0.01f, 0.01f),
            SilhouetteShape = MeshKind.Cone,
            SilhouetteHeight = 12f,
        },
    };

    /// <summary>The hazards' numbers on the plain.</summary>
    public static HazardTuning Hazards { get; } = HazardTuning.Standard with { SpawnTime = 4f, LaserSweep = 15f, LaserLength = 18f };

    /// <summary>Phase E's spinning guns and its spawner at the far end: the last ones to join.</summary>
    public static HazardTuning LastGuns { get; } = Hazards with { TurretCSpin = 40f, TurretCBarrels = 2, SpawnTime = 3.4f };

    /// <summary>Builds the scene.</summary>
    public static void Build(World world, Records records)
    {
        var stage = LevelStage.Begin(world, records, Plan);
        var t = Plan.Combat;
        var h = stage.FlightHeight;
        SceneMusic.Build(world, Name);
        BeastParts.Scorches(world, Plan.HalfSize);
        BeastParts.Wastes(world, records.Shapes, Plan.Look, Plan.HalfSize);

        // A: the heralds.
        var goa = stage.Group("GOA", active: true);
        goa.AddComponent<DestroyWhenEmpty>();
        CourtParts.Guards(world, goa, t, h, 16, 12f);

        // The beast: seven shielded cores, its three stages on its animation player.
        var (bar, barCanvas) = stage.HiddenBossBar("Beast");
        var boss = BossBodies.Build(world, "Beast", new Vector3(0f, h, 13f), t, cores: 7, shielded: true, radius: 4.2f, healthFill: bar, shape: BeastParts.Body(records));
        var anim = BeastParts.Stages(boss.GameObject);
        stage.SetBoss(boss.GameObject);

        // C brings guns and spawners, D lasers, E more guns and spawners.
        Template[] brood = [CubitEnemies.Chaser(t), CubitEnemies.Orbiter(t), CubitEnemies.Shooter(t)];
        var gob = stage.Group("GOB", active: false);
        CourtParts.Guns(world, gob, Hazards, GunTurrets.TypeA, [new(-22f, 0f, 20f), new(22f, 0f, 20f)]);
        var god = stage.Group("GOd", active: false);
        Spawners.TowardCentre(world, god, Hazards, brood, h, [new(-26f, 0f, 0f), new(26f, 0f, 0f)]);
        var goe = stage.Group("GOE", active: false);
        foreach (var x in new[] { -24f, 24f })
        {
            LaserEmitters.Laser(world, new Vector3(x, 0f, 26f), VectorMath.LookRotation(new Vector3(-x, 0f, -20f)), Hazards).Transform.SetParent(goe.Transform);
        }

        var goc = stage.Group("GOC", active: false);
        CourtParts.Guns(world, goc, LastGuns, GunTurrets.TypeC, [new(-24f, 0f, -14f), new(24f, 0f, -14f)]);
        Spawners.TowardCentre(world, goc, LastGuns, brood, h, [new(0f, 0f, 27f)]);

        var last = Level10LastStage.Build(world, records, boss.GameObject, t, h);
        new GameObject(world, "LastStageObjects").AddComponent(new ActivateAtPhase { Phases = [Phase.F, Phase.F], Targets = [last.Group, last.Ring] });

        var script = new GameObject(world, "PhaseLogic").AddComponent(new PhaseLogic_Level10
        {
            GOA = goa,
            GOB = gob,
            GOC = goc,
            GOd = god,
            GOE = goe,
            BossHealthBar = barCanvas,
            EnemyCounterObject = stage.Counter.GameObject,
            BossAnim = anim,
        });

        // The script shows the beast itself; its bar comes with it, and its fall unlocks the
        // endless mode. The win panel's Next unlocks it through the manager too (saved at once)
        // and leads back to the menu, which now offers it.
        new GameObject(world, "ShowBar").AddComponent(new ActivateWhenDestroyed { Watched = goa, Activate = [barCanvas] });
        new GameObject(world, "UnlockEndless").AddComponent(new ActivateWhenDestroyed { Watched = boss.GameObject, Then = script.InfinityUnlocked });
        stage.Finish(retry: null, next: stage.Manager.UnlockInfinityMode);
    }
}
