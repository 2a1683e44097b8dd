using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// What lies behind the main menu: until the endless mode is unlocked, the tutorial's yard in its
/// dawn look with a fight going on in it (stand-ins of the craft circling and firing at drones that
/// fire back and come back when broken) and the camera flying slowly round it; once it is unlocked,
/// the endless arena (<see cref="MenuEndlessFight"/>). The save chooses at the first frame, and only
/// the chosen one is built, under its own object, the frame after (<see cref="MenuBackdropChoice"/>).
/// The fights have no craft, counter or level script, so they save, score and unlock nothing.
/// </summary>
public static class MenuBackdrop
{
    /// <summary>The object that runs the yard's fight.</summary>
    public const string FightName = "MenuFight";

    /// <summary>The object everything of the yard hangs under.</summary>
    public const string YardName = "MenuYard";

    /// <summary>The object everything of the endless arena hangs under.</summary>
    public const string EndlessName = "MenuEndless";

    /// <summary>How many stand-ins of the craft circle the yard.</summary>
    public const int Wings = 3;

    /// <summary>How many drones hover in the yard.</summary>
    public const int Drones = 6;

    /// <summary>Degrees a second the camera flies round the yard: a turn in a minute and a half.</summary>
    public const float OrbitDegreesPerSecond = 4f;

    private const float DroneHealth = 14f;

    // How high above the fight it is heard from: its blasts come some 11 dB quieter than close by.
    private const float EarHeight = 140f;

    /// <summary>
    /// Sets up the backdrop the save chooses, with <paramref name="camera"/> circling it. It is built
    /// the frame after the menu's first, and its pools filled a step a frame after that
    /// (<see cref="MenuBackdropChoice"/>).
    /// </summary>
    public static void Build(World world, Records records, GameObject camera)
    {
        var centre = new Vector3(0f, CraftTuning.Standard.FlightHeight, 5f);
        var drone = new Template("MenuDrone", MenuDrone) { Pooled = true };
        var enemies = Array.Empty<(Template Kind, int Count, float Delay)>();

        var sky = TestLevelScene.Plan.Look.Sky;
        camera.GetComponent<Camera>()!.Background = sky;
        var yardFlight = camera.AddComponent(new OrbitingCamera { Centre = centre with { Y = 0f }, Radius = 22f, Height = 17f, Aside = 10f, DegreesPerSecond = OrbitDegreesPerSecond });
        var endlessFlight = camera.AddComponent(MenuEndlessFight.Flight());
        endlessFlight.Enabled = false;

        // The fights' copies wait in their pools, so the menu does not build them as it runs.
        Action[] effects =
        [
            () => WeaponPools.Fill(world, records.WeaponA, shots: 72, muzzles: 16, explosions: 48),
            () =>
            {
                foreach (var effect in (ReadOnlySpan<Template?>)[records.ParticleData.CoreDestroyedPrefab, records.ParticleData.EnemyDestroyedPrefab, records.ParticleData.ShieldDestroyedPrefab])
                {
                    WeaponPools.Fill(world, effect, 8);
                }
            },
        ];
        new GameObject(world, "MenuBackdropChoice").AddComponent(new MenuBackdropChoice
        {
            BuildLocked = () => Gathered(world, YardName, () => Yard(world, records, drone, centre)),
            LockedFlight = yardFlight,
            LockedSky = sky,
            LockedPools =
            [
                () => WeaponPools.Fill(world, drone, Drones),
                () => WeaponPools.Fill(world, records.EnemyWeaponB, shots: 16, muzzles: 8, explosions: 16),
                .. effects,
            ],
            BuildUnlocked = () => Gathered(world, EndlessName, () => enemies = MenuEndlessFight.Build(world, records)),
            UnlockedFlight = endlessFlight,
            UnlockedSky = InfinityModeScene.Plan.Look.Sky,
            UnlockedPools = [() => MenuEndlessFight.FillPools(world, records, enemies), .. effects],
        });
    }

    // The tutorial's yard, its pillars and its fight.
    private static void Yard(World world, Records records, Template drone, Vector3 centre)
    {
        var plan = TestLevelScene.Plan;
        LevelArena.Build(world, plan.Look, plan.HalfSize, plan.WallHeight, plan.Seed);
        TestLevelScene.Pillars(world);

        var points = new Vector3[Drones];
        for (var i = 0; i < Drones; i++)
        {
            var angle = (i + 0.5f) * MathF.Tau / Drones;
            points[i] = centre + new Vector3(MathF.Sin(angle) * 3.5f, 0f, MathF.Cos(angle) * 3.5f);
        }

        var fight = new GameObject(world, FightName);
        var restock = fight.AddComponent(new ShowcaseRestock { Kind = drone, Count = Drones, Points = points, Delay = 2f });
        fight.AddComponent(new MenuSkirmish
        {
            Wings = StandIns(world, "MenuWing", Wings),
            Centre = centre,
            Radius = 6.5f,
            CraftWeapon = records.WeaponA,
            EnemyWeapon = records.EnemyWeaponB,
            Casts = [restock],
        });
        Ear(world, centre);
    }

    /// <summary>Stand-ins of the craft: its look, no tag and no body.</summary>
    public static Transform?[] StandIns(World world, string name, int count)
    {
        var wings = new Transform?[count];
        for (var i = 0; i < count; i++)
        {
            var wing = new GameObject(world, name + i);
            CraftBody.Build(wing.Transform);
            wings[i] = wing.Transform;
        }

        return wings;
    }

    /// <summary>The fight is heard from high above it, far off under the menu's music.</summary>
    public static void Ear(World world, Vector3 centre)
    {
        var ear = new GameObject(world, "MenuEar") { Tag = Listener.Tag };
        ear.Transform.Position = centre + new Vector3(0f, EarHeight, 0f);
    }

    // Everything <paramref name="build"/> puts at the top of the scene, hung under one new object.
    // The fights' enemies pass through each other, as in the levels.
    private static GameObject Gathered(World world, string name, Action build)
    {
        CombatLayers.Apply(world);
        var before = new List<GameObject>();
        world.AllObjects(before);
        var known = new HashSet<GameObject>(before, ReferenceEqualityComparer.Instance);
        var group = new GameObject(world, name);
        build();
        var after = new List<GameObject>();
        world.AllObjects(after);
        foreach (var obj in after)
        {
            if (!ReferenceEquals(obj, group) && obj.Transform.Parent is null && !known.Contains(obj))
            {
                obj.Transform.SetParent(group.Transform);
            }
        }

        return group;
    }

    // A tutorial drone whose broken core stays in its tree (hidden), so the whole drone goes back to
    // its pool and comes again rather than being built afresh.
    private static GameObject MenuDrone(World world)
    {
        var drone = TestLevelParts.Drone(world, null, "MenuDrone", Vector3.Zero, DroneHealth, gun: false);
        foreach (var core in drone.GetComponent<EnemyBehaviour>()!.Cores)
        {
            core!.GetComponent<CoreBehaviour>()!.StaysWhenBroken = true;
        }

        return drone;
    }
}
