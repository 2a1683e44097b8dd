namespace Ostrel.Content;

/// <summary>
/// The main menu's backdrop once the endless mode is unlocked: the endless arena in its turning
/// light, its spawners' kinds of enemy (chasers, orbiters, shooters, splitters) coming in from its
/// sides and going after stand-ins of the craft that circle the middle and shoot them down. It is
/// played slowly, calmer than the mode itself: the enemies at half their pace and tougher, the
/// stand-ins wide and unhurried, the camera's flight a turn in two minutes.
/// </summary>
public static class MenuEndlessFight
{
    /// <summary>The object that runs the fight.</summary>
    public const string FightName = "MenuEndlessFight";

    /// <summary>How many stand-ins of the craft circle the arena.</summary>
    public const int Wings = 4;

    /// <summary>Degrees a second the camera flies round the arena.</summary>
    public const float OrbitDegreesPerSecond = 3f;

    /// <summary>The enemies' numbers: the endless mode's, slowed and made to last under the stand-ins' fire.</summary>
    public static CombatTuning Tuning { get; } = CombatTuning.Endless with
    {
        CubitHealth = 8f,
        ShooterHealth = 14f,
        SplitterHealth = 18f,
        ChaserSpeed = 3.2f,
        ChaserTurn = 90f,
        OrbitSpeed = 35f,
        SplitterSpeed = 1.8f,

        // A splinter looks for the craft, which is not there: it would fly off for ever.
        SplitterPieces = 0,
    };

    /// <summary>The casts: a kind, how many of it, seconds before a broken one comes back.</summary>
    private static (Template Kind, int Count, float Delay)[] Casts(CombatTuning t) =>
    [
        (CubitEnemies.Chaser(t), 4, 2.5f),
        (CubitEnemies.Orbiter(t), 3, 3f),
        (CubitEnemies.Shooter(t), 2, 4f),
        (CubitEnemies.Splitter(t), 2, 5f),
    ];

    /// <summary>The camera's flight round the arena.</summary>
    public static OrbitingCamera Flight() => new() { Centre = Vector3.Zero, Radius = 24f, Height = 17f, Aside = 14f, DegreesPerSecond = OrbitDegreesPerSecond };

    /// <summary>Builds the arena and its fight into <paramref name="world"/>; returns the enemies whose pools <see cref="FillPools"/> fills.</summary>
    public static (Template Kind, int Count, float Delay)[] Build(World world, Records records)
    {
        var plan = InfinityModeScene.Plan;
        LevelArena.Build(world, plan.Look, plan.HalfSize, plan.WallHeight, plan.Seed);
        var light = new Material { Color = plan.Look.Hue, Emission = plan.Look.Hue };
        EndlessParts.Beacons(world, light, plan.HalfSize);
        new GameObject(world, "HueCycle").AddComponent(new HueCycle { Materials = [light], Period = 120f });

        // They come where the mode's spawners stand, on every side.
        var height = CraftTuning.Standard.FlightHeight;
        var edge = plan.HalfSize - 6f;
        Vector3[] sides = [new(-edge, height, 0f), new(edge, height, 0f), new(0f, height, edge), new(0f, height, -edge), new(-edge, height, edge), new(edge, height, -edge), new(edge, height, edge), new(-edge, height, -edge)];
        var fight = new GameObject(world, FightName);
        var kinds = Casts(Tuning);
        var casts = new ShowcaseRestock?[kinds.Length];
        for (var c = 0; c < kinds.Length; c++)
        {
            var (kind, count, delay) = kinds[c];
            var points = new Vector3[count];
            for (var i = 0; i < count; i++)
            {
                points[i] = sides[((c * 3) + (i * 5)) % sides.Length];
            }

            casts[c] = fight.AddComponent(new ShowcaseRestock { Kind = kind, Count = count, Points = points, Delay = delay + (c * 0.7f) });
        }

        var centre = new Vector3(0f, height, 0f);
        fight.AddComponent(new MenuSkirmish
        {
            Wings = MenuBackdrop.StandIns(world, "MenuEndlessWing", Wings),
            Centre = centre,
            Radius = 7f,
            DegreesPerSecond = 16f,
            Range = 18f,
            CoolDown = 0.45f,
            EnemyGap = 0.9f,
            CraftWeapon = records.WeaponA,
            EnemyWeapon = records.EnemyWeaponC,
            EnemyShotTag = "EnemyWeaponC",
            Casts = casts,
        });
        MenuBackdrop.Ear(world, centre);
        return kinds;
    }

    /// <summary>The fight's enemies and the enemies' shots, waiting in their pools.</summary>
    public static void FillPools(World world, Records records, (Template Kind, int Count, float Delay)[] kinds)
    {
        foreach (var (kind, count, _) in kinds)
        {
            WeaponPools.Fill(world, kind, count);
        }

        WeaponPools.Fill(world, records.EnemyWeaponC, shots: 16, muzzles: 8, explosions: 16);
    }
}
