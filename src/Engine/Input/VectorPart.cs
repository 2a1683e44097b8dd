namespace Ostrel.Engine;

/// <summary>Which part of a two-axis control a path reads ("&lt;Gamepad&gt;/leftStick/x", "…/up").</summary>
internal enum VectorPart
{
    Whole,
    X,
    Y,
    Up,
    Down,
    Left,
    Right,
}
