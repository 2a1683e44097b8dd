namespace Ostrel.Desktop.Rendering;

/// <summary>
/// A shape built in the world's space as a mesh in the library's: every point and normal mirrored in
/// z (see <see cref="Handedness"/>), and every triangle's winding swapped, since a mirror turns it.
/// The placement S·M·S then puts the mirrored shape exactly where the world has it, so built shapes
/// need not be symmetric in z as the primitives are.
/// </summary>
internal static class ShapeGeometry
{
    public static MeshGeometry From(MeshShape shape)
    {
        var positions = new float[shape.VertexCount * 3];
        var normals = new float[shape.VertexCount * 3];
        for (var v = 0; v < shape.VertexCount; v++)
        {
            var p = Handedness.ToRender(shape.Positions[v]);
            var n = Handedness.ToRender(shape.Normals[v]);
            (positions[v * 3], positions[(v * 3) + 1], positions[(v * 3) + 2]) = (p.X, p.Y, p.Z);
            (normals[v * 3], normals[(v * 3) + 1], normals[(v * 3) + 2]) = (n.X, n.Y, n.Z);
        }

        var source = shape.Indices;
        var indices = new ushort[source.Length];
        for (var i = 0; i < source.Length; i += 3)
        {
            indices[i] = checked((ushort)source[i]);
            indices[i + 1] = checked((ushort)source[i + 2]);
            indices[i + 2] = checked((ushort)source[i + 1]);
        }

        return new MeshGeometry(positions, normals, indices);
    }
}
