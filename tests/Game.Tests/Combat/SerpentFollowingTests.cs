/*
 * Checks how a segment trails its leader: it rests while inside its following distance, and
 * otherwise closes in at a speed that does not depend on frame rate and turns at a limited rate.
 * Each test places leader and segment, links them through FollowingObject, and then runs frames.
 */
namespace Ostrel.Game.Tests.Combat;

public class SerpentFollowingTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    [InlineData(2.999f)]
    public void A_segment_inside_its_distance_keeps_completely_still(float gap)
    {
        using var s = new SerpentWorld();
        var leader = s.Point("Leader", new Vector3(gap, 0f, 0f));
        var segment = s.Segment("Segment", Vector3.Zero, distance: 3f, turn: 50f);
        segment.FollowingObject = leader;
        // The segment starts turned away from its leader, so any turning inside the distance would
        // show in the comparison.
        segment.Transform.Rotation = VectorMath.Euler(0f, -40f, 0f);
        var turned = segment.Transform.Rotation;

        s.Frames(30);

        Assert.Equal(Vector3.Zero, segment.Transform.Position);
        Assert.Equal(turned, segment.Transform.Rotation);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void At_following_speed_0_1_a_segment_far_behind_travels_6_units_a_second_at_any_frame_rate(int fps)
    {
        using var s = new SerpentWorld();
        var leader = s.Point("Leader", new Vector3(0f, 0f, 100f));
        var segment = s.Segment("Segment", Vector3.Zero, speed: 0.1f, distance: 2f);
        segment.FollowingObject = leader;

        // Running fps frames of 1/fps s makes one second at any rate. The leader is so far off
        // that the following distance of 2 never cuts the movement short.
        s.Frames(fps, 1f / fps);

        Assert.Equal(6f, segment.Transform.Position.Z, 3);
        Assert.Equal(0f, segment.Transform.Position.X, 5);
    }

    [Fact]
    public void A_segment_lands_exactly_at_its_distance_and_turns_by_at_most_its_turn_rate()
    {
        using var s = new SerpentWorld();
        var leader = s.Point("Leader", new Vector3(2.05f, 0f, 0f));
        var segment = s.Segment("Segment", Vector3.Zero, speed: 0.1f, distance: 2f, turn: 6f);
        segment.FollowingObject = leader;

        s.Frames(1);
        // The gap of 2.05 − 2 = 0.05 is smaller than the 0.1 that a 1/60 s frame allows, so the
        // segment must stop short and not overshoot.
        Assert.Equal(0.05f, segment.Transform.Position.X, 5);

        // Facing +z, the leader at +x: 6 rad/s for one 1/60 s frame is 0.1 rad of the quarter turn.
        Assert.Equal(0.1f * VectorMath.Rad2Deg, VectorMath.Angle(Vector3.UnitZ, segment.Transform.Forward), 3);
        s.Frames(5);
        Assert.Equal(0.05f, segment.Transform.Position.X, 5);
    }
}
