namespace Ostrel.Tests;

/// <summary>What every built shape must be: closed, facing out, with normals that agree with its faces.</summary>
internal static class ShapeChecks
{
    public static (Vector3 A, Vector3 B, Vector3 C) Corners(MeshShape shape, int triangle)
    {
        var i = shape.Indices;
        var p = shape.Positions;
        return (p[i[triangle * 3]], p[i[(triangle * 3) + 1]], p[i[(triangle * 3) + 2]]);
    }

    /// <summary>
    /// The problem with the shape's surface, or null: every edge (by position, as the renderer shows
    /// it) is walked once each way, so the surface has no hole and no face turned against its neighbours.
    /// </summary>
    public static string? Gap(MeshShape shape)
    {
        var edges = new Dictionary<((int, int, int), (int, int, int)), int>();
        for (var t = 0; t < shape.TriangleCount; t++)
        {
            var (a, b, c) = Corners(shape, t);
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                var key = (Key(from), Key(to));
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }

        foreach (var ((from, to), count) in edges)
        {
            if (count != 1)
            {
                return $"the edge {from}→{to} is walked {count} times one way";
            }

            if (!edges.ContainsKey((to, from)))
            {
                return $"the edge {from}→{to} has no neighbour walking it back (a hole or a face turned inward)";
            }
        }

        return null;
    }

    /// <summary>The volume the surface encloses: positive when its faces face out.</summary>
    public static float Volume(MeshShape shape)
    {
        var sum = 0d;
        for (var t = 0; t < shape.TriangleCount; t++)
        {
            var (a, b, c) = Corners(shape, t);
            sum += Vector3.Dot(a, Vector3.Cross(b, c));
        }

        return (float)(sum / 6d);
    }

    /// <summary>The least agreement (dot product) of a corner's normal with its face's.</summary>
    public static float LeastAgreement(MeshShape shape)
    {
        var least = 1f;
        for (var t = 0; t < shape.TriangleCount; t++)
        {
            var (a, b, c) = Corners(shape, t);
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            for (var k = 0; k < 3; k++)
            {
                least = MathF.Min(least, Vector3.Dot(face, shape.Normals[shape.Indices[(t * 3) + k]]));
            }
        }

        return least;
    }

    private static (int, int, int) Key(Vector3 p) =>
        ((int)MathF.Round(p.X * 1000f), (int)MathF.Round(p.Y * 1000f), (int)MathF.Round(p.Z * 1000f));
}
