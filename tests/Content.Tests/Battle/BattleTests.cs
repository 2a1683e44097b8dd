/*
 * Tests the battle scene through its director, which gives the enemy standing in a slot. Each test
 * builds its own small battle with Build and steps the world frame by frame at a fixed rate, so
 * waits are counted in simulated time. They cover how enemies are put together, their return from
 * the pool and the firing of both sides.
 */
using Game.Entities;

namespace Ostrel.Content.Tests.Battle;

public sealed class BattleTests
{
    private const float Dt = 1f / 60f;

    /// <summary>
    /// The fixed seed makes the world's random draws repeatable. One frame is run before returning,
    /// so the tests start from a battle that has already been stepped.
    /// </summary>
    private static (World World, BattleDirector Director) Build(int shots = 40)
    {
        var world = new World(seed: 3);
        var director = BattleScene.Build(world, new BattleSetup { Enemies = 6, Rows = 2, Shots = shots });
        world.RunFrame(Dt);
        return (world, director);
    }

    [Fact]
    public void Every_slot_holds_an_enemy_whose_core_is_its_own_and_covered_by_a_shield()
    {
        var (_, director) = Build();
        for (var n = 0; n < 6; n++)
        {
            var enemy = director.EnemyAt(n);
            Assert.NotNull(enemy);
            var core = enemy.GetComponent<EnemyBehaviour>()!.Cores[0];
            Assert.True(core.Exists());
            Assert.True(core.GetComponent<CoreBehaviour>()!.CoverShield.Exists());
        }

    }

    [Fact]
    public void A_broken_enemy_comes_back_at_its_slot_from_the_pool_after_its_return_time()
    {
        var (world, director) = Build(shots: 0);
        var first = director.EnemyAt(2)!;
        // The life is noted before the destruction: the pool hands back the same object, so
        // reading it afterwards would compare the new life with itself.
        var life = first.Life;
        world.Destroy(first);
        world.RunFrame(Dt);
        Assert.Null(director.EnemyAt(2));

        // The extra 0.2 s, about 12 frames, leaves room for the frame that notices the loss and
        // for rounding in the summed time.
        for (var t = 0f; t < director.EnemyReturn + 0.2f; t += Dt)
        {
            world.RunFrame(Dt);
        }

        var back = director.EnemyAt(2);
        Assert.NotNull(back);
        Assert.Same(first, back); // the parked copy is given out again
        Assert.NotEqual(life, back.Life);
        Assert.True(back.GetComponent<EnemyBehaviour>()!.Cores[0].Exists());
    }

    [Fact]
    public void Both_sides_fire_and_their_shots_live_in_the_world()
    {
        var (world, _) = Build(shots: 200);
        // 120 frames of 1/60 s give both sides two seconds to fire.
        for (var i = 0; i < 120; i++)
        {
            world.RunFrame(Dt);
        }

        Assert.True(world.CountTagged("WeaponA") > 0);
        Assert.True(world.CountTagged("EnemyWeaponA") > 0);
    }
}
