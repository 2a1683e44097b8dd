/*
 * Checks three steering components by holding keys in a simulated world, running frames and
 * comparing headings, positions or the arrow's up direction. Each test creates its component
 * inside a build scope that closes before the first frame runs. Angles and positions are compared
 * with tolerances, since movement and turning build up over frames.
 */
namespace Ostrel.Game.Tests.Player;

/// <summary>The small steering components that reuse the craft's rules.</summary>
public class ControlsCompanionTests
{
    /// <summary>
    /// Returning from inside the using block still closes the build scope, so the caller gets the
    /// component with the scene ready to run.
    /// </summary>
    private static T Add<T>(World world, T component)
        where T : Behaviour
    {
        using (world.BeginBuild())
        {
            return new GameObject(world, typeof(T).Name).AddComponent(component);
        }
    }

    [Fact]
    public void MoveAndRotate_faces_its_travel_and_keeps_cruising_when_released()
    {
        var world = new World();
        var mover = Add(world, new MoveAndRotate { playerSpeed = 5f, rotationSpeed = 1f, ConstantSpeed = 2f });
        world.Input.Keyboard.SetKey(Key.D, true);
        for (var i = 0; i < 30; i++)
        {
            world.RunFrame(0.02f);
        }

        Assert.Equal(90f, ControlsFixture.Heading(mover.Transform), 1e-2f);
        var released = mover.Transform.Position;

        world.Input.Keyboard.SetKey(Key.D, false);
        // 50 frames of 0.02 s make one second; at a constant speed of 2 the mover travels 2 units
        // along x, the way it was facing on release.
        for (var i = 0; i < 50; i++)
        {
            world.RunFrame(0.02f);
        }

        Assert.Equal(90f, ControlsFixture.Heading(mover.Transform), 1e-2f);
        Assert.Equal(released + new Vector3(2f, 0f, 0f), mover.Transform.Position, new ControlsTolerance(0.05f));
    }

    /// <summary>
    /// The turn grows with frame time × rotationSpeed: doubling the frame from 1/60 to 1/30 doubles
    /// 45° to 90°, and halving the speed brings it back to 45°.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 0.5f, 45f)]
    [InlineData(1f / 30f, 0.5f, 90f)]
    [InlineData(1f / 30f, 0.25f, 45f)]
    public void RotateOnly_turns_at_a_rate_independent_of_the_frame_rate(float frame, float rotationSpeed, float heading)
    {
        var world = new World();
        var turret = Add(world, new RotateOnly { rotationSpeed = rotationSpeed });
        world.Input.Keyboard.SetKey(Key.RightArrow, true);

        world.RunFrame(frame);

        // The margin of about 3° allows for a turn that does not land exactly on the computed
        // angle.
        Assert.InRange(ControlsFixture.Heading(turret.Transform), heading - 3.01f, heading + 3.01f);
    }

    public static TheoryData<bool, Key, float> Arrows => new()
    {
        // The arrow's tip (its up direction) on screen, x to the right: right is −90°, clockwise.
        { true, Key.RightArrow, 1f },
        { true, Key.LeftArrow, -1f },
        { false, Key.D, 1f },
        { false, Key.A, -1f },
    };

    [Theory]
    [MemberData(nameof(Arrows))]
    public void UIArrowRotate_points_along_its_stick_and_holds_on_a_straight_one(bool isFire, Key key, float tipX)
    {
        var world = new World();
        GameObject knob;
        using (world.BeginBuild())
        {
            knob = new GameObject(world, "Knob");
            knob.AddComponent(new UIRect());
        }

        // IsFire selects the aim input, driven by the arrow keys; otherwise the arrow follows the
        // move keys.
        Add(world, new UIArrowRotate { IsFire = isFire, knob = knob });
        world.Input.Keyboard.SetKey(key, true);
        for (var i = 0; i < 3; i++)
        {
            world.RunFrame(ControlsFixture.Frame);
        }

        var pointed = new Vector3(tipX, 0f, 0f);
        Assert.Equal(pointed, knob.Transform.Up, new ControlsTolerance(1e-4f));

        // Straight up has no sideways part: the arrow keeps pointing where it did.
        world.Input.Keyboard.SetKey(key, false);
        // No frame runs between the release and this press, so the input goes from sideways to
        // straight up without a neutral frame in between.
        world.Input.Keyboard.SetKey(isFire ? Key.UpArrow : Key.W, true);
        for (var i = 0; i < 3; i++)
        {
            world.RunFrame(ControlsFixture.Frame);
        }

        Assert.Equal(pointed, knob.Transform.Up, new ControlsTolerance(1e-4f));
    }
}
