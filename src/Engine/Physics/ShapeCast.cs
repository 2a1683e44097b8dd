namespace Ostrel.Engine;

/// <summary>
/// Rays and moving spheres against shapes. A shape the ray starts inside (or the sphere starts
/// touching) is not hit: a beam cast from inside its own emitter goes out through it.
/// </summary>
internal static class ShapeCast
{
    /// <summary>The first hit of the ray within <paramref name="maxDistance"/>, with its surface normal.</summary>
    public static bool Ray(in ColliderShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        normal = default;
        if (shape.Kind == ShapeKind.Sphere)
        {
            if (!RaySphere(origin, direction, shape.Center, shape.Radius, out distance) || distance > maxDistance)
            {
                return false;
            }

            normal = Vector3.Normalize(origin + (direction * distance) - shape.Center);
            return true;
        }

        var localOrigin = shape.ToLocal(origin);
        var localDirection = shape.DirectionToLocal(direction);
        if (!RayBox(localOrigin, localDirection, shape.Half, out distance, out var localNormal) || distance > maxDistance)
        {
            return false;
        }

        normal = shape.DirectionToWorld(localNormal);
        return true;
    }

    /// <summary>
    /// The first contact of a sphere of <paramref name="radius"/> moved from <paramref name="origin"/>
    /// along <paramref name="direction"/>: how far it moved, the contact point and the normal there.
    /// </summary>
    public static bool Sphere(in ColliderShape shape, Vector3 origin, float radius, Vector3 direction, float maxDistance,
        out float distance, out Vector3 point, out Vector3 normal)
    {
        point = normal = default;
        if (shape.Kind == ShapeKind.Sphere)
        {
            if (!RaySphere(origin, direction, shape.Center, shape.Radius + radius, out distance) || distance > maxDistance)
            {
                return false;
            }

            normal = Vector3.Normalize(origin + (direction * distance) - shape.Center);
            point = shape.Center + (normal * shape.Radius);
            return true;
        }

        var localOrigin = shape.ToLocal(origin);
        if (Vector3.DistanceSquared(localOrigin, Vector3.Clamp(localOrigin, -shape.Half, shape.Half)) <= radius * radius)
        {
            distance = 0f;
            return false;
        }

        var localDirection = shape.DirectionToLocal(direction);
        if (!SphereBox(localOrigin, localDirection, radius, shape.Half, out distance) || distance > maxDistance)
        {
            return false;
        }

        var centre = localOrigin + (localDirection * distance);
        var closest = Vector3.Clamp(centre, -shape.Half, shape.Half);
        var away = centre - closest;
        var length = away.Length();
        normal = shape.DirectionToWorld(length > 1e-6f ? away / length : -localDirection);
        point = shape.ToWorld(closest);
        return true;
    }

    /// <summary>Ray against a sphere from outside; false when the origin is inside.</summary>
    public static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out float distance)
    {
        distance = 0f;
        var oc = origin - center;
        var c = Vector3.Dot(oc, oc) - (radius * radius);
        if (c <= 0f)
        {
            return false;
        }

        var b = Vector3.Dot(oc, direction);
        var discriminant = (b * b) - c;
        if (b > 0f || discriminant < 0f)
        {
            return false;
        }

        distance = -b - MathF.Sqrt(discriminant);
        return distance >= 0f;
    }

    /// <summary>Ray against a box centred on the origin (slabs); false when the origin is inside.</summary>
    public static bool RayBox(Vector3 origin, Vector3 direction, Vector3 half, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var enterAxis = -1;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            var h = half[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < -h || o > h)
                {
                    return false;
                }

                continue;
            }

            var t1 = (-h - o) / d;
            var t2 = (h - o) / d;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            if (t1 > enter)
            {
                enter = t1;
                enterAxis = axis;
            }

            exit = MathF.Min(exit, t2);
            if (enter > exit)
            {
                return false;
            }
        }

        if (enterAxis < 0 || enter < 0f)
        {
            return false;
        }

        distance = enter;
        var n = Vector3.Zero;
        n[enterAxis] = direction[enterAxis] > 0f ? -1f : 1f;
        normal = n;
        return true;
    }

    /// <summary>
    /// A moving sphere against a box centred on the origin: the ray against the box rounded by the
    /// radius, which is three boxes each grown along one axis and twelve capsules along the edges.
    /// </summary>
    private static bool SphereBox(Vector3 origin, Vector3 direction, float radius, Vector3 half, out float distance)
    {
        if (!RayBox(origin, direction, half + new Vector3(radius), out distance, out _))
        {
            return false;
        }

        var hit = origin + (direction * distance);
        var outside = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(hit[axis]) > half[axis])
            {
                outside++;
            }
        }

        if (outside <= 1)
        {
            return true;
        }

        var best = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var grown = half;
            grown[axis] += radius;
            if (RayBox(origin, direction, grown, out var t, out _))
            {
                best = MathF.Min(best, t);
            }

            var u = (axis + 1) % 3;
            var v = (axis + 2) % 3;
            for (var corner = 0; corner < 4; corner++)
            {
                var a = Vector3.Zero;
                a[u] = (corner & 1) == 0 ? -half[u] : half[u];
                a[v] = (corner & 2) == 0 ? -half[v] : half[v];
                var b = a;
                a[axis] = -half[axis];
                b[axis] = half[axis];
                if (RayCapsule(origin, direction, a, b, radius, out t))
                {
                    best = MathF.Min(best, t);
                }
            }
        }

        distance = best;
        return !float.IsPositiveInfinity(best);
    }

    /// <summary>Ray against a capsule around the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    private static bool RayCapsule(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius, out float distance)
    {
        var best = float.PositiveInfinity;
        var axis = b - a;
        var axisLengthSquared = axis.LengthSquared();
        var ao = origin - a;
        var dPerp = direction - (axis * (Vector3.Dot(direction, axis) / axisLengthSquared));
        var oPerp = ao - (axis * (Vector3.Dot(ao, axis) / axisLengthSquared));
        var qa = Vector3.Dot(dPerp, dPerp);
        if (qa > 1e-12f)
        {
            var qb = Vector3.Dot(oPerp, dPerp);
            var qc = Vector3.Dot(oPerp, oPerp) - (radius * radius);
            var discriminant = (qb * qb) - (qa * qc);
            if (discriminant >= 0f)
            {
                var t = (-qb - MathF.Sqrt(discriminant)) / qa;
                var s = Vector3.Dot(ao + (direction * t), axis) / axisLengthSquared;
                if (t >= 0f && s is >= 0f and <= 1f)
                {
                    best = t;
                }
            }
        }

        if (RaySphere(origin, direction, a, radius, out var ta))
        {
            best = MathF.Min(best, ta);
        }

        if (RaySphere(origin, direction, b, radius, out var tb))
        {
            best = MathF.Min(best, tb);
        }

        distance = best;
        return !float.IsPositiveInfinity(best);
    }
}
