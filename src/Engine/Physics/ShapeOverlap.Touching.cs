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
    public static bool TouchAlongSweeps(in ColliderShape a, in ColliderShape b, float threshold, int substeps, out float fraction) =>
        TouchAlongSweeps(a, b, threshold, substeps, 1, substeps, out fraction);

    /// <summary>
    /// <see cref="TouchAlongSweeps(in ColliderShape, in ColliderShape, float, int, out float)"/> at
    /// positions <paramref name="first"/> to <paramref name="last"/> (of 1 to <paramref name="substeps"/>)
    /// only, for a caller that knows the shapes are apart at the others.
    /// </summary>
    public static bool TouchAlongSweeps(in ColliderShape a, in ColliderShape b, float threshold, int substeps, int first, int last, out float fraction)
    {
        // Only the centres move along a sweep, in straight lines, so where one shape stands in the
        // other's frame moves in a straight line too: it is turned into that frame once, at the end
        // of the step and for the whole sweep, and then only slid back along it.
        Vector3 end;
        Vector3 back;
        var boxes = a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box;
        var frame = boxes ? new BoxPairFrame(a, b) : default;
        if (a.Kind == ShapeKind.Sphere && b.Kind == ShapeKind.Sphere)
        {
            end = a.Center - b.Center;
            back = a.Sweep - b.Sweep;
        }
        else if (a.Kind == ShapeKind.Box)
        {
            end = a.ToLocal(b.Center);
            back = a.DirectionToLocal(b.Sweep - a.Sweep);
        }
        else
        {
            end = b.ToLocal(a.Center);
            back = b.DirectionToLocal(a.Sweep - b.Sweep);
        }

        for (var k = first; k <= last; k++)
        {
            fraction = (float)k / substeps;
            var at = end - (back * (1f - fraction));
            var touch = boxes ? frame.Touch(at, threshold)
                : a.Kind == ShapeKind.Sphere && b.Kind == ShapeKind.Sphere ? a.Radius + b.Radius - at.Length() >= threshold
                : a.Kind == ShapeKind.Box ? SphereBoxDepth(at, b.Radius, a.Half) >= threshold
                : SphereBoxDepth(at, a.Radius, b.Half) >= threshold;
            if (touch)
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
                : SphereBoxDepth(ToLocal(b, centerB, centerA), a.Radius, b.Half)) >= threshold;
        }

        if (b.Kind == ShapeKind.Sphere)
        {
            return SphereBoxDepth(ToLocal(a, centerA, centerB), b.Radius, a.Half) >= threshold;
        }

        return new BoxPairFrame(a, b).Touch(ToLocal(a, centerA, centerB), threshold);
    }

    /// <summary>A world point in the frame of box <paramref name="box"/> standing at <paramref name="boxCenter"/> (as <see cref="ColliderShape.ToLocal"/>).</summary>
    private static Vector3 ToLocal(in ColliderShape box, Vector3 boxCenter, Vector3 point) =>
        Vector3.Transform(point - boxCenter, Quaternion.Conjugate(box.Rotation));

    /// <summary>The depth that <see cref="SphereBox"/> finds, without its normal, for a sphere whose centre is at <paramref name="local"/> in the box's frame.</summary>
    private static float SphereBoxDepth(Vector3 local, float radius, Vector3 half)
    {
        var distance = (local - Vector3.Clamp(local, -half, half)).Length();
        if (distance > AxisEpsilon)
        {
            return radius - distance;
        }

        // The centre is inside the box: it leaves through the nearest face.
        var face = half - Vector3.Abs(local);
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
        // Boxes that overlap on this axis show no gap for a threshold that allows none, whatever
        // the length: most axes of touching boxes end here, without a square root.
        var overlap = reach - distance;
        if (overlap >= 0f && threshold <= 0f)
        {
            return false;
        }

        var length = MathF.Sqrt(MathF.Max(0f, 1f - (cosine * cosine)));
        return length > 1e-3f && overlap < threshold * length;
    }
}
