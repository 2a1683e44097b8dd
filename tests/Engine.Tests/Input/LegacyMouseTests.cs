/*
 * Drives the world's mouse and reads it back through the legacy button, axis and position queries.
 * Each step sets the device, runs one frame and then asks, and the expected values depend on that
 * order. The last test covers the lifetime of an action set instead: it ends with its owner.
 */
namespace Ostrel.Engine.Tests.Input;

/// <summary>The legacy mouse queries read the frame's latched state.</summary>
public class LegacyMouseTests
{
    [Fact]
    public void Buttons_are_pressed_and_released_in_one_frame_each_and_held_in_between()
    {
        var world = new World();
        var input = world.Input;
        var seen = new List<string>();

        // Two frames down, then two up: the press shows only in the first, the release only in the
        // third, and the fourth has nothing left over.
        foreach (var down in new[] { true, true, false, false })
        {
            input.Mouse.SetButton(MouseButton.Left, down);
            world.RunFrame(1f / 60f);
            seen.Add($"{input.GetMouseButtonDown(0)} {input.GetMouseButton(0)} {input.GetMouseButtonUp(0)}");
        }

        Assert.Equal(["True True False", "False True False", "False False True", "False False False"], seen);
    }

    [Fact]
    public void Mouse_axes_are_the_movement_since_the_last_frame_with_y_up()
    {
        var world = new World();
        var input = world.Input;
        input.Mouse.SetPosition(new Vector2(400f, 300f));
        world.RunFrame(1f / 60f);
        // The first position given is a starting point, not a movement of 400, so the axis is
        // still zero.
        Assert.Equal(0f, input.GetAxis("Mouse X"));

        input.Mouse.SetPosition(new Vector2(420f, 290f));
        world.RunFrame(1f / 60f);
        Assert.Equal(new Vector2(420f, 290f), input.MousePosition);
        // The axis is a tenth of the distance: 420 - 400 = 20 gives 2. Position y grows downwards,
        // so 290 - 300 = -10 becomes +1.
        Assert.Equal(2f, input.GetAxis("Mouse X"), 5);
        Assert.Equal(1f, input.GetAxis("Mouse Y"), 5);

        world.RunFrame(1f / 60f);
        // The position was not set again, so the earlier movement must not carry over into this
        // frame.
        Assert.Equal(0f, input.GetAxis("Mouse X"));
        Assert.Throws<ArgumentException>(() => input.GetAxis("Mouse Z"));
    }

    [Fact]
    public void A_set_whose_owner_is_destroyed_stops_reading_input()
    {
        var world = new World();
        var owner = new GameObject(world, "Owner").AddComponent(new Probe());
        var actions = world.Input.CreateActions(ActionFixture.Description);
        actions.Owner = owner;
        actions.Enable();
        world.RunFrame(1f / 60f);

        world.Destroy(owner.GameObject);
        world.RunFrame(1f / 60f);

        // Checked after a further frame has run; the set's maps must also have left the world's
        // count of enabled ones.
        Assert.True(actions.IsDisposed);
        Assert.Equal(0, world.Input.EnabledMapCount);
    }

    private sealed class Probe : Behaviour;
}
