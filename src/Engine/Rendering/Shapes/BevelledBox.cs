namespace Ostrel.Engine;

/// <summary>
/// A box centred on the origin with its twelve edges cut off at an angle: six faces shrunk by the
/// bevel, a slanted strip along every edge and a small triangle at every corner, which catch the
/// light so a slab reads as machined rather than as a block.
/// </summary>
internal static class BevelledBox
{
    public static MeshShape Build(string name, Vector3 size, float bevel, Shading shading)
    {
        var smallest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        if (!(smallest > 0f) || !float.IsFinite(size.X) || !float.IsFinite(size.Y) || !float.IsFinite(size.Z))
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, $"The bevelled box \"{name}\" needs a finite size above 0 on every axis.");
        }

        if (!(bevel > 0f && bevel < smallest * 0.5f))
        {
            throw new ArgumentOutOfRangeException(nameof(bevel), bevel, $"The bevelled box \"{name}\" needs a bevel above 0 and below half its smallest side ({smallest * 0.5f}).");
        }

        var half = size * 0.5f;
        var inner = half - new Vector3(bevel);
        var builder = new ShapeBuilder();

        // The corner of the signs s pushed out to the face of axis a.
        Vector3 Point(int axis, Vector3 s)
        {
            var p = s * inner;
            return axis switch { 0 => p with { X = s.X * half.X }, 1 => p with { Y = s.Y * half.Y }, _ => p with { Z = s.Z * half.Z } };
        }

        void Polygon(Vector3 a, Vector3 b, Vector3 c, Vector3? d = null)
        {
            var centre = d is { } q ? (a + b + c + q) * 0.25f : (a + b + c) / 3f;
            if (d is { } corner)
            {
                builder.AddQuadFacing(a, b, c, corner, centre);
            }
            else
            {
                builder.AddTriangleFacing(a, b, c, centre);
            }
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var sign in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Polygon(
                    Point(axis, Signs(axis, sign, u, -1f, v, -1f)),
                    Point(axis, Signs(axis, sign, u, 1f, v, -1f)),
                    Point(axis, Signs(axis, sign, u, 1f, v, 1f)),
                    Point(axis, Signs(axis, sign, u, -1f, v, 1f)));

                // The strip between this face and the face of axis u, along axis v.
                foreach (var su in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    Polygon(
                        Point(axis, Signs(axis, sign, u, su, v, -1f)),
                        Point(axis, Signs(axis, sign, u, su, v, 1f)),
                        Point(u, Signs(axis, sign, u, su, v, 1f)),
                        Point(u, Signs(axis, sign, u, su, v, -1f)));
                }
            }
        }

        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            foreach (var y in (ReadOnlySpan<float>)[-1f, 1f])
            {
                foreach (var z in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var s = new Vector3(x, y, z);
                    Polygon(Point(0, s), Point(1, s), Point(2, s));
                }
            }
        }

        return builder.Build(name, shading);
    }

    private static Vector3 Signs(int a, float sa, int b, float sb, int c, float sc)
    {
        Span<float> s = [0f, 0f, 0f];
        s[a] = sa;
        s[b] = sb;
        s[c] = sc;
        return new Vector3(s[0], s[1], s[2]);
    }
}
