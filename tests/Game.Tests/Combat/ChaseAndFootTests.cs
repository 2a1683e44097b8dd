/*
 * Tests two movers: ObjectFollowingMovementScript, which closes a share of the way to its target,
 * and LiftFoot, which stands still until its anchor is too far away. Each test creates a
 * SerpentWorld, places bare points, attaches the mover with its fields already set, steps frames
 * and compares positions. The chaser's share grows with the frame time, so its expected numbers
 * hold for the default frame length, while the foot takes a fixed step per frame.
 */
namespace Ostrel.Game.Tests.Combat;

public class ChaseAndFootTests
{
    private static ObjectFollowingMovementScript Chaser(SerpentWorld s, Vector3 at, ObjectFollowingMovementScript chase)
    {
        var chaser = s.Point("Chaser", at);
        return chaser.AddComponent(chase);
    }

    /// <summary>
    /// With frames of 1/60 s, speed 3 gives a share of 0.1 and 10 becomes 9; speed 15 gives 0.5 and
    /// leaves 5; speed 30 gives 1 and arrives. In the fourth row the deadzone of 10.5 is wider than
    /// the way of 10, so the chaser stays.
    /// </summary>
    [Theory]
    // f = 2 × frame time × chase speed; at most 1 the chaser closes the share f of the way each frame.
    [InlineData(3f, 0f, 10f, 9f)]
    [InlineData(15f, 0f, 10f, 5f)]
    [InlineData(30f, 0f, 10f, 0f)]
    [InlineData(3f, 10.5f, 10f, 10f)]
    // f = 2: too long a frame to creep; it jumps once the way left is long enough (10 < 2 × 10 − 1).
    [InlineData(60f, 1f, 10f, 0f)]
    // f = 1.5: 10 is not below 1.5 × 10 − 6, so it stays.
    [InlineData(45f, 6f, 10f, 10f)]
    public void The_chaser_closes_a_share_of_the_way_per_frame_and_jumps_when_the_share_passes_1(float chaseSpeed, float deadzone, float start, float left)
    {
        using var s = new SerpentWorld();
        var target = s.Point("Target", Vector3.Zero);
        var chase = Chaser(s, new Vector3(0f, 0f, start), new ObjectFollowingMovementScript { FollowingObject = target, ChaseSpeed = chaseSpeed, Deadzone = deadzone });
        s.Frames(1);

        Assert.Equal(left, chase.Transform.Position.Z, 4);
    }

    [Fact]
    public void The_chase_point_is_jittered_inside_the_offset_ranges_every_frame()
    {
        using var s = new SerpentWorld();
        var target = s.Point("Target", new Vector3(5f, 2f, 5f));
        var chase = Chaser(s, Vector3.Zero, new ObjectFollowingMovementScript { FollowingObject = target, XOffset = -1f, XOffset1 = 2f, ZOffset = 3f });
        var points = new HashSet<Vector3>();
        for (var i = 0; i < 50; i++)
        {
            s.Frames(1);
            var p = chase.ChasePoint;
            points.Add(p);
            // On x the offset is subtracted: -1 to 2 around 5 gives 3 to 6. On z it is added: 5 +
            // 3 = 8.
            Assert.InRange(p.X, 5f - 2f, 5f + 1f);
            Assert.Equal(2f, p.Y);

            // The upper end of z was left 0, so the range is the single value 3.
            Assert.Equal(8f, p.Z);
        }

        // The set keeps only distinct points, so a jitter drawn once and reused would leave a
        // single one.
        Assert.True(points.Count > 40);
    }

    [Fact]
    public void An_empty_target_is_the_craft_and_a_forced_height_holds_also_without_one()
    {
        using var s = new SerpentWorld();
        var craft = s.Point("Player", new Vector3(20f, 3f, 0f));
        var chase = Chaser(s, Vector3.Zero, new ObjectFollowingMovementScript { ChaseSpeed = 3f, toForceYPosition = true, ForceYpositon = 1f, rotationSpeed = 1f });
        s.Frames(1);
        Assert.Same(craft, chase.FollowingObject);
        Assert.Equal(1f, chase.Transform.Position.Y);
        // A tenth of the 20 units to the craft.
        Assert.Equal(2f, chase.Transform.Position.X, 4);

        // Full turn speed: it faces the craft (yaw 90, along +x) at once.
        Assert.Equal(0f, VectorMath.Angle(Vector3.UnitX, chase.Transform.Forward), 1);

        s.World.DestroyImmediate(craft);
        // Lifted off the forced height, so that the next frame has to bring it back to 1 with no
        // target left.
        chase.Transform.Position = new Vector3(0f, 7f, 0f);
        s.Frames(1);
        Assert.Equal(1f, chase.Transform.Position.Y);
    }

    [Fact]
    public void A_chaser_that_never_finds_a_target_rests_where_it_stands_and_one_that_loses_it_ends_on_its_last_point()
    {
        using var s = new SerpentWorld();
        // This world has no craft to fall back on, so this chaser never gets a target.
        var lonely = Chaser(s, new Vector3(4f, 0f, 9f), new ObjectFollowingMovementScript { ChaseSpeed = 3f });
        var target = s.Point("Target", new Vector3(0f, 0f, 20f));
        var bereft = Chaser(s, new Vector3(0f, 0f, 10f), new ObjectFollowingMovementScript { FollowingObject = target, ChaseSpeed = 3f });
        s.Frames(1);
        s.World.DestroyImmediate(target);
        // The other chaser goes on towards the last point it knew. Each frame leaves 0.9 of the
        // way, so after 200 frames the rest is far below the three decimals compared.
        s.Frames(200);

        Assert.Equal(new Vector3(4f, 0f, 9f), lonely.Transform.Position);
        Assert.Equal(20f, bereft.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_chaser_that_copies_rotation_takes_the_targets()
    {
        using var s = new SerpentWorld();
        var target = s.Point("Target", Vector3.Zero);
        target.Transform.Rotation = VectorMath.Euler(10f, 70f, 0f);
        var chase = Chaser(s, new Vector3(0f, 0f, 10f), new ObjectFollowingMovementScript { FollowingObject = target, ChaseSpeed = 3f, CopyObjectRotation = true });
        s.Frames(1);

        // Equal after a single frame: the rotation is copied whole, not approached bit by bit.
        Assert.Equal(target.Transform.Rotation, chase.Transform.Rotation);
    }

    /// <summary>
    /// Both frame rates expect the same positions, which shows that the foot counts frames and not
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void A_foot_stays_planted_until_its_anchor_is_its_distance_away_then_steps_per_frame(int fps)
    {
        using var s = new SerpentWorld();
        var anchor = s.Point("Anchor", Vector3.Zero);
        var foot = s.Point("Foot", Vector3.Zero).AddComponent(new LiftFoot { FollowingObject = anchor, followingSpeed = 0.2f, followingDistance = 1f, RotationSpeed = 100f });

        // The anchor creeps 0.01 a frame: the foot waits for 100 frames, whatever the frame rate.
        for (var frame = 1; frame <= 99; frame++)
        {
            // The last of these frames puts the anchor at 0.99, just short of the following
            // distance of 1.
            anchor.Transform.Position = new Vector3(0f, 0f, 0.01f * frame);
            s.Frames(1, 1f / fps);
        }

        Assert.Equal(Vector3.Zero, foot.Transform.Position);

        // A jump of the anchor: the foot steps 0.2 a frame until it is 1 behind.
        anchor.Transform.Position = new Vector3(0f, 0f, 2f);
        s.Frames(1, 1f / fps);
        Assert.Equal(0.2f, foot.Transform.Position.Z, 5);
        // Four more steps of 0.2 bring the foot to 1, where the anchor is exactly 1 away; the
        // other six frames show that it stops there.
        s.Frames(10, 1f / fps);
        Assert.Equal(1f, foot.Transform.Position.Z, 5);
        Assert.Equal(0f, VectorMath.Angle(Vector3.UnitZ, foot.Transform.Forward), 2);
    }
}
