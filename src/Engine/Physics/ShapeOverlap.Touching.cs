namespace Ostrel.Engine;

/// <summary>
/// Whether two shapes touch, for the contact search: only the depth against a threshold is
/// needed, never the normal, and along a sweep only the centres change from one position to the
/// next, so what depends on the rotations is worked out once per pair.
/// </summary>
internal static partial class ShapeOverlap
{
    /// <summary>
    /// True when the depth of <paramref name="a"/> into <paramref name="b"/> is at least
    /// <paramref name="threshold"/>; boxes stop at the first axis that tells them apart.
    /// </summary>
    public static bool Touch(in ColliderShape a, in ColliderShape b, float threshold) =>
        TouchAt(a, a.Center, b, b.Center, threshold);

    /// <summary>
    /// True when the shapes touch at one of <paramref name="substeps"/> evenly spaced positions
    /// along their sweeps (the first at 1 / substeps of the way, the last at the end), tried in
    /// that order; <paramref name="fraction"/> is how far along the first touch was (1 when none).
    /// Gives the same answer as <see cref="Touch"/> on each shape's <see cref="ColliderShape.At"/>.
    /// </summary>
    public static bool TouchAlongSweeps(in ColliderShape a, in ColliderShape b, float threshold, int substeps, out float fraction)
    {
        var boxes = a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box;
        var frame = boxes ? new BoxPairFrame(a, b) : default;
        for (var k = 1; k <= substeps; k++)
        {
            fraction = (float)k / substeps;
            var centerA = a.Center - (a.Sweep * (1f - fraction));
            var centerB = b.Center - (b.Sweep * (1f - fraction));
            if (boxes ? frame.Touch(ToLocal(a, centerA, centerB), threshold) : TouchAt(a, centerA, b, centerB, threshold))
            {
                return true;
            }
        }

        fraction = 1f;
        return false;
    }

    /// <summary><see cref="Touch"/> with the shapes' centres moved to <paramref name="centerA"/> and <paramref name="centerB"/>.</summary>
    private static bool TouchAt(in ColliderShape a, Vector3 centerA, in ColliderShape b, Vector3 centerB, float threshold)
    {
        if (a.Kind == ShapeKind.Sphere)
        {
            return (b.Kind == ShapeKind.Sphere
                ? a.Radius + b.Radius - (centerA - centerB).Length()
                : SphereBoxDepth(centerA, a.Radius, b, centerB)) >= threshold;
        }

        if (b.Kind == ShapeKind.Sphere)
        {
            return SphereBoxDepth(centerB, b.Radius, a, centerA) >= threshold;
        }

        return new BoxPairFrame(a, b).Touch(ToLocal(a, centerA, centerB), threshold);
    }

    /// <summary>A world point in the frame of box <paramref name="box"/> standing at <paramref name="boxCenter"/> (as <see cref="ColliderShape.ToLocal"/>).</summary>
    private static Vector3 ToLocal(in ColliderShape box, Vector3 boxCenter, Vector3 point) =>
        Vector3.Transform(point - boxCenter, Quaternion.Conjugate(box.Rotation));

    /// <summary>The depth that <see cref="SphereBox"/> finds, without its normal.</summary>
    private static float SphereBoxDepth(Vector3 sphereCenter, float radius, in ColliderShape box, Vector3 boxCenter)
    {
        var local = ToLocal(box, boxCenter, sphereCenter);
        var distance = (local - Vector3.Clamp(local, -box.Half, box.Half)).Length();
        if (distance > AxisEpsilon)
        {
            return radius - distance;
        }

        // The centre is inside the box: it leaves through the nearest face.
        var face = box.Half - Vector3.Abs(local);
        var nearest = face.X <= face.Y && face.X <= face.Z ? face.X : face.Y <= face.Z ? face.Y : face.Z;
        return radius + nearest;
    }

    /// <summary>True when the projections on a face axis leave a gap the threshold does not allow.</summary>
    private static bool FaceGap(float distance, float reach, float threshold) => reach - distance < threshold;

    /// <summary>
    /// The same on the cross product of two edges, whose length is the sine between them; edges
    /// (nearly) parallel give no axis of their own and are skipped.
    /// </summary>
    private static bool EdgeGap(float distance, float reach, float threshold, float cosine)
    {
        var length = MathF.Sqrt(MathF.Max(0f, 1f - (cosine * cosine)));
        return length > 1e-3f && reach - distance < threshold * length;
    }
}
