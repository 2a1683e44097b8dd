namespace Ostrel.Content;

/// <summary>
/// The enemies' gun turrets, one function per gun type. Each is a solid base with a head on top
/// that turns by itself; its barrels carry the guns, which fire the manager's enemy weapon of their
/// type along the barrel. The muzzles sit past the base, so a shot never starts inside it.
/// </summary>
public static class GunTurrets
{
    /// <summary>Height of a turret's barrels above its foot (the craft's flight height).</summary>
    public const float BarrelHeight = 1.5f;

    private const float BaseRadius = 0.9f;

    /// <summary>Type A: one barrel on a head that sweeps round, firing the common shot.</summary>
    public static GameObject TypeA(World world, Vector3 foot, Quaternion facing, HazardTuning tuning)
    {
        var (turret, head) = Base(world, "GunTurretA", foot, facing, HazardPalette.TurretA, tuning.TurretASweep);
        Barrel(head, "Barrel", 0f, 1.6f, 0.35f, EnemyWeaponBehaviour.WeaponType.A, shake: false);
        return turret;
    }

    /// <summary>Type B: a heavy twin cannon that sweeps slowly the other way and shakes the camera with every volley.</summary>
    public static GameObject TypeB(World world, Vector3 foot, Quaternion facing, HazardTuning tuning)
    {
        var (turret, head) = Base(world, "GunTurretB", foot, facing, HazardPalette.TurretB, tuning.TurretBSweep);
        MeshParts.Add(head, "Armour", MeshKind.Box, Looks.Solid(HazardPalette.Metal), new Vector3(0f, 0.15f, 0f), new Vector3(1.6f, 0.7f, 1.4f));
        Barrel(head, "BarrelLeft", -0.45f, 1.8f, 0.5f, EnemyWeaponBehaviour.WeaponType.B, shake: true);
        Barrel(head, "BarrelRight", 0.45f, 1.8f, 0.5f, EnemyWeaponBehaviour.WeaponType.B, shake: false);
        return turret;
    }

    /// <summary>Type C: a ring of short barrels spinning fast, spraying quick bursts all round.</summary>
    public static GameObject TypeC(World world, Vector3 foot, Quaternion facing, HazardTuning tuning)
    {
        var (turret, head) = Base(world, "GunTurretC", foot, facing, HazardPalette.TurretC, tuning.TurretCSpin);
        var barrels = Math.Max(1, tuning.TurretCBarrels);
        for (var i = 0; i < barrels; i++)
        {
            var arm = MeshParts.Point(head, "Arm" + i, Vector3.Zero, new Vector3(0f, i * 360f / barrels, 0f));
            Barrel(arm.Transform, "Barrel", 0f, 1.3f, 0.25f, EnemyWeaponBehaviour.WeaponType.C, shake: false);
        }

        return turret;
    }

    // The solid base standing on the floor and the turning head at barrel height.
    private static (GameObject Turret, Transform Head) Base(World world, string name, Vector3 foot, Quaternion facing, Color glow, float degreesPerSecond)
    {
        var turret = new GameObject(world, name);
        turret.Transform.Position = foot;
        turret.Transform.Rotation = facing;
        turret.AddComponent(new BoxCollider { Size = new Vector3(BaseRadius * 2f, BarrelHeight, BaseRadius * 2f), Center = new Vector3(0f, BarrelHeight * 0.5f, 0f) });
        MeshParts.Add(turret.Transform, "Base", MeshKind.Cylinder, Looks.Solid(HazardPalette.Metal), new Vector3(0f, BarrelHeight * 0.5f, 0f), new Vector3(BaseRadius * 2f, BarrelHeight, BaseRadius * 2f));
        MeshParts.Add(turret.Transform, "Band", MeshKind.Cylinder, Looks.Light(glow), new Vector3(0f, BarrelHeight - 0.25f, 0f), new Vector3((BaseRadius * 2f) + 0.08f, 0.12f, (BaseRadius * 2f) + 0.08f));
        var head = MeshParts.Add(turret.Transform, "Head", MeshKind.Sphere, Looks.Glowing(HazardPalette.Metal, Looks.Dim(glow, 0.35f)), new Vector3(0f, BarrelHeight, 0f), Vector3.One);
        head.AddComponent(new PickupSpin { DegreesPerSecond = degreesPerSecond, BobHeight = 0f });
        MeshParts.Add(head.Transform, "Eye", MeshKind.Sphere, Looks.Light(glow), new Vector3(0f, 0.35f, 0f), new Vector3(0.35f));
        return (turret, head.Transform);
    }

    // A barrel along the head's forward direction with its gun at the tip.
    private static void Barrel(Transform head, string name, float side, float length, float thickness, EnemyWeaponBehaviour.WeaponType type, bool shake)
    {
        MeshParts.Add(head, name, MeshKind.Cylinder, Looks.Solid(HazardPalette.Barrel), new Vector3(side, 0f, length * 0.5f), new Vector3(thickness, length, thickness), new Vector3(90f, 0f, 0f));
        var muzzle = MeshParts.Point(head, name + "Muzzle", new Vector3(side, 0f, length + 0.1f));
        muzzle.AddComponent(new EnemyWeaponBehaviour { EnemyWeapon = type, WeaponShake = shake });
    }
}
