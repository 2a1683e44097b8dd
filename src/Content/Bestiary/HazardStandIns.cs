using Game.Data;

namespace Ostrel.Content;

/// <summary>
/// A plain enemy for the spawners to release until the cubit enemies take its place: a drone that
/// chases the craft and bursts on it as weapon "EnemyWeaponA", or by itself after a while.
/// </summary>
public static class HazardStandIns
{
    /// <summary>Seconds a drone lives if it never reaches the craft.</summary>
    public const float DroneLifetime = 10f;

    /// <summary>The drone template.</summary>
    public static Template Drone() => new("Drone", world =>
    {
        var drone = new GameObject(world, "Drone") { Tag = "EnemyWeaponA" };
        drone.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(0.8f) });
        MeshParts.Add(drone.Transform, "Body", MeshKind.Box, Looks.Glowing(HazardPalette.Metal, Looks.Dim(HazardPalette.Portal, 0.7f)), Vector3.Zero, new Vector3(0.8f), new Vector3(45f, 45f, 0f))
            .AddComponent(new PickupSpin { DegreesPerSecond = 200f, BobHeight = 0f });
        drone.AddComponent(new ObjectFollowingMovementScript
        {
            ChaseSpeed = 0.5f,
            Deadzone = 0f,
            rotationSpeed = 0.1f,
            toForceYPosition = true,
            ForceYpositon = GunTurrets.BarrelHeight,
            XOffset = -1.5f,
            XOffset1 = 1.5f,
            ZOffset = -1.5f,
            ZOffset1 = 1.5f,
        });
        drone.AddComponent(new ProjectileBehaviour
        {
            BulletData = new ProjectileData
            {
                Lifetime = DroneLifetime,
                ExplodeRadius = new Vector3(1.5f),
                Explosion = HazardEffects.Sparks("DroneBurst", HazardPalette.Portal, 24, 7f),
            },
        });
        return drone;
    });
}
