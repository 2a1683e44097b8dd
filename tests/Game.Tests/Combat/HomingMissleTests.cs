/*
 * Launches missiles into a simulated arena and checks how they pick a target, turn, and end
 * themselves. A test first builds the arena, then places weak spots or moves the craft, then calls
 * Launch and advances the fixture's clock in frames or seconds. The PA and PB missiles here aim at
 * weak spots, while the EB missile chases the craft. Checks on time come in pairs, one shortly
 * before the expected moment and one shortly after, so a missile that ends too early fails as
 * surely as one that ends too late.
 */
namespace Ostrel.Game.Tests.Combat;

public class HomingMissleTests
{
    /// <summary>
    /// The missile is built inside a template and then instantiated, so the component returned
    /// belongs to the instance at the given position. The weapon type is set before the component
    /// is added, and identity rotation means that the flight starts along +Z.
    /// </summary>
    private static HomingMissle Launch(ArenaFixture f, HomingMissle.WeaponType weapon, Vector3 position)
    {
        var template = new Template("Missile", w =>
        {
            var missile = new GameObject(w, "Missile");
            missile.AddComponent(new Rigidbody { UseGravity = false });
            missile.AddComponent(new HomingMissle { Weapon = weapon });
            return missile;
        });
        return f.World.Instantiate(template, position, Quaternion.Identity).GetComponent<HomingMissle>()!;
    }

    /// <summary>
    /// The tag is set and the object has no collider or other component of its own, so it gives a
    /// missile something to steer at and nothing more.
    /// </summary>
    private static GameObject WeakSpot(ArenaFixture f, Vector3 position)
    {
        var spot = new GameObject(f.World, "WeakSpot") { Tag = "Enemy_WeakSpot" };
        spot.Transform.Position = position;
        return spot;
    }

    /// <summary>
    /// The checks at 0.9 s and 1.1 s bracket the one-second limit. Both rows must behave alike and
    /// differ only in which explosion is spawned.
    /// </summary>
    [Theory]
    [InlineData(HomingMissle.WeaponType.PA, "WeaponAExplosion")]
    [InlineData(HomingMissle.WeaponType.PB, "WeaponBExplosion")]
    public void A_player_missile_without_weak_spots_flies_straight_and_ends_itself_a_second_later(HomingMissle.WeaponType weapon, string explosion)
    {
        using var f = new ArenaFixture();
        f.Build(craft: false, hud: false);
        var missile = Launch(f, weapon, Vector3.Zero);
        f.Seconds(0.9f);
        Assert.True(missile.Exists());
        Assert.Equal(0, f.Spawns(explosion));
        Assert.Equal(10f, missile.RB!.Velocity.Z, 3);
        Assert.Equal(0f, missile.Transform.Position.X, 4);

        f.Seconds(0.2f);
        Assert.False(missile.Exists());
        Assert.Equal(1, f.Spawns(explosion));
    }

    /// <summary>
    /// The spot lies 90 degrees to the side, so the turn cannot finish within the frames measured
    /// and the rate limit alone decides the angle. With 10 physics steps, for example, 10 × 2 ×
    /// 0.02 = 0.4 rad, or about 22.9 degrees.
    /// </summary>
    [Fact]
    public void A_player_missile_turns_toward_its_weak_spot_by_at_most_the_turn_rate()
    {
        using var f = new ArenaFixture();
        f.Build(craft: false, hud: false);
        var spot = WeakSpot(f, new Vector3(20f, 0f, 0f));
        var missile = Launch(f, HomingMissle.WeaponType.PA, Vector3.Zero);
        // One frame lets the missile choose its target before measuring starts. The expected angle
        // counts only later steps, so it also relies on no turn having happened yet.
        f.Frames(1);
        Assert.Same(spot, missile.Target);
        Assert.Equal([spot], missile.Targets);

        // Tracing 2 rad/s: 2.29 degrees per 0.02 s step, staying level with the target.
        var stepsBefore = (int)MathF.Round(f.World.Time.FixedTime / 0.02f);
        f.Frames(12);
        // Physics steps do not line up with frames, so the count comes from the fixed clock and
        // not from the 12 frames.
        var steps = (int)MathF.Round(f.World.Time.FixedTime / 0.02f) - stepsBefore;
        var turned = VectorMath.Angle(Vector3.UnitZ, missile.Transform.Forward);
        // Without this lower bound the angle check below would also pass if no physics step had
        // run, since zero steps expect zero degrees.
        Assert.True(steps >= 9, $"steps {steps} before {stepsBefore} fixed {f.World.Time.FixedTime} time {f.World.Time.Time}");
        Assert.Equal(steps * 2f * 0.02f * VectorMath.Rad2Deg, turned, 0.01f);
        Assert.True(missile.Transform.Forward.X > 0f);
        Assert.Equal(0f, missile.Transform.Forward.Y, 4);
        Assert.Equal(1f, missile.Transform.Forward.Length(), 4);
        Assert.Equal(10f, missile.RB!.Velocity.Length(), 3);
    }

    [Fact]
    public void A_player_missile_picks_again_among_its_candidates_and_never_ends_itself_when_all_are_gone()
    {
        using var f = new ArenaFixture();
        f.Build(craft: false, hud: false);
        // The two spots mirror each other and are equally far away, so the test accepts either as
        // the first choice and works out the other from it.
        var spots = new[] { WeakSpot(f, new Vector3(30f, 0f, 5f)), WeakSpot(f, new Vector3(-30f, 0f, 5f)) };
        var missile = Launch(f, HomingMissle.WeaponType.PB, Vector3.Zero);
        f.Frames(1);
        Assert.Contains(missile.Target, spots);

        var first = missile.Target!;
        f.World.DestroyImmediate(first);
        f.Frames(30);
        Assert.Same(spots.Single(s => s != first), missile.Target);

        // A weak spot that appears later is no candidate.
        var late = WeakSpot(f, new Vector3(0f, 0f, 30f));
        f.World.DestroyImmediate(missile.Target);
        // Three seconds is far beyond the one second after which a missile launched without weak
        // spots ends itself, so surviving shows that having had candidates changes the outcome.
        f.Seconds(3f);
        Assert.True(missile.Exists());
        // Both spots are destroyed by now, so the target is still compared with one of the old
        // objects; it has not moved on to the late one.
        Assert.Contains(missile.Target, spots);
        Assert.NotSame(late, missile.Target);
        Assert.Equal(0, f.Spawns("WeaponBExplosion"));
    }

    [Fact]
    public void An_enemy_missile_chases_the_craft_and_explodes_a_second_after_the_craft_is_gone()
    {
        using var f = new ArenaFixture();
        f.Build(hud: false);
        f.Manager.EnableSlowmo = false;
        f.Craft.Transform.Position = new Vector3(10f, 0f, 0f);
        var missile = Launch(f, HomingMissle.WeaponType.EB, new Vector3(0f, 0f, 0f));
        f.Frames(6);
        Assert.Same(f.Craft, missile.Target);
        Assert.Same(f.EnemyWeaponB, missile.BulletData);
        Assert.True(missile.Transform.Forward.X > 0f, "it turns toward the craft");

        f.World.DestroyImmediate(f.Craft);
        // The heading is read after the craft is gone and before time moves on, so the angle check
        // below shows that the missile flies straight from then on.
        var heading = missile.Transform.Forward;
        f.Seconds(0.9f);
        Assert.True(missile.Exists());
        Assert.Equal(0f, VectorMath.Angle(heading, missile.Transform.Forward), 3);
        f.Seconds(0.2f);
        Assert.False(missile.Exists());
        Assert.Equal(1, f.Spawns("EnemyWeaponBExplosion"));
    }

    [Theory]
    [InlineData(HomingMissle.WeaponType.EA, "EnemyWeaponA")]
    [InlineData(HomingMissle.WeaponType.EB, "EnemyWeaponB")]
    [InlineData(HomingMissle.WeaponType.EC, "EnemyWeaponC")]
    [InlineData(HomingMissle.WeaponType.ED, "EnemyWeaponD")]
    [InlineData(HomingMissle.WeaponType.PA, "WeaponA")]
    [InlineData(HomingMissle.WeaponType.PB, "WeaponB")]
    public void Each_weapon_type_flies_with_its_own_record(HomingMissle.WeaponType weapon, string record)
    {
        using var f = new ArenaFixture();
        f.Build(hud: false);
        var missile = Launch(f, weapon, new Vector3(0f, 0f, -5f));
        f.Frames(1);
        // Attribute arguments must be constants, so rows name the record and this switch finds the
        // fixture's object. Any name without its own arm falls through to WeaponB, so a row for a
        // new record needs a new arm.
        var expected = record switch
        {
            "EnemyWeaponA" => f.EnemyWeaponA,
            "EnemyWeaponB" => f.EnemyWeaponB,
            "EnemyWeaponC" => f.EnemyWeaponC,
            "EnemyWeaponD" => f.EnemyWeaponD,
            "WeaponA" => f.WeaponA,
            _ => f.WeaponB,
        };
        Assert.Same(expected, missile.BulletData);
        Assert.Same(f.Manager, missile.GDB);
    }
}
