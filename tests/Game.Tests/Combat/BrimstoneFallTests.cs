/*
 * Takes one BrimstoneFall through its whole life and samples the scene in each phase, with a
 * follower moving the shadow and the stone and impact volume hanging below it as children.
 */
namespace Ostrel.Game.Tests.Combat;

/// <summary>A falling stone: its shadow follows the craft, stops, the stone drops, the landing hurts for a moment, and it is gone.</summary>
public class BrimstoneFallTests
{
    [Fact]
    public void The_shadow_follows_then_stops_the_stone_falls_the_landing_hurts_and_all_is_gone()
    {
        using var f = new HazardFixture().Build(craft: true);
        f.Craft!.Transform.Position = new Vector3(8f, 1f, 0f);
        GameObject shadow, stone, impact;
        ObjectFollowingMovementScript follower;
        using (f.World.BeginBuild())
        {
            shadow = new GameObject(f.World, "Shadow");
            // No target is given, so the follower heads for the craft at x = 8.
            follower = shadow.AddComponent(new ObjectFollowingMovementScript { ChaseSpeed = 1f, toForceYPosition = true });
            stone = new GameObject(f.World, "Stone", shadow.Transform);
            impact = new GameObject(f.World, "Impact", shadow.Transform) { Tag = "EnemyWeaponA" };
            shadow.AddComponent(new BrimstoneFall { FollowTime = 1f, FallTime = 0.5f, DropHeight = 20f, ImpactTime = 0.3f, Stone = stone, Impact = impact });
        }

        f.Frames(1);
        // Counted from here, following ends at 1, the fall at 1.5 and the impact at 1.8; the
        // samples at 0.9, 1.25 and 1.6 lie inside those phases, and 1.9 after the last.
        var on = f.Now;
        Assert.False(stone.ActiveSelf);
        Assert.False(impact.ActiveSelf);

        f.At(on + 0.9f);
        Assert.True(follower.Enabled);
        Assert.True(shadow.Transform.Position.X > 1f, "the shadow heads for the craft");

        // Stopped: the stone is on its way down, not yet landed.
        f.At(on + 1.25f);
        Assert.False(follower.Enabled);
        Assert.True(stone.ActiveSelf);
        // Half the fall has passed; the wide range leaves the exact curve open.
        Assert.InRange(stone.Transform.LocalPosition.Y, 1f, 19f);
        Assert.False(impact.ActiveSelf);
        var stopped = shadow.Transform.Position;

        f.At(on + 1.6f);
        Assert.False(stone.ActiveSelf);
        Assert.True(impact.ActiveSelf);
        Assert.Equal(stopped, shadow.Transform.Position);

        f.At(on + 1.9f);
        Assert.True(shadow.IsDestroyed);
    }
}
