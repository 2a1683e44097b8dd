/*
 * Checks that on-screen controls raise the same input actions as a gamepad. Each test builds a
 * canvas in an ActionFixture world, puts an on-screen control on a rectangle and plays mouse
 * states through the Mouse helper, one frame per state. The actions raised on the way gather in
 * the fixture, and the assertions read them back in order. The stick test then repeats its
 * deflections on a real pad and compares the two lists.
 */
using Ostrel.Engine.Tests.Input;

namespace Ostrel.Engine.Tests.UI;

/// <summary>On-screen controls stand in for a gamepad, so the actions bound to the pad react to them.</summary>
public class OnScreenStickTests
{
    [Fact]
    public void Dragging_an_on_screen_stick_drives_fire_direction_like_the_right_stick()
    {
        var f = new ActionFixture();
        f.World.Interface.SetScreenSize(1280f, 720f);
        var canvas = new GameObject(f.World, "Canvas");
        canvas.AddComponent(new Canvas());
        var area = new GameObject(f.World, "AimArea", canvas.Transform).AddComponent(new UIRect()).Anchor(new Vector2(1f, 0f));
        area.SizeDelta = new Vector2(600f, 600f);
        var knob = new GameObject(f.World, "Knob", area.Transform).AddComponent(new UIRect());
        knob.SizeDelta = new Vector2(120f, 120f);
        knob.GameObject.AddComponent(new Image());
        var stick = knob.GameObject.AddComponent(new OnScreenStick { ControlPath = "<Gamepad>/rightStick", MovementRange = 100f });
        var s = canvas.GetComponent<Canvas>()!.ScaleFactor;
        // Measured before the drag starts, so the later offsets count from the knob's resting
        // place even if the knob moves.
        var centre = knob.LocalPointToScreen(Vector2.Zero);

        Mouse(f, centre, true);
        // Offsets are in canvas units and the mouse works in pixels, hence the factor s. 50 of the
        // 100 units of MovementRange is half deflection; 300 is beyond the range and must clamp to
        // 1.
        Mouse(f, centre + new Vector2(50f * s, 0f), true);
        Mouse(f, centre + new Vector2(300f * s, 0f), true);
        Mouse(f, centre + new Vector2(300f * s, 0f), false);

        var onScreen = f.Performed("FireDirection");
        // Four mouse states give three events, because the press at the centre leaves the stick at
        // zero.
        Assert.Equal(3, onScreen.Count);
        // Half deflection reads below 0.5 because of the stick dead zone: 0.46875 equals (0.5 -
        // 0.125) / 0.8.
        Assert.Equal(0.46875f, onScreen[0].X, 4);
        Assert.Equal(new Vector2(1f, 0f), onScreen[1]);
        Assert.Equal(Vector2.Zero, onScreen[2]);
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
        Assert.Equal(Vector2.Zero, stick.Value);

        // The same deflections on a real pad's right stick read the same.
        f.Events.Clear();
        var pad = f.World.Input.AddGamepad();
        foreach (var deflection in new[] { 0.5f, 1f, 0f })
        {
            pad.SetRightStick(new Vector2(deflection, 0f));
            f.Frame();
        }

        Assert.Equal(onScreen, f.Performed("FireDirection"));
    }

    [Fact]
    public void An_on_screen_button_presses_the_right_shoulder()
    {
        var f = new ActionFixture();
        var canvas = new GameObject(f.World, "Canvas");
        canvas.AddComponent(new Canvas());
        var rect = new GameObject(f.World, "FireButton", canvas.Transform).AddComponent(new UIRect());
        // No control path is given, so the test also relies on the button's default one.
        rect.GameObject.AddComponent(new OnScreenButton());
        var centre = rect.LocalPointToScreen(Vector2.Zero);

        Mouse(f, centre, true);
        Mouse(f, centre, false);

        Assert.Equal(
            [InputActionPhase.Started, InputActionPhase.Performed, InputActionPhase.Canceled],
            f.Events.Where(e => e.Action == "Fire").Select(e => e.Phase));
    }

    private static void Mouse(ActionFixture f, Vector2 position, bool down)
    {
        f.World.Input.Mouse.SetPosition(position);
        f.World.Input.Mouse.SetButton(MouseButton.Left, down);
        f.Frame();
    }
}
