/*
 * Tests how cores and shields lose health to tagged touches and what their breaking sets off. Each
 * test builds a CombatFixture without a craft, creates its targets, runs one frame and then calls
 * Hit, which puts tagged volumes on a target for one frame. The damage comes from the weapon
 * records of the ArenaFixture, WeaponA 1 and WeaponB 2, and effects and clips are counted there
 * too. Physics steps once per frame, so the outcome can be read as soon as Hit returns.
 */
using Game.Entities;

namespace Ostrel.Game.Tests.Combat;

public class CoreShieldTests
{
    [Theory]
    [InlineData("WeaponA", 1f)]
    [InlineData("WeaponB", 2f)]
    public void A_shielded_core_ignores_shots_without_feedback_and_takes_them_once_the_shield_is_gone(string tag, float damage)
    {
        using var f = new CombatFixture();
        // The shield stands 4 units away from the core, so a hit on one cannot touch the other.
        // The cover comes from the CoverShield reference, not from the shield being in the way.
        var shield = f.Shield("Cover", new Vector3(-4f, 0f, 0f), health: 2f);
        var core = f.Core("Core", Vector3.Zero, health: 10f, shield: shield);
        var behaviour = core.GetComponent<CoreBehaviour>()!;
        f.Frames(1);

        f.Hit(core, tag, count: 3);
        Assert.Equal(10f, behaviour.CurrentHealth);
        Assert.Equal(0, f.Arena.Starts("CoreHit"));

        // Two hits of WeaponA take the health of 2 to exactly 0, which already breaks the shield;
        // WeaponB goes below.
        f.Hit(shield, tag, count: 2);
        Assert.False(shield.Exists());
        Assert.Equal(1, f.Arena.Spawns("ShieldDestroyed"));
        Assert.Equal(1, f.Arena.Starts("CameraShake_A"));

        f.Hit(core, tag);
        Assert.Equal(10f - damage, behaviour.CurrentHealth);
        Assert.Equal(1, f.Arena.Starts("CoreHit"));
        Assert.True(behaviour.IsAlive);
    }

    /// <summary>
    /// Only the player's weapon tags count, and they are compared with case: "weaponA" does
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("WeaponA", false, 9f)]
    [InlineData("WeaponB", true, 8f)]
    [InlineData("EnemyWeaponA", false, 10f)]
    [InlineData("EnemyWeaponC", false, 10f)]
    [InlineData("Player", false, 10f)]
    [InlineData("weaponA", false, 10f)]
    public void A_bare_core_takes_the_player_weapons_by_overlap_and_by_solid_collision(string tag, bool solid, float health)
    {
        using var f = new CombatFixture();
        // Core and hitter are both solid or both overlaps, so each row tests one kind of contact.
        var core = f.Core("Core", Vector3.Zero, health: 10f, solid: solid);
        f.Frames(1);
        f.Hit(core, tag, solid: solid);
        Assert.Equal(health, core.GetComponent<CoreBehaviour>()!.CurrentHealth);
        Assert.Equal(health < 10f ? 1 : 0, f.Arena.Starts("CoreHit"));
    }

    /// <summary>
    /// In the last row the big shake is set but shaking itself is off, so no clip may start.
    /// </summary>
    [Theory]
    [InlineData(CoreBehaviour.GoodEvil.Evil, true, false, "CoreDestroyed", "CameraShake_A")]
    [InlineData(CoreBehaviour.GoodEvil.Good, true, true, "GoodCoreDestroyed", "CameraShake_B")]
    [InlineData(CoreBehaviour.GoodEvil.Evil, false, true, "CoreDestroyed", null)]
    public void Several_hits_in_one_frame_break_a_core_once_with_its_effect_and_shake(CoreBehaviour.GoodEvil type, bool shake, bool big, string effect, string? clip)
    {
        using var f = new CombatFixture();
        var core = f.Core("Core", new Vector3(2f, 0f, 3f), health: 3f, type: type, configure: c => (c.IsShakingCamera, c.IsShakingCameraBig) = (shake, big));
        f.Frames(1);

        // Three hits of two: the health goes to -3 in one step and the core breaks once.
        f.Hit(core, "WeaponB", count: 3);
        Assert.False(core.Exists());
        // Further frames give a second break the chance to show up before the effects are counted.
        f.Frames(3);
        Assert.Equal(1, f.Arena.Spawns(effect));
        Assert.Equal(0, f.Arena.Spawns(effect == "CoreDestroyed" ? "GoodCoreDestroyed" : "CoreDestroyed"));
        Assert.Equal(new Vector3(2f, 0f, 3f), f.PositionOf(effect));
        Assert.Equal(clip == "CameraShake_A" ? 1 : 0, f.Arena.Starts("CameraShake_A"));
        Assert.Equal(clip == "CameraShake_B" ? 1 : 0, f.Arena.Starts("CameraShake_B"));
    }

    /// <summary>
    /// Chances of 1 and 0 leave nothing to luck, so the result does not hang on the world's seed.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0f, 0)]
    public void A_breaking_core_or_shield_drops_its_item_by_chance_where_it_stood(float chance, int drops)
    {
        using var f = new CombatFixture();
        var core = f.Core("Core", new Vector3(1f, 0f, 0f), health: 1f, configure: c => (c.Drop, c.DropChance) = (f.Arena.Effect("CoreDrop"), chance));
        var shield = f.Shield("Shield", new Vector3(-3f, 0f, 0f), health: 1f, configure: s => (s.Drop, s.DropChance) = (f.Arena.Effect("ShieldDrop"), chance));
        f.Frames(1);
        f.Hit(core, "WeaponA");
        f.Hit(shield, "WeaponA");
        Assert.Equal(drops, f.Arena.Spawns("CoreDrop"));
        Assert.Equal(drops, f.Arena.Spawns("ShieldDrop"));
        if (drops > 0)
        {
            Assert.Equal(new Vector3(1f, 0f, 0f), f.PositionOf("CoreDrop"));
            Assert.Equal(new Vector3(-3f, 0f, 0f), f.PositionOf("ShieldDrop"));
        }
    }

    /// <summary>
    /// A shield's type names the side it belongs to: an enemy shield is hurt by WeaponA and
    /// WeaponB, a player shield by the four enemy weapons.
    /// </summary>
    [Theory]
    [InlineData(ShieldBehaviour.ShieldType.Enemy, "WeaponA", 1f)]
    [InlineData(ShieldBehaviour.ShieldType.Enemy, "WeaponB", 2f)]
    [InlineData(ShieldBehaviour.ShieldType.Enemy, "EnemyWeaponB", 0f)]
    [InlineData(ShieldBehaviour.ShieldType.Player, "EnemyWeaponA", 1f)]
    [InlineData(ShieldBehaviour.ShieldType.Player, "EnemyWeaponB", 5f)]
    [InlineData(ShieldBehaviour.ShieldType.Player, "EnemyWeaponC", 2f)]
    [InlineData(ShieldBehaviour.ShieldType.Player, "EnemyWeaponD", 3f)]
    [InlineData(ShieldBehaviour.ShieldType.Player, "WeaponA", 0f)]
    public void A_shield_takes_the_shots_of_the_other_side_with_its_flash(ShieldBehaviour.ShieldType type, string tag, float damage)
    {
        using var f = new CombatFixture();
        var shield = f.Shield("Shield", Vector3.Zero, health: 20f, type: type);
        // The same shield without an AnimationPlayer: it has to lose the same health although it
        // has no flash to play.
        var bare = f.Shield("Bare", new Vector3(4f, 0f, 0f), health: 20f, type: type, animated: false);
        f.Frames(1);
        f.Hit(shield, tag);
        f.Hit(bare, tag);
        Assert.Equal(20f - damage, shield.GetComponent<ShieldBehaviour>()!.CurrentHealth);
        Assert.Equal(20f - damage, bare.GetComponent<ShieldBehaviour>()!.CurrentHealth);
        Assert.Equal(damage > 0f ? 1 : 0, f.Arena.Starts("ShieldHit"));
    }

    [Fact]
    public void A_shield_ignores_solid_collisions_and_breaks_with_its_own_effect_when_it_has_one()
    {
        using var f = new CombatFixture();
        var shield = f.Shield("Shield", Vector3.Zero, health: 1f, configure: s => s.OverrideParticle = f.Arena.Effect("OwnBreak"));
        // The fixture makes shields as triggers; made solid, this one gets the contact as a
        // collision instead.
        shield.GetComponent<SphereCollider>()!.IsTrigger = false;
        f.Frames(1);
        // The shot would take 2 from a health of 1, so the shield survives only because the
        // collision is ignored.
        f.Hit(shield, "WeaponB", solid: true);
        Assert.True(shield.Exists());

        shield.GetComponent<SphereCollider>()!.IsTrigger = true;
        f.Hit(shield, "WeaponA");
        Assert.False(shield.Exists());
        Assert.Equal(1, f.Arena.Spawns("OwnBreak"));
        // The shield's own effect replaces the common one and is not added to it.
        Assert.Equal(0, f.Arena.Spawns("ShieldDestroyed"));
    }
}
