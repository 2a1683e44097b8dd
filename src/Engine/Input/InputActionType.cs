namespace Ostrel.Engine;

/// <summary>How an action turns its controls' values into events.</summary>
public enum InputActionType
{
    /// <summary>Started when a control leaves rest, performed on each change, cancelled when all are back at rest.</summary>
    Value = 0,

    /// <summary>Started and performed when pressed past the press point, cancelled on release.</summary>
    Button = 1,

    /// <summary>Performed on every change of every bound control, the return to rest included; the last change wins.</summary>
    PassThrough = 2,
}
