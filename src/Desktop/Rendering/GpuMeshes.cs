using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The meshes on the graphics card: one per <see cref="MeshKind"/>, then the far form of each (slot
/// <c>kind + Count</c>), then the square spheres are drawn on, then the shapes built in code as
/// renderers show them (see <see cref="ShapeCache{TMesh}"/>).
/// </summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    private readonly Rl.Mesh[] meshes;

    public GpuMeshes()
    {
        var kinds = Enum.GetValues<MeshKind>();
        Count = kinds.Length;
        meshes = new Rl.Mesh[(kinds.Length * 2) + 1];
        foreach (var kind in kinds)
        {
            meshes[(int)kind] = Upload(PrimitiveMeshes.Build(kind));
            meshes[(int)kind + Count] = Upload(PrimitiveMeshes.Build(kind, far: true));
        }

        meshes[SphereSlot] = Upload(PrimitiveMeshes.Square());
        Shapes = new ShapeCache<Rl.Mesh>(meshes.Length, shape => Upload(ShapeGeometry.From(shape)), Rl.Raylib.UnloadMesh);
        Water = Upload(PrimitiveMeshes.Grid(WaterCells));
        Ground = Upload(PrimitiveMeshes.Grid(GroundCells));
        Land = Upload(PrimitiveMeshes.Grid(LandCells));
    }

    /// <summary>The shapes built in code, in the slots after the primitives'.</summary>
    public ShapeCache<Rl.Mesh> Shapes { get; }

    /// <summary>Quads along each side of the ground's grid: fine enough for a blob shadow on an arena floor.</summary>
    public const int GroundCells = 48;

    /// <summary>The plane cut fine for the shadows and lights the floors work out per vertex.</summary>
    public Rl.Mesh Ground { get; }

    /// <summary>Quads along each side of the coarse grid: enough for the haze and tone over the land.</summary>
    public const int LandCells = 16;

    /// <summary>The plane cut coarsely, for surfaces with no shadows or lights to work out.</summary>
    public Rl.Mesh Land { get; }

    /// <summary>Quads along each side of the water's grid.</summary>
    public const int WaterCells = 40;

    /// <summary>The plane cut fine enough for waves (see <see cref="PrimitiveMeshes.Grid"/>).</summary>
    public Rl.Mesh Water { get; }

    /// <summary>The number of mesh kinds.</summary>
    public int Count { get; }

    /// <summary>The slot of the square spheres are drawn on (see <see cref="SphereShaders"/>), after the far forms.</summary>
    public int SphereSlot => Count * 2;

    /// <summary>The primitives' slots: the kinds, their far forms and the spheres' square.</summary>
    public int SlotCount => meshes.Length;

    public ref readonly Rl.Mesh this[MeshKind kind] => ref meshes[(int)kind];

    /// <summary>The mesh of slot <paramref name="slot"/>: a kind, a kind's far form past <see cref="Count"/>, or a built shape past <see cref="SlotCount"/>.</summary>
    public ref readonly Rl.Mesh this[int slot] => ref slot < meshes.Length ? ref meshes[slot] : ref Shapes[slot];

    public void Dispose()
    {
        Shapes.Dispose();
        for (var i = 0; i < meshes.Length; i++)
        {
            Rl.Raylib.UnloadMesh(meshes[i]);
        }

        Rl.Raylib.UnloadMesh(Water);
        Rl.Raylib.UnloadMesh(Ground);
        Rl.Raylib.UnloadMesh(Land);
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
