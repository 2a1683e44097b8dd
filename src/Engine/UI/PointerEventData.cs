namespace Ostrel.Engine;

/// <summary>
/// What a pointer event carries. One instance per pointer is reused for all of its events, so a
/// handler that keeps values must copy them.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData(int pointerId) => PointerId = pointerId;

    /// <summary>The pointer: <see cref="MousePointerId"/> for the mouse, 0 … 9 for fingers.</summary>
    public int PointerId { get; }

    /// <summary>The pointer id of the mouse's left button.</summary>
    public const int MousePointerId = -1;

    /// <summary>The pointer's screen position (pixels from the top-left corner).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The move since the pointer's last event, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The object that took the press (its down handler), or null.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object the pointer went down over (its topmost target), or null.</summary>
    public GameObject? PressTarget { get; internal set; }

    /// <summary>
    /// The camera that rendered the press: null, since the interface is drawn over the screen
    /// (screen-to-local conversions take it only for symmetry).
    /// </summary>
    public Camera? PressEventCamera => null;

    /// <summary>True while the pointer is held down.</summary>
    public bool IsPressed { get; internal set; }
}
