namespace Ostrel.Engine;

/// <summary>How a track moves between two keys.</summary>
public enum Interpolation
{
    /// <summary>Straight from key to key (rotations by spherical interpolation).</summary>
    Linear,
    /// <summary>Eases out of each key and into the next.</summary>
    Smooth,
    /// <summary>Holds each key's value until the next key.</summary>
    Step,
}
