namespace Ostrel.Engine;

/// <summary>The role a part plays in its composite.</summary>
internal enum PartRole
{
    Up,
    Down,
    Left,
    Right,
    Negative,
    Positive,
}

/// <summary>One part of a composite: its role, its control and the processors of its own binding.</summary>
internal sealed record CompositePart(PartRole Role, ControlRef Control, InputProcessor[] Processors, InputBinding Binding);
