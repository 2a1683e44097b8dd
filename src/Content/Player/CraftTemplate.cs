using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// The player's craft: the object "Player" (tag "Player") under "PlayerRoot", with its steering and
/// weapons, its health and shield, a solid ball that keeps it inside the arena and picks up items,
/// its muzzle points and upgrade parts, the shield bubble and its hit clip.
/// </summary>
public static class CraftTemplate
{
    /// <summary>The craft's name, by which the manager, the camera and the display find it.</summary>
    public const string Name = GameNames.Player;

    /// <summary>Builds the craft at <paramref name="start"/> on the ground plane, facing +z.</summary>
    public static GameObject Build(World world, Vector3 start, CraftTuning tuning)
    {
        var root = new GameObject(world, "PlayerRoot");
        root.AddComponent(new AnimationPlayer { Clip = CraftClips.LerpDownToGroundNoDelay() });
        var craft = new GameObject(world, Name, root.Transform) { Tag = GameNames.Player };
        craft.Transform.Position = start with { Y = tuning.FlightHeight };

        // The craft is moved by writing its position; its body has no gravity and only takes part
        // in contacts (the walls push it back, pickups and hazards notice it).
        var body = craft.AddComponent(new Rigidbody { UseGravity = false, ContinuousDetection = false });
        craft.AddComponent(new SphereCollider { Radius = tuning.HullRadius });
        craft.AddComponent(new AnimationPlayer { Clip = CraftClips.PlayerHit() });

        var health = new PlayerBehaviour
        {
            PlayerFullHealth = tuning.FullHealth,
            FullShield = tuning.FullShield,
            InvincibleTimePeriod = tuning.InvincibleTimePeriod,
            WeaponMaxLevel = tuning.WeaponMaxLevel,
            ShieldSelfHealRate = tuning.ShieldSelfHealRate,
            ShieldFullRecoverTime = tuning.ShieldFullRecoverTime,
        };
        var movement = new PlayerMovement
        {
            playerSpeed = tuning.PlayerSpeed,
            rotationSpeed = tuning.RotationSpeed,
            ConstantSpeed = tuning.ConstantSpeed,
            playerRigidbody = body,
            PB = health,
        };

        CraftBody.Build(craft.Transform);
        CraftUpgrades.Build(craft.Transform, movement);
        ForceFieldBubble.Build(craft.Transform, tuning.HullRadius);
        craft.AddComponent(health);
        craft.AddComponent(movement);
        return craft;
    }
}
