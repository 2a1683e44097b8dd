/*
 * Presses the fixture's Fire action from a mouse button, a shoulder button and a trigger, and
 * checks the phases it reports. Each test sets a device, advances with Frame and at the end reads
 * Events, which lists the phases in the order they came, for Move and the other actions too. Tests
 * that care about Fire alone therefore filter by name.
 */
namespace Ostrel.Engine.Tests.Input;

/// <summary>"Press(pressPoint=1)": the action starts once, when its control reaches full press.</summary>
public class PressTests
{
    [Fact]
    public void Fire_starts_once_per_full_press_of_each_control()
    {
        var f = new ActionFixture();
        var pad = f.World.Input.AddGamepad();
        var mouse = f.World.Input.Mouse;

        mouse.SetButton(MouseButton.Right, true);
        // Three frames with the button held bring Started and Performed once; the second and third
        // must add nothing.
        f.Frame();
        f.Frame();
        f.Frame();
        mouse.SetButton(MouseButton.Right, false);
        f.Frame();
        pad.SetButton(GamepadButton.RightShoulder, true);
        f.Frame();

        var fire = f.Events.Where(e => e.Action == "Fire").Select(e => e.Phase).ToList();
        Assert.Equal(
            [InputActionPhase.Started, InputActionPhase.Performed, InputActionPhase.Canceled, InputActionPhase.Started, InputActionPhase.Performed],
            fire);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.99f, 0)]
    [InlineData(1f, 1)]
    public void A_trigger_short_of_full_press_does_not_start_fire(float pull, int starts)
    {
        var f = new ActionFixture();
        var pad = f.World.Input.AddGamepad();
        pad.SetRightTrigger(pull);
        f.Frame();
        // Easing from 1 to 0.9 must not count as a second start. The middle row goes from 0.99 to
        // 0.891 and never reaches the press point.
        pad.SetRightTrigger(pull * 0.9f);
        f.Frame();

        Assert.Equal(starts, f.Events.Count(e => e.Action == "Fire" && e.Phase == InputActionPhase.Started));
    }

    [Fact]
    public void Disabling_a_set_while_fire_is_held_cancels_it_and_it_reads_nothing_after()
    {
        var f = new ActionFixture();
        f.World.Input.Mouse.SetButton(MouseButton.Right, true);
        f.Frame();
        // The button is still down here, so the Canceled event has to come from disabling.
        f.Actions.Disable();
        f.World.Input.Mouse.SetButton(MouseButton.Right, false);
        f.Frame();
        f.Keys(Key.W);
        f.Frame();

        Assert.Equal(InputActionPhase.Canceled, f.Events[^1].Phase);
        // Started, Performed and Canceled. The list is not filtered by action, so a Move caused by
        // W would raise the count.
        Assert.Equal(3, f.Events.Count);
        Assert.Equal(InputActionPhase.Disabled, f.Move.Phase);
    }
}
