/*
 * Sets one enemy with a shielded core in front of the craft and checks the order in which they
 * fall: shield first, then core, then enemy. Shield and core share one position ten units ahead,
 * so shots from the main gun reach the shield before the core.
 */
using Game.Entities;
using Ostrel.Content.Tests.Player;

namespace Ostrel.Content.Tests.Combat;

public sealed class OneShotTests
{
    [Fact]
    public void The_crafts_main_gun_wears_down_a_shielded_core_only_once_its_shield_is_gone_and_the_enemy_falls_with_it()
    {
        using var run = new ArenaRun();
        var world = run.World;
        var at = run.Craft.Transform.Position + new Vector3(0f, 0f, 10f);
        var shield = CombatShields.Cover(world, null, "Cover", at, 1.7f, health: 3f);
        var core = CombatCores.Core(world, null, "Core", at, CoreBehaviour.GoodEvil.Evil, health: 4f, radius: 0.9f, shield.GameObject);
        var enemy = new GameObject(world, "Enemy").AddComponent(new EnemyBehaviour { Cores = [core.GameObject], IsShakingCamera = false });
        // The enemy's full health is read after two frames and equals the core's 4, so the
        // shield's 3 does not count towards it.
        run.Frames(2);
        Assert.Equal(4f, enemy.FullEnemyHealth);

        // Aiming ahead fires the main gun; its shots meet the shield, never the core behind it.
        run.Hold(Key.UpArrow);
        Assert.True(run.Until(() => !shield.GameObject.Exists(), seconds: 5f), "the shield breaks under fire");
        Assert.Equal(4f, core.CurrentHealth);
        Assert.Equal(1, run.Count("ShieldDestroyed"));

        Assert.True(run.Until(() => core.CurrentHealth < 4f, seconds: 2f), "then the core takes the shots");
        Assert.True(run.Until(() => enemy.HasExploded, seconds: 5f), "the enemy explodes once its core is gone");
        run.Hold(Key.UpArrow, false);
        Assert.Equal(1, run.Count("CoreDestroyed"));
        Assert.Equal(0f, enemy.CurrentEnemyHealth);
        // HasExploded turns true while the enemy object may still exist; two more frames let its
        // removal happen before it is checked.
        run.Frames(2);
        Assert.False(enemy.GameObject.Exists());
        Assert.Empty(run.Log.Errors);
    }
}
