namespace Ostrel.Engine;

/// <summary>How a cross-section is carried along a path by <see cref="MeshShapes.Sweep"/>.</summary>
public sealed record SweepStyle
{
    /// <summary>
    /// The cross-section's scale (across, up) at each place along the path, from 0 at its start to
    /// 1 at its end, by length; none keeps it as drawn. A scale of 0 narrows it to a point (a tail,
    /// a horn); a negative one is refused.
    /// </summary>
    public Func<float, Vector2>? Scale { get; init; }

    /// <summary>The turn of the cross-section about the path from its start to its end, in degrees, spread by length.</summary>
    public float TwistDegrees { get; init; }

    /// <summary>True when the path's end joins its start (a ring, a tread); a closed path has no caps.</summary>
    public bool Loop { get; init; }

    /// <summary>True to close the two ends of an open path with flat caps (the default).</summary>
    public bool Caps { get; init; } = true;

    /// <summary>How the normals are made; none gives <see cref="Shading.Rounded"/>.</summary>
    public Shading? Shading { get; init; }
}
