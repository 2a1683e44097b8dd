/*
 * Follows the craft's health from its first frame through start invincibility and casual
 * regeneration to death. Each test sets the craft's authored values in the Build callback and then
 * runs one frame, so that the start values are in place before anything is checked. Touch brings
 * in a tagged object, and Seconds or Frames move the game time on. Most tests use hardcore so that
 * regeneration cannot alter the numbers.
 */
using Ostrel.Game.Tests.Combat;

namespace Ostrel.Game.Tests.Player;

public class HealthLifecycleTests
{
    private const string CasualLine = "start recovering health as it is casual";

    [Fact]
    public void A_scene_health_of_zero_starts_the_craft_at_full_health_and_a_full_bar()
    {
        // A health of 0 in the scene counts as not set and becomes the full 10, rather than
        // killing the craft at its start.
        using var f = new ArenaFixture(hardcore: true).Build(p => p.CurrentHealth = 0f);
        f.Frames(1);
        Assert.Equal(10f, f.Health.CurrentHealth);
        Assert.Equal(Vector3.One, f.HealthBar.Transform.LocalScale);
        Assert.Equal(1, f.Health.WeaponLevel);
        Assert.Equal(3f, f.Health.CurrentShield);
        Assert.Same(f.EnemyWeaponC, f.Health.BulletDataC);
        Assert.Same(f.Particles, f.Health.ParticleData);
        Assert.Same(f.CameraShake, f.Health.CameraShake);
        Assert.Same(f.Hud, f.Health.UGC);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(0f)]
    public void A_craft_authored_without_full_health_shows_an_empty_bar_instead_of_not_a_number(float fullShield)
    {
        // With a full health of 0 the bar's share would be 0 / 0, which is not a number in
        // floating point. The bar must show 0 in x and keep y and z at 1, with a shield or without
        // one.
        using var f = new ArenaFixture(hardcore: true).Build(p => (p.PlayerFullHealth, p.CurrentHealth, p.FullShield) = (0f, 0f, fullShield));
        f.Frames(1);
        Assert.Equal(0f, f.HealthBar.Transform.LocalScale.X);
        Assert.Equal(Vector3.One with { X = 0f }, f.HealthBar.Transform.LocalScale);
    }

    [Fact]
    public void Without_a_shield_the_craft_ignores_every_hit_for_its_start_invincibility()
    {
        // Start invincibility needs a full shield of 0 and a period above 0. The authored health
        // of 6 is put aside for 999999 and must come back unchanged when the period ends.
        using var f = new ArenaFixture(hardcore: true).Build(p => (p.FullShield, p.InvincibleTimePeriod, p.CurrentHealth) = (0f, 3f, 6f));
        f.Frames(1);
        Assert.True(f.Health.isInvincible);
        Assert.Equal(999999f, f.Health.CurrentHealth);

        f.Seconds(1f);
        f.Touch("EnemyWeaponB");
        f.Touch("EnemyWeaponA", solid: false);
        f.Touch("HealthPickUpLarge");
        Assert.Equal(999999f, f.Health.CurrentHealth);
        Assert.True(f.ForceField.ActiveSelf, "the bubble shows while the craft is invincible");

        // Together with the second already run this passes the 3 s period. The hit after it costs
        // the usual 2 points, from 6 to 4.
        f.Seconds(2.1f);
        Assert.False(f.Health.isInvincible);
        Assert.Equal(6f, f.Health.CurrentHealth);
        Assert.Equal(0.6f, f.HealthBar.Transform.LocalScale.X, 5);
        Assert.False(f.ForceField.ActiveSelf);

        f.Touch("EnemyWeaponC");
        Assert.Equal(4f, f.Health.CurrentHealth);
    }

    [Fact]
    public void A_craft_with_a_shield_gets_no_start_invincibility()
    {
        // The period is the same 3 s, but the shield of 3 is kept, so the hit is taken at once: 3
        // - 2 leaves 1.
        using var f = new ArenaFixture(hardcore: true).Build(p => p.InvincibleTimePeriod = 3f);
        f.Frames(1);
        Assert.False(f.Health.isInvincible);
        Assert.Equal(10f, f.Health.CurrentHealth);
        f.Touch("EnemyWeaponC");
        Assert.Equal(1f, f.Health.CurrentShield);
    }

    [Theory]
    [InlineData(Level.Level2, false, true)]
    [InlineData(Level.TestLevel, false, true)]
    [InlineData(Level.Level2, true, false)]
    [InlineData(Level.Infinity, false, false)]
    public void Only_the_casual_campaign_regenerates_a_point_a_second(Level level, bool hardcore, bool regenerates)
    {
        using var f = new ArenaFixture(level, hardcore).Build(p => p.CurrentHealth = 7f);
        f.Manager.EnableSlowmo = false;
        f.Frames(1);
        Assert.Equal(regenerates ? 1 : 0, f.Log.Messages.Count(l => l == CasualLine));

        float[] expected = regenerates ? [7f, 8f, 9f, 10f, 10f] : [7f, 7f, 7f, 7f, 7f];
        var seen = new List<float>();
        // Half a second of offset puts each sample midway between two regeneration points. The
        // samples at about 0.5, 1.5, 2.5 and 3.5 s read 7, 8, 9 and 10, and the last shows that it
        // stops at full.
        f.Seconds(0.5f);
        for (var i = 0; i < expected.Length; i++)
        {
            seen.Add(f.Health.CurrentHealth);
            f.Seconds(1f);
        }

        Assert.Equal(expected, seen);
        if (regenerates)
        {
            Assert.Equal(1f, f.HealthBar.Transform.LocalScale.X, 5);
        }
    }

    [Fact]
    public void Regeneration_does_not_heal_past_full_health()
    {
        // A whole point from 9.5 would give 10.5, so this start value shows the cap at 10.
        using var f = new ArenaFixture().Build(p => p.CurrentHealth = 9.5f);
        f.Frames(1);
        f.Seconds(1.1f);
        Assert.Equal(10f, f.Health.CurrentHealth);
    }

    [Fact]
    public void At_zero_health_the_death_effect_comes_and_the_craft_is_gone_a_tenth_later_and_the_lose_panel_shows()
    {
        // No shield and a health of 2 let a single EnemyWeaponC hit, worth 2, bring the health to
        // exactly 0.
        using var f = new ArenaFixture(hardcore: true).Build(p => (p.FullShield, p.CurrentHealth) = (0f, 2f));
        f.Frames(1);
        f.Touch("EnemyWeaponC");
        Assert.Equal(0f, f.Health.CurrentHealth);
        Assert.True(f.Spawns("PlayerDead") >= 1);
        Assert.Equal("CameraShake_B", f.CameraShake.CurrentClip?.Name);
        var diedAt = f.World.Time.Time;
        // The panel is inactive until the loss, so it is looked up with the search that includes
        // inactive objects, and before the craft is gone.
        var tryAgain = f.World.FindIncludingInactive("TryAgain")!;
        Assert.False(tryAgain.ActiveSelf);

        // The limit of one second keeps the loop from running forever if the craft stays. The
        // range check below then fails.
        while (f.Craft.Exists() && f.World.Time.Time < diedAt + 1f)
        {
            f.Frames(1);
        }

        // The time of death is read only after Touch returns, which can be later than the hit
        // itself, so the lower bound allows two frames less. The upper bound allows one frame of
        // rounding.
        Assert.InRange(f.World.Time.Time - diedAt, 0.1f - (2f / 60f), 0.1f + (1f / 60f));

        // A death effect for every frame of that tenth of a second.
        Assert.InRange(f.Spawns("PlayerDead"), 5, 8);
        // The panel gets one more frame after the craft has gone.
        f.Frames(1);
        Assert.True(tryAgain.ActiveSelf);
        Assert.Equal(0f, f.HealthBar.Transform.LocalScale.X);
    }

    [Fact]
    public void Invincible_sets_the_health_without_touching_the_bar_or_the_invincibility_flag()
    {
        using var f = new ArenaFixture(hardcore: true).Build(p => p.CurrentHealth = 5f);
        f.Frames(1);
        // This call sets 99999, a different number from the 999999 of the start invincibility. The
        // bar keeps showing 5 of 10.
        f.Health.Invincible();
        Assert.Equal(99999f, f.Health.CurrentHealth);
        Assert.False(f.Health.isInvincible);
        Assert.Equal(0.5f, f.HealthBar.Transform.LocalScale.X, 5);
    }
}
