namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The primitive shapes of <see cref="MeshKind"/> as low-poly meshes (the software renderer pays per
/// vertex): eight segments around, sizes as the engine documents them, and a far form of each with
/// four segments and fewer bands for things only a few pixels across. Every shape is symmetric in z,
/// so it is the same in the world's and the library's space (see <see cref="Handedness"/>).
/// </summary>
internal static class PrimitiveMeshes
{
    /// <summary>Segments around the y axis of every round shape.</summary>
    public const int Segments = 8;

    /// <summary>Segments around the y axis of the far forms.</summary>
    public const int FarSegments = 4;

    private const float Radius = 0.5f;

    /// <summary>The mesh of <paramref name="kind"/>, or its far form.</summary>
    public static MeshGeometry Build(MeshKind kind, bool far = false)
    {
        var segments = far ? FarSegments : Segments;
        return kind switch
        {
            MeshKind.Box => Box(),
            MeshKind.Sphere => Sphere(far ? 2 : 6, segments),
            MeshKind.Cylinder => Cylinder(segments),
            MeshKind.Cone => Cone(segments),
            MeshKind.Capsule => far ? Spindle(segments) : Capsule(3, segments),
            MeshKind.Plane => Plane(),
            MeshKind.LowPoly => Bipyramid(segments),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No mesh for this kind."),
        };
    }

    /// <summary>A square from (-1, -1) to (1, 1) in the x–y plane, facing +z: what a sphere is drawn on.</summary>
    public static MeshGeometry Square()
    {
        var b = new MeshGeometryBuilder();
        var n = Vector3.UnitZ;
        var i0 = b.AddVertex(new Vector3(-1f, -1f, 0f), n);
        var i1 = b.AddVertex(new Vector3(1f, -1f, 0f), n);
        var i2 = b.AddVertex(new Vector3(1f, 1f, 0f), n);
        var i3 = b.AddVertex(new Vector3(-1f, 1f, 0f), n);
        b.AddQuad(i0, i1, i2, i3, n);
        return b.Build();
    }

    /// <summary>A unit cube: four vertices a face, so its edges stay sharp.</summary>
    public static MeshGeometry Box()
    {
        var b = new MeshGeometryBuilder();
        Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * 0.5f;
            var i0 = b.AddVertex(c - (u * 0.5f) - (v * 0.5f), n);
            var i1 = b.AddVertex(c + (u * 0.5f) - (v * 0.5f), n);
            var i2 = b.AddVertex(c + (u * 0.5f) + (v * 0.5f), n);
            var i3 = b.AddVertex(c - (u * 0.5f) + (v * 0.5f), n);
            b.AddQuad(i0, i1, i2, i3, n);
        }

        return b.Build();
    }

    /// <summary>A sphere of diameter 1: <paramref name="bands"/> bands from pole to pole.</summary>
    public static MeshGeometry Sphere(int bands = 6, int segments = Segments)
    {
        var profile = new List<(float R, float Y, Vector2 N)>();
        for (var i = 0; i <= bands; i++)
        {
            var theta = MathF.PI * i / bands;
            profile.Add((Radius * MathF.Sin(theta), Radius * MathF.Cos(theta), new Vector2(MathF.Sin(theta), MathF.Cos(theta))));
        }

        var b = new MeshGeometryBuilder();
        Revolve(b, profile, segments);
        return b.Build();
    }

    /// <summary>A capsule of diameter 1 and height 2: two half spheres joined by a straight band.</summary>
    public static MeshGeometry Capsule(int bandsPerCap = 3, int segments = Segments)
    {
        var profile = new List<(float R, float Y, Vector2 N)>();
        for (var i = 0; i <= bandsPerCap; i++)
        {
            var theta = MathF.PI * 0.5f * i / bandsPerCap;
            profile.Add((Radius * MathF.Sin(theta), 0.5f + (Radius * MathF.Cos(theta)), new Vector2(MathF.Sin(theta), MathF.Cos(theta))));
        }

        for (var i = 0; i <= bandsPerCap; i++)
        {
            var theta = (MathF.PI * 0.5f) + (MathF.PI * 0.5f * i / bandsPerCap);
            profile.Add((Radius * MathF.Sin(theta), -0.5f + (Radius * MathF.Cos(theta)), new Vector2(MathF.Sin(theta), MathF.Cos(theta))));
        }

        var b = new MeshGeometryBuilder();
        Revolve(b, profile, segments);
        return b.Build();
    }

    /// <summary>
    /// The capsule's far form: its length and width as a double cone, smoothly shaded, half the
    /// triangles of a capsule with the fewest bands (a few pixels across, the ends' roundness is lost anyway).
    /// </summary>
    public static MeshGeometry Spindle(int segments)
    {
        var b = new MeshGeometryBuilder();
        Revolve(b, [(0f, 1f, Vector2.UnitY), (Radius, 0f, Vector2.UnitX), (0f, -1f, -Vector2.UnitY)], segments);
        return b.Build();
    }

    /// <summary>A cylinder of diameter 1 and height 1 with flat caps.</summary>
    public static MeshGeometry Cylinder(int segments = Segments)
    {
        var b = new MeshGeometryBuilder();
        Revolve(b, [(Radius, 0.5f, Vector2.UnitX), (Radius, -0.5f, Vector2.UnitX)], segments);
        Cap(b, 0.5f, up: true, segments);
        Cap(b, -0.5f, up: false, segments);
        return b.Build();
    }

    /// <summary>A cone of base diameter 1 and height 1, tip up, centred on its half height.</summary>
    public static MeshGeometry Cone(int segments = Segments)
    {
        var b = new MeshGeometryBuilder();
        var side = Vector2.Normalize(new Vector2(1f, Radius));
        Revolve(b, [(0f, 0.5f, side), (Radius, -0.5f, side)], segments);
        Cap(b, -0.5f, up: false, segments);
        return b.Build();
    }

    /// <summary>A flat 10 × 10 square in the x–z plane, facing up.</summary>
    public static MeshGeometry Plane()
    {
        var b = new MeshGeometryBuilder();
        var up = Vector3.UnitY;
        var i0 = b.AddVertex(new Vector3(-5f, 0f, -5f), up);
        var i1 = b.AddVertex(new Vector3(5f, 0f, -5f), up);
        var i2 = b.AddVertex(new Vector3(5f, 0f, 5f), up);
        var i3 = b.AddVertex(new Vector3(-5f, 0f, 5f), up);
        b.AddQuad(i0, i1, i2, i3, up);
        return b.Build();
    }

    /// <summary>
    /// The plane's 10 × 10 square cut into <paramref name="cells"/> × <paramref name="cells"/> quads, so a
    /// vertex program can raise waves on it.
    /// </summary>
    public static MeshGeometry Grid(int cells)
    {
        var b = new MeshGeometryBuilder();
        var up = Vector3.UnitY;
        var step = 10f / cells;
        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
            {
                b.AddVertex(new Vector3(-5f + (column * step), 0f, -5f + (row * step)), up);
            }
        }

        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                var i0 = (row * (cells + 1)) + column;
                b.AddQuad(i0, i0 + 1, i0 + cells + 2, i0 + cells + 1, up);
            }
        }

        return b.Build();
    }

    /// <summary>A bipyramid of size 1 with <paramref name="segments"/> sides and flat facets.</summary>
    public static MeshGeometry Bipyramid(int segments = Segments)
    {
        var b = new MeshGeometryBuilder();
        var top = new Vector3(0f, 0.5f, 0f);
        var bottom = new Vector3(0f, -0.5f, 0f);
        for (var k = 0; k < segments; k++)
        {
            var e0 = Around(k, segments, Radius, 0f);
            var e1 = Around(k + 1, segments, Radius, 0f);
            Facet(b, top, e0, e1);
            Facet(b, bottom, e0, e1);
        }

        return b.Build();
    }

    private static void Facet(MeshGeometryBuilder b, Vector3 a, Vector3 c, Vector3 d)
    {
        var centroid = (a + c + d) / 3f;
        var n = Vector3.Normalize(Vector3.Cross(c - a, d - a));
        if (Vector3.Dot(n, centroid) < 0f)
        {
            n = -n;
        }

        b.AddTriangle(b.AddVertex(a, n), b.AddVertex(c, n), b.AddVertex(d, n), n);
    }

    /// <summary>
    /// Turns a profile (radius, height, normal in the radius–height plane) around the y axis and joins
    /// neighbouring rings with quads.
    /// </summary>
    private static void Revolve(MeshGeometryBuilder b, List<(float R, float Y, Vector2 N)> profile, int segments)
    {
        var ringStart = new int[profile.Count];
        for (var i = 0; i < profile.Count; i++)
        {
            ringStart[i] = b.VertexCount;
            var (r, y, n) = profile[i];
            for (var k = 0; k <= segments; k++)
            {
                var dir = Around(k, segments, 1f, 0f);
                b.AddVertex(new Vector3(dir.X * r, y, dir.Z * r), new Vector3(dir.X * n.X, n.Y, dir.Z * n.X));
            }
        }

        for (var i = 0; i + 1 < profile.Count; i++)
        {
            for (var k = 0; k < segments; k++)
            {
                var a = ringStart[i] + k;
                var c = ringStart[i + 1] + k;
                var mid = Around(k, segments, 1f, 0f) + Around(k + 1, segments, 1f, 0f);
                var n = Vector2.Normalize(profile[i].N + profile[i + 1].N);
                var outward = new Vector3(mid.X * n.X, n.Y, mid.Z * n.X);
                b.AddQuad(a, c, c + 1, a + 1, outward);
            }
        }
    }

    private static void Cap(MeshGeometryBuilder b, float y, bool up, int segments)
    {
        var n = up ? Vector3.UnitY : -Vector3.UnitY;
        var centre = b.AddVertex(new Vector3(0f, y, 0f), n);
        var first = b.VertexCount;
        for (var k = 0; k < segments; k++)
        {
            b.AddVertex(Around(k, segments, Radius, y), n);
        }

        for (var k = 0; k < segments; k++)
        {
            b.AddTriangle(centre, first + k, first + ((k + 1) % segments), n);
        }
    }

    private static Vector3 Around(int k, int segments, float radius, float y)
    {
        var phi = 2f * MathF.PI * k / segments;
        return new Vector3(MathF.Cos(phi) * radius, y, MathF.Sin(phi) * radius);
    }
}
