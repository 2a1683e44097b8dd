using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The meshes of one frame: collected per kind, then each kind drawn in one instanced call when it has
/// many objects, one by one when it has few. A round mesh only a few pixels across is drawn in its far
/// form (a handful of vertices: the software renderer pays per vertex). See-through materials are
/// drawn last, far to near, each run of one mesh in one instanced call. Round spheres are drawn as
/// squares that find the sphere per pixel (see <see cref="SphereShaders"/>). Placements are packed with
/// their materials as they are collected, so a kind's list is handed to the library as it is.
/// <para>
/// Shapes built in code are collected aside with the shape they draw, since the helpers' threads may
/// not touch the graphics library; the frame's thread then gives each shape its slot (uploading a new
/// one, see <see cref="PlaceShapes"/>) and files them with the primitives, each shape a kind of its own.
/// </para>
/// </summary>
internal sealed unsafe class MeshPass
{
    /// <summary>From this many objects of one kind on, the kind is drawn instanced.</summary>
    public const int InstancingThreshold = 4;

    /// <summary>A mesh whose radius on screen is below this many pixels is drawn in its far form.</summary>
    public const float FarPixels = 6f;

    // Room from the start for a battle's worth of meshes (about 1,100 of its busiest kinds, a few
    // hundred see-through), so the lists do not grow while a fight fills up: growing them then
    // allocated in play, in every gatherer's share as in the frame's lists.
    private const int InitialRoom = 2048;
    private const int InitialSeeThrough = 1024;
    private const int InitialShapes = 256;

    private KindList[] kinds;
    private readonly KindList seeThrough = new();
    private readonly int kindCount;
    private readonly int sphereSlot;
    private Matrix4x4[] run = new Matrix4x4[InitialSeeThrough];
    private int[] seeThroughSlots = new int[InitialSeeThrough];
    private float[] seeThroughKeys = new float[InitialSeeThrough];
    private int[] seeThroughOrder = new int[InitialSeeThrough];
    private ShapeEntry[] shapes = new ShapeEntry[InitialShapes];
    private int shapeCount;

    public MeshPass(int kindCount)
    {
        this.kindCount = kindCount;
        sphereSlot = kindCount * 2;
        kinds = new KindList[sphereSlot + 1];
        for (var i = 0; i < kinds.Length; i++)
        {
            kinds[i] = new KindList();
        }
    }

    /// <summary>The meshes with a surface pattern (floors, water), drawn apart.</summary>
    public SurfaceList Surfaces { get; } = new();

    /// <summary>What casts a shadow and what glows, for the floors.</summary>
    public SceneLights Shade { get; } = new();

    /// <summary>Draw calls made by the last <see cref="Draw"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Meshes drawn by the last <see cref="Draw"/>.</summary>
    public int MeshCount { get; private set; }

    /// <summary>Vertices sent by the last <see cref="Draw"/> (the software renderer's budget).</summary>
    public int VertexCount { get; private set; }

    /// <summary>The opaque placements collected for <paramref name="slot"/> so far this frame.</summary>
    public int CountIn(int slot) => slot < kinds.Length ? kinds[slot].Count : 0;

    /// <summary>The see-through placements collected so far this frame.</summary>
    public int SeeThroughCount => seeThrough.Count;

    public void Clear()
    {
        foreach (var k in kinds)
        {
            k.Count = 0;
        }

        seeThrough.Count = 0;
        shapeCount = 0;
        DrawCalls = 0;
        MirroredCount = 0;
        Surfaces.Clear();
        Shade.Clear();
    }

    /// <summary>Adds one renderer at its object's placement, unless it lies wholly outside <paramref name="view"/>.</summary>
    /// <summary>The colour-blind palette the world's colours are drawn in this frame.</summary>
    public ColourVision Vision { get; set; }

    public void Add(MeshRenderer renderer, in ViewVolume view)
    {
        var world = Placement.Shape(Placement.World(renderer.Transform), renderer.Size, renderer.Offset);
        var x = (world.M11 * world.M11) + (world.M12 * world.M12) + (world.M13 * world.M13);
        var y = (world.M21 * world.M21) + (world.M22 * world.M22) + (world.M23 * world.M23);
        var z = (world.M31 * world.M31) + (world.M32 * world.M32) + (world.M33 * world.M33);
        var largestAxis = MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
        if (renderer.Shape is { } shape)
        {
            var shown = view.CanSee(world.Translation, largestAxis * shape.Radius);
            AddShape(shape, renderer.Material, world, shown, view.Eye);
            if (shown)
            {
                AddShade(renderer.Material, world.Translation, largestAxis * shape.Radius, isPlane: false);
            }

            return;
        }

        if (!view.CanSee(world.Translation, largestAxis * BoundingRadius(renderer.Mesh)))
        {
            return;
        }

        var eye = view.Eye;
        var pixelsPerUnit = view.PixelsPerUnit;
        var slot = (int)renderer.Mesh;
        if (renderer.Mesh == MeshKind.Sphere && IsRound(world, eye))
        {
            slot = sphereSlot;
        }
        else if (renderer.Mesh != MeshKind.Plane && IsSmall(world, eye, pixelsPerUnit))
        {
            slot += kindCount;
        }

        var material = renderer.Material;
        var color = ColourVisionFilter.Apply(Vision, material.Color);
        var packed = InstancePacking.Pack(Handedness.ToRenderMatrix(world), color, ColourVisionFilter.Apply(Vision, material.Emission), material.Unlit);
        if (material.Surface != SurfacePattern.Plain)
        {
            Surfaces.Add(packed, material, renderer.Mesh);
            return;
        }

        AddShade(material, world.Translation, largestAxis * 0.5f, renderer.Mesh == MeshKind.Plane);
        if (color.A < 0.999f)
        {
            AddSeeThrough(slot, -Vector3.DistanceSquared(world.Translation, eye), packed, material);
            return;
        }

        kinds[slot].Add(packed, material);
    }

    // A solid mesh may cast a blob of the sun's shadow; a glowing one lights the floor near it.
    private void AddShade(Material material, Vector3 centre, float radius, bool isPlane)
    {
        if (!material.Unlit && material.Color.A >= 0.999f && !isPlane)
        {
            Shade.AddCaster(centre, radius);
        }

        var glow = material.Emission;
        if (glow.R + glow.G + glow.B > 0.3f)
        {
            Shade.AddGlow(centre, material.Unlit ? material.Color : glow, radius);
        }
    }

    private void AddShape(MeshShape shape, Material material, in Matrix4x4 world, bool shown, Vector3 eye)
    {
        Grow(ref shapes, shapeCount + 1);
        ref var entry = ref shapes[shapeCount++];
        entry.Shape = shape;
        entry.Shown = shown;
        if (!shown)
        {
            return;
        }

        var color = material.Color;
        entry.Material = material;
        entry.Packed = InstancePacking.Pack(Handedness.ToRenderMatrix(world), color, material.Emission, material.Unlit);
        entry.SeeThroughKey = color.A < 0.999f ? -Vector3.DistanceSquared(world.Translation, eye) : null;
    }

    private void AddSeeThrough(int slot, float key, in Matrix4x4 packed, Material material)
    {
        var n = seeThrough.Count;
        Grow(ref seeThroughSlots, n + 1);
        Grow(ref seeThroughKeys, n + 1);
        Grow(ref seeThroughOrder, n + 1);
        seeThroughSlots[n] = slot;
        seeThroughKeys[n] = key;
        seeThroughOrder[n] = n;
        seeThrough.Add(packed, material);
    }

    /// <summary>
    /// Files the built shapes collected, on the frame's thread: each takes the slot
    /// <paramref name="slots"/> gives it (a new shape is uploaded then) and joins that slot's list,
    /// or the see-through list. A shape out of view is only counted as in use.
    /// </summary>
    public void PlaceShapes(IShapeSlots slots)
    {
        for (var i = 0; i < shapeCount; i++)
        {
            ref readonly var entry = ref shapes[i];
            var slot = slots.SlotOf(entry.Shape);
            if (!entry.Shown)
            {
                continue;
            }

            if (slot >= kinds.Length)
            {
                // A shape's first frame, or a new highest slot: the lists grow then, not in steady play.
                var grown = kinds.Length;
                Array.Resize(ref kinds, slot + 1);
                for (var k = grown; k < kinds.Length; k++)
                {
                    kinds[k] = new KindList(InitialShapes);
                }
            }

            if (entry.SeeThroughKey is { } key)
            {
                AddSeeThrough(slot, key, entry.Packed, entry.Material);
            }
            else
            {
                kinds[slot].Add(entry.Packed, entry.Material);
            }
        }

        shapeCount = 0;
    }

    /// <summary>
    /// Gives every list at least the room <paramref name="other"/>'s has, so a helper that happens to
    /// find most of a kind one frame does not grow its list then.
    /// </summary>
    public void ReserveLike(MeshPass other)
    {
        for (var k = 0; k < kinds.Length && k < other.kinds.Length; k++)
        {
            kinds[k].Reserve(other.kinds[k].Packed.Length);
        }

        Grow(ref shapes, other.shapes.Length);

        seeThrough.Reserve(other.seeThrough.Packed.Length);
        Surfaces.Reserve(other.Surfaces.Room);
        Grow(ref seeThroughSlots, other.seeThroughSlots.Length);
        Grow(ref seeThroughKeys, other.seeThroughKeys.Length);
        Grow(ref seeThroughOrder, other.seeThroughOrder.Length);
    }

    /// <summary>Takes in everything <paramref name="other"/> collected, after what this one holds.</summary>
    public void Absorb(MeshPass other)
    {
        for (var k = 0; k < kinds.Length && k < other.kinds.Length; k++)
        {
            kinds[k].Append(other.kinds[k]);
        }

        Grow(ref shapes, shapeCount + other.shapeCount);
        Array.Copy(other.shapes, 0, shapes, shapeCount, other.shapeCount);
        shapeCount += other.shapeCount;

        var at = seeThrough.Count;
        var added = other.seeThrough.Count;
        Grow(ref seeThroughSlots, at + added);
        Grow(ref seeThroughKeys, at + added);
        Grow(ref seeThroughOrder, at + added);
        Array.Copy(other.seeThroughSlots, 0, seeThroughSlots, at, added);
        Array.Copy(other.seeThroughKeys, 0, seeThroughKeys, at, added);
        for (var i = 0; i < added; i++)
        {
            seeThroughOrder[at + i] = at + i;
        }

        seeThrough.Append(other.seeThrough);
        Surfaces.Append(other.Surfaces);
        Shade.Absorb(other.Shade);
    }

    /// <summary>Draws the opaque meshes (call <see cref="DrawSeeThrough"/> after the floors and the sky).</summary>
    public void DrawOpaque(GpuMeshes meshes, LitShaders shaders)
    {
        MeshCount = 0;
        VertexCount = 0;

        // Opaque surfaces replace what is behind them, their alpha included (it carries their
        // depth-of-field blur): no blending, which also spares the rasteriser a read per pixel.
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.DisableColorBlend();
        for (var k = 0; k < kinds.Length; k++)
        {
            var list = kinds[k];
            if (list.Count == 0)
            {
                continue;
            }

            MeshCount += list.Count;
            VertexCount += list.Count * meshes[k].VertexCount;
            if (list.Count >= InstancingThreshold || (k == sphereSlot && list.Count > 0))
            {
                DrawInstanced(meshes[k], MaterialOf(k, shaders), list.Packed, list.Count);
            }
            else
            {
                for (var i = 0; i < list.Count; i++)
                {
                    DrawSingle(meshes[k], shaders, list.Packed[i], list.Materials[i]);
                }
            }
        }

        Rl.Rlgl.EnableColorBlend();
    }

    /// <summary>
    /// Draws what stands up from a polished floor mirrored in the ground plane, with its faces turned
    /// as the mirror turns them: only meshes over the floor's <paramref name="reach"/> (half its side)
    /// that rise above <see cref="MirroredHeight"/> (columns, walls, the craft, enemies, the boss; not the
    /// grid, trims, decks, small far things or the land past the walls), each in its far form, since
    /// the floor blends its reflection away. Spheres join as their far mesh.
    /// </summary>
    public void DrawMirrored(GpuMeshes meshes, LitShaders shaders, float reach)
    {
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.DisableColorBlend();
        Rl.Rlgl.PushMatrix();
        Rl.Rlgl.Scalef(1f, -1f, 1f);
        Rl.Rlgl.SetCullFace(0);
        for (var k = 0; k < kinds.Length; k++)
        {
            // The far forms are too small to show in a blurred reflection.
            var list = kinds[k];
            if (list.Count == 0 || (k >= kindCount && k < sphereSlot))
            {
                continue;
            }

            var count = 0;
            Grow(ref run, list.Count);
            for (var i = 0; i < list.Count; i++)
            {
                ref readonly var m = ref list.Packed[i];
                var top = m.M24 + (0.5f * (MathF.Abs(m.M21) + MathF.Abs(m.M22) + MathF.Abs(m.M23)));
                if (top >= MirroredHeight && MathF.Abs(m.M14) <= reach && MathF.Abs(m.M34) <= reach)
                {
                    run[count++] = m;
                }
            }

            if (count == 0)
            {
                continue;
            }

            // A primitive (or a sphere's square) in its far form; a built shape as it is.
            var slot = k < kindCount ? k + kindCount : k == sphereSlot ? (int)MeshKind.Sphere + kindCount : k;
            var material = slot < sphereSlot ? shaders.FarMaterial : shaders.InstancedMaterial;
            DrawInstanced(meshes[slot], material, run, count);
            MirroredCount += count;
        }

        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.SetCullFace(1);
        Rl.Rlgl.PopMatrix();
        Rl.Rlgl.EnableColorBlend();
    }

    /// <summary>How high a mesh's top must rise for a polished floor to show it.</summary>
    public const float MirroredHeight = 0.6f;

    /// <summary>Meshes drawn mirrored by the last <see cref="DrawMirrored"/>.</summary>
    public int MirroredCount { get; private set; }

    /// <summary>Draws the see-through meshes, far to near, over everything drawn before.</summary>
    public void DrawSeeThrough(GpuMeshes meshes, LitShaders shaders)
    {
        var count = seeThrough.Count;
        if (count == 0)
        {
            return;
        }

        Array.Sort(seeThroughKeys, seeThroughOrder, 0, count);

        // Like the depth, the alpha keeps the blur of the opaque surface behind.
        Rl.Rlgl.DisableDepthMask();
        Rl.Rlgl.ColorMask(true, true, true, false);
        for (var i = 0; i < count;)
        {
            // The instances of one call are drawn in order, so a run of one mesh keeps far to near.
            var slot = seeThroughSlots[seeThroughOrder[i]];
            var end = i + 1;
            while (end < count && seeThroughSlots[seeThroughOrder[end]] == slot)
            {
                end++;
            }

            VertexCount += (end - i) * meshes[slot].VertexCount;
            if (end - i >= InstancingThreshold || slot == sphereSlot)
            {
                Grow(ref run, end - i);
                for (var j = i; j < end; j++)
                {
                    run[j - i] = seeThrough.Packed[seeThroughOrder[j]];
                }

                DrawInstanced(meshes[slot], MaterialOf(slot, shaders), run, end - i);
            }
            else
            {
                for (var j = i; j < end; j++)
                {
                    var index = seeThroughOrder[j];
                    DrawSingle(meshes[slot], shaders, seeThrough.Packed[index], seeThrough.Materials[index]);
                }
            }

            i = end;
        }

        Rl.Rlgl.ColorMask(true, true, true, true);
        Rl.Rlgl.EnableDepthMask();
        MeshCount += count;
    }

    // The radius of a ball around each unit shape (a unit box's half diagonal, the capsule's half
    // height, the plane's half diagonal), to be scaled by the placement's largest axis.
    private static float BoundingRadius(MeshKind kind) => kind switch
    {
        MeshKind.Capsule => 1f,
        MeshKind.Plane => 7.08f,
        _ => 0.87f,
    };

    // The far forms sit between the kinds and the spheres' square; built shapes after it are drawn as the kinds are.
    private Rl.Material MaterialOf(int slot, LitShaders shaders) =>
        slot == sphereSlot ? shaders.SphereMaterial : slot >= kindCount && slot < sphereSlot ? shaders.FarMaterial : shaders.InstancedMaterial;

    // A sphere scaled alike on every axis, seen from outside (not from within twice its radius), is
    // drawn as a true sphere on a square; a stretched one keeps its mesh.
    private static bool IsRound(in Matrix4x4 world, Vector3 eye)
    {
        var x = (world.M11 * world.M11) + (world.M12 * world.M12) + (world.M13 * world.M13);
        var y = (world.M21 * world.M21) + (world.M22 * world.M22) + (world.M23 * world.M23);
        var z = (world.M31 * world.M31) + (world.M32 * world.M32) + (world.M33 * world.M33);
        var low = MathF.Min(x, MathF.Min(y, z));
        var high = MathF.Max(x, MathF.Max(y, z));
        return high <= low * 1.02f && Vector3.DistanceSquared(world.Translation, eye) > high * 1.0f;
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

    private void DrawInstanced(in Rl.Mesh mesh, in Rl.Material material, Matrix4x4[] packed, int count)
    {
        fixed (Matrix4x4* transforms = packed)
        {
            Rl.Raylib.DrawMeshInstanced(mesh, material, transforms, count);
        }

        DrawCalls++;
    }

    private void DrawSingle(in Rl.Mesh mesh, LitShaders shaders, Matrix4x4 packed, Material m)
    {
        // The spare row carries the material for instanced draws; a single draw takes it in uniforms.
        packed.M41 = packed.M42 = packed.M43 = 0f;
        packed.M44 = 1f;
        var c = ColourVisionFilter.Apply(Vision, m.Color);
        var e = ColourVisionFilter.Apply(Vision, m.Emission);
        shaders.SetSingleMaterial(new Vector4(c.R, c.G, c.B, c.A), new Vector4(e.R, e.G, e.B, m.Unlit ? 1f : 0f));
        Rl.Raylib.DrawMesh(mesh, shaders.SingleMaterial, packed);
        DrawCalls++;
    }

    private static void Grow<T>(ref T[] array, int needed)
    {
        if (needed > array.Length)
        {
            Array.Resize(ref array, Math.Max(needed, array.Length * 2));
        }
    }

    /// <summary>A built shape's renderer as a helper found it: packed when in view, see-through with its sort key.</summary>
    private struct ShapeEntry
    {
        public MeshShape Shape;
        public Material Material;
        public Matrix4x4 Packed;
        public float? SeeThroughKey;
        public bool Shown;
    }

    /// <summary>The packed placements of one kind with the materials they came from.</summary>
    private sealed class KindList(int room = InitialRoom)
    {
        public Matrix4x4[] Packed = new Matrix4x4[room];
        public Material[] Materials = new Material[room];
        public int Count;

        public void Add(in Matrix4x4 packed, Material material)
        {
            Grow(ref Packed, Count + 1);
            Grow(ref Materials, Count + 1);
            Packed[Count] = packed;
            Materials[Count] = material;
            Count++;
        }

        public void Reserve(int capacity)
        {
            Grow(ref Packed, capacity);
            Grow(ref Materials, capacity);
        }

        public void Append(KindList other)
        {
            Grow(ref Packed, Count + other.Count);
            Grow(ref Materials, Count + other.Count);
            Array.Copy(other.Packed, 0, Packed, Count, other.Count);
            Array.Copy(other.Materials, 0, Materials, Count, other.Count);
            Count += other.Count;
        }
    }
}
