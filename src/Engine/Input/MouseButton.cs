namespace Ostrel.Engine;

/// <summary>The mouse's buttons; their numbers are those of the legacy queries (0 left, 1 right, 2 middle).</summary>
public enum MouseButton
{
    /// <summary>The left button ("&lt;Mouse&gt;/leftButton").</summary>
    Left = 0,

    /// <summary>The right button ("&lt;Mouse&gt;/rightButton").</summary>
    Right = 1,

    /// <summary>The middle button ("&lt;Mouse&gt;/middleButton").</summary>
    Middle = 2,
}
