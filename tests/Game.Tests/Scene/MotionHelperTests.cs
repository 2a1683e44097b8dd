/*
 * Checks three small helpers, each in a world of its own and over a single frame: added gravity on
 * a body, a component that sets the time scale back to one, and one that passes its object's
 * position to materials. What a test changes after the build scope must be picked up in that one
 * frame.
 */
namespace Ostrel.Game.Tests.Scene;

/// <summary>Extra gravity, the time-scale override and the craft's position handed to materials.</summary>
public class MotionHelperTests
{
    private const float Step = 0.02f;

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 2f)]
    public void Extra_gravity_adds_its_multiple_of_the_world_pull(float multiplier, float pulls)
    {
        var world = new World();
        Rigidbody body;
        using (world.BeginBuild())
        {
            var obj = new GameObject(world, "Rock");
            body = obj.AddComponent(new Rigidbody { Mass = 3f });
            obj.AddComponent(new ObjectGravity { GravityMultiplier = multiplier });
        }

        // The frame is one Step long, and the expected speed is gravity times that step. A
        // multiplier of 1 adds a second pull to the world's own, giving two. The mass of 3 does
        // not enter the result, so the extra pull must act as an acceleration.
        world.RunFrame(Step);

        Assert.Equal(world.Physics.Gravity.Y * Step * pulls, body.Velocity.Y, 4);
    }

    [Fact]
    public void The_override_holds_the_time_scale_every_frame()
    {
        var world = new World();
        using (world.BeginBuild())
        {
            new GameObject(world, "Clock").AddComponent(new TimeScaleOverride());
        }

        world.Time.TimeScale = 0.2f;
        world.RunFrame(1f / 60f);

        Assert.Equal(1f, world.Time.TimeScale);
    }

    [Fact]
    public void Materials_receive_the_followed_position()
    {
        var world = new World();
        var material = new Material();
        GameObject player;
        using (world.BeginBuild())
        {
            player = new GameObject(world, "Player");
            player.AddComponent(new SpaceWrap { materials = [material] });
        }

        // Moved after the build, so the material must receive the position of the current frame,
        // not the one the object was created at; the fourth component is zero.
        player.Transform.Position = new Vector3(1f, 2f, 3f);
        world.RunFrame(1f / 60f);

        Assert.Equal(new Vector4(1f, 2f, 3f, 0f), material.GetVector(SpaceWrap.PlayerPositionProperty));
    }
}
