namespace Ostrel.Engine;

/// <summary>
/// Ray casts, sphere casts and overlap tests against the registered colliders. Casts see the
/// placements as of the first cast of the frame (or the last physics step); a collider the ray
/// starts inside, or the sphere starts touching, is not hit. The nearest hit wins.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>The nearest collider on the ray within <paramref name="maxDistance"/> on the layers of <paramref name="layerMask"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit,
        QueryTriggers triggers = QueryTriggers.Collide) =>
        Cast(origin, 0f, direction, maxDistance, layerMask, triggers, out hit);

    /// <summary>The nearest collider on <paramref name="ray"/> within <paramref name="maxDistance"/> on the layers of <paramref name="layerMask"/>.</summary>
    public bool Raycast(Ray ray, float maxDistance, int layerMask, out RaycastHit hit, QueryTriggers triggers = QueryTriggers.Collide) =>
        Cast(ray.Origin, 0f, ray.Direction, maxDistance, layerMask, triggers, out hit);

    /// <summary>The nearest collider on the ray, on any layer unless masked.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.All, QueryTriggers triggers = QueryTriggers.Collide) =>
        Cast(origin, 0f, direction, maxDistance, layerMask, triggers, out hit);

    /// <summary>The nearest collider on <paramref name="ray"/>, on any layer unless masked.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.All, QueryTriggers triggers = QueryTriggers.Collide) =>
        Cast(ray.Origin, 0f, ray.Direction, maxDistance, layerMask, triggers, out hit);

    /// <summary>
    /// Moves a sphere of <paramref name="radius"/> from <paramref name="origin"/> along
    /// <paramref name="direction"/> up to <paramref name="maxDistance"/> and reports the first
    /// collider it touches on the layers of <paramref name="layerMask"/>: the point on that
    /// collider, its normal and how far the sphere's centre travelled.
    /// </summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit,
        QueryTriggers triggers = QueryTriggers.Collide) =>
        Cast(origin, MathF.Max(0f, radius), direction, maxDistance, layerMask, triggers, out hit);

    /// <summary>A sphere cast on any layer unless masked.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.All, QueryTriggers triggers = QueryTriggers.Collide) =>
        Cast(origin, MathF.Max(0f, radius), direction, maxDistance, layerMask, triggers, out hit);

    /// <summary>Adds every collider touching the sphere to <paramref name="results"/>; returns how many were added.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = LayerMask.All,
        QueryTriggers triggers = QueryTriggers.Collide)
    {
        EnsureSynced();
        var probe = ColliderShape.Sphere(center, MathF.Max(0f, radius));
        var probeBounds = probe.ComputeBounds();
        var added = 0;
        for (var i = 0; i < count; i++)
        {
            if (Admits(i, layerMask, triggers) && bounds[i].Overlaps(probeBounds) && ShapeOverlap.Depth(probe, shapes[i], out _) >= 0f)
            {
                results.Add(colliders[i]);
                added++;
            }
        }

        return added;
    }

    private bool Cast(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, QueryTriggers triggers, out RaycastHit hit)
    {
        hit = default;
        var length = direction.Length();
        if (length < 1e-12f || !(maxDistance >= 0f) || float.IsNaN(origin.X + origin.Y + origin.Z))
        {
            return false;
        }

        EnsureSynced();
        direction /= length;
        var best = maxDistance;
        var found = -1;
        var bestPoint = Vector3.Zero;
        var bestNormal = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            if (!Admits(i, layerMask, triggers))
            {
                continue;
            }

            ref readonly var shape = ref shapes[i];
            if (!RayReachesBounds(origin, direction, bounds[i].Min - new Vector3(radius), bounds[i].Max + new Vector3(radius), best))
            {
                continue;
            }

            float distance;
            Vector3 point, normal;
            if (radius <= 0f)
            {
                if (!ShapeCast.Ray(shape, origin, direction, best, out distance, out normal))
                {
                    continue;
                }

                point = origin + (direction * distance);
            }
            else if (!ShapeCast.Sphere(shape, origin, radius, direction, best, out distance, out point, out normal))
            {
                continue;
            }

            if (distance <= best)
            {
                best = distance;
                found = i;
                bestPoint = point;
                bestNormal = normal;
            }
        }

        if (found < 0)
        {
            return false;
        }

        hit = new RaycastHit(bestPoint, bestNormal, best, colliders[found]);
        return true;
    }

    private bool Admits(int slot, int layerMask, QueryTriggers triggers)
    {
        ref readonly var info = ref infos[slot];
        return (layerMask & (1 << info.Layer)) != 0 && !(info.Trigger && triggers == QueryTriggers.Ignore);
    }

    /// <summary>True when the ray starts inside the box or enters it within <paramref name="maxDistance"/>.</summary>
    private static bool RayReachesBounds(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, float maxDistance)
    {
        var enter = 0f;
        var exit = maxDistance;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[axis] || o > max[axis])
                {
                    return false;
                }

                continue;
            }

            var t1 = (min[axis] - o) / d;
            var t2 = (max[axis] - o) / d;
            enter = MathF.Max(enter, MathF.Min(t1, t2));
            exit = MathF.Min(exit, MathF.Max(t1, t2));
            if (enter > exit)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Reads the placements once a frame for casts (always outside a frame, where tools and tests move things freely).</summary>
    private void EnsureSynced()
    {
        if (!world.InFrame || syncedFrame != world.Time.FrameCount)
        {
            SyncTransforms();
        }
    }
}
