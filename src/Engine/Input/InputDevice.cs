namespace Ostrel.Engine;

/// <summary>
/// An input device whose state a backend (the window, or a test) writes between frames. The input
/// system latches the written state once at the start of every frame; queries and actions read
/// the latched state, so a frame sees one consistent picture and edges (pressed or released this
/// frame) are the difference between two latches.
/// </summary>
public abstract class InputDevice
{
    private protected InputDevice(string name) => Name = name;

    /// <summary>The device's display name.</summary>
    public string Name { get; }

    /// <summary>The layout binding paths name it by ("Keyboard", "Mouse", "Gamepad", "Touchscreen").</summary>
    public abstract string Layout { get; }

    /// <summary>True while the device is connected.</summary>
    public bool IsConnected { get; internal set; } = true;

    /// <summary>Copies the written state into the frame's state, keeping the previous frame's for edges.</summary>
    internal abstract void Latch();

    /// <summary>Reads a control of the latched state as a two-component value (buttons and axes use x).</summary>
    internal abstract Vector2 Read(in ControlRef control);

    /// <inheritdoc />
    public override string ToString() => $"{Layout} '{Name}'";
}
