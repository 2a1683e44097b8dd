using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The meshes of one frame: collected per kind, then each kind drawn in one instanced call when it has
/// many objects, one by one when it has few. See-through materials are drawn last, far to near.
/// </summary>
internal sealed unsafe class MeshPass
{
    /// <summary>From this many objects of one kind on, the kind is drawn instanced.</summary>
    public const int InstancingThreshold = 4;

    private readonly KindList[] kinds;
    private Matrix4x4[] packed = new Matrix4x4[256];
    private Item[] seeThrough = new Item[16];
    private float[] seeThroughKeys = new float[16];
    private int seeThroughCount;

    public MeshPass(int kindCount)
    {
        kinds = new KindList[kindCount];
        for (var i = 0; i < kinds.Length; i++)
        {
            kinds[i] = new KindList();
        }
    }

    /// <summary>Draw calls made by the last <see cref="Draw"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Meshes drawn by the last <see cref="Draw"/>.</summary>
    public int MeshCount { get; private set; }

    public void Clear()
    {
        foreach (var k in kinds)
        {
            k.Count = 0;
        }

        seeThroughCount = 0;
    }

    /// <summary>Adds one renderer at its object's placement.</summary>
    public void Add(MeshRenderer renderer, Vector3 eye)
    {
        var shape = Matrix4x4.CreateScale(renderer.Size);
        shape.Translation = renderer.Offset;
        var world = shape * renderer.Transform.LocalToWorld;
        var item = new Item(Handedness.ToRenderMatrix(world), renderer.Material, renderer.Mesh);
        if (renderer.Material.Color.A < 0.999f)
        {
            Grow(ref seeThrough, seeThroughCount + 1);
            Grow(ref seeThroughKeys, seeThroughCount + 1);
            seeThrough[seeThroughCount] = item;
            seeThroughKeys[seeThroughCount] = -Vector3.DistanceSquared(world.Translation, eye);
            seeThroughCount++;
            return;
        }

        var list = kinds[(int)renderer.Mesh];
        Grow(ref list.Items, list.Count + 1);
        list.Items[list.Count++] = item;
    }

    public void Draw(GpuMeshes meshes, LitShaders shaders)
    {
        DrawCalls = 0;
        MeshCount = 0;
        for (var k = 0; k < kinds.Length; k++)
        {
            var list = kinds[k];
            MeshCount += list.Count;
            if (list.Count >= InstancingThreshold)
            {
                DrawInstanced(meshes[(MeshKind)k], shaders, list);
            }
            else
            {
                for (var i = 0; i < list.Count; i++)
                {
                    DrawSingle(meshes, shaders, list.Items[i]);
                }
            }
        }

        if (seeThroughCount > 0)
        {
            Array.Sort(seeThroughKeys, seeThrough, 0, seeThroughCount);
            Rl.Rlgl.DisableDepthMask();
            for (var i = 0; i < seeThroughCount; i++)
            {
                DrawSingle(meshes, shaders, seeThrough[i]);
            }

            Rl.Rlgl.EnableDepthMask();
            MeshCount += seeThroughCount;
        }
    }

    private void DrawInstanced(in Rl.Mesh mesh, LitShaders shaders, KindList list)
    {
        Grow(ref packed, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list.Items[i];
            var m = item.Material;
            packed[i] = InstancePacking.Pack(item.Matrix, m.Color, m.Emission, m.Unlit);
        }

        fixed (Matrix4x4* transforms = packed)
        {
            Rl.Raylib.DrawMeshInstanced(mesh, shaders.InstancedMaterial, transforms, list.Count);
        }

        DrawCalls++;
    }

    private void DrawSingle(GpuMeshes meshes, LitShaders shaders, in Item item)
    {
        var m = item.Material;
        shaders.SetSingleMaterial(
            new Vector4(m.Color.R, m.Color.G, m.Color.B, m.Color.A),
            new Vector4(m.Emission.R, m.Emission.G, m.Emission.B, m.Unlit ? 1f : 0f));
        Rl.Raylib.DrawMesh(meshes[item.Kind], shaders.SingleMaterial, item.Matrix);
        DrawCalls++;
    }

    private static void Grow<T>(ref T[] array, int needed)
    {
        if (needed > array.Length)
        {
            Array.Resize(ref array, Math.Max(needed, array.Length * 2));
        }
    }

    private readonly record struct Item(Matrix4x4 Matrix, Material Material, MeshKind Kind);

    private sealed class KindList
    {
        public Item[] Items = new Item[64];
        public int Count;
    }
}
