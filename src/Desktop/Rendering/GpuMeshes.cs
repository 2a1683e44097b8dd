using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The primitive meshes uploaded to the graphics card: one per <see cref="MeshKind"/>, then the far
/// form of each (slot <c>kind + Count</c>).
/// </summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    private readonly Rl.Mesh[] meshes;

    public GpuMeshes()
    {
        var kinds = Enum.GetValues<MeshKind>();
        Count = kinds.Length;
        meshes = new Rl.Mesh[kinds.Length * 2];
        foreach (var kind in kinds)
        {
            meshes[(int)kind] = Upload(PrimitiveMeshes.Build(kind));
            meshes[(int)kind + Count] = Upload(PrimitiveMeshes.Build(kind, far: true));
        }
    }

    /// <summary>The number of mesh kinds.</summary>
    public int Count { get; }

    public ref readonly Rl.Mesh this[MeshKind kind] => ref meshes[(int)kind];

    /// <summary>The mesh of slot <paramref name="slot"/>: a kind, or a kind's far form past <see cref="Count"/>.</summary>
    public ref readonly Rl.Mesh this[int slot] => ref meshes[slot];

    public void Dispose()
    {
        for (var i = 0; i < meshes.Length; i++)
        {
            Rl.Raylib.UnloadMesh(meshes[i]);
        }
    }

    private static Rl.Mesh Upload(MeshGeometry geometry)
    {
        var mesh = new Rl.Mesh { VertexCount = geometry.VertexCount, TriangleCount = geometry.TriangleCount };
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        geometry.Positions.CopyTo(mesh.VerticesAs<float>());
        geometry.Normals.CopyTo(mesh.NormalsAs<float>());
        geometry.Indices.CopyTo(mesh.IndicesAs<ushort>());
        Rl.Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
