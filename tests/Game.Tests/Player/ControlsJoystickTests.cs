/*
 * Drives the on-screen stick through the world's mouse and checks where its base and knob end up
 * and which canvas group is visible. Each test builds its own Stick, a small canvas scene whose
 * constructor ends with one frame, so the stick has run before the first touch. Pointer then turns
 * a canvas position into a screen position, sets the left button and runs one frame. The asserts
 * therefore read the state that one frame of input produced.
 */
namespace Ostrel.Game.Tests.Player;

/// <summary>The floating movement joystick, driven by the mouse pointer on a pixel-sized canvas.</summary>
public class ControlsJoystickTests
{
    private const float Range = 50f;

    private sealed class Stick
    {
        public Stick()
        {
            World = new World();
            using (World.BeginBuild())
            {
                var canvas = new GameObject(World, "Canvas");
                // With a constant scale of 1, one canvas unit is one screen pixel. Pointer's
                // conversion and the expected knob offsets rely on it.
                canvas.AddComponent(new Canvas { ScaleMode = CanvasScaleMode.ConstantPixelSize, ConstantScaleFactor = 1f });
                var zero = Rect("Zero", canvas).Stretch();
                var area = Rect("Area", canvas).Stretch();
                Hint = Rect("BG", canvas).GameObject.AddComponent(new CanvasGroup());
                var joystick = Rect("Joystick", canvas);
                Base = joystick;
                Shown = joystick.GameObject.AddComponent(new CanvasGroup());
                Knob = Rect("Knob", joystick.GameObject);
                area.GameObject.AddComponent(new VJSManager
                {
                    BG = Hint.GameObject,
                    Joystick = joystick.GameObject,
                    Zero = zero,
                    Knob = Knob.GameObject,
                    movementRange = Range,
                });
            }

            World.RunFrame(ControlsFixture.Frame);
        }

        public World World { get; }

        public CanvasGroup Hint { get; }

        public CanvasGroup Shown { get; }

        public UIRect Base { get; }

        public UIRect Knob { get; }

        // The canvas is centred on the 1280 × 720 screen with y up: screen (740, 260) is local (100, 100).
        public void Pointer(Vector2 local, bool down)
        {
            // 640 and 360 are half the screen size. Y is subtracted because screen y grows
            // downward here while canvas y grows upward.
            World.Input.Mouse.SetPosition(new Vector2(640f + local.X, 360f - local.Y));
            World.Input.Mouse.SetButton(MouseButton.Left, down);
            World.RunFrame(ControlsFixture.Frame);
        }

        private UIRect Rect(string name, GameObject parent) =>
            new GameObject(World, name, parent.Transform).AddComponent(new UIRect());
    }

    [Fact]
    public void The_base_appears_where_the_finger_lands_and_hides_when_it_lifts()
    {
        var stick = new Stick();
        // Both tuples read hint first, stick second: before a touch only the hint is visible.
        Assert.Equal((1f, 0f), (stick.Hint.Alpha, stick.Shown.Alpha));

        stick.Pointer(new Vector2(100f, 100f), down: true);
        Assert.Equal((0f, 1f), (stick.Hint.Alpha, stick.Shown.Alpha));
        Assert.Equal(new Vector2(100f, 100f), stick.Base.AnchoredPosition);

        // This drag of (20, 10) is about 22 units long, inside the range of 50, so the knob takes
        // it whole. That is the offset read again after the next touch.
        stick.Pointer(new Vector2(120f, 110f), down: true);
        stick.Pointer(new Vector2(120f, 110f), down: false);
        Assert.Equal((1f, 0f), (stick.Hint.Alpha, stick.Shown.Alpha));

        // A new touch moves the base; the knob keeps its offset until the first drag.
        stick.Pointer(new Vector2(-100f, -100f), down: true);
        Assert.Equal(new Vector2(-100f, -100f), stick.Base.AnchoredPosition);
        Assert.Equal(new Vector2(20f, 10f), stick.Knob.AnchoredPosition);
    }

    /// <summary>
    /// Each row is a drag measured from the press point, then the knob offset expected. The limit
    /// applies to the length, not to each axis: (90, 120) is 150 long, so it shrinks by 50/150 to
    /// (30, 40), where a limit per axis would give (50, 50). The last row sits exactly on the
    /// limit.
    /// </summary>
    public static TheoryData<Vector2, Vector2> Drags => new()
    {
        { new Vector2(3f * Range, 0f), new Vector2(Range, 0f) },
        { new Vector2(0f, -3f * Range), new Vector2(0f, -Range) },
        { new Vector2(90f, 120f), new Vector2(30f, 40f) },
        { new Vector2(20f, -10f), new Vector2(20f, -10f) },
        { new Vector2(Range, 0f), new Vector2(Range, 0f) },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void The_knob_follows_the_drag_within_the_movement_range(Vector2 drag, Vector2 knob)
    {
        var stick = new Stick();
        var press = new Vector2(100f, 100f);
        // The press needs its own frame before the drag, since it places the base from which the
        // drag is measured.
        stick.Pointer(press, down: true);
        stick.Pointer(press + drag, down: true);

        Assert.Equal(knob.X, stick.Knob.AnchoredPosition.X, 1e-3f);
        Assert.Equal(knob.Y, stick.Knob.AnchoredPosition.Y, 1e-3f);
        // The base must stay at the press point even when the pointer leaves the range.
        Assert.Equal(press, stick.Base.AnchoredPosition);
    }
}
