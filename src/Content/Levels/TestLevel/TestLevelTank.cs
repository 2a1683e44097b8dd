using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// The tutorial's boss tank: a low hull on treads that rolls from side to side, a front armour
/// plate over its front core, and its last core behind that one. While the plate stands (stage A)
/// a single turret sweeps slowly; once it falls (stage B) the tank rolls wider and faster and a
/// spinning turret takes over. The boss's health is its two cores.
/// </summary>
public static class TestLevelTank
{
    /// <summary>What the scene needs of the tank.</summary>
    public readonly record struct Parts(GameObject Boss, GameObject FrontCore, GameObject LastCore, GameObject Plate);

    /// <summary>The part that rolls; everything the tank shows hangs under it.</summary>
    public const string ChassisName = "Chassis";

    private static readonly Color Hull = new(0.2f, 0.24f, 0.36f);
    // The tank's glowing seams: amber, the enemies' side (the yard's dawn blue is the craft's).
    private static readonly Color Seam = new(1f, 0.62f, 0.28f);

    /// <summary>Builds the tank at <paramref name="at"/> (its cores at flight height), showing its health on <paramref name="healthFill"/>.</summary>
    public static Parts Build(World world, Vector3 at, TestLevelTuning tuning, Image healthFill)
    {
        var tank = new GameObject(world, "BossTank");
        tank.Transform.Position = at;
        var chassis = MeshParts.Point(tank.Transform, ChassisName, Vector3.Zero).Transform;
        var hull = Looks.Glowing(Hull, Looks.Dim(Seam, 0.12f));
        MeshParts.Add(chassis, "Hull", MeshKind.Box, hull, new Vector3(0f, -0.7f, 0.6f), new Vector3(5f, 1f, 6f));
        MeshParts.Add(chassis, "TreadLeft", MeshKind.Capsule, Looks.Solid(HazardPalette.Barrel), new Vector3(-2.9f, -1.1f, 0.6f), new Vector3(1f, 3.2f, 1f), new Vector3(90f, 0f, 0f));
        MeshParts.Add(chassis, "TreadRight", MeshKind.Capsule, Looks.Solid(HazardPalette.Barrel), new Vector3(2.9f, -1.1f, 0.6f), new Vector3(1f, 3.2f, 1f), new Vector3(90f, 0f, 0f));
        MeshParts.Add(chassis, "TrimLeft", MeshKind.Box, Looks.Light(Seam), new Vector3(-2.5f, -0.18f, 0.6f), new Vector3(0.08f, 0.06f, 6.1f));
        MeshParts.Add(chassis, "TrimRight", MeshKind.Box, Looks.Light(Seam), new Vector3(2.5f, -0.18f, 0.6f), new Vector3(0.08f, 0.06f, 6.1f));

        // The plate faces the yard; while it stands the front core takes no harm.
        var plate = Plate(world, chassis, new Vector3(0f, 0f, -2.6f), tuning.PlateHealth);
        var front = CombatCores.Core(world, chassis, "FrontCore", new Vector3(0f, 0f, -1.2f), CoreBehaviour.GoodEvil.Evil, tuning.TankCoreHealth, 0.9f, plate);
        front.IsShakingCameraBig = true;
        CombatCores.Marker(world, chassis, "FrontMarker", new Vector3(0f, 2.4f, -1.2f), front.GameObject);

        // The last core is covered by the front one: it can be hurt once that one is gone.
        var last = CombatCores.Core(world, chassis, "LastCore", new Vector3(0f, 0f, 1.2f), CoreBehaviour.GoodEvil.Evil, tuning.TankCoreHealth, 0.9f, front.GameObject);
        last.IsShakingCameraBig = true;
        CombatCores.Marker(world, chassis, "LastMarker", new Vector3(0f, 2.4f, 1.2f), last.GameObject);

        Turret(GunTurrets.TypeA(world, Vector3.Zero, Quaternion.Identity, tuning.TankStageA), chassis, "TurretA", active: true);
        Turret(GunTurrets.TypeC(world, Vector3.Zero, Quaternion.Identity, tuning.TankStageB), chassis, "TurretB", active: false);

        var player = tank.AddComponent(new AnimationPlayer { Clip = Stage("BossATankStageA", tuning.TankRoll.A, tuning.TankRollTime.A, stageB: false) });
        player.Clips.Add(Stage("BossATankStageB", tuning.TankRoll.B, tuning.TankRollTime.B, stageB: true));
        tank.AddComponent(new BossATankStateChange { StateAObject = plate });
        tank.AddComponent(new EnemyBehaviour
        {
            Boss = true,
            Cores = [front.GameObject, last.GameObject],
            Gibs = CombatDebris.Gibs("TankGibs", Hull),
            IsShakingCameraBig = true,
            HealthFill = healthFill,
        });
        return new Parts(tank, front.GameObject, last.GameObject, plate);
    }

    // The front armour: an enemy shield in the shape of a slab, flashing on every hit.
    private static GameObject Plate(World world, Transform chassis, Vector3 at, float health)
    {
        var plate = new GameObject(world, "FrontPlate", chassis).OnEnemyLayer();
        plate.Transform.LocalPosition = at;
        plate.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(3.6f, 2f, 0.8f) });
        var rest = Looks.Dim(Seam, 0.25f);
        MeshParts.Add(plate.Transform, CombatClips.ShieldSkin, MeshKind.Box, Looks.Glowing(Hull, rest), Vector3.Zero, new Vector3(3.4f, 1.6f, 0.4f), new Vector3(-12f, 0f, 0f));
        plate.AddComponent(new AnimationPlayer
        {
            Clip = new AnimationClip("PlateHit").AddColor<MeshRenderer>(CombatClips.ShieldSkin, "emission", (0f, SidePalette.Standard.EnemyHot), (0.2f, rest)),
        });
        plate.AddComponent(new ShieldBehaviour { ShieldFullHealth = health, Type = ShieldBehaviour.ShieldType.Enemy });
        return plate;
    }

    // A turret on the tank's back, its barrels at the cores' height.
    private static void Turret(GameObject turret, Transform chassis, string name, bool active)
    {
        turret.Name = name;
        turret.Transform.SetParent(chassis);
        turret.Transform.LocalPosition = new Vector3(0f, -GunTurrets.BarrelHeight, 3f);
        turret.Transform.LocalRotation = Quaternion.Identity;
        turret.SetActive(active);
    }

    // A stage: the chassis rolls from side to side, and the turret of the stage is the one switched on.
    private static AnimationClip Stage(string name, float roll, float seconds, bool stageB)
    {
        var q = seconds * 0.25f;
        return new AnimationClip(name) { Loop = true }
            .AddPosition(ChassisName, (0f, Vector3.Zero), (q, new Vector3(roll, 0f, 0f)), (q * 3f, new Vector3(-roll, 0f, 0f)), (seconds, Vector3.Zero))
            .AddActive(ChassisName + "/TurretA", (0f, !stageB))
            .AddActive(ChassisName + "/TurretB", (0f, stageB));
    }
}
