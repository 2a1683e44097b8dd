/*
 * Checks when an EnemyWeaponBehaviour fires, which weapon record it uses, and that shake and
 * destruction are respected. Gun places one gun in a HazardFixture, whose shot templates note each
 * copy and its game time in Shots. A test runs one frame to start the gun, then moves the clock to
 * a chosen moment with At and reads the list. The moments are picked around the first shot, due
 * one cool-down plus 0.1 seconds after that frame.
 */
namespace Ostrel.Game.Tests.Combat;

public class EnemyGunTests
{
    private static EnemyWeaponBehaviour Gun(HazardFixture f, EnemyWeaponBehaviour.WeaponType type, Vector3 at, Quaternion facing, bool shake = false)
    {
        var gun = new GameObject(f.World, "Gun");
        gun.Transform.Position = at;
        gun.Transform.Rotation = facing;
        return gun.AddComponent(new EnemyWeaponBehaviour { EnemyWeapon = type, WeaponShake = shake });
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void A_gun_fires_one_cool_down_and_a_tenth_after_its_first_frame_then_every_cool_down(float coolDown)
    {
        using var f = new HazardFixture(coolDown).Build();
        Gun(f, EnemyWeaponBehaviour.WeaponType.A, Vector3.Zero, Quaternion.Identity);
        f.Frames(1);
        var firstFrame = f.Now;
        // With a cool-down of 0.5 the shots are due at 0.6, 1.1, 1.6 and 2.1, and the run ends at
        // 2.3, before a fifth at 2.6.
        f.At(firstFrame + (coolDown * 4f) + 0.3f);

        var times = f.Shots.Select(s => s.Time - firstFrame).ToArray();
        Assert.Equal(4, times.Length);
        Assert.InRange(times[0], coolDown + 0.1f - 1e-4f, coolDown + 0.1f + HazardFixture.Frame + 1e-4f);
        for (var i = 1; i < times.Length; i++)
        {
            // Shots can only happen on a frame, so a gap may differ from the cool-down by one
            // frame either way; 1e-4 absorbs float rounding.
            Assert.InRange(times[i] - times[i - 1], coolDown - HazardFixture.Frame - 1e-4f, coolDown + HazardFixture.Frame + 1e-4f);
        }
    }

    [Theory]
    [InlineData(EnemyWeaponBehaviour.WeaponType.A, "EnemyWeaponA", 10f)]
    [InlineData(EnemyWeaponBehaviour.WeaponType.B, "EnemyWeaponB", 20f)]
    [InlineData(EnemyWeaponBehaviour.WeaponType.C, "EnemyWeaponC", 30f)]
    public void A_shot_leaves_the_gun_along_its_forward_direction_tagged_after_its_type(EnemyWeaponBehaviour.WeaponType type, string tag, float speed)
    {
        using var f = new HazardFixture(0.5f).Build();
        var at = new Vector3(3f, 1.5f, -2f);
        var facing = VectorMath.LookRotation(Vector3.UnitX);
        var gun = Gun(f, type, at, facing);
        f.Frames(1);
        // The first shot is due at 0.6, so stopping at 0.61 catches exactly one, still close to
        // the muzzle.
        f.At(f.Now + 0.61f);

        var shot = Assert.Single(f.Shots).Shot;
        Assert.Equal(tag, shot.Tag);
        var record = type switch
        {
            EnemyWeaponBehaviour.WeaponType.A => f.EnemyWeaponA,
            EnemyWeaponBehaviour.WeaponType.B => f.EnemyWeaponB,
            _ => f.EnemyWeaponC,
        };
        Assert.Same(record, gun.BulletData);
        Assert.Same(record.Projectile, gun.projectile);
        var body = shot.GetComponent<Rigidbody>()!;
        // The gun faces along X, so the whole speed must show there and none in Z. The fixture
        // gives A, B and C speeds of 10, 20 and 30, which tells the records apart.
        Assert.Equal(speed, body.Velocity.X, 3);
        Assert.Equal(0f, body.Velocity.Z, 3);
        Assert.True(Vector3.Distance(at, shot.Transform.Position) < (speed * 0.04f) + 1e-3f, "the shot starts at the gun");
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_shaking_gun_plays_the_camera_shake_with_every_shot(bool shake, int expected)
    {
        using var f = new HazardFixture(0.5f).Build();
        Gun(f, EnemyWeaponBehaviour.WeaponType.B, Vector3.Zero, Quaternion.Identity, shake);
        f.Frames(1);
        f.At(f.Now + 1.7f);

        // Checked for both rows, so that zero shakes cannot simply mean that nothing was fired.
        // Shots are due at 0.6, 1.1 and 1.6.
        Assert.Equal(3, f.Shots.Count);
        Assert.Equal(expected, f.ShakeStarts);
    }

    [Fact]
    public void A_destroyed_gun_fires_no_scheduled_shot()
    {
        using var f = new HazardFixture(0.5f).Build();
        var gun = Gun(f, EnemyWeaponBehaviour.WeaponType.A, Vector3.Zero, Quaternion.Identity);
        f.Frames(1);
        // Stops just short of the shot due at 0.6; the later run goes past that moment, so a shot
        // still pending would show up.
        f.At(f.Now + 0.55f);
        Assert.Empty(f.Shots);
        f.World.Destroy(gun.GameObject);
        f.At(f.Now + 0.3f);
        Assert.Empty(f.Shots);
    }
}
