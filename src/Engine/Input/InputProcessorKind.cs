namespace Ostrel.Engine;

/// <summary>The processors an action set description can name.</summary>
internal enum InputProcessorKind
{
    StickDeadzone,
    AxisDeadzone,
    NormalizeVector2,
    ScaleVector2,
    Scale,
    InvertVector2,
    Invert,
    Clamp,

    /// <summary>A vector's length raised to a power, its direction kept.</summary>
    ResponseCurve,
}
