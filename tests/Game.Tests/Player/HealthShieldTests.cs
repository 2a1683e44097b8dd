/*
 * Checks how the shield absorbs hits, breaks, recovers and repairs itself, and when damage reaches
 * the hull instead. Arena builds a hardcore scene with the given craft settings and runs the first
 * frame. Tests then touch the craft with enemy weapon tags, as a solid contact or as an overlap,
 * and let time pass. Besides the numbers they read the HUD, the camera shake and the count of
 * started effects, since shield and hull hits have different feedback.
 */
using Game.Entities;
using Ostrel.Game.Tests.Combat;

namespace Ostrel.Game.Tests.Player;

public class HealthShieldTests
{
    private static ArenaFixture Arena(Action<PlayerBehaviour>? craft = null)
    {
        // Hardcore, so that no regeneration blurs the numbers.
        var f = new ArenaFixture(hardcore: true).Build(craft);
        f.Frames(1);
        return f;
    }

    /// <summary>
    /// The weapons cost 1, 5, 2 and 3 points. Only the 5 of EnemyWeaponB brings the stronger shake
    /// B.
    /// </summary>
    [Theory]
    [InlineData("EnemyWeaponA", 1f, "CameraShake_A", true)]
    [InlineData("EnemyWeaponB", 5f, "CameraShake_B", true)]
    [InlineData("EnemyWeaponC", 2f, "CameraShake_A", false)]
    [InlineData("EnemyWeaponD", 3f, "CameraShake_A", false)]
    public void The_shield_takes_each_enemy_weapon_before_the_hull(string tag, float damage, string shake, bool solid)
    {
        // A shield of 10 survives even the largest hit, so no row slips into the broken state.
        using var f = Arena(p => p.FullShield = 10f);
        f.Touch(tag, solid);

        Assert.Equal(10f - damage, f.Health.CurrentShield);
        Assert.Equal(10f, f.Health.CurrentHealth);
        Assert.Equal((10f - damage) / 10f, f.Hud.ShieldFill!.FillAmount, 5);
        Assert.Equal(shake, f.CameraShake.CurrentClip?.Name);
        Assert.Equal(1, f.Starts("PlayerHit"));
        Assert.Equal(1, f.Starts("HealthBarShieldFlash_Damage"));
        Assert.Equal(1, f.Starts("ForceFieldFlash"));
        Assert.Equal(0, f.Starts("HealthBarDamage"));
        Assert.True(f.Hud.ShieldDamageMask!.GetComponent<Image>()!.Alpha > 0f);
        Assert.Equal(0f, f.Hud.DamageMask!.GetComponent<Image>()!.Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hit_that_breaks_the_shield_starts_its_recovery_next_frame_and_it_is_back_after_the_recover_time(bool solid)
    {
        using var f = Arena();
        // The probe runs before the craft's own step and so catches the shield at -2. By the time
        // Touch returns, recovery has already put it back to 0.
        var probe = new GameObject(f.World, "Probe").AddComponent(new HealthProbe { Craft = f.Health });
        f.Touch("EnemyWeaponB", solid);

        // 3 − 5: below zero, the gauge empty, the bubble still on until the frame's step starts the recovery.
        Assert.Contains((-2f, true), probe.Seen);
        Assert.Equal(0f, f.Hud.ShieldFill!.FillAmount);
        Assert.Equal("CameraShake_B", f.CameraShake.CurrentClip?.Name);
        // The 2 points beyond the shield are lost and do not carry over to the hull.
        Assert.Equal(10f, f.Health.CurrentHealth);
        Assert.True(f.Health.ShieldRecoveryState);
        Assert.False(f.ForceField.ActiveSelf);
        Assert.Equal(0f, f.Health.CurrentShield);
        Assert.Equal(1, f.Starts("ShieldDown"));

        // 9.9 s and then 0.2 s more bracket the recovery time of 10 s. The shield stays at 0 until
        // then and returns whole, at 3, in one go.
        f.Seconds(9.9f);
        Assert.True(f.Health.ShieldRecoveryState);
        Assert.Equal(0f, f.Health.CurrentShield);
        f.Seconds(0.2f);
        Assert.False(f.Health.ShieldRecoveryState);
        Assert.True(f.ForceField.ActiveSelf);
        Assert.Equal(3f, f.Health.CurrentShield);
        Assert.Equal(1, f.Starts("ShieldRecover"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_shield_broken_hits_wear_the_hull(bool solid)
    {
        using var f = Arena();
        f.Touch("EnemyWeaponB");
        f.Frames(1);
        var shieldFlash = f.Hud.ShieldDamageMask!.GetComponent<Image>()!;
        // Half a second lets the flash of the shield-breaking hit fade to 0. If it lit up again
        // below, the hull hit would have been shown as a shield hit.
        f.Frames(30);
        Assert.Equal(0f, shieldFlash.Alpha);

        f.Touch("EnemyWeaponC", solid);
        Assert.Equal(8f, f.Health.CurrentHealth);
        Assert.Equal(0.8f, f.HealthBar.Transform.LocalScale.X, 5);
        Assert.Equal(0f, f.Health.CurrentShield);
        Assert.Equal(0f, shieldFlash.Alpha);
        Assert.True(f.Hud.DamageMask!.GetComponent<Image>()!.Alpha > 0f);
        Assert.Equal(1, f.Starts("HealthBarDamage"));
        Assert.Equal("CameraShake_A", f.CameraShake.CurrentClip?.Name);
    }

    [Fact]
    public void Only_a_solid_EnemyWeaponA_hit_on_the_hull_is_logged()
    {
        using var f = Arena(p => p.FullShield = 0f);
        f.Touch("EnemyWeaponA");
        f.Touch("EnemyWeaponA", solid: false);
        f.Touch("EnemyWeaponD");
        // Setting the health by hand makes the last line independent of the hits before it and
        // shows a fraction in the text. The line holds the damage and the health left: 7.5 - 1
        // gives "1/6.5".
        f.Health.CurrentHealth = 7.5f;
        f.Touch("EnemyWeaponA");

        Assert.Equal(["hit byEnemyWeaponA1/9", "hit byEnemyWeaponA1/6.5"], f.Lines("hit by"));
        Assert.Equal(6.5f, f.Health.CurrentHealth);
    }

    [Fact]
    public void The_shield_repairs_a_point_a_second_while_up_and_can_pass_full_by_a_remainder()
    {
        using var f = Arena(p => p.FullShield = 4f);
        // EnemyWeaponC takes 2 of 4, which leaves the shield up and below full. Points then come
        // back one a second, to 3 and 4, and stop there.
        f.Touch("EnemyWeaponC");
        Assert.Equal(2f, f.Health.CurrentShield);
        f.Seconds(1.1f);
        Assert.Equal(3f, f.Health.CurrentShield);
        Assert.Equal(0.75f, f.Hud.ShieldFill!.FillAmount, 5);
        f.Seconds(1f);
        Assert.Equal(4f, f.Health.CurrentShield);
        f.Seconds(2f);
        Assert.Equal(4f, f.Health.CurrentShield);

        // Repair only asks whether the shield is below full and then adds a whole point, so 3.5
        // becomes 4.5. Health regeneration, by contrast, is capped at full.
        f.Health.CurrentShield = 3.5f;
        f.Seconds(1.1f);
        Assert.Equal(4.5f, f.Health.CurrentShield);
    }

    [Fact]
    public void The_shield_does_not_repair_itself_while_broken()
    {
        // With 5 s to recover, repair at a point a second would show well before 4.5 s have
        // passed. The value stays 0 until the recovery ends and then jumps to the full 3.
        using var f = Arena(p => p.ShieldFullRecoverTime = 5f);
        f.Touch("EnemyWeaponB");
        f.Seconds(4.5f);
        Assert.Equal(0f, f.Health.CurrentShield);
        f.Seconds(1f);
        Assert.Equal(3f, f.Health.CurrentShield);
    }
}
