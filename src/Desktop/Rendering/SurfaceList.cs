namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The meshes of one frame whose material has a surface pattern (floors, land, water, the court's
/// mirror): few and large, drawn one by one with the surface program (see <see cref="SurfacePass"/>).
/// </summary>
internal sealed class SurfaceList
{
    private Matrix4x4[] placements = new Matrix4x4[16];
    private Material[] materials = new Material[16];
    private MeshKind[] meshes = new MeshKind[16];

    public int Count { get; private set; }

    public ReadOnlySpan<Matrix4x4> Placements => placements.AsSpan(0, Count);

    public ReadOnlySpan<Material> Materials => materials.AsSpan(0, Count);

    public ReadOnlySpan<MeshKind> Meshes => meshes.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>Adds a mesh at its placement in the library's space.</summary>
    public void Add(in Matrix4x4 placement, Material material, MeshKind mesh)
    {
        Reserve(Count + 1);
        placements[Count] = placement;
        materials[Count] = material;
        meshes[Count] = mesh;
        Count++;
    }

    public void Append(SurfaceList other)
    {
        Reserve(Count + other.Count);
        Array.Copy(other.placements, 0, placements, Count, other.Count);
        Array.Copy(other.materials, 0, materials, Count, other.Count);
        Array.Copy(other.meshes, 0, meshes, Count, other.Count);
        Count += other.Count;
    }

    public void Reserve(int capacity)
    {
        if (capacity > placements.Length)
        {
            var room = Math.Max(capacity, placements.Length * 2);
            Array.Resize(ref placements, room);
            Array.Resize(ref materials, room);
            Array.Resize(ref meshes, room);
        }
    }

    /// <summary>The room of the lists, for <see cref="Reserve"/> elsewhere.</summary>
    public int Room => placements.Length;

    /// <summary>
    /// Half the side of the widest mirror among the surfaces (a plane's unit side is ten), or zero
    /// when none is a mirror.
    /// </summary>
    public float MirrorReach
    {
        get
        {
            var reach = 0f;
            for (var i = 0; i < Count; i++)
            {
                if (materials[i].Surface == SurfacePattern.Mirror)
                {
                    ref readonly var m = ref placements[i];
                    reach = MathF.Max(reach, 5f * MathF.Max(MathF.Abs(m.M11), MathF.Abs(m.M33)));
                }
            }

            return reach;
        }
    }
}
