namespace Ostrel.Engine;

/// <summary>
/// What one binding last reported from one device (a composite has one source for all devices):
/// change detection and the press state of its interaction live here.
/// </summary>
internal sealed class SourceState(InputDevice? device)
{
    /// <summary>The device read, or null for a composite.</summary>
    public InputDevice? Device { get; } = device;

    /// <summary>The processed value last seen.</summary>
    public Vector2 Last;

    /// <summary>True between the press and the release of a press interaction.</summary>
    public bool Pressed;

    /// <summary>True once the device disconnected: it reports rest once more, then goes.</summary>
    public bool Gone;
}
