/*
 * Checks how bodies gain velocity, move, stop and separate. Tests that need exact numbers call
 * Physics.Step with a known time step, while the others run whole frames, which also drive
 * FixedUpdate on behaviours such as ExtraGravity. Results are read back from the body's velocity,
 * the transform and, for hits, the ContactRecorders.
 */
using Ostrel.Engine.Tests.Core;

namespace Ostrel.Engine.Tests.Physics;

public class MotionTests
{
    private const float Step = 0.02f;

    /// <summary>
    /// With a force of 2, a mass of 2 and a step of 0.02: Force gives 2 / 2 * 0.02 = 0.02,
    /// Acceleration skips the mass for 0.04, Impulse skips the time for 1, and VelocityChange skips
    /// both for 2.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.02f)]
    [InlineData(ForceMode.Acceleration, 0.04f)]
    [InlineData(ForceMode.Impulse, 1f)]
    [InlineData(ForceMode.VelocityChange, 2f)]
    public void A_force_of_two_on_a_mass_of_two_changes_the_velocity_by_its_mode(ForceMode mode, float expected)
    {
        var world = new World();
        var body = new GameObject(world).AddComponent(new Rigidbody { Mass = 2f, UseGravity = false });

        body.AddForce(new Vector3(2f, 0f, 0f), mode);
        world.Physics.Step(Step);
        world.Physics.Step(Step);

        // Continuous forces act for one step only; instant ones stay in the velocity.
        Assert.Equal(expected, body.Velocity.X, 5);
    }

    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(true, 0f, -9.81f)]
    [InlineData(true, 1f, -19.62f)]
    public void Gravity_pulls_bodies_that_use_it_and_an_extra_gravity_force_adds_to_it(bool useGravity, float extraMultiplier, float expectedVelocityAfterOneSecond)
    {
        var world = new World();
        var go = new GameObject(world);
        var body = go.AddComponent(new Rigidbody { UseGravity = useGravity, Mass = 3f });
        go.AddComponent(new ExtraGravity { Multiplier = extraMultiplier });

        // Sixty frames of 1/60 make one second, so the speed gained equals the acceleration, here
        // 9.81 for each share of gravity.
        world.Frames(60, 1f / 60f);

        Assert.Equal(expectedVelocityAfterOneSecond, body.Velocity.Y, 2);
    }

    /// <summary>
    /// Both a preset velocity and an added velocity change are tried, and neither may shift the
    /// transform.
    /// </summary>
    [Fact]
    public void A_kinematic_body_is_moved_only_by_code()
    {
        var world = new World();
        var go = new GameObject(world);
        var body = go.AddComponent(new Rigidbody { IsKinematic = true, Velocity = Vector3.One });
        body.AddForce(Vector3.One, ForceMode.VelocityChange);

        world.Frames(30);

        Assert.Equal(Vector3.Zero, go.Transform.Position);
    }

    /// <summary>
    /// At 300 units a second a step of 0.02 would cover 6 units, past the wall's far face at 5.5.
    /// Testing overlap only at the end of such a step would miss the wall, so the path between must
    /// count.
    /// </summary>
    [Theory]
    [InlineData(5f)]
    [InlineData(40f)]
    [InlineData(300f)]
    public void A_dynamic_body_stops_at_a_wall(float speed)
    {
        var (world, _) = Fixture.NewWorld();
        var (_, wall) = Bodies.Make(world, "Wall", new Vector3(5f, 0f, 0f), new BoxCollider { Size = new Vector3(1f, 10f, 10f) });
        var (craft, craftRecorder) = Bodies.Make(world, "Player", Vector3.Zero, new SphereCollider { Radius = 0.5f },
            Bodies.Floating(new Vector3(speed, 0f, 0f)));

        world.Frames(120);

        // The wall's near face is at x = 4.5; the sphere's centre stays half a unit before it.
        Assert.InRange(craft.Transform.Position.X, 3.5f, 4.0f + PhysicsWorld.Skin);
        // The speed into the wall must be gone, with a small allowance for rounding; a body that
        // kept it would push on at each step.
        Assert.True(craft.GetComponent<Rigidbody>()!.Velocity.X <= 1e-4f);
        Assert.Equal(["collision:Player"], wall.Received);
        Assert.Equal(["collision:Wall"], craftRecorder.Received);
    }

    [Fact]
    public void A_falling_body_comes_to_rest_on_the_floor_with_a_single_collision()
    {
        var (world, _) = Fixture.NewWorld();
        // Centred at -0.5 and 1 thick, the floor has its top at y = 0, so a ball of radius 0.5
        // rests with its centre at 0.5.
        Bodies.Make(world, "Floor", new Vector3(0f, -0.5f, 0f), new BoxCollider { Size = new Vector3(100f, 1f, 100f) });
        var (ball, recorder) = Bodies.Make(world, "Ball", new Vector3(0f, 3f, 0f), new SphereCollider { Radius = 0.5f }, new Rigidbody());

        world.Frames(240);

        Assert.Equal(0.5f, ball.Transform.Position.Y, 1);
        // The ball lies on the floor for the remaining frames, and this resting contact must not
        // be reported again.
        Assert.Equal(["collision:Floor"], recorder.Received);
    }

    /// <summary>
    /// Two radii of 0.5 at a distance of 0.6 overlap by 0.4. The shares follow the other body's
    /// mass: the heavy one moves 0.4 * 1/4 = 0.1 and the light one 0.4 * 3/4 = 0.3, which leaves
    /// them exactly 1 apart after one step.
    /// </summary>
    [Fact]
    public void Two_dynamic_bodies_are_pushed_apart_by_their_masses()
    {
        var world = new World();
        var heavy = new GameObject(world);
        heavy.AddComponent(new SphereCollider());
        heavy.AddComponent(new Rigidbody { UseGravity = false, Mass = 3f });
        var light = new GameObject(world);
        light.Transform.Position = new Vector3(0.6f, 0f, 0f);
        light.AddComponent(new SphereCollider());
        light.AddComponent(new Rigidbody { UseGravity = false, Mass = 1f });

        world.Physics.Step(Step);

        // 0.4 of overlap: the light one takes three quarters of the way out.
        Assert.Equal(-0.1f, heavy.Transform.Position.X, 4);
        Assert.Equal(0.9f, light.Transform.Position.X, 4);
    }

    private sealed class ExtraGravity : Behaviour
    {
        public float Multiplier;

        protected internal override void FixedUpdate()
        {
            var body = GetComponent<Rigidbody>()!;
            // AddForce divides by the mass, so multiplying by it here makes the pull independent
            // of mass: a multiplier of 1 adds 9.81 a second to a body of mass 3. The object must
            // carry a Rigidbody.
            body.AddForce(World.Physics.Gravity * body.Mass * Multiplier);
        }
    }
}
