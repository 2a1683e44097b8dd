using Game.Data;

namespace Ostrel.Content;

/// <summary>
/// Magnet mines: spiked balls hovering at the craft's flight height that are pulled onto the craft
/// once it comes within their zone (the faint disc under them), and burst on it as weapon
/// "EnemyWeaponD" (or the tag given). A mine bursts on walls and other solids too, and on the
/// craft's shots never.
/// </summary>
public static class Magnets
{
    /// <summary>A mine hovering at <paramref name="at"/>.</summary>
    public static GameObject Mine(World world, Vector3 at, HazardTuning tuning, string tag = "EnemyWeaponD")
    {
        var mine = new GameObject(world, "MagnetMine") { Tag = tag, Layer = HazardLayers.Effects };
        mine.Transform.Position = at;
        mine.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(0.9f) });
        MeshParts.Add(mine.Transform, "Shell", MeshKind.LowPoly, Looks.Glowing(HazardPalette.Metal, Looks.Dim(HazardPalette.Magnet, 0.5f)), Vector3.Zero, new Vector3(0.9f))
            .AddComponent(new PickupSpin { DegreesPerSecond = 160f, BobHeight = 0f });
        MeshParts.Add(mine.Transform, "Spike", MeshKind.Box, Looks.Light(HazardPalette.Magnet), Vector3.Zero, new Vector3(1.3f, 0.15f, 0.15f));
        MeshParts.Add(mine.Transform, "Zone", MeshKind.Cylinder, Looks.Veil(HazardPalette.Magnet, 0.08f), new Vector3(0f, 0.05f - at.Y, 0f), new Vector3(tuning.MagnetZone * 2f, 0.02f, tuning.MagnetZone * 2f));
        mine.AddComponent(new MagnetScript
        {
            AttractZone = tuning.MagnetZone,
            ChaseSpeed = tuning.MagnetPull,
            rotationSpeed = tuning.MagnetTurn,
            ForceYPosition = true,
            Yposition = at.Y,
        });

        // The mine bursts like a shot of its tag: on whatever that tag does not pass.
        mine.AddComponent(new ProjectileBehaviour { BulletData = Burst(), overrideLifetime = true, lifetime = float.MaxValue });
        return mine;
    }

    // What a mine's burst looks like and how far it reaches; the damage is the tag's weapon's.
    private static ProjectileData Burst() => new()
    {
        ExplodeRadius = new Vector3(2f),
        Explosion = HazardEffects.Sparks("MagnetBurst", HazardPalette.Magnet, 30, 8f),
    };
}
