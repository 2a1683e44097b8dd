namespace Ostrel.Content;

/// <summary>
/// "Level2", The Hunt: open sea in storm violet and electric yellow, a round platform, and the
/// serpent circling it with shielded cores along its back. A: a first pack on the platform while
/// the serpent circles; B: its guns wake and a spawner joins; C (75 %): lightning follows the
/// craft; D (50 %): the camera pulls out; E (25 %): the sea turns red, the music changes, the
/// serpent swims faster and wider, and the last guns and storm join.
/// </summary>
public static class Level2Scene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Level2";

    /// <summary>The level's numbers and looks.</summary>
    public static LevelPlan Plan { get; } = new()
    {
        Scene = Name,
        Level = Level.Level2,
        HalfSize = 30f,
        WallsShown = false,
        Seed = 22,
        Combat = CombatTuning.Standard with { CubitTarget = 400, MaxEnemy = 20, CoreHealth = 260f, ShieldHealth = 80f },
        Look = new LevelLook
        {
            Hue = new Color(0.55f, 0.3f, 1f),
            Accent = new Color(1f, 0.92f, 0.25f),
            Floor = new Color(0.06f, 0.04f, 0.12f),
            Wall = new Color(0.12f, 0.09f, 0.22f),
            Sky = new Color(0.05f, 0.03f, 0.1f),
            Horizon = new Color(0.3f, 0.18f, 0.46f),
            Storm = 0.85f,
            FloorDetail = new Color(0.14f, 0.1f, 0.26f),
            OpenSea = true,
            Land = new Color(0.07f, 0.04f, 0.14f),
            Silhouette = new Color(0.1f, 0.07f, 0.18f),
            SilhouetteShape = MeshKind.Cone,
            SilhouetteHeight = 9f,
        },
    };

    /// <summary>The level's own numbers.</summary>
    public static Level2Tuning Tuning { get; } = Level2Tuning.Standard;

    /// <summary>Builds the scene.</summary>
    public static void Build(World world, Records records)
    {
        var stage = LevelStage.Begin(world, records, Plan);
        var t = Plan.Combat;
        var h = stage.FlightHeight;
        var chaser = CubitEnemies.Chaser(t);
        var orbiter = CubitEnemies.Orbiter(t);
        var shooter = CubitEnemies.Shooter(t);
        var (musicA, musicB) = SceneMusic.Build(world, Name);
        var sea = Level2Sea.Build(world, Plan.HalfSize, Plan.Look, Tuning.PlatformRadius);
        LightningStrikes.SkyFlash(world);

        var bar = BossHealthBar.Build(world, "Leviathan");
        var serpent = Level2Serpent.Build(world, records, h, Tuning, t, bar);
        stage.SetBoss(serpent.Boss.GameObject);

        // A: a first pack on the platform.
        var goa = stage.Group("GOA", active: true);
        goa.AddComponent<DestroyWhenEmpty>();
        LevelPack.Ring(world, goa, [chaser, orbiter], 6, new Vector3(0f, h, 0f), 6f, 6f);

        // B: the serpent's guns wake; a spawner at the north rim.
        new GameObject(world, "SerpentGuns").AddComponent(new ActivateAtPhase { Phases = [.. serpent.Guns.Select(_ => Phase.B)], Targets = [.. serpent.Guns] });
        var gob = stage.Group("GOB", active: false);
        Spawners.TowardCentre(world, gob, Tuning.Spawning, [chaser, orbiter], h, [new Vector3(0f, 0f, 24f)]);

        // C: lightning follows the craft; two spawners.
        var goc = stage.Group("GOC", active: false);
        LightningStrikes.Storm(world, Vector3.Zero, Tuning.Storm).Transform.SetParent(goc.Transform);
        Spawners.TowardCentre(world, goc, Tuning.Spawning, [chaser, shooter], h, [new Vector3(-24f, 0f, 18f)]);
        Spawners.TowardCentre(world, goc, Tuning.Spawning, [orbiter, chaser], h, [new Vector3(24f, 0f, 18f)]);

        // E: a fiercer storm and guns on the platform's rim.
        var god = stage.Group("GOd", active: false);
        LightningStrikes.Storm(world, Vector3.Zero, Tuning.LastStorm).Transform.SetParent(god.Transform);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var foot = new Vector3(side * Tuning.PlatformRadius * 0.8f, 0f, Tuning.PlatformRadius * 0.5f);
            GunTurrets.TypeA(world, foot, VectorMath.LookRotation(new Vector3(-side, 0f, -1f)), HazardTuning.Standard).Transform.SetParent(god.Transform);
        }

        Spawners.TowardCentre(world, god, Tuning.Spawning, [chaser, orbiter, shooter], h, [new Vector3(0f, 0f, -26f)]);

        var script = new GameObject(world, "PhaseLogic").AddComponent(new PhaseLogic_Level2
        {
            GOA = goa,
            GOB = gob,
            GOC = goc,
            GOd = god,
            Levianthan = serpent.Head,
            Aim = serpent.Aim,
            BG = sea,
            LevelBG = sea,
            MusicA = musicA,
            MusicB = musicB,
            NextLevel = Campaign.NextScene(Name),
        });
        stage.Finish(retry: null, next: script.LoadNext);
    }
}
