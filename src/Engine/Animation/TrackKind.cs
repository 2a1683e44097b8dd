namespace Ostrel.Engine;

/// <summary>What an animation track drives on its target object.</summary>
public enum TrackKind
{
    /// <summary>The local position.</summary>
    Position,
    /// <summary>The local rotation (keys interpolate by spherical interpolation).</summary>
    Rotation,
    /// <summary>The local scale.</summary>
    Scale,
    /// <summary>The object's own active flag (steps, no blending in between).</summary>
    Active,
    /// <summary>A named float property of a component.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720", Justification = "The kind of value the track keys.")]
    Float,
    /// <summary>A colour property of a component, as its four channels "prefix.r" … "prefix.a".</summary>
    Color,
}
