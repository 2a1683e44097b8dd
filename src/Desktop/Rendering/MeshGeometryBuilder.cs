namespace Ostrel.Desktop.Rendering;

/// <summary>Collects vertices and triangles while a mesh is generated (at start-up only).</summary>
internal sealed class MeshGeometryBuilder
{
    private readonly List<float> positions = [];
    private readonly List<float> normals = [];
    private readonly List<ushort> indices = [];

    public int VertexCount => positions.Count / 3;

    public int AddVertex(Vector3 position, Vector3 normal)
    {
        var n = Vector3.Normalize(normal);
        positions.Add(position.X);
        positions.Add(position.Y);
        positions.Add(position.Z);
        normals.Add(n.X);
        normals.Add(n.Y);
        normals.Add(n.Z);
        return VertexCount - 1;
    }

    /// <summary>
    /// Adds a triangle wound counter-clockwise as seen from <paramref name="outward"/>; degenerate
    /// triangles (at the poles of a sphere) are left out.
    /// </summary>
    public void AddTriangle(int a, int b, int c, Vector3 outward)
    {
        var pa = Position(a);
        var cross = Vector3.Cross(Position(b) - pa, Position(c) - pa);
        if (cross.LengthSquared() < 1e-12f)
        {
            return;
        }

        if (Vector3.Dot(cross, outward) < 0f)
        {
            (b, c) = (c, b);
        }

        indices.Add(checked((ushort)a));
        indices.Add(checked((ushort)b));
        indices.Add(checked((ushort)c));
    }

    /// <summary>Adds the quad a-b-c-d (in order around its edge) as two triangles facing <paramref name="outward"/>.</summary>
    public void AddQuad(int a, int b, int c, int d, Vector3 outward)
    {
        AddTriangle(a, b, c, outward);
        AddTriangle(a, c, d, outward);
    }

    public Vector3 Position(int vertex) => new(positions[vertex * 3], positions[(vertex * 3) + 1], positions[(vertex * 3) + 2]);

    public MeshGeometry Build() => new([.. positions], [.. normals], [.. indices]);
}
