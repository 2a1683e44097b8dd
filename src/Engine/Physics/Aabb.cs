using System.Runtime.Intrinsics;

namespace Ostrel.Engine;

/// <summary>Axis-aligned bounds, packed in two vector registers for the broad phase's many tests.</summary>
internal readonly struct Aabb
{
    private readonly Vector128<float> min;
    private readonly Vector128<float> max;

    public Aabb(Vector3 min, Vector3 max)
    {
        this.min = min.AsVector128();
        this.max = max.AsVector128();
    }

    public Vector3 Min => min.AsVector3();

    public Vector3 Max => max.AsVector3();

    /// <summary>The lower corner as a vector (x, y, z, and a lane that means nothing).</summary>
    public Vector128<float> MinVector => min;

    /// <summary>The upper corner as a vector (x, y, z, and a lane that means nothing).</summary>
    public Vector128<float> MaxVector => max;

    /// <summary>True when the two overlap or touch (all three axes in one comparison; NaN never overlaps).</summary>
    public bool Overlaps(in Aabb other) =>
        (Vector128.LessThanOrEqual(min, other.max) & Vector128.LessThanOrEqual(other.min, max)).ExtractMostSignificantBits() == 0b1111;

    public Aabb Offset(Vector3 by) => new(Min + by, Max + by);
}
