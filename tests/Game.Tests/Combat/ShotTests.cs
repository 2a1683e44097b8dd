/*
 * Checks the life of a shot, from the muzzle effect on spawning to an explosion by contact or at
 * the end of its lifetime. Shoot makes a shot from a template at the origin, and Obstacle puts
 * something there or nearby. Whether a contact counts depends on the two tags, and the Contacts
 * table lists the expected pairs. At the end of its lifetime the shot's box first swells into a
 * blast, and the shot is removed about 0.02 s later. Effects are counted by name through f.Spawns.
 */
using Game.Data;

namespace Ostrel.Game.Tests.Combat;

public class ShotTests
{
    /// <summary>Spawns a standing shot tagged <paramref name="tag"/> the way a gun does: from a template, then tagged.</summary>
    private static (GameObject Shot, ProjectileBehaviour Behaviour) Shoot(ArenaFixture f, string tag, ProjectileData record, Action<ProjectileBehaviour>? configure = null)
    {
        var template = new Template("Shot", w =>
        {
            var shot = new GameObject(w, "Shot");
            shot.AddComponent(new Rigidbody { UseGravity = false });
            shot.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(0.2f) });
            var behaviour = new ProjectileBehaviour { BulletData = record };
            // Runs before AddComponent, so a test's lifetime settings are in place when the
            // behaviour joins the object.
            configure?.Invoke(behaviour);
            shot.AddComponent(behaviour);
            return shot;
        });
        var shot = f.World.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        shot.Tag = tag;
        return (shot, shot.GetComponent<ProjectileBehaviour>()!);
    }

    private static GameObject Obstacle(ArenaFixture f, string tag, Vector3 position, bool trigger = false)
    {
        var obstacle = new GameObject(f.World, "Obstacle") { Tag = tag };
        obstacle.Transform.Position = position;
        obstacle.AddComponent(new BoxCollider { IsTrigger = trigger, Size = Vector3.One });
        return obstacle;
    }

    /// <summary>
    /// The columns are shot tag, other tag and whether the shot explodes. Case matters: "player" is
    /// not the craft's tag and sets the shot off.
    /// </summary>
    public static TheoryData<string, string, bool> Contacts => new()
    {
        // The player's shots pass the craft, its shield, every pickup and every shot but "EnemyWeaponC".
        { "WeaponA", "Player", false },
        { "WeaponA", "PlayerShield", false },
        { "WeaponB", "HealthPickUp", false },
        { "WeaponA", "WeaponUpgradePickUp", false },
        { "WeaponA", "WeaponB", false },
        { "WeaponB", "WeaponB", false },
        { "WeaponA", "EnemyWeaponA", false },
        { "WeaponB", "EnemyWeaponB", false },
        { "WeaponA", "EnemyWeaponD", false },
        { "WeaponA", "EnemyWeaponC", true },
        { "WeaponB", "EnemyWeaponC", true },
        { "WeaponA", "Enemy_WeakSpot", true },
        { "WeaponA", "Untagged", true },
        { "WeaponA", "HealthPickUpLarge", false },
        { "WeaponB", "HealthPickUpLarge", false },
        { "WeaponA", "player", true },

        // Enemy shots pass shots and pickups only (the large health pickup too).
        { "EnemyWeaponA", "Player", true },
        { "EnemyWeaponB", "PlayerShield", true },
        { "EnemyWeaponC", "Untagged", true },
        { "EnemyWeaponD", "Enemy_WeakSpot", true },
        { "EnemyWeaponA", "WeaponA", false },
        { "EnemyWeaponC", "WeaponB", false },
        { "EnemyWeaponB", "EnemyWeaponC", false },
        { "EnemyWeaponD", "EnemyWeaponD", false },
        { "EnemyWeaponA", "HealthPickUp", false },
        { "EnemyWeaponC", "WeaponUpgradePickUp", false },
        { "EnemyWeaponA", "HealthPickUpLarge", false },
        { "EnemyWeaponD", "HealthPickUpLarge", false },

        // A shot of any other tag only ends with its lifetime.
        { "Untagged", "Player", false },
        { "Laser", "Untagged", false },
    };

    [Theory]
    [MemberData(nameof(Contacts))]
    public void A_shot_explodes_only_on_what_its_tag_does_not_pass(string shotTag, string otherTag, bool explodes)
    {
        using var f = new ArenaFixture();
        var record = f.WeaponA;
        var (shot, _) = Shoot(f, shotTag, record);
        f.Frames(1);
        Obstacle(f, otherTag, Vector3.Zero);
        // An exploding shot lingers for 0.02 s, so the frames must cover both the contact and the
        // removal.
        f.Frames(4);

        Assert.Equal(explodes, !shot.Exists());
        Assert.Equal(explodes ? 1 : 0, f.Spawns("WeaponAExplosion"));
        // Only false stands for an explosion. For shot tags outside both groups, such as "Laser",
        // PassesThrough must therefore give something other than false.
        Assert.Equal(explodes, ProjectileBehaviour.PassesThrough(shotTag, otherTag) is false);
    }

    [Fact]
    public void The_muzzle_effect_comes_with_the_shot_at_its_position()
    {
        using var f = new ArenaFixture();
        Shoot(f, "WeaponA", f.WeaponA);
        // No frame has run yet, so the effect must come during Instantiate itself.
        Assert.Equal(1, f.Spawns("WeaponAMuzzle"));
    }

    /// <summary>
    /// Without the override the shot's own 0 is replaced by 5 s; with it, its own 0.5 s stays.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 5f)]
    [InlineData(true, 0.5f, 0.5f)]
    public void A_shot_that_touches_nothing_explodes_at_the_end_of_its_lifetime(bool overrideLifetime, float ownLifetime, float expected)
    {
        using var f = new ArenaFixture();
        var (shot, behaviour) = Shoot(f, "WeaponA", f.WeaponA, b => (b.overrideLifetime, b.lifetime) = (overrideLifetime, ownLifetime));
        f.Frames(1);
        var firstFrame = f.World.Time.Time;
        Assert.Equal(expected, behaviour.lifetime);

        // Three readings bracket the end: no explosion 0.02 s before it, explosion and swollen box
        // 0.005 s after it, and the shot gone 0.03 s after it.
        f.At(firstFrame + expected - 0.02f);
        Assert.Equal(0, f.Spawns("WeaponAExplosion"));
        f.At(firstFrame + expected + 0.005f);
        Assert.Equal(1, f.Spawns("WeaponAExplosion"));
        // The box grows from 0.2 to 6 a side, and the shot has to outlive this moment for the
        // blast to touch anything.
        Assert.Equal(new Vector3(6f), shot.GetComponent<BoxCollider>()!.Size);
        Assert.True(shot.Exists());
        f.At(firstFrame + expected + 0.03f);
        Assert.False(shot.Exists());
    }

    [Fact]
    public void The_blast_hits_what_it_newly_overlaps_once_and_shows_the_explosion_again()
    {
        using var f = new ArenaFixture();
        var (shot, _) = Shoot(f, "WeaponA", f.WeaponA, b => (b.overrideLifetime, b.lifetime) = (true, 0.3f));

        // A core two units away: out of reach of the shot, inside the 6-unit blast.
        var core = Obstacle(f, "Untagged", new Vector3(2f, 0f, 0f), trigger: true).AddComponent<ContactRecorder>();
        // The core's near face is at 1.5, while the shot reaches 0.1 and the blast 3. This wait
        // ends before the lifetime of 0.3 s; the next ends at 0.45 s, after blast and removal.
        f.Seconds(0.25f);
        Assert.Empty(core.Tags);

        f.Seconds(0.2f);
        Assert.False(shot.Exists());
        Assert.Equal(["WeaponA"], core.Tags);

        // Once for the lifetime, once more for the first contact of the blast.
        Assert.Equal(2, f.Spawns("WeaponAExplosion"));
    }

    [Fact]
    public void A_contact_explosion_shows_the_effect_once_and_removes_the_shot_after_a_fiftieth()
    {
        using var f = new ArenaFixture();
        var (shot, _) = Shoot(f, "EnemyWeaponA", f.EnemyWeaponA);
        f.Frames(1);

        // Two obstacles at once: two explosions requested, one effect, the earliest removal.
        Obstacle(f, "Untagged", Vector3.Zero);
        Obstacle(f, "Player", Vector3.Zero);
        var start = f.World.Time.Time;
        // The limit of one second makes a shot that never goes fail the range check below instead
        // of looping for ever.
        while (shot.Exists() && f.World.Time.Time < start + 1f)
        {
            f.Frames(1);
        }

        // At least the removal delay of 0.02 s and at most three frames more, about 0.07 s in all.
        Assert.InRange(f.World.Time.Time - start, 0.02f, 0.02f + (3f / 60f));
        Assert.Equal(1, f.Spawns("EnemyWeaponAExplosion"));
    }
}
