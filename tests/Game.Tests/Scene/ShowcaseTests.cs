/*
 * Drives a restock, which keeps props standing at set points, and an automatic aim, which steers
 * through the on-screen gamepad. Each test builds its own world, steps it by frames or seconds,
 * then reads back what stands there or where the sticks point. The last test joins the two: the
 * aim is given a restock's object and must find the enemy that restock placed.
 */
using Ostrel.Game.Tests.Combat;

namespace Ostrel.Game.Tests.Scene;

public class ShowcaseTests
{
    [Fact]
    public void A_restock_fills_its_slots_at_their_points_and_refills_a_gone_one_after_its_delay()
    {
        using var f = new ArenaFixture();
        var restock = new GameObject(f.World, "Restock").AddComponent(new ShowcaseRestock
        {
            Kind = new Template("Prop", w => new GameObject(w, "Prop")),
            Count = 2,
            Points = [new Vector3(1f, 0f, 0f), new Vector3(2f, 0f, 0f)],
            Delay = 1f,
        });
        f.Frames(1);
        var props = f.World.FindAllWithTag("Untagged").Where(o => o.Name == "Prop").ToList();
        Assert.Equal([1f, 2f], props.Select(p => p.Transform.Position.X).Order());

        // The two waits straddle the one-second delay: 0.9 s leaves one prop, 1.1 s in all brings
        // the second. Either slot's prop may be the one destroyed, so positions are compared
        // sorted.
        f.World.Destroy(props[0]);
        f.Seconds(0.9f);
        Assert.Single(f.World.FindAllWithTag("Untagged"), o => o.Name == "Prop");
        f.Seconds(0.2f);
        var back = f.World.FindAllWithTag("Untagged").Where(o => o.Name == "Prop").ToList();
        Assert.Equal(2, back.Count);
        Assert.Equal([1f, 2f], back.Select(p => p.Transform.Position.X).Order());
        Assert.True(restock.Exists());
    }

    // A pooled copy gone from one slot comes back in whichever slot refills first: the other slot,
    // whose old copy that was, must still refill.
    [Fact]
    public void A_restock_of_pooled_copies_refills_every_slot_whatever_copy_comes_back_where()
    {
        using var f = new ArenaFixture();
        var restock = new GameObject(f.World, "Restock").AddComponent(new ShowcaseRestock
        {
            Kind = new Template("Prop", w => new GameObject(w, "Prop")) { Pooled = true },
            Count = 2,
            Points = [new Vector3(1f, 0f, 0f), new Vector3(2f, 0f, 0f)],
            Delay = 1f,
        });
        f.Frames(1);
        GameObject first = restock.Current(0)!, second = restock.Current(1)!;
        // Slot 0 empties at 0 s and slot 1 at 0.3 s, so they fall due at about 1.0 s and 1.3 s. At
        // 1.1 s slot 0 has refilled with the copy slot 1 lost, and slot 1 must read null although
        // that object is alive again. By 1.5 s both are full.
        f.World.Destroy(first);
        f.Seconds(0.3f);
        f.World.Destroy(second);
        f.Seconds(0.8f);
        Assert.Same(second, restock.Current(0));
        Assert.Null(restock.Current(1));

        f.Seconds(0.4f);
        var props = f.World.FindAllWithTag("Untagged").Where(o => o.Name == "Prop").ToList();
        Assert.Equal([1f, 2f], props.Select(p => p.Transform.Position.X).Order());
        Assert.NotNull(restock.Current(1));
    }

    [Fact]
    public void The_showcase_aim_bears_on_its_target_then_sweeps_and_brings_a_straying_craft_home()
    {
        using var f = new ArenaFixture();
        var craft = new GameObject(f.World, "Player") { Tag = "Player" };
        craft.Transform.Position = new Vector3(10f, 0f, 0f);
        var target = new GameObject(f.World, "Target");
        target.Transform.Position = new Vector3(10f, 0f, 5f);
        // The target lies 5 units along +Z from the craft, which reads as right stick (0, 1). The
        // craft is 10 units from home against a radius of 3, so the left stick pushes towards -X.
        new GameObject(f.World, "Pilot").AddComponent(new ShowcaseAim { Targets = [target], Dwell = 1f, SweepTime = 1f, Home = Vector3.Zero, HomeRadius = 3f });
        var pad = f.World.Input.OnScreenGamepad;
        f.Frames(3);
        Assert.Equal(0f, pad.RightStick.X, 4);
        Assert.Equal(1f, pad.RightStick.Y, 4);
        Assert.Equal(-1f, pad.LeftStick.X, 4);

        // 1.3 s outlasts the one-second dwell, so the stick must be turning by now; its length
        // stays 1 because only its direction changes.
        f.Seconds(1.3f);
        var sweeping = pad.RightStick;
        f.Frames(10);
        Assert.NotEqual(sweeping, pad.RightStick);
        Assert.Equal(1f, pad.RightStick.Length(), 3);
    }

    [Fact]
    public void The_showcase_aim_takes_a_casts_current_enemy_and_bears_on_its_core_nearest_the_craft()
    {
        using var f = new ArenaFixture();
        var craft = new GameObject(f.World, "Player") { Tag = "Player" };
        var boss = new Template("Boss", w =>
        {
            var root = new GameObject(w, "Boss");
            var far = new GameObject(w, "Far", root.Transform);
            far.Transform.LocalPosition = new Vector3(0f, 0f, 3f);
            var near = new GameObject(w, "Near", root.Transform);
            near.Transform.LocalPosition = new Vector3(-3f, 0f, -3f);
            root.AddComponent(new EnemyBehaviour { Cores = [far, near] });
            return root;
        });
        var spot = new GameObject(f.World, "Spot");
        // With the boss at (3, 0, 13) the far core is at (3, 0, 16), about 16.3 from the craft,
        // against 10 for the near one. Aiming at the root or the far core would give a stick X
        // near 0.2 instead of 0.
        spot.AddComponent(new ShowcaseRestock { Kind = boss, Points = [new Vector3(3f, 0f, 13f)] });
        new GameObject(f.World, "Pilot").AddComponent(new ShowcaseAim { Targets = [spot], HomeRadius = 100f });
        var pad = f.World.Input.OnScreenGamepad;
        f.Frames(3);

        // The near core stands at (0, 0, 10): straight ahead of the craft.
        Assert.Equal(0f, pad.RightStick.X, 4);
        Assert.Equal(1f, pad.RightStick.Y, 4);
    }
}
