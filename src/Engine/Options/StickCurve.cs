namespace Ostrel.Engine;

/// <summary>How a stick's deflection past its dead zone turns into a value.</summary>
public enum StickCurve
{
    /// <summary>In proportion.</summary>
    Linear = 0,

    /// <summary>Squared: fine control near the centre, full speed at the edge.</summary>
    Squared = 1,
}
