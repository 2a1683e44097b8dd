using Game.Data;

namespace Ostrel.Content;

/// <summary>
/// The shot templates: a glowing body with a small box trigger and a gravity-free physics body, the
/// gun gives it its tag and velocity. Homing weapons (the player's missiles, the enemies' "D") also
/// steer toward their target. The record is passed in late because it names the shot itself.
/// Shots are pooled: a destroyed shot waits to be fired again, and every shot of a weapon shares
/// one glow material.
/// </summary>
public static class ShotTemplates
{
    /// <summary>The trigger box of every shot before it explodes.</summary>
    public static readonly Vector3 ShotVolume = new(0.4f, 0.4f, 0.6f);

    /// <summary>The shot template of the weapon whose shots are tagged <paramref name="weapon"/>.</summary>
    public static Template For(string weapon, Func<ProjectileData> record)
    {
        var look = WeaponLooks.For(weapon);
        var glow = look.Trail > 0f ? Looks.Bright(look.Glow) : Looks.Light(look.Glow);
        return new Template(weapon + "Shot", world =>
        {
            var shot = new GameObject(world, weapon + "Shot") { Tag = weapon };
            shot.AddComponent(new Rigidbody { UseGravity = false, Mass = 0.1f });
            shot.AddComponent(new BoxCollider { IsTrigger = true, Size = ShotVolume });

            // Capsules and cones stand along y; the shot flies along z.
            var lying = look.Shape is MeshKind.Capsule or MeshKind.Cone ? new Vector3(90f, 0f, 0f) : Vector3.Zero;
            MeshParts.Add(shot.Transform, "Glow", look.Shape, glow, Vector3.Zero, look.Size, lying);
            if (look.Trail > 0f)
            {
                Trail(shot, look);
            }

            shot.AddComponent(new ProjectileBehaviour { BulletData = record() });
            if (Homing(weapon) is { } type)
            {
                shot.AddComponent(new HomingMissle { Weapon = type });
            }

            return shot;
        })
        { Pooled = true };
    }

    /// <summary>The width of a trail at the shot, as a share of the shot's own width.</summary>
    private const float TrailWidth = 1.6f;

    // A streak of added light from the shot back along its path: white-hot at the shot, fading to
    // nothing in the weapon's colour, so it shows over any crowd of glows.
    private static void Trail(GameObject shot, WeaponLook look)
    {
        var width = look.Size.X * TrailWidth;
        shot.AddComponent(new LineRenderer
        {
            StartWidth = width,
            EndWidth = width * 0.25f,
            StartColor = Color.Lerp(look.Glow, SidePalette.Standard.PlayerHot, 0.6f).WithAlpha(0.95f),
            EndColor = look.Glow.WithAlpha(0f),
            Material = new Material { Unlit = true, Additive = true },
        });
        shot.AddComponent(new ShotTrail { Length = look.Trail });
    }

    private static HomingMissle.WeaponType? Homing(string weapon) => weapon switch
    {
        "WeaponB" => HomingMissle.WeaponType.PB,
        "EnemyWeaponD" => HomingMissle.WeaponType.ED,
        _ => null,
    };
}
