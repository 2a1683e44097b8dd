namespace Ostrel.Desktop.Rendering;

/// <summary>
/// A triangle mesh in the graphics library's space: positions and normals (three floats a vertex) and
/// triangles as counter-clockwise index triples seen from the front.
/// </summary>
internal sealed class MeshGeometry
{
    public MeshGeometry(float[] positions, float[] normals, ushort[] indices)
    {
        Positions = positions;
        Normals = normals;
        Indices = indices;
    }

    public float[] Positions { get; }

    public float[] Normals { get; }

    public ushort[] Indices { get; }

    public int VertexCount => Positions.Length / 3;

    public int TriangleCount => Indices.Length / 3;

    public Vector3 Position(int vertex) => new(Positions[vertex * 3], Positions[(vertex * 3) + 1], Positions[(vertex * 3) + 2]);

    public Vector3 Normal(int vertex) => new(Normals[vertex * 3], Normals[(vertex * 3) + 1], Normals[(vertex * 3) + 2]);
}
