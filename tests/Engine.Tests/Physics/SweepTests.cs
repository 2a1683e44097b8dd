/*
 * Builds small physics worlds in which a body moves further in one step than its obstacle is
 * thick, then checks which contacts are reported. Each test places bodies, runs a number of frames
 * and reads the events that the recorders collected. A shot against a trigger must report with the
 * continuous flag on or off, while a solid target yields nothing here.
 */
using Ostrel.Engine.Tests.Core;

namespace Ostrel.Engine.Tests.Physics;

public class SweepTests
{
    [Theory]
    [InlineData(true, true, "trigger:WeaponA")]
    [InlineData(true, false, "trigger:WeaponA")]
    [InlineData(false, true, "")]
    public void A_shot_at_100_units_a_second_hits_a_small_box_it_would_otherwise_skip(bool continuous, bool targetIsTrigger, string expected)
    {
        var (world, _) = Fixture.NewWorld();
        // At 100 units a second a step moves the shot 2 units: from x = -5 it lands at -3, -1, 1, 3 …
        // and never inside the half-unit target at the origin.
        var (_, target) = Bodies.Make(world, "Core", Vector3.Zero, new BoxCollider { Size = new Vector3(0.5f), IsTrigger = targetIsTrigger });
        var (_, shot) = Bodies.Make(world, "WeaponA", new Vector3(-5f, 0f, 0f), new BoxCollider { IsTrigger = true, Size = new Vector3(0.2f) },
            new Rigidbody { UseGravity = false, Velocity = new Vector3(100f, 0f, 0f), ContinuousDetection = continuous });

        world.Frames(12);

        // The hit must be reported exactly once on both sides, although the shot flies on through
        // the target.
        Assert.Equal(expected.Length == 0 ? [] : new[] { expected }, target.Received);
        Assert.Equal(expected.Length == 0 ? 0 : 1, shot.Received.Count);
    }

    [Fact]
    public void A_fast_solid_body_is_stopped_by_a_thin_wall()
    {
        // At 90 units a second a step covers 1.8 units, so unswept positions run -3.2, -1.4, 0.4
        // and jump the wall.
        var (world, _) = Fixture.NewWorld();
        Bodies.Make(world, "Wall", Vector3.Zero, new BoxCollider { Size = new Vector3(0.1f, 5f, 5f) });
        var (ball, recorder) = Bodies.Make(world, "Ball", new Vector3(-5f, 0f, 0f), new SphereCollider { Radius = 0.1f },
            Bodies.Floating(new Vector3(90f, 0f, 0f)));

        world.Frames(20);

        Assert.True(ball.Transform.Position.X < 0f, $"the ball passed the wall: x = {ball.Transform.Position.X}");
        Assert.Equal(["collision:Wall"], recorder.Received);
    }
}
