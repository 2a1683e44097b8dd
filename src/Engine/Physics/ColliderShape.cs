namespace Ostrel.Engine;

/// <summary>
/// A collider's shape in world space, as the physics world last read it from the object's
/// placement: a sphere (centre, radius) or an oriented box (centre, rotation, half sizes). A swept
/// shape also covers where it came from this step. Kept small (one cache line): the contact search
/// reads two of them per candidate pair, in no particular order.
/// </summary>
internal struct ColliderShape
{
    public Vector3 Center;
    public Vector3 Half;
    public Quaternion Rotation;

    /// <summary>How far the shape moved this step (end minus start); zero when it is not swept.</summary>
    public Vector3 Sweep;

    /// <summary>A sphere's radius; for a box, the radius of the sphere around it (worked out once, read for every pair).</summary>
    public float Radius;

    /// <summary>The number of positions between start and end at which contacts are tested (1: end only).</summary>
    public int Substeps;

    public ShapeKind Kind;

    public static ColliderShape Sphere(Vector3 center, float radius) => new()
    {
        Kind = ShapeKind.Sphere,
        Center = center,
        Radius = radius,
        Rotation = Quaternion.Identity,
        Substeps = 1,
    };

    public static ColliderShape Box(Vector3 center, Quaternion rotation, Vector3 half) => new()
    {
        Kind = ShapeKind.Box,
        Center = center,
        Rotation = rotation,
        Half = half,
        Radius = half.Length(),
        Substeps = 1,
    };

    /// <summary>The box's local x axis in the world.</summary>
    public readonly Vector3 AxisX => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The box's local y axis in the world.</summary>
    public readonly Vector3 AxisY => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The box's local z axis in the world.</summary>
    public readonly Vector3 AxisZ => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The smallest half size: how far the shape may move before a step could skip a contact.</summary>
    public readonly float MinExtent => Kind == ShapeKind.Sphere ? Radius : MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    /// <summary>The radius of the sphere around the shape.</summary>
    public readonly float BoundingRadius => Radius;

    /// <summary>The half size of the axis-aligned bounds around the shape.</summary>
    public readonly Vector3 Extent => Kind == ShapeKind.Sphere
        ? new Vector3(Radius)
        : (Vector3.Abs(AxisX) * Half.X) + (Vector3.Abs(AxisY) * Half.Y) + (Vector3.Abs(AxisZ) * Half.Z);

    /// <summary>The bounds around the shape, grown to cover the start of a sweep.</summary>
    public readonly Aabb ComputeBounds() => ComputeBounds(Extent);

    /// <summary>The bounds around the shape of half size <paramref name="extent"/> (its <see cref="Extent"/>), grown to cover the start of a sweep.</summary>
    public readonly Aabb ComputeBounds(Vector3 extent)
    {
        var min = Center - extent;
        var max = Center + extent;
        if (Substeps > 1)
        {
            min = Vector3.Min(min, min - Sweep);
            max = Vector3.Max(max, max - Sweep);
        }

        return new Aabb(min, max);
    }

    /// <summary>The shape at fraction <paramref name="t"/> (0 start, 1 end) of its sweep.</summary>
    public readonly ColliderShape At(float t)
    {
        var copy = this;
        copy.Center = Center - (Sweep * (1f - t));
        return copy;
    }

    /// <summary>A world point in box coordinates.</summary>
    public readonly Vector3 ToLocal(Vector3 world) => Vector3.Transform(world - Center, Quaternion.Conjugate(Rotation));

    /// <summary>A world direction in box coordinates.</summary>
    public readonly Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>A world point from box coordinates.</summary>
    public readonly Vector3 ToWorld(Vector3 local) => Center + Vector3.Transform(local, Rotation);

    /// <summary>A world direction from box coordinates.</summary>
    public readonly Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>The point of the shape (surface or inside) nearest to <paramref name="point"/>.</summary>
    public readonly Vector3 ClosestPoint(Vector3 point)
    {
        if (Kind == ShapeKind.Sphere)
        {
            var d = point - Center;
            var length = d.Length();
            return length <= Radius ? point : Center + (d * (Radius / length));
        }

        return ToWorld(Vector3.Clamp(ToLocal(point), -Half, Half));
    }

    /// <summary>True when <paramref name="point"/> is inside the shape or on its surface.</summary>
    public readonly bool Contains(Vector3 point)
    {
        if (Kind == ShapeKind.Sphere)
        {
            return Vector3.DistanceSquared(point, Center) <= Radius * Radius;
        }

        var local = Vector3.Abs(ToLocal(point));
        return local.X <= Half.X && local.Y <= Half.Y && local.Z <= Half.Z;
    }
}
