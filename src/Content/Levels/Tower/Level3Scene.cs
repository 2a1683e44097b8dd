namespace Ostrel.Content;

/// <summary>"Level3", The Tower: sandstone and laser red, the tower fight of <see cref="TowerLevel"/>.</summary>
public static class Level3Scene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Level3";

    /// <summary>The level's numbers and looks.</summary>
    public static LevelPlan Plan { get; } = new()
    {
        Scene = Name,
        Level = Level.Level3,
        HalfSize = 32f,
        Seed = 33,
        // Room past whatever the opening and the fight bring for two gates' worth of cubits.
        Combat = CombatTuning.Standard with { CubitTarget = 900, MaxEnemy = 12, CoreHealth = 48f, ShieldHealth = 28f },
        Look = new LevelLook
        {
            Hue = new Color(1f, 0.18f, 0.12f),
            Accent = new Color(1f, 0.8f, 0.5f),
            Floor = new Color(0.2f, 0.15f, 0.09f),
            Wall = new Color(0.42f, 0.32f, 0.2f),
            Sky = new Color(0.12f, 0.07f, 0.05f),
            Horizon = new Color(0.62f, 0.42f, 0.27f),
            Glow = new Color(1f, 0.72f, 0.42f),
            GlowYaw = 15f,
            GlowSize = 0.1f,
            FloorDetail = new Color(0.32f, 0.24f, 0.14f),
            Land = new Color(0.16f, 0.11f, 0.07f),
            Silhouette = new Color(0.22f, 0.15f, 0.1f),
            SilhouetteShape = MeshKind.Box,
            SilhouetteHeight = 16f,
        },
    };

    /// <summary>The tower's numbers.</summary>
    public static TowerTuning Tower { get; } = new()
    {
        Tiers = 4,
        TierHeight = 5f,
        Cores = 6,
        GateSeconds = 1.6f,
        GunsA = [new Vector3(-24f, 0f, 24f), new Vector3(24f, 0f, 24f)],
        HardSweep = 40f,
        PourTime = 1f,
        VolleyInterval = 7f,
    };

    /// <summary>Builds the scene.</summary>
    public static void Build(World world, Records records) =>
        TowerLevel.Build(world, records, Plan, Tower, new PhaseLogic_Level3(), Campaign.NextScene(Name));
}
