namespace Ostrel.Engine;

/// <summary>
/// A profile turned around the y axis. The profile's points are (radius, height); walked in order,
/// the outside of the surface lies to the right of the walk in the radius–height plane (radius to
/// the right, height up): up the outside of a vase, or counter-clockwise round a ring's cross-section.
/// An open profile whose end lies off the axis is closed there by a flat disc, so the shape is
/// always closed.
/// </summary>
internal static class Lathe
{
    public static MeshShape Build(string name, ReadOnlySpan<Vector2> profile, int segments, Shading shading, bool loop)
    {
        Check(name, profile, segments, loop);
        var points = new List<Vector2>(profile.Length + 3);
        if (!loop && profile[0].X > 0f)
        {
            points.Add(new Vector2(0f, profile[0].Y));
        }

        points.AddRange(profile);
        if (!loop && profile[^1].X > 0f)
        {
            points.Add(new Vector2(0f, profile[^1].Y));
        }

        if (loop)
        {
            points.Add(profile[0]);
        }

        var builder = new ShapeBuilder();
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var step = to - from;
            var side = Vector2.Normalize(new Vector2(step.Y, -step.X));
            for (var k = 0; k < segments; k++)
            {
                var a = Around(from, k, segments);
                var b = Around(from, k + 1, segments);
                var c = Around(to, k + 1, segments);
                var d = Around(to, k, segments);
                var middle = Around(Vector2.One, k + 0.5f, segments);
                var outward = new Vector3(middle.X * side.X, side.Y, middle.Z * side.X);
                builder.AddQuadFacing(a, b, c, d, outward);
            }
        }

        return builder.Build(name, shading);
    }

    private static Vector3 Around(Vector2 point, float k, int segments)
    {
        var angle = 2f * MathF.PI * k / segments;
        return new Vector3(MathF.Cos(angle) * point.X, point.Y, MathF.Sin(angle) * point.X);
    }

    private static void Check(string name, ReadOnlySpan<Vector2> profile, int segments, bool loop)
    {
        if (segments < 3)
        {
            throw new ArgumentOutOfRangeException(nameof(segments), segments, $"The lathe \"{name}\" needs at least 3 segments around.");
        }

        if (profile.Length < (loop ? 3 : 2))
        {
            throw new ArgumentException($"The lathe \"{name}\" needs a profile of at least {(loop ? 3 : 2)} points, not {profile.Length}.", nameof(profile));
        }

        var offAxis = false;
        for (var i = 0; i < profile.Length; i++)
        {
            var p = profile[i];
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || p.X < 0f)
            {
                throw new ArgumentException($"The lathe \"{name}\": profile point {i} is {p}; a radius is finite and not negative.", nameof(profile));
            }

            var next = profile[(i + 1) % profile.Length];
            if ((loop || i + 1 < profile.Length) && Vector2.DistanceSquared(p, next) < 1e-12f)
            {
                throw new ArgumentException($"The lathe \"{name}\": profile points {i} and {(i + 1) % profile.Length} are the same point.", nameof(profile));
            }

            offAxis |= p.X > 0f;
        }

        if (!offAxis)
        {
            throw new ArgumentException($"The lathe \"{name}\": every profile point lies on the axis, so turning it makes no surface.", nameof(profile));
        }
    }
}
