using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// "InfinityMode", Infinity: an open arena whose light turns slowly round the colour wheel, with
/// spawners on every side that never close. The first wave opens the run; once it falls the
/// nemesis comes (phase D), a great burning eye on two turning stars whose cores' shields grow back. The game runs faster minute
/// by minute (the script's ramp), and the counter panel shows the score and the best score.
/// </summary>
public static class InfinityModeScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "InfinityMode";

    /// <summary>Seconds the nemesis's broken shields take to grow back.</summary>
    public const float RegrowSeconds = 5f;

    /// <summary>The mode's numbers and looks.</summary>
    public static LevelPlan Plan { get; } = new()
    {
        Scene = Name,
        Level = Level.Infinity,
        HalfSize = 34f,
        Seed = 111,
        Combat = CombatTuning.Endless with { MaxEnemy = 12, CoreHealth = 400f, ShieldHealth = 24f },
        Look = new LevelLook
        {
            Hue = new Color(0.4f, 0.6f, 1f),
            Accent = Color.White,
            Floor = new Color(0.06f, 0.06f, 0.08f),
            Wall = new Color(0.11f, 0.11f, 0.14f),
            Sky = new Color(0.03f, 0.03f, 0.05f),
            Horizon = new Color(0.14f, 0.16f, 0.3f),
            Glow = new Color(0.5f, 0.55f, 0.9f),
            GlowSize = 0.3f,
            Land = new Color(0.04f, 0.04f, 0.06f),
            Silhouette = new Color(0.07f, 0.07f, 0.1f),
            SilhouetteShape = MeshKind.LowPoly,
            SilhouetteHeight = 14f,
        },
    };

    /// <summary>The spawners' numbers: never closing.</summary>
    public static HazardTuning Hazards { get; } = HazardTuning.Standard with { SpawnTime = 3.4f, SpawnWindow = 0f };

    /// <summary>
    /// Past the speed ramp's end (ten steps of a minute) the fight grows instead: a group of
    /// spawners with a mix of its own wakes every 40 s, and once all are awake every spawner quickens.
    /// </summary>
    public static (float StartAfter, float Every, int RoomStep) Pressure { get; } = (600f, 40f, 2);

    /// <summary>Builds the scene.</summary>
    public static void Build(World world, Records records)
    {
        var stage = LevelStage.Begin(world, records, Plan);
        var t = Plan.Combat;
        var h = stage.FlightHeight;
        SceneMusic.Build(world, Name);

        // The turning light: the rim and beacons glow in the hue of the moment, the sky follows.
        var light = new Material { Color = Plan.Look.Hue, Emission = Plan.Look.Hue };
        EndlessParts.Beacons(world, light, Plan.HalfSize);
        new GameObject(world, "HueCycle").AddComponent(new HueCycle { Materials = [light], Period = 120f });

        // Spawners on every side, always open: cubits and enemies without end.
        Template[] swarm = [CubitEnemies.Chaser(t), CubitEnemies.Orbiter(t), CubitEnemies.Chaser(t), CubitEnemies.Splitter(t), CubitEnemies.Shooter(t)];
        var spawners = new GameObject(world, "Spawners");
        var edge = Plan.HalfSize - 6f;
        Spawners.TowardCentre(world, spawners, Hazards, swarm, h,
            [new(-edge, 0f, 0f), new(edge, 0f, 0f), new(0f, 0f, edge), new(0f, 0f, -edge), new(-edge, 0f, edge), new(edge, 0f, edge), new(-edge, 0f, -edge), new(edge, 0f, -edge)]);

        // Past the ramp: more spawners, each group its own mix, nearer the middle than the first.
        var inner = edge - 10f;
        var waves = new List<GameObject>();
        (Template[] Mix, Vector3[] Spots)[] later =
        [
            ([CubitEnemies.Shooter(t), CubitEnemies.Shooter(t), CubitEnemies.Splitter(t)], [new(-inner, 0f, inner), new(inner, 0f, -inner)]),
            ([CubitEnemies.Orbiter(t), CubitEnemies.Orbiter(t), CubitEnemies.Chaser(t)], [new(inner, 0f, inner), new(-inner, 0f, -inner)]),
            ([CubitEnemies.Splitter(t), CubitEnemies.Shooter(t), CubitEnemies.Orbiter(t)], [new(0f, 0f, inner), new(0f, 0f, -inner)]),
            ([CubitEnemies.Chaser(t), CubitEnemies.Chaser(t), CubitEnemies.Shooter(t), CubitEnemies.Splitter(t)], [new(-inner, 0f, 0f), new(inner, 0f, 0f)]),
        ];
        for (var i = 0; i < later.Length; i++)
        {
            var wave = new GameObject(world, "PressureSpawners" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Spawners.TowardCentre(world, wave, Hazards, later[i].Mix, h, later[i].Spots);
            wave.SetActive(false);
            waves.Add(wave);
        }

        new GameObject(world, "EndlessPressure").AddComponent(new EndlessPressure
        {
            StartAfter = Pressure.StartAfter,
            Every = Pressure.Every,
            RoomStep = Pressure.RoomStep,
            Waves = waves,
            AwakeFromStart = [spawners],
            Counter = stage.Counter,
        });

        // A: the first wave.
        var goa = stage.Group("GOA", active: true);
        goa.AddComponent<DestroyWhenEmpty>();
        CourtParts.Guards(world, goa, t, h, 12, 12f);

        // D: the nemesis, shown by the script once the first wave falls.
        var (bar, barCanvas) = stage.HiddenBossBar("Nemesis");
        var boss = BossBodies.Build(world, "Nemesis", new Vector3(0f, h, 12f), t, cores: 8, shielded: true, radius: 4.5f, healthFill: bar, shape: Nemesis.Body(records));
        boss.GameObject.AddComponent(new ShieldRegrowth { Shield = CourtParts.ShieldTemplate(t), Delay = RegrowSeconds, Cores = CourtParts.CoresOf(boss) });
        stage.SetBoss(boss.GameObject);

        new GameObject(world, "PhaseLogic").AddComponent(new PhaseLogic_Infinity
        {
            GOA = goa,
            BossHealthBar = barCanvas,
            EnemyCounterObject = stage.Counter.GameObject,
        });
        new GameObject(world, "ShowBar").AddComponent(new ActivateWhenDestroyed { Watched = goa, Activate = [barCanvas] });
        stage.Finish(retry: null, next: stage.Manager.LoadMainMenu);
    }
}
