/*
 * Checks what health and weapon pickups do to the craft, depending on its health, its weapon level
 * and the kind of contact. Arena builds a hardcore scene, runs the first frame and only then sets
 * the health, so the start logic cannot replace the value. A test then touches the craft with a
 * tagged pickup and reads the health, the level and the display on the HUD. The start
 * invincibility test builds its own scene, because Arena would overwrite the raised health.
 */
using Game.Entities;
using Ostrel.Game.Tests.Combat;

namespace Ostrel.Game.Tests.Player;

public class HealthPickupTests
{
    private static ArenaFixture Arena(float health, Action<PlayerBehaviour>? craft = null)
    {
        var f = new ArenaFixture(hardcore: true).Build(craft);
        f.Frames(1);
        f.Health.CurrentHealth = health;
        return f;
    }

    /// <summary>
    /// The small pickup gives 1 point and the large one 5, capped at the full 10. At 9.5 less than
    /// a whole point is missing, so nothing is healed, while at 9 the large pickup gives only the
    /// one point that fits.
    /// </summary>
    [Theory]
    [InlineData(9.5f, "HealthPickUp", 9.5f)]
    [InlineData(9f, "HealthPickUp", 10f)]
    [InlineData(3f, "HealthPickUp", 4f)]
    [InlineData(9f, "HealthPickUpLarge", 10f)]
    [InlineData(4f, "HealthPickUpLarge", 9f)]
    [InlineData(9.5f, "HealthPickUpLarge", 9.5f)]
    [InlineData(10f, "HealthPickUpLarge", 10f)]
    public void Health_pickups_heal_only_a_craft_at_least_a_point_below_full(float health, string tag, float expected)
    {
        using var f = Arena(health);
        f.Touch(tag);
        Assert.Equal(expected, f.Health.CurrentHealth);
        // Exact comparison works because a refused pickup leaves the health untouched. The heal
        // mask must light up in just the cases where health changed.
        var healed = expected != health;
        Assert.Equal(healed, f.Hud.HealMask!.GetComponent<Image>()!.Alpha > 0f);
        if (healed)
        {
            Assert.Equal(expected / 10f, f.HealthBar.Transform.LocalScale.X, 5);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pickups_heal_with_the_shield_up_or_down(bool shieldUp)
    {
        using var f = Arena(5f, p => p.FullShield = shieldUp ? 3f : 0f);
        f.Touch("HealthPickUp");
        Assert.Equal(6f, f.Health.CurrentHealth);
    }

    [Theory]
    [InlineData("HealthPickUp")]
    [InlineData("HealthPickUpLarge")]
    [InlineData("WeaponUpgradePickUp")]
    public void An_overlap_never_heals_or_upgrades(string tag)
    {
        using var f = Arena(5f);
        // An overlap is a trigger contact. Enemy weapons act through it too, but pickups need a
        // solid contact.
        f.Touch(tag, solid: false);
        Assert.Equal(5f, f.Health.CurrentHealth);
        Assert.Equal(1, f.Health.WeaponLevel);
    }

    /// <summary>
    /// Below the top the level rises by one and the health stays at 5. Already at 6 of 6, the level
    /// stays and the health goes to the full 10.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 2, 5f)]
    [InlineData(5, 6, 6, 5f)]
    [InlineData(6, 6, 6, 10f)]
    public void A_weapon_pickup_raises_the_level_and_past_the_top_repairs_the_hull(int level, int max, int expectedLevel, float expectedHealth)
    {
        using var f = Arena(5f, p => p.WeaponMaxLevel = max);
        f.Health.WeaponLevel = level;
        // 0.3 matches neither 5 of 10 nor 10 of 10, so any refresh of the bar would show in the
        // assert below.
        f.HealthBar.Transform.LocalScale = new Vector3(0.3f, 1f, 1f);
        f.Touch("WeaponUpgradePickUp");
        Assert.Equal(expectedLevel, f.Health.WeaponLevel);
        Assert.Equal(expectedHealth, f.Health.CurrentHealth);

        // The bar is not refreshed by the repair; the top-level marker follows the level.
        Assert.Equal(0.3f, f.HealthBar.Transform.LocalScale.X, 5);
        Assert.Equal(expectedLevel == max, f.Hud.LevelMax!.ActiveSelf);
    }

    [Fact]
    public void Two_weapon_pickups_in_one_frame_raise_the_level_by_two()
    {
        using var f = Arena(10f);
        // Both pickups are placed on the craft before any frame runs, so they meet it in the same
        // physics step.
        for (var i = 0; i < 2; i++)
        {
            var pickup = new GameObject(f.World, "Pickup") { Tag = "WeaponUpgradePickUp" };
            pickup.Transform.Position = f.Craft.Transform.Position;
            pickup.AddComponent(new BoxCollider { Size = new Vector3(0.5f) });
        }

        var before = f.World.Time.FixedTime;
        // Runs frames until the physics clock first moves, then stops, so the level is read right
        // after that step: 1 + 2 = 3.
        while (f.World.Time.FixedTime == before)
        {
            f.Frames(1);
        }

        Assert.Equal(3, f.Health.WeaponLevel);
    }

    [Fact]
    public void The_weapon_pickup_works_even_during_the_start_invincibility()
    {
        using var f = new ArenaFixture(hardcore: true).Build(p => (p.FullShield, p.InvincibleTimePeriod) = (0f, 3f));
        f.Frames(1);
        f.Touch("WeaponUpgradePickUp");
        // The order shows both rules in one run: the weapon pickup raises the level to 2, while
        // the health pickup leaves the invincible value as it is.
        f.Touch("HealthPickUp");
        Assert.Equal(2, f.Health.WeaponLevel);
        Assert.Equal(999999f, f.Health.CurrentHealth);
    }
}
