namespace Ostrel.Engine;

/// <summary>
/// The legacy queries: mouse buttons by number (0 left, 1 right, 2 middle), the mouse position and
/// the named axes "Mouse X" and "Mouse Y", and keys.
/// </summary>
public sealed partial class InputSystem
{
    /// <summary>Axis units per pixel of mouse movement for "Mouse X" and "Mouse Y".</summary>
    public float MouseAxisSensitivity { get; set; } = 0.1f;

    /// <summary>The mouse position in pixels from the window's top-left corner.</summary>
    public Vector2 MousePosition => Mouse.Position;

    /// <summary>True while mouse button <paramref name="button"/> is held.</summary>
    public bool GetMouseButton(int button) => Mouse.IsPressed(ToMouseButton(button));

    /// <summary>True in the frame mouse button <paramref name="button"/> went down.</summary>
    public bool GetMouseButtonDown(int button) => Mouse.WasPressedThisFrame(ToMouseButton(button));

    /// <summary>True in the frame mouse button <paramref name="button"/> went up.</summary>
    public bool GetMouseButtonUp(int button) => Mouse.WasReleasedThisFrame(ToMouseButton(button));

    /// <summary>True while the key is held.</summary>
    public bool GetKey(Key key) => Keyboard.IsPressed(key);

    /// <summary>True in the frame the key went down.</summary>
    public bool GetKeyDown(Key key) => Keyboard.WasPressedThisFrame(key);

    /// <summary>True in the frame the key went up.</summary>
    public bool GetKeyUp(Key key) => Keyboard.WasReleasedThisFrame(key);

    /// <summary>
    /// A named axis: "Mouse X" and "Mouse Y" are the mouse's movement since the last frame times
    /// <see cref="MouseAxisSensitivity"/> (x right, y up); "Mouse ScrollWheel" is this frame's
    /// vertical scrolling. Any other name is an error, as a misspelt axis would otherwise read 0 forever.
    /// </summary>
    public float GetAxis(string axisName) => axisName switch
    {
        "Mouse X" => Mouse.Delta.X * MouseAxisSensitivity,
        "Mouse Y" => -Mouse.Delta.Y * MouseAxisSensitivity,
        "Mouse ScrollWheel" => Mouse.Scroll.Y,
        _ => throw new ArgumentException($"There is no input axis named '{axisName}'.", nameof(axisName)),
    };

    private static MouseButton ToMouseButton(int button) => button switch
    {
        0 => MouseButton.Left,
        1 => MouseButton.Right,
        2 => MouseButton.Middle,
        _ => throw new ArgumentOutOfRangeException(nameof(button), button, "Mouse buttons are 0 (left), 1 (right) and 2 (middle)."),
    };
}
