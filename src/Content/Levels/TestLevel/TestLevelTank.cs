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

    // Gunmetal with amber seams: the enemies' warm light on a dark body (the yard's dawn blue is the craft's).
    private static readonly Color Hull = new(0.2f, 0.22f, 0.27f);
    private static readonly Color Plating = new(0.28f, 0.29f, 0.33f);
    private static readonly Color Tread = new(0.1f, 0.1f, 0.12f);
    private static readonly Color Seam = new(1f, 0.62f, 0.28f);
    private static readonly Vector3 PlateSize = new(3.6f, 1.3f, 1.8f);
    private static readonly Vector3 PlateTilt = new(-72f, 0f, 0f);

    /// <summary>Builds the tank at <paramref name="at"/> (its cores at flight height), showing its health on <paramref name="healthFill"/>.</summary>
    public static Parts Build(World world, Records records, Vector3 at, TestLevelTuning tuning, Image healthFill)
    {
        var shapes = TankShapes.Of(records);
        var tank = new GameObject(world, "BossTank");
        tank.Transform.Position = at;
        var chassis = MeshParts.Point(tank.Transform, ChassisName, Vector3.Zero).Transform;
        var hull = Looks.Glowing(Hull, Looks.Dim(Seam, 0.1f));
        MeshParts.Add(chassis, "Hull", shapes.Hull, hull, new Vector3(0f, -0.9f, 0.8f), Vector3.One, new Vector3(0f, 180f, 0f));
        var tread = Looks.Glowing(Tread, Looks.Dim(Seam, 0.06f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            MeshParts.Add(chassis, side < 0f ? "TreadLeft" : "TreadRight", shapes.Library.Tread, tread, new Vector3(side * 2.55f, -1.05f, 0.8f), new Vector3(2.2f, 1.25f, 3f));
            MeshParts.Add(chassis, side < 0f ? "TrimLeft" : "TrimRight", MeshKind.Box, Looks.Light(Seam), new Vector3(side * 2.22f, -0.42f, 0.8f), new Vector3(0.08f, 0.06f, 6.4f));
        }

        // The plate faces the yard; while it stands the front core takes no harm. Broken, it falls away.
        var plate = Plate(world, shapes, chassis, new Vector3(0f, 0f, -2.75f), tuning.PlateHealth);
        var front = CombatCores.Core(world, chassis, "FrontCore", new Vector3(0f, 0f, -1.2f), CoreBehaviour.GoodEvil.Evil, tuning.TankCoreHealth, 0.9f, plate);
        front.IsShakingCameraBig = true;
        CombatCores.Marker(world, chassis, "FrontMarker", new Vector3(0f, 2.4f, -1.2f), front.GameObject);

        // The last core is covered by the front one: it can be hurt once that one is gone.
        var last = CombatCores.Core(world, chassis, "LastCore", new Vector3(0f, 0f, 1.2f), CoreBehaviour.GoodEvil.Evil, tuning.TankCoreHealth, 0.9f, front.GameObject);
        last.IsShakingCameraBig = true;
        CombatCores.Marker(world, chassis, "LastMarker", new Vector3(0f, 2.4f, 1.2f), last.GameObject);

        Turret(GunTurrets.TypeA(world, Vector3.Zero, Quaternion.Identity, tuning.TankStageA), shapes, chassis, "TurretA", active: true, guns: 1);
        Turret(GunTurrets.TypeC(world, Vector3.Zero, Quaternion.Identity, tuning.TankStageB), shapes, chassis, "TurretB", active: false, guns: tuning.TankStageB.TurretCBarrels);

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

    // The front armour: an enemy shield in the shape of a sloped slab, flashing on every hit; broken, it tips over onto the floor.
    private static GameObject Plate(World world, TankShapes shapes, Transform chassis, Vector3 at, float health)
    {
        var plate = new GameObject(world, "FrontPlate", chassis).OnEnemyLayer();
        plate.Transform.LocalPosition = at;
        plate.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(3.6f, 2f, 0.8f) });
        var rest = Looks.Dim(Seam, 0.2f);
        MeshParts.Add(plate.Transform, CombatClips.ShieldSkin, shapes.Library.Armour, Looks.Glowing(Plating, rest), Vector3.Zero, PlateSize, PlateTilt);
        plate.AddComponent(new AnimationPlayer
        {
            Clip = new AnimationClip("PlateHit").AddColor<MeshRenderer>(CombatClips.ShieldSkin, "emission", (0f, SidePalette.Standard.EnemyHot), (0.2f, rest)),
        });
        plate.AddComponent(new ShieldBehaviour { ShieldFullHealth = health, Type = ShieldBehaviour.ShieldType.Enemy, OverrideParticle = FallenPlate(shapes, at.Y) });
        return plate;
    }

    // The broken plate: it tips forward off the hull and lies on the floor a while, sparking as it goes.
    private static Template FallenPlate(TankShapes shapes, float lift) => new("FallenPlate", world =>
    {
        var fallen = new GameObject(world, "FallenPlate");
        var slab = MeshParts.Add(fallen.Transform, "Slab", shapes.Library.Armour, Looks.Glowing(Plating, Looks.Dim(Seam, 0.05f)), Vector3.Zero, PlateSize, PlateTilt);
        slab.AddComponent(new AnimationPlayer
        {
            PlayAutomatically = true,
            Clip = new AnimationClip("PlateFalls")
                .AddPosition("", (0f, Vector3.Zero), (0.35f, new Vector3(0f, -0.2f, -1.2f)), (0.8f, new Vector3(0f, -1.4f - lift, -2.4f)))
                .AddEulerRotation("", (0f, PlateTilt), (0.35f, new Vector3(-40f, 6f, 0f)), (0.8f, new Vector3(-2f, 14f, 0f))),
        });
        EffectTemplates.AddBurst(fallen, new EffectLook(Seam, Seam.WithAlpha(0f), 30, new FloatRange(3f, 7f), new FloatRange(0.15f, 0.35f), new FloatRange(0.3f, 0.7f)));
        fallen.GetComponent<AutoDestructParticles>()!.Enabled = false;
        fallen.AddComponent(new SelfDestructByTime { Lifetime = 8f });
        return fallen;
    });

    // A turret on the tank's back, its barrels at the cores' height: the gun post's head wears the
    // tank's turret and a long gun over each barrel, and its post is hidden inside the hull.
    private static void Turret(GameObject turret, TankShapes shapes, Transform chassis, string name, bool active, int guns)
    {
        foreach (var post in (ReadOnlySpan<string>)["Base", "Band"])
        {
            turret.Transform.Find(post)!.GameObject.GetComponent<MeshRenderer>()!.Enabled = false;
        }

        var head = turret.Transform.Find("Head")!;
        head.GameObject.GetComponent<MeshRenderer>()!.Enabled = false;
        var armour = Looks.Glowing(Hull, Looks.Dim(Seam, 0.12f));
        MeshParts.Add(head, "Dome", shapes.Turret, armour, new Vector3(0f, -0.45f, 0f), Vector3.One);
        for (var i = 0; i < guns; i++)
        {
            var yaw = guns == 1 ? 0f : i * 360f / guns;
            MeshParts.Add(head, "Gun" + i, shapes.Gun, Looks.Solid(HazardPalette.Barrel), Vector3.Transform(new Vector3(0f, 0f, 0.9f), VectorMath.Euler(0f, yaw, 0f)), Vector3.One, new Vector3(90f, yaw, 0f));
        }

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
