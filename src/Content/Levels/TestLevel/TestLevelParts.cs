using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// The tutorial's targets: drones with one core, turrets with a core in their heads, a pylon with
/// a shielded core, each a plain enemy that leaves its group when its core breaks; and the arrow
/// round the craft that points at the group to shoot.
/// </summary>
public static class TestLevelParts
{
    // The targets' frames: a warm ivory, so even the first drones read as the enemies' side.
    private static readonly Color Ivory = new(1f, 0.82f, 0.58f);

    /// <summary>A phase group standing where its targets stand (the arrow points there) that ends when they are gone.</summary>
    public static GameObject Group(LevelStage stage, string name, Vector3 centre, bool active)
    {
        var group = stage.Group(name, active);
        group.Transform.Position = centre;
        group.AddComponent<DestroyWhenEmpty>();
        return group;
    }

    /// <summary>A drone at <paramref name="at"/>: an ivory frame round one core; with a gun it fires slow heavy shots at the craft.</summary>
    public static GameObject Drone(World world, Transform? group, string name, Vector3 at, float health, bool gun, float range = 20f)
    {
        var drone = new GameObject(world, name, group);
        drone.Transform.Position = at;
        var frame = MeshParts.Add(drone.Transform, "Frame", MeshKind.Cylinder, Looks.Glowing(Looks.Dim(Ivory, 0.35f), Looks.Dim(Ivory, 0.2f)), new Vector3(0f, -0.35f, 0f), new Vector3(2f, 0.12f, 2f));
        MeshParts.Add(frame.Transform, "Rim", MeshKind.Box, Looks.Light(Ivory), Vector3.Zero, new Vector3(1.1f, 1.2f, 0.12f));
        frame.AddComponent(new SteadySpin { DegreesPerSecond = 60f });
        var core = CombatCores.Core(world, drone.Transform, "Core", Vector3.Zero, CoreBehaviour.GoodEvil.Evil, health, 0.8f);
        if (gun)
        {
            MeshParts.Add(drone.Transform, "Barrel", MeshKind.Cylinder, Looks.Solid(HazardPalette.Barrel), new Vector3(0f, 0f, 0.9f), new Vector3(0.25f, 0.8f, 0.25f), new Vector3(90f, 0f, 0f));
            var muzzle = MeshParts.Point(drone.Transform, "Muzzle", new Vector3(0f, 0f, 1.5f));
            drone.AddComponent(new LookAtScript { LookAtPlayer = true, speed = 1.5f });
            drone.AddComponent(new CubitGun { Weapon = "EnemyWeaponB", Muzzle = muzzle.Transform, Range = range });
        }

        drone.AddComponent(new EnemyBehaviour { Cores = [core.GameObject], IgnoreEnemyCount = true });
        return drone;
    }

    /// <summary>A turret of type A standing at <paramref name="foot"/>, its core in its head: the turret falls with the core.</summary>
    public static GameObject TurretPost(World world, GameObject group, Vector3 foot, TestLevelTuning tuning)
    {
        var facing = VectorMath.LookRotation(new Vector3(-foot.X, 0f, -foot.Z));
        var turret = GunTurrets.TypeA(world, foot, facing, tuning.Turrets);
        turret.Transform.SetParent(group.Transform);
        var core = CombatCores.Core(world, turret.Transform, "Core", new Vector3(0f, GunTurrets.BarrelHeight, 0f), CoreBehaviour.GoodEvil.Evil, tuning.TurretCoreHealth, 1f);
        CombatCores.Marker(world, turret.Transform, "Marker", new Vector3(0f, GunTurrets.BarrelHeight + 2.2f, 0f), core.GameObject);

        // What falls is there to be gathered: a broken turret leaves a repair behind.
        core.Drop = PickupTemplates.Health;
        core.DropChance = 1f;
        turret.AddComponent(new EnemyBehaviour { Cores = [core.GameObject], IgnoreEnemyCount = true });
        return turret;
    }

    /// <summary>A pylon at <paramref name="foot"/> holding a core behind its shield at <paramref name="height"/>.</summary>
    public static GameObject Pylon(World world, GameObject group, Vector3 foot, float height, TestLevelTuning tuning)
    {
        var pylon = new GameObject(world, "Pylon", group.Transform);
        pylon.Transform.Position = foot with { Y = height };
        var metal = Looks.Glowing(HazardPalette.Metal, Looks.Dim(Ivory, 0.15f));
        MeshParts.Add(pylon.Transform, "Mast", MeshKind.Cylinder, metal, new Vector3(0f, -height * 0.5f - 0.6f, 0f), new Vector3(0.5f, height - 1.2f, 0.5f));
        MeshParts.Add(pylon.Transform, "Crown", MeshKind.Cone, metal, new Vector3(0f, 2.4f, 0f), new Vector3(0.8f, 2f, 0.8f));
        MeshParts.Add(pylon.Transform, "Halo", MeshKind.Cylinder, Looks.Light(Ivory), new Vector3(0f, 1.3f, 0f), new Vector3(2.6f, 0.06f, 2.6f));
        var shield = CombatShields.Cover(world, pylon.Transform, "Shield", Vector3.Zero, 1.8f, tuning.Pylon.Shield);
        var core = CombatCores.Core(world, pylon.Transform, "Core", Vector3.Zero, CoreBehaviour.GoodEvil.Evil, tuning.Pylon.Core, 0.9f, shield.GameObject);
        CombatCores.Marker(world, pylon.Transform, "Marker", new Vector3(0f, 3.8f, 0f), core.GameObject);
        core.Drop = PickupTemplates.WeaponUpgrade;
        core.DropChance = 1f;
        pylon.AddComponent(new EnemyBehaviour { Cores = [core.GameObject], IgnoreEnemyCount = true });
        return pylon;
    }

    /// <summary>The arrow round <paramref name="craft"/>: a white cone that swings to point at the current candidate.</summary>
    public static TutorialPointer Arrow(World world, GameObject craft)
    {
        var holder = new GameObject(world, "TutorialPointer", craft.Transform);
        holder.Transform.LocalPosition = Vector3.Zero;
        var arrow = new GameObject(world, "Arrow", holder.Transform);
        arrow.Transform.LocalPosition = Vector3.Zero;
        MeshParts.Add(arrow.Transform, "Tip", MeshKind.Cone, Looks.Light(Color.White), new Vector3(0f, 0f, 2.6f), new Vector3(0.5f, 0.9f, 0.25f), new Vector3(90f, 0f, 0f));
        arrow.SetActive(false);
        return holder.AddComponent(new TutorialPointer { ArrowMesh = arrow });
    }
}
