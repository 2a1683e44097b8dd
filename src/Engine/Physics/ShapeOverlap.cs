namespace Ostrel.Engine;

/// <summary>
/// How deep two shapes interpenetrate: a positive depth when they overlap, a negative one (the gap,
/// roughly) when they are apart. The normal points from the second shape toward the first, the
/// direction in which the first must move to get out.
/// </summary>
internal static class ShapeOverlap
{
    private const float AxisEpsilon = 1e-6f;

    /// <summary>The signed penetration depth of <paramref name="a"/> into <paramref name="b"/> and its normal.</summary>
    public static float Depth(in ColliderShape a, in ColliderShape b, out Vector3 normal)
    {
        if (a.Kind == ShapeKind.Sphere)
        {
            return b.Kind == ShapeKind.Sphere ? SphereSphere(a, b, out normal) : SphereBox(a, b, out normal);
        }

        if (b.Kind == ShapeKind.Sphere)
        {
            var depth = SphereBox(b, a, out normal);
            normal = -normal;
            return depth;
        }

        return BoxBox(a, b, out normal);
    }

    /// <summary>
    /// True when the depth of <paramref name="a"/> into <paramref name="b"/> is at least
    /// <paramref name="threshold"/>; boxes stop at the first axis that tells them apart.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)] // TEMP
    public static bool Touch(in ColliderShape a, in ColliderShape b, float threshold)
    {
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box)
        {
            return BoxBoxTouch(a, b, threshold);
        }

        return Depth(a, b, out _) >= threshold;
    }

    /// <summary>
    /// The separating-axis test of two boxes in the frame of the first (the rotation between them
    /// computed once); each of the fifteen axes may show a gap wider than the threshold allows.
    /// </summary>
    private static bool BoxBoxTouch(in ColliderShape a, in ColliderShape b, float threshold)
    {
        const float Parallel = 1e-5f;
        // Everything in the first box's frame: the second box's axes are the columns of r.
        var relative = Quaternion.Conjugate(a.Rotation) * b.Rotation;
        var t = a.ToLocal(b.Center);
        var bx = Vector3.Transform(Vector3.UnitX, relative);
        var by = Vector3.Transform(Vector3.UnitY, relative);
        var bz = Vector3.Transform(Vector3.UnitZ, relative);
        var r0 = new Vector3(bx.X, by.X, bz.X);
        var r1 = new Vector3(bx.Y, by.Y, bz.Y);
        var r2 = new Vector3(bx.Z, by.Z, bz.Z);
        var q0 = Vector3.Abs(r0) + new Vector3(Parallel);
        var q1 = Vector3.Abs(r1) + new Vector3(Parallel);
        var q2 = Vector3.Abs(r2) + new Vector3(Parallel);
        var ea = a.Half;
        var eb = b.Half;

        // The first box's axes, then the second's.
        if (FaceGap(MathF.Abs(t.X), ea.X + Vector3.Dot(eb, q0), threshold) ||
            FaceGap(MathF.Abs(t.Y), ea.Y + Vector3.Dot(eb, q1), threshold) ||
            FaceGap(MathF.Abs(t.Z), ea.Z + Vector3.Dot(eb, q2), threshold) ||
            FaceGap(MathF.Abs((t.X * r0.X) + (t.Y * r1.X) + (t.Z * r2.X)), (ea.X * q0.X) + (ea.Y * q1.X) + (ea.Z * q2.X) + eb.X, threshold) ||
            FaceGap(MathF.Abs((t.X * r0.Y) + (t.Y * r1.Y) + (t.Z * r2.Y)), (ea.X * q0.Y) + (ea.Y * q1.Y) + (ea.Z * q2.Y) + eb.Y, threshold) ||
            FaceGap(MathF.Abs((t.X * r0.Z) + (t.Y * r1.Z) + (t.Z * r2.Z)), (ea.X * q0.Z) + (ea.Y * q1.Z) + (ea.Z * q2.Z) + eb.Z, threshold))
        {
            return false;
        }

        // The nine cross products of an edge of each; their length is the sine between the edges.
        return !(
            EdgeGap(MathF.Abs((t.Z * r1.X) - (t.Y * r2.X)), (ea.Y * q2.X) + (ea.Z * q1.X) + (eb.Y * q0.Z) + (eb.Z * q0.Y), threshold, r0.X) ||
            EdgeGap(MathF.Abs((t.Z * r1.Y) - (t.Y * r2.Y)), (ea.Y * q2.Y) + (ea.Z * q1.Y) + (eb.X * q0.Z) + (eb.Z * q0.X), threshold, r0.Y) ||
            EdgeGap(MathF.Abs((t.Z * r1.Z) - (t.Y * r2.Z)), (ea.Y * q2.Z) + (ea.Z * q1.Z) + (eb.X * q0.Y) + (eb.Y * q0.X), threshold, r0.Z) ||
            EdgeGap(MathF.Abs((t.X * r2.X) - (t.Z * r0.X)), (ea.X * q2.X) + (ea.Z * q0.X) + (eb.Y * q1.Z) + (eb.Z * q1.Y), threshold, r1.X) ||
            EdgeGap(MathF.Abs((t.X * r2.Y) - (t.Z * r0.Y)), (ea.X * q2.Y) + (ea.Z * q0.Y) + (eb.X * q1.Z) + (eb.Z * q1.X), threshold, r1.Y) ||
            EdgeGap(MathF.Abs((t.X * r2.Z) - (t.Z * r0.Z)), (ea.X * q2.Z) + (ea.Z * q0.Z) + (eb.X * q1.Y) + (eb.Y * q1.X), threshold, r1.Z) ||
            EdgeGap(MathF.Abs((t.Y * r0.X) - (t.X * r1.X)), (ea.X * q1.X) + (ea.Y * q0.X) + (eb.Y * q2.Z) + (eb.Z * q2.Y), threshold, r2.X) ||
            EdgeGap(MathF.Abs((t.Y * r0.Y) - (t.X * r1.Y)), (ea.X * q1.Y) + (ea.Y * q0.Y) + (eb.X * q2.Z) + (eb.Z * q2.X), threshold, r2.Y) ||
            EdgeGap(MathF.Abs((t.Y * r0.Z) - (t.X * r1.Z)), (ea.X * q1.Z) + (ea.Y * q0.Z) + (eb.X * q2.Y) + (eb.Y * q2.X), threshold, r2.Z));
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

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)] // TEMP
    private static float SphereSphere(in ColliderShape a, in ColliderShape b, out Vector3 normal)
    {
        var d = a.Center - b.Center;
        var distance = d.Length();
        normal = distance > AxisEpsilon ? d / distance : Vector3.UnitY;
        return a.Radius + b.Radius - distance;
    }

    /// <summary>Sphere <paramref name="s"/> against box <paramref name="box"/>; the normal points from the box to the sphere.</summary>
    private static float SphereBox(in ColliderShape s, in ColliderShape box, out Vector3 normal)
    {
        var local = box.ToLocal(s.Center);
        var clamped = Vector3.Clamp(local, -box.Half, box.Half);
        var d = local - clamped;
        var distance = d.Length();
        if (distance > AxisEpsilon)
        {
            normal = box.DirectionToWorld(d / distance);
            return s.Radius - distance;
        }

        // The centre is inside the box: leave through the nearest face.
        var face = box.Half - Vector3.Abs(local);
        Vector3 axis;
        float nearest;
        if (face.X <= face.Y && face.X <= face.Z)
        {
            axis = box.AxisX * (local.X < 0f ? -1f : 1f);
            nearest = face.X;
        }
        else if (face.Y <= face.Z)
        {
            axis = box.AxisY * (local.Y < 0f ? -1f : 1f);
            nearest = face.Y;
        }
        else
        {
            axis = box.AxisZ * (local.Z < 0f ? -1f : 1f);
            nearest = face.Z;
        }

        normal = axis;
        return s.Radius + nearest;
    }

    /// <summary>Separating-axis test of two oriented boxes: the least overlap over the fifteen axes.</summary>
    private static float BoxBox(in ColliderShape a, in ColliderShape b, out Vector3 normal)
    {
        var between = a.Center - b.Center;
        var best = float.MaxValue;
        var bestAxis = Vector3.UnitY;
        Span<Vector3> axesA = [a.AxisX, a.AxisY, a.AxisZ];
        Span<Vector3> axesB = [b.AxisX, b.AxisY, b.AxisZ];
        for (var i = 0; i < 3; i++)
        {
            Test(a, axesA, b, axesB, between, axesA[i], ref best, ref bestAxis);
            Test(a, axesA, b, axesB, between, axesB[i], ref best, ref bestAxis);
        }

        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                var lengthSquared = axis.LengthSquared();
                if (lengthSquared > AxisEpsilon)
                {
                    Test(a, axesA, b, axesB, between, axis / MathF.Sqrt(lengthSquared), ref best, ref bestAxis);
                }
            }
        }

        normal = Vector3.Dot(bestAxis, between) < 0f ? -bestAxis : bestAxis;
        return best;
    }

    private static void Test(in ColliderShape a, ReadOnlySpan<Vector3> axesA, in ColliderShape b, ReadOnlySpan<Vector3> axesB,
        Vector3 between, Vector3 axis, ref float best, ref Vector3 bestAxis)
    {
        var overlap = Projection(axesA, a.Half, axis) + Projection(axesB, b.Half, axis) - MathF.Abs(Vector3.Dot(between, axis));
        if (overlap < best)
        {
            best = overlap;
            bestAxis = axis;
        }
    }

    private static float Projection(ReadOnlySpan<Vector3> axes, Vector3 half, Vector3 axis) =>
        (MathF.Abs(Vector3.Dot(axes[0], axis)) * half.X) +
        (MathF.Abs(Vector3.Dot(axes[1], axis)) * half.Y) +
        (MathF.Abs(Vector3.Dot(axes[2], axis)) * half.Z);
}
