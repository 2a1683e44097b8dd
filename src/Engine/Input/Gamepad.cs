namespace Ostrel.Engine;

/// <summary>
/// A gamepad: two sticks (x right, y up, each axis −1 … 1), two triggers (0 … 1) and the buttons of
/// <see cref="GamepadButton"/>. Pads connect and disconnect while the game runs
/// (<see cref="InputSystem.AddGamepad"/>, <see cref="InputSystem.RemoveGamepad"/>); the on-screen
/// sticks and buttons feed one of their own (<see cref="InputSystem.OnScreenGamepad"/>).
/// </summary>
public sealed class Gamepad : InputDevice
{
    private const int ButtonCount = (int)GamepadButton.DpadRight + 1;

    private readonly bool[] writtenButtons = new bool[ButtonCount];
    private readonly bool[] buttons = new bool[ButtonCount];
    private readonly bool[] previousButtons = new bool[ButtonCount];
    private Vector2 writtenLeftStick;
    private Vector2 writtenRightStick;
    private float writtenLeftTrigger;
    private float writtenRightTrigger;

    internal Gamepad(string name, bool isOnScreen)
        : base(name) => IsOnScreen = isOnScreen;

    /// <inheritdoc />
    public override string Layout => "Gamepad";

    /// <summary>True for the pad the on-screen controls feed.</summary>
    public bool IsOnScreen { get; }

    /// <summary>The left stick in this frame.</summary>
    public Vector2 LeftStick { get; private set; }

    /// <summary>The right stick in this frame.</summary>
    public Vector2 RightStick { get; private set; }

    /// <summary>The left trigger in this frame.</summary>
    public float LeftTrigger { get; private set; }

    /// <summary>The right trigger in this frame.</summary>
    public float RightTrigger { get; private set; }

    /// <summary>Writes the left stick.</summary>
    public void SetLeftStick(Vector2 value) => writtenLeftStick = value;

    /// <summary>Writes the right stick.</summary>
    public void SetRightStick(Vector2 value) => writtenRightStick = value;

    /// <summary>Writes the left trigger.</summary>
    public void SetLeftTrigger(float value) => writtenLeftTrigger = value;

    /// <summary>Writes the right trigger.</summary>
    public void SetRightTrigger(float value) => writtenRightTrigger = value;

    /// <summary>Writes whether a button is down.</summary>
    public void SetButton(GamepadButton button, bool down) => writtenButtons[Index(button)] = down;

    /// <summary>Writes everything back to rest (sticks centred, triggers and buttons released).</summary>
    public void Reset()
    {
        Array.Clear(writtenButtons);
        writtenLeftStick = writtenRightStick = Vector2.Zero;
        writtenLeftTrigger = writtenRightTrigger = 0f;
    }

    /// <summary>True while the button is held in this frame.</summary>
    public bool IsPressed(GamepadButton button) => buttons[Index(button)];

    /// <summary>True in the frame the button went down.</summary>
    public bool WasPressedThisFrame(GamepadButton button) => buttons[Index(button)] && !previousButtons[Index(button)];

    /// <summary>True in the frame the button went up.</summary>
    public bool WasReleasedThisFrame(GamepadButton button) => !buttons[Index(button)] && previousButtons[Index(button)];

    private Vector2 previousLeftStick;
    private Vector2 previousRightStick;
    private float previousLeftTrigger;
    private float previousRightTrigger;

    /// <summary>
    /// The control first pushed this frame, as a path ("&lt;Gamepad&gt;/buttonSouth", "&lt;Gamepad&gt;/leftStick"):
    /// a button pressed, a trigger or a stick passing half its travel; null when none was.
    /// </summary>
    public string? FirstPushedThisFrame()
    {
        for (var i = 0; i < ButtonCount; i++)
        {
            if (buttons[i] && !previousButtons[i])
            {
                return ControlPaths.PathOf((GamepadButton)i);
            }
        }

        return Passed(previousLeftStick.Length(), LeftStick.Length()) ? "<Gamepad>/leftStick"
            : Passed(previousRightStick.Length(), RightStick.Length()) ? "<Gamepad>/rightStick"
            : Passed(previousLeftTrigger, LeftTrigger) ? "<Gamepad>/leftTrigger"
            : Passed(previousRightTrigger, RightTrigger) ? "<Gamepad>/rightTrigger"
            : null;

        static bool Passed(float before, float now) => before < 0.5f && now >= 0.5f;
    }

    /// <summary>True when anything on the pad moved past its rest this frame (a press, or a stick or trigger past a quarter).</summary>
    internal bool ActedThisFrame()
    {
        for (var i = 0; i < ButtonCount; i++)
        {
            if (buttons[i] && !previousButtons[i])
            {
                return true;
            }
        }

        return LeftStick.LengthSquared() > 0.0625f || RightStick.LengthSquared() > 0.0625f || LeftTrigger > 0.25f || RightTrigger > 0.25f;
    }

    /// <summary>
    /// True when the player used the pad on purpose this frame: a button pressed, a trigger pulled past
    /// <paramref name="triggerPull"/>, or a stick pushed out past its dead zone. Drift inside the dead
    /// zone, and a stick held where it already was, are not.
    /// </summary>
    internal bool UsedDeliberatelyThisFrame(float leftDeadZone, float rightDeadZone, float triggerPull)
    {
        for (var i = 0; i < ButtonCount; i++)
        {
            if (buttons[i] && !previousButtons[i])
            {
                return true;
            }
        }

        return Crossed(previousLeftStick.Length(), LeftStick.Length(), leftDeadZone)
            || Crossed(previousRightStick.Length(), RightStick.Length(), rightDeadZone)
            || Crossed(previousLeftTrigger, LeftTrigger, triggerPull)
            || Crossed(previousRightTrigger, RightTrigger, triggerPull);

        static bool Crossed(float before, float now, float edge) => before <= edge && now > edge;
    }

    internal override void Latch()
    {
        Array.Copy(buttons, previousButtons, ButtonCount);
        Array.Copy(writtenButtons, buttons, ButtonCount);
        previousLeftStick = LeftStick;
        previousRightStick = RightStick;
        previousLeftTrigger = LeftTrigger;
        previousRightTrigger = RightTrigger;
        LeftStick = writtenLeftStick;
        RightStick = writtenRightStick;
        LeftTrigger = writtenLeftTrigger;
        RightTrigger = writtenRightTrigger;
    }

    internal override Vector2 Read(in ControlRef control) => control.Kind switch
    {
        ControlKind.PadButton => new Vector2(buttons[control.Index] ? 1f : 0f, 0f),
        ControlKind.PadStick => control.Select(control.Index == 0 ? LeftStick : RightStick),
        ControlKind.PadTrigger => new Vector2(control.Index == 0 ? LeftTrigger : RightTrigger, 0f),
        ControlKind.PadDpad => control.Select(Dpad),
        _ => Vector2.Zero,
    };

    private Vector2 Dpad => new(
        (buttons[(int)GamepadButton.DpadRight] ? 1f : 0f) - (buttons[(int)GamepadButton.DpadLeft] ? 1f : 0f),
        (buttons[(int)GamepadButton.DpadUp] ? 1f : 0f) - (buttons[(int)GamepadButton.DpadDown] ? 1f : 0f));

    private static int Index(GamepadButton button)
    {
        var index = (int)button;
        return index >= 0 && index < ButtonCount ? index : throw new ArgumentOutOfRangeException(nameof(button), button, "No such gamepad button.");
    }
}
