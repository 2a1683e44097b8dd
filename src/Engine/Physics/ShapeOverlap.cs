namespace Ostrel.Engine;

/// <summary>
/// How deep two shapes interpenetrate: a positive depth when they overlap, a negative one (the gap,
/// roughly) when they are apart. The normal points from the second shape toward the first, the
/// direction in which the first must move to get out.
/// </summary>
internal static partial class ShapeOverlap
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
