/*
 * Turns a polygon into triangles in two calls: CounterClockwise checks the points and returns a
 * copy in a known order, and Fill cuts that copy into index triples. Fill depends on the order,
 * since it takes the sign of the turn at a corner to tell convex from reflex. Both refuse an
 * outline with an ArgumentException that names the shape, and no state is kept between calls.
 */
namespace Ostrel.Engine;

/// <summary>
/// Checks and fills a flat outline (a simple polygon in the x–y plane): puts its corners in
/// counter-clockwise order and cuts it into triangles by clipping ears, so concave outlines (a fin,
/// a crown's teeth, a star) fill correctly.
/// </summary>
internal static class Outline
{
    /// <summary>The outline's corners, counter-clockwise (x right, y up), after checking it is a simple polygon.</summary>
    public static Vector2[] CounterClockwise(string name, ReadOnlySpan<Vector2> outline)
    {
        if (outline.Length < 3)
        {
            throw new ArgumentException($"The outline of \"{name}\" needs at least 3 corners, not {outline.Length}.", nameof(outline));
        }

        for (var i = 0; i < outline.Length; i++)
        {
            var p = outline[i];
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y))
            {
                throw new ArgumentException($"The outline of \"{name}\": corner {i} is {p}, not a finite point.", nameof(outline));
            }

            // The modulo also compares the last corner with the first, so an outline that repeats
            // its start to close itself is refused. The limit is on the squared distance: corners
            // nearer than 1e-6 count as one.
            if (Vector2.DistanceSquared(p, outline[(i + 1) % outline.Length]) < 1e-12f)
            {
                throw new ArgumentException($"The outline of \"{name}\": corners {i} and {(i + 1) % outline.Length} are the same point.", nameof(outline));
            }
        }

        // Runs before the area test because the two lobes of a figure of eight can cancel to zero
        // area, which would be reported as corners on one line.
        CheckSimple(name, outline);
        var area = Area(outline);
        var extent = Extent(outline);
        // The limit grows with the square of the outline's size, so scaling an outline does not
        // change the verdict: at an extent of 10 the area must reach 0.0001.
        if (MathF.Abs(area) < 1e-6f * extent * extent)
        {
            throw new ArgumentException($"The outline of \"{name}\" encloses no area: its corners lie on one line.", nameof(outline));
        }

        var corners = outline.ToArray();
        // A negative area means clockwise: (0,0), (0,1), (1,0) gives -0.5 and is reversed. Indices
        // from Fill therefore refer to the returned array, not to the caller's order.
        if (area < 0f)
        {
            Array.Reverse(corners);
        }

        return corners;
    }

    /// <summary>Triangles (index triples into <paramref name="corners"/>, counter-clockwise) that fill the outline.</summary>
    public static List<(int A, int B, int C)> Fill(string name, Vector2[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        var triangles = new List<(int, int, int)>(corners.Length - 2);
        // Each pass removes one corner or throws, so the loop ends. A square loses corner 0 as
        // triangle (3, 0, 1), and corners 1, 2, 3 form the last triangle.
        while (left.Count > 3)
        {
            var clipped = false;
            for (var i = 0; i < left.Count && !clipped; i++)
            {
                var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
                var turn = Cross(corners[b] - corners[a], corners[c] - corners[b]);
                if (turn < 0f)
                {
                    continue;
                }

                if (turn > 0f && HoldsAnother(corners, left, a, b, c))
                {
                    continue;
                }

                // A corner in a straight run is dropped without a triangle of its own.
                if (turn > 0f)
                {
                    triangles.Add((a, b, c));
                }

                left.RemoveAt(i);
                clipped = true;
            }

            if (!clipped)
            {
                throw new ArgumentException($"The outline of \"{name}\" could not be filled: it is not a simple polygon.", nameof(corners));
            }
        }

        triangles.Add((left[0], left[1], left[2]));
        return triangles;
    }

    private static bool HoldsAnother(Vector2[] p, List<int> left, int a, int b, int c)
    {
        foreach (var i in left)
        {
            if (i == a || i == b || i == c)
            {
                continue;
            }

            var q = p[i];
            // Zero counts as inside, so a corner lying on the candidate's edge also blocks the
            // cut.
            if (Cross(p[b] - p[a], q - p[a]) >= 0f && Cross(p[c] - p[b], q - p[b]) >= 0f && Cross(p[a] - p[c], q - p[c]) >= 0f)
            {
                return true;
            }
        }

        return false;
    }

    private static void CheckSimple(string name, ReadOnlySpan<Vector2> p)
    {
        var n = p.Length;
        for (var i = 0; i < n; i++)
        {
            for (var j = i + 2; j < n; j++)
            {
                // Edges 0 and n - 1 share corner 0, so they are neighbours just like i and i + 1,
                // which the inner loop's start skips.
                if (i == 0 && j == n - 1)
                {
                    continue;
                }

                if (Crosses(p[i], p[(i + 1) % n], p[j], p[(j + 1) % n]))
                {
                    throw new ArgumentException($"The outline of \"{name}\" crosses itself: edges {i} and {j} meet.", nameof(p));
                }
            }
        }
    }

    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var d1 = Cross(b - a, c - a);
        var d2 = Cross(b - a, d - a);
        var d3 = Cross(d - c, a - c);
        var d4 = Cross(d - c, b - c);
        // True when each edge's ends lie strictly on opposite sides of the other edge's line.
        return ((d1 > 0f && d2 < 0f) || (d1 < 0f && d2 > 0f)) && ((d3 > 0f && d4 < 0f) || (d3 < 0f && d4 > 0f));
    }

    private static float Area(ReadOnlySpan<Vector2> p)
    {
        var sum = 0f;
        for (var i = 0; i < p.Length; i++)
        {
            // Shoelace sum: positive for counter-clockwise corners, negative for clockwise ones.
            sum += Cross(p[i], p[(i + 1) % p.Length]);
        }

        return sum * 0.5f;
    }

    private static float Extent(ReadOnlySpan<Vector2> p)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var q in p)
        {
            min = Vector2.Min(min, q);
            max = Vector2.Max(max, q);
        }

        return MathF.Max(max.X - min.X, max.Y - min.Y);
    }

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);
}
