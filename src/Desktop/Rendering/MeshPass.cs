using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The meshes of one frame: collected per kind, then each kind drawn in one instanced call when it has
/// many objects, one by one when it has few. A round mesh only a few pixels across is drawn in its far
/// form (a handful of vertices: the software renderer pays per vertex). See-through materials are
/// drawn last, far to near, each run of one mesh in one instanced call.
/// </summary>
internal sealed unsafe class MeshPass
{
    /// <summary>From this many objects of one kind on, the kind is drawn instanced.</summary>
    public const int InstancingThreshold = 4;

    /// <summary>A mesh whose radius on screen is below this many pixels is drawn in its far form.</summary>
    public const float FarPixels = 6f;

    private readonly KindList[] kinds;
    private Matrix4x4[] packed = new Matrix4x4[256];
    private Item[] seeThrough = new Item[16];
    private float[] seeThroughKeys = new float[16];
    private int seeThroughCount;

    private readonly int kindCount;

    public MeshPass(int kindCount)
    {
        this.kindCount = kindCount;
        kinds = new KindList[kindCount * 2];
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

    /// <summary>
    /// Adds one renderer at its object's placement, seen from <paramref name="eye"/> where one unit at a
    /// distance of one unit spans <paramref name="pixelsPerUnit"/> pixels.
    /// </summary>
    public void Add(MeshRenderer renderer, Vector3 eye, float pixelsPerUnit)
    {
        var shape = Matrix4x4.CreateScale(renderer.Size);
        shape.Translation = renderer.Offset;
        var world = shape * renderer.Transform.LocalToWorld;
        var slot = (int)renderer.Mesh;
        if (renderer.Mesh != MeshKind.Plane && IsSmall(world, eye, pixelsPerUnit))
        {
            slot += kindCount;
        }

        var item = new Item(Handedness.ToRenderMatrix(world), renderer.Material, slot);
        if (renderer.Material.Color.A < 0.999f)
        {
            Grow(ref seeThrough, seeThroughCount + 1);
            Grow(ref seeThroughKeys, seeThroughCount + 1);
            seeThrough[seeThroughCount] = item;
            seeThroughKeys[seeThroughCount] = -Vector3.DistanceSquared(world.Translation, eye);
            seeThroughCount++;
            return;
        }

        var list = kinds[slot];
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
                DrawInstanced(meshes[k], shaders, list.Items, 0, list.Count);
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
            for (var i = 0; i < seeThroughCount;)
            {
                // The instances of one call are drawn in order, so a run of one mesh keeps far to near.
                var end = i + 1;
                while (end < seeThroughCount && seeThrough[end].Slot == seeThrough[i].Slot)
                {
                    end++;
                }

                if (end - i >= InstancingThreshold)
                {
                    DrawInstanced(meshes[seeThrough[i].Slot], shaders, seeThrough, i, end - i);
                }
                else
                {
                    for (var j = i; j < end; j++)
                    {
                        DrawSingle(meshes, shaders, seeThrough[j]);
                    }
                }

                i = end;
            }

            Rl.Rlgl.EnableDepthMask();
            MeshCount += seeThroughCount;
        }
    }

    // The largest axis of the placement against the distance: how many pixels the mesh's radius covers.
    private static bool IsSmall(in Matrix4x4 world, Vector3 eye, float pixelsPerUnit)
    {
        var x = (world.M11 * world.M11) + (world.M12 * world.M12) + (world.M13 * world.M13);
        var y = (world.M21 * world.M21) + (world.M22 * world.M22) + (world.M23 * world.M23);
        var z = (world.M31 * world.M31) + (world.M32 * world.M32) + (world.M33 * world.M33);
        var radiusSquared = MathF.Max(x, MathF.Max(y, z)) * 0.25f;
        var distanceSquared = Vector3.DistanceSquared(world.Translation, eye);
        var limit = FarPixels / pixelsPerUnit;
        return radiusSquared < limit * limit * distanceSquared;
    }

    private void DrawInstanced(in Rl.Mesh mesh, LitShaders shaders, Item[] items, int start, int count)
    {
        Grow(ref packed, count);
        for (var i = 0; i < count; i++)
        {
            ref readonly var item = ref items[start + i];
            var m = item.Material;
            packed[i] = InstancePacking.Pack(item.Matrix, m.Color, m.Emission, m.Unlit);
        }

        fixed (Matrix4x4* transforms = packed)
        {
            Rl.Raylib.DrawMeshInstanced(mesh, shaders.InstancedMaterial, transforms, count);
        }

        DrawCalls++;
    }

    private void DrawSingle(GpuMeshes meshes, LitShaders shaders, in Item item)
    {
        var m = item.Material;
        shaders.SetSingleMaterial(
            new Vector4(m.Color.R, m.Color.G, m.Color.B, m.Color.A),
            new Vector4(m.Emission.R, m.Emission.G, m.Emission.B, m.Unlit ? 1f : 0f));
        Rl.Raylib.DrawMesh(meshes[item.Slot], shaders.SingleMaterial, item.Matrix);
        DrawCalls++;
    }

    private static void Grow<T>(ref T[] array, int needed)
    {
        if (needed > array.Length)
        {
            Array.Resize(ref array, Math.Max(needed, array.Length * 2));
        }
    }

    private readonly record struct Item(Matrix4x4 Matrix, Material Material, int Slot);

    private sealed class KindList
    {
        public Item[] Items = new Item[64];
        public int Count;
    }
}
