namespace Ostrel.Content;

/// <summary>
/// "Level8", The Temple of Man: the tower again in white marble and cyan, taller, its gate faster,
/// more guns, the hard cross at the end; its crown is a ring of columns with a wider volley, and
/// once the gate has first reopened it launches homing missiles after their tell.
/// </summary>
public static class Level8Scene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Level8";

    /// <summary>The level's numbers and looks.</summary>
    public static LevelPlan Plan { get; } = new()
    {
        Scene = Name,
        Level = Level.Level8,
        HalfSize = 32f,
        Seed = 88,
        Combat = CombatTuning.Standard with { CubitTarget = 900, MaxEnemy = 17, CoreHealth = 48f, ShieldHealth = 28f },
        Look = new LevelLook
        {
            Hue = new Color(0.2f, 0.95f, 1f),
            // A soft silver trim on the marble: bright enough to draw the arena's edge, too dim to bloom.
            Accent = new Color(0.55f, 0.66f, 0.72f),
            // White marble, a little warm (cool grey reads as concrete), kept just under the brightness
            // at which a lit surface of the enemy's would pass for the craft's white.
            Floor = new Color(0.3f, 0.31f, 0.33f),
            Wall = new Color(0.68f, 0.665f, 0.63f),
            Sky = new Color(0.05f, 0.09f, 0.13f),
            Horizon = new Color(0.5f, 0.58f, 0.66f),
            Glow = new Color(0.8f, 0.9f, 0.95f),
            GlowYaw = 10f,
            GlowSize = 0.18f,
            FloorSurface = SurfacePattern.Marble,
            FloorDetail = new Color(0.5f, 0.52f, 0.56f),
            Land = new Color(0.12f, 0.14f, 0.17f),
            Silhouette = new Color(0.2f, 0.24f, 0.28f),
            SilhouetteShape = MeshKind.Cylinder,
            SilhouetteHeight = 22f,
        },
    };

    /// <summary>The tower's numbers.</summary>
    public static TowerTuning Tower { get; } = new()
    {
        Tiers = 6,
        TierHeight = 5f,
        Cores = 8,
        TowerSpeed = 0.7f,
        GateSeconds = 0.8f,
        GunsA = [new Vector3(-24f, 0f, 24f), new Vector3(24f, 0f, 24f), new Vector3(-26f, 0f, -6f), new Vector3(26f, 0f, -6f)],
        GunsC = [new Vector3(0f, 0f, 28f)],
        HardSweep = 48f,
        PourTime = 0.8f,
        Opening = 10,
        Temple = true,
        VolleyMuzzles = 14,
        VolleyInterval = 7f,
        Missiles = 3,
    };

    /// <summary>Builds the scene.</summary>
    public static void Build(World world, Records records) =>
        TowerLevel.Build(world, records, Plan, Tower, new PhaseLogic_Level8(), Campaign.NextScene(Name));
}
