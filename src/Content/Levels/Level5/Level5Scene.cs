namespace Ostrel.Content;

/// <summary>
/// "Level5", The Cycle: a silver and teal clock face inside a round wall. The wheel comes down
/// from the sky and runs round the rim; the hour cores fall first (phase B), then the clock's
/// laser hands start to turn and the wheel's rim locks come out; when they are broken the hub
/// opens (phase E, the boss, a save point) and its last core ends the level (phase F).
/// </summary>
public static class Level5Scene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Level5";

    /// <summary>The level's numbers and looks.</summary>
    public static LevelPlan Plan { get; } = new()
    {
        Scene = Name,
        Level = Level.Level5,
        HalfSize = 30f,
        WallHeight = 3f,
        // The clock's own round wall is the edge; the square one only holds the craft in past it.
        WallsShown = false,
        FloorRadius = 28.5f,
        CraftStart = new Vector3(0f, 0f, -12f),
        Seed = 55,
        Look = new LevelLook
        {
            Hue = new Color(0.25f, 0.95f, 0.88f),
            Accent = new Color(0.85f, 0.88f, 0.92f),
            Floor = new Color(0.09f, 0.12f, 0.13f),
            Wall = new Color(0.2f, 0.23f, 0.25f),
            Sky = new Color(0.05f, 0.1f, 0.11f),
            Horizon = new Color(0.3f, 0.42f, 0.44f),
            Glow = new Color(0.7f, 0.85f, 0.85f),
            GlowYaw = 30f,
            GlowSize = 0.06f,
            FloorSurface = SurfacePattern.Marble,
            FloorDetail = new Color(0.3f, 0.42f, 0.44f),
            Land = new Color(0.05f, 0.08f, 0.09f),
            Silhouette = new Color(0.1f, 0.14f, 0.15f),
            SilhouetteShape = MeshKind.Cylinder,
            SilhouetteHeight = 16f,
        },
    };

    /// <summary>The level's numbers.</summary>
    public static Level5Tuning Tuning { get; } = new();

    /// <summary>Builds the scene.</summary>
    public static void Build(World world, Records records)
    {
        var stage = LevelStage.Begin(world, records, Plan);
        var t = Tuning;
        var h = stage.FlightHeight;
        Level5Clock.Face(world, Plan.Look, t, Plan.WallHeight);

        var goa = stage.Group("GOA", active: true);
        goa.AddComponent<DestroyWhenEmpty>();
        Level5Clock.HourCores(world, goa, Plan.Look, t, h);

        // B: the hands start to turn once the hour cores are gone.
        var gob = stage.Group("GOB", active: false);
        Level5Clock.Hands(world, gob, t);
        new GameObject(world, "HandsWake").AddComponent(new ActivateWhenDestroyed { Watched = goa, Activate = [gob] });
        var goc = stage.Group("GOC", active: true);
        Level5Clock.Turrets(world, goc, t);

        var (bar, barCanvas) = stage.HiddenBossBar("Wheel");
        var wheel = Level5Wheel.Build(world, records, Plan.Look, t, h, goa, bar);
        stage.SetBoss(wheel.Hub);

        SceneMusic.Build(world, Name);
        var script = new GameObject(world, "PhaseLogic").AddComponent(new PhaseLogic_Level5
        {
            GOA = goa,
            GOB = gob,
            GOC = goc,
            GOd = wheel.RimLocks,
            GOE = wheel.HubCores,
            Crack = stage.Craft.Transform.Find(CraftCracks.Name)?.GameObject,
            BossHealthBar = barCanvas,
            Cinematic = wheel.Descent,
            UICinematic = CinematicBars.Build(world, t.DescentSeconds),
            NextScene = Campaign.NextScene(Name),
        });
        stage.Finish(retry: script.RestartLevel, next: script.LoadNext);
    }
}
