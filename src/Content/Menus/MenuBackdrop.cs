using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// What lies behind the main menu: the tutorial's yard in its dawn look, a fight going on in it
/// (stand-ins of the craft circling and firing at drones that fire back and come back when broken)
/// and the camera flying slowly round it. The fight has no craft, counter or level script, so it
/// saves, scores and unlocks nothing.
/// </summary>
public static class MenuBackdrop
{
    /// <summary>The object that runs the fight.</summary>
    public const string FightName = "MenuFight";

    /// <summary>How many stand-ins of the craft circle the yard.</summary>
    public const int Wings = 3;

    /// <summary>How many drones hover in the yard.</summary>
    public const int Drones = 6;

    /// <summary>Degrees a second the camera flies round the yard: a turn in a minute and a half.</summary>
    public const float OrbitDegreesPerSecond = 4f;

    private const float DroneHealth = 14f;

    // How high above the fight it is heard from: its blasts come some 11 dB quieter than close by.
    private const float EarHeight = 140f;

    /// <summary>Builds the yard and its fight into <paramref name="world"/>, with <paramref name="camera"/> circling it.</summary>
    public static void Build(World world, Records records, GameObject camera)
    {
        var plan = TestLevelScene.Plan;
        CombatLayers.Apply(world);
        LevelArena.Build(world, plan.Look, plan.HalfSize, plan.WallHeight, plan.Seed);
        TestLevelScene.Pillars(world);

        var height = CraftTuning.Standard.FlightHeight;
        var centre = new Vector3(0f, height, 5f);
        var drone = new Template("MenuDrone", MenuDrone) { Pooled = true };
        var points = new Vector3[Drones];
        for (var i = 0; i < Drones; i++)
        {
            var angle = (i + 0.5f) * MathF.Tau / Drones;
            points[i] = centre + new Vector3(MathF.Sin(angle) * 3.5f, 0f, MathF.Cos(angle) * 3.5f);
        }

        var fight = new GameObject(world, FightName);
        var restock = fight.AddComponent(new ShowcaseRestock { Kind = drone, Count = Drones, Points = points, Delay = 2f });
        var wings = new Transform?[Wings];
        for (var i = 0; i < Wings; i++)
        {
            var wing = new GameObject(world, "MenuWing" + i);
            CraftBody.Build(wing.Transform);
            wings[i] = wing.Transform;
        }

        fight.AddComponent(new MenuSkirmish
        {
            Wings = wings,
            Centre = centre,
            Radius = 6.5f,
            CraftWeapon = records.WeaponA,
            EnemyWeapon = records.EnemyWeaponB,
            Drones = restock,
        });

        // The fight is heard from high above it, far off under the menu's music.
        var ear = new GameObject(world, "MenuEar") { Tag = Listener.Tag };
        ear.Transform.Position = centre + new Vector3(0f, EarHeight, 0f);

        camera.GetComponent<Camera>()!.Background = plan.Look.Sky;
        camera.AddComponent(new OrbitingCamera { Centre = centre with { Y = 0f }, Radius = 22f, Height = 17f, Aside = 10f, DegreesPerSecond = OrbitDegreesPerSecond });

        // The fight's copies wait in their pools, so the menu does not build them as it runs.
        WeaponPools.Fill(world, drone, Drones);
        WeaponPools.Fill(world, records.WeaponA, shots: 72, muzzles: 16, explosions: 48);
        WeaponPools.Fill(world, records.EnemyWeaponB, shots: 16, muzzles: 8, explosions: 16);
        foreach (var effect in (ReadOnlySpan<Template?>)[records.ParticleData.CoreDestroyedPrefab, records.ParticleData.EnemyDestroyedPrefab, records.ParticleData.ShieldDestroyedPrefab])
        {
            WeaponPools.Fill(world, effect, 6);
        }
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
