/*
 * Checks how an enemy follows its cores: it sums their health, explodes once they are all gone,
 * and then leaves the scene and the on-screen count. Each test builds cores and an enemy through
 * CombatFixture and runs one frame so that they start. It then breaks cores with Break and steps
 * frame by frame, because the exact frame of each effect matters. Bosses and plain enemies differ
 * in their effects, delays and log line, so several tests take the boss flag or the delay as a
 * parameter.
 */
namespace Ostrel.Game.Tests.Combat;

public class EnemyTests
{
    /// <summary>
    /// Runs no frames of its own after the hits, so that callers can count the frames that follow.
    /// </summary>
    private static void Break(CombatFixture f, GameObject core) => f.Hit(core, "WeaponB", count: 10);

    [Fact]
    public void A_one_core_boss_explodes_in_the_second_frame_after_its_core_at_its_blast_point_and_is_gone_a_tenth_later()
    {
        using var f = new CombatFixture();
        var counter = f.Counter();
        // The core's own camera shake is switched off so that the CameraShake_A start counted at
        // the end cannot come from it.
        var core = f.Core("Core", Vector3.Zero, health: 4f, configure: c => c.IsShakingCamera = false);
        var boss = f.Enemy(boss: true, [core], e => e.IsShakingCameraBig = true);
        f.Frames(1);
        Assert.Equal(1, counter.EnemyOnScreenCount);

        Break(f, core);
        Assert.False(core.Exists());
        f.Frames(1);
        Assert.Equal(0, f.Arena.Spawns("EnemyDestroyed"));

        f.Frames(1);
        Assert.Equal(1, f.Arena.Spawns("EnemyDestroyed"));
        Assert.Equal(1, f.Arena.Spawns("Gibs"));
        // The core sits at the origin, so finding the effects at (5, 0, 0) shows that they use the
        // enemy's blast point and not the core's position.
        Assert.Equal(new Vector3(5f, 0f, 0f), f.PositionOf("EnemyDestroyed"));
        Assert.Equal(new Vector3(5f, 0f, 0f), f.PositionOf("Gibs"));
        Assert.Equal(1, f.Arena.Starts("CameraShake_B"));
        Assert.True(boss.HasExploded);
        var exploded = f.World.Time.Time;
        Assert.Empty(f.Arena.Lines("EnemyDefeated!"));

        // The one-second limit keeps a boss that never disappears from hanging the test; the range
        // check below then fails instead.
        while (boss.GameObject.Exists() && f.World.Time.Time < exploded + 1f)
        {
            f.Frames(1);
        }

        Assert.InRange(f.World.Time.Time - exploded, 0.1f - 1e-4f, 0.1f + (1f / 60f));
        // Further frames would reveal a second explosion or a repeated log line.
        f.Frames(10);
        Assert.Single(f.Arena.Lines("EnemyDefeated!"));
        Assert.Equal(1, f.Arena.Spawns("EnemyDestroyed"));
        Assert.Equal(1, f.Arena.Starts("CameraShake_A"));
        Assert.Equal(0, counter.EnemyOnScreenCount);
    }

    [Theory]
    [InlineData(true, "EnemyDestroyed")]
    [InlineData(false, "ShieldDestroyed")]
    public void Cores_that_die_out_of_order_are_counted_off_only_in_order(bool boss, string effect)
    {
        using var f = new CombatFixture();
        var first = f.Core("First", Vector3.Zero, health: 2f);
        var second = f.Core("Second", new Vector3(0f, 0f, 3f), health: 2f);
        var enemy = f.Enemy(boss, [first, second]);
        f.Frames(1);

        Break(f, second);
        f.Frames(20);
        // The second core is long gone, but the enemy is still waiting for the first one in its
        // list.
        Assert.False(enemy.HasExploded);

        Break(f, first);
        f.Frames(2);
        // One frame later than with a single core, although the second core died long before: the
        // enemy moves past one core per frame, then explodes.
        Assert.False(enemy.HasExploded);
        Assert.Equal(0, f.Arena.Spawns(effect));
        f.Frames(1);
        Assert.True(enemy.HasExploded);
        Assert.Equal(1, f.Arena.Spawns(effect));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_plain_enemy_leaves_the_count_and_the_scene_at_once_or_after_its_delay(bool delay)
    {
        using var f = new CombatFixture();
        var counter = f.Counter();
        var core = f.Core("Core", Vector3.Zero, health: 1f, configure: c => c.IsShakingCamera = false);
        var enemy = f.Enemy(boss: false, [core], e => e.DestroyDelay = delay);
        f.Frames(1);
        Assert.Equal(1, counter.EnemyOnScreenCount);

        Break(f, core);
        while (!enemy.HasExploded)
        {
            f.Frames(1);
        }

        var exploded = f.World.Time.Time;
        Assert.Equal(0, counter.EnemyOnScreenCount);
        Assert.Equal(new Vector3(5f, 0f, 0f), f.PositionOf("ShieldDestroyed"));
        Assert.Equal(0, f.Arena.Spawns("Gibs"));
        Assert.Equal(1, f.Arena.Starts("CameraShake_A"));
        // Without a delay the object is gone in the very frame of the explosion, so the loop below
        // does not run and the measured time is exactly 0. With one it lasts 0.05 seconds, plus up
        // to a frame.
        Assert.Equal(delay, enemy.GameObject.Exists());
        while (enemy.GameObject.Exists())
        {
            f.Frames(1);
        }

        Assert.InRange(f.World.Time.Time - exploded, delay ? 0.05f - 1e-4f : 0f, delay ? 0.05f + (1f / 60f) : 0f);
        Assert.Empty(f.Arena.Lines("EnemyDefeated!"));
    }

    [Fact]
    public void An_enemy_without_cores_explodes_in_its_first_frame_and_keeps_its_authored_health()
    {
        using var f = new CombatFixture();
        var counter = f.Counter();
        // With no cores there is nothing to sum, so the authored 7 must survive. The two flags
        // keep the enemy out of the counter and suppress its ShieldDestroyed effect.
        var enemy = f.Enemy(boss: false, [], e => (e.CurrentEnemyHealth, e.IgnoreEnemyCount, e.NoParicle) = (7f, true, true));
        f.Frames(1);
        Assert.True(enemy.HasExploded);
        Assert.Equal(7f, enemy.CurrentEnemyHealth);
        Assert.Equal(0, counter.EnemyOnScreenCount);
        Assert.Equal(0, f.Arena.Spawns("ShieldDestroyed"));
    }

    [Fact]
    public void The_health_is_the_sum_of_the_living_cores_and_the_bar_shows_last_frames_share()
    {
        using var f = new CombatFixture();
        var small = f.Core("Small", Vector3.Zero, health: 4f);
        var big = f.Core("Big", new Vector3(0f, 0f, 4f), health: 6f);
        var bar = new GameObject(f.World, "Bar").AddComponent(new Image { FillMethod = ImageFillMethod.Horizontal, FillAmount = 1f });
        var enemy = f.Enemy(boss: true, [small, big], e => (e.FullEnemyHealth, e.HealthFill) = (10f, bar));
        f.Frames(1);
        // The cores' 4 + 6 are added to the authored 10, while the current health holds the cores
        // alone. Both cores whole therefore fill the bar to 10 / 20 = 0.5.
        Assert.Equal(20f, enemy.FullEnemyHealth);
        Assert.Equal(10f, enemy.CurrentEnemyHealth);

        // The first frame's bar was drawn from the health before any was summed.
        Assert.Equal(0f, bar.FillAmount);
        f.Frames(1);
        Assert.Equal(0.5f, bar.FillAmount, 5);

        // A hit shows in the sum in its own frame and on the bar in the next.
        f.Hit(small, "WeaponA");
        Assert.Equal(9f, enemy.CurrentEnemyHealth);
        Assert.Equal(0.5f, bar.FillAmount, 5);
        f.Frames(1);
        // The hit took 1 health, so the bar falls to 9 / 20 = 0.45.
        Assert.Equal(0.45f, bar.FillAmount, 5);

        // A broken core leaves the sum once it is gone.
        Break(f, small);
        f.Frames(1);
        Assert.Equal(6f, enemy.CurrentEnemyHealth);
        f.Frames(1);
        // Just the big core's 6 is left, and the full health stays at 20, giving 6 / 20 = 0.3.
        Assert.Equal(0.3f, bar.FillAmount, 5);
    }

    [Fact]
    public void A_boss_without_any_full_health_shows_an_empty_bar()
    {
        using var f = new CombatFixture();
        var bar = new GameObject(f.World, "Bar").AddComponent(new Image { FillMethod = ImageFillMethod.Horizontal, FillAmount = 1f });
        var empty = f.Core("Empty", Vector3.Zero, health: 0f);
        // The core adds nothing to the full health, while the current health starts at 5. A plain
        // division would give 5 / 0, or 0 / 0 once the cores are summed, so the checks ask for an
        // empty bar and a health that is a number.
        var enemy = f.Enemy(boss: true, [empty], e => (e.CurrentEnemyHealth, e.HealthFill) = (5f, bar));
        f.Frames(1);
        Assert.Equal(0f, bar.FillAmount);
        Assert.False(float.IsNaN(enemy.CurrentEnemyHealth));
    }
}
