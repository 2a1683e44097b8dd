namespace Ostrel.Engine;

/// <summary>A resolved control of a binding path: its kind, its index (key, button, stick) and the part read.</summary>
internal readonly record struct ControlRef(ControlKind Kind, int Index, VectorPart Part = VectorPart.Whole)
{
    /// <summary>The layout of the devices that have this control.</summary>
    public string Layout => Kind switch
    {
        ControlKind.Key or ControlKind.AnyKey => "Keyboard",
        ControlKind.MouseButton or ControlKind.MousePosition or ControlKind.MouseDelta or ControlKind.MouseScroll => "Mouse",
        _ => "Gamepad",
    };

    /// <summary>True for controls whose whole value has two components.</summary>
    public bool IsVector => Part == VectorPart.Whole && Kind is ControlKind.MousePosition or ControlKind.MouseDelta
        or ControlKind.MouseScroll or ControlKind.PadStick or ControlKind.PadDpad;

    /// <summary>The part of a two-axis value this control reads (a single axis comes back in x).</summary>
    public Vector2 Select(Vector2 value) => Part switch
    {
        VectorPart.X => new Vector2(value.X, 0f),
        VectorPart.Y => new Vector2(value.Y, 0f),
        VectorPart.Up => new Vector2(MathF.Max(0f, value.Y), 0f),
        VectorPart.Down => new Vector2(MathF.Max(0f, -value.Y), 0f),
        VectorPart.Left => new Vector2(MathF.Max(0f, -value.X), 0f),
        VectorPart.Right => new Vector2(MathF.Max(0f, value.X), 0f),
        _ => value,
    };
}
