namespace Ostrel.Engine;

/// <summary>
/// The mouse: a backend writes its position (pixels from the window's top-left corner), buttons and
/// scrolling; the frame's movement is the difference of two latched positions.
/// </summary>
public sealed class Mouse : InputDevice
{
    private const int ButtonCount = 3;

    private readonly bool[] writtenButtons = new bool[ButtonCount];
    private readonly bool[] buttons = new bool[ButtonCount];
    private readonly bool[] previousButtons = new bool[ButtonCount];
    private Vector2 writtenPosition;
    private Vector2 writtenScroll;
    private bool latchedOnce;

    internal Mouse()
        : base("Mouse")
    {
    }

    /// <inheritdoc />
    public override string Layout => "Mouse";

    /// <summary>The position in this frame, in pixels from the window's top-left corner.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame, in pixels (y down).</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The scrolling of this frame (wheel steps; y up is away from the user).</summary>
    public Vector2 Scroll { get; private set; }

    /// <summary>Writes the pointer position in pixels from the window's top-left corner.</summary>
    public void SetPosition(Vector2 position) => writtenPosition = position;

    /// <summary>Writes whether a button is down.</summary>
    public void SetButton(MouseButton button, bool down) => writtenButtons[Index(button)] = down;

    /// <summary>Adds scrolling; what was added until a frame starts is that frame's scroll.</summary>
    public void AddScroll(Vector2 steps) => writtenScroll += steps;

    /// <summary>True while the button is held in this frame.</summary>
    public bool IsPressed(MouseButton button) => buttons[Index(button)];

    /// <summary>True in the frame the button went down.</summary>
    public bool WasPressedThisFrame(MouseButton button) => buttons[Index(button)] && !previousButtons[Index(button)];

    /// <summary>True in the frame the button went up.</summary>
    public bool WasReleasedThisFrame(MouseButton button) => !buttons[Index(button)] && previousButtons[Index(button)];

    /// <summary>The first button pressed this frame, as a path ("&lt;Mouse&gt;/rightButton"); null when none was.</summary>
    public string? FirstPressedThisFrame()
    {
        for (var i = 0; i < ButtonCount; i++)
        {
            if (buttons[i] && !previousButtons[i])
            {
                return ControlPaths.PathOf((MouseButton)i);
            }
        }

        return null;
    }

    internal bool ActedThisFrame() => FirstPressedThisFrame() is not null || Delta.LengthSquared() > 16f || Scroll != Vector2.Zero;

    internal override void Latch()
    {
        Array.Copy(buttons, previousButtons, ButtonCount);
        Array.Copy(writtenButtons, buttons, ButtonCount);

        // The first position a backend reports is where the pointer is, not a move.
        Delta = latchedOnce ? writtenPosition - Position : Vector2.Zero;
        Position = writtenPosition;
        Scroll = writtenScroll;
        writtenScroll = Vector2.Zero;
        latchedOnce = true;
    }

    internal override Vector2 Read(in ControlRef control) => control.Kind switch
    {
        ControlKind.MouseButton => new Vector2(buttons[control.Index] ? 1f : 0f, 0f),
        ControlKind.MousePosition => control.Select(Position),
        ControlKind.MouseDelta => control.Select(Delta),
        ControlKind.MouseScroll => control.Select(Scroll),
        _ => Vector2.Zero,
    };

    private static int Index(MouseButton button)
    {
        var index = (int)button;
        return index is >= 0 and < ButtonCount ? index : throw new ArgumentOutOfRangeException(nameof(button), button, "No such mouse button.");
    }
}
