namespace Ostrel.Desktop.Rendering;

/// <summary>What the renderer's mesh pass asks of the built shapes: a slot to draw each in.</summary>
internal interface IShapeSlots
{
    /// <summary>The slot <paramref name="shape"/> is drawn from, uploading it when it is new; marks it as in use.</summary>
    int SlotOf(MeshShape shape);
}

/// <summary>
/// The built shapes on the graphics card, one upload each, told apart by identity (two shapes alike
/// in every vertex are still two). A shape is uploaded the first frame a renderer shows it, counted
/// as in use every frame one does (seen or not), and freed once no renderer has shown it for
/// <see cref="IdleFrames"/> frames (its scene is gone); the slot is then reused. Looking a known shape
/// up allocates nothing. Used on the frame's thread only: it talks to the graphics library.
/// </summary>
/// <typeparam name="TMesh">The uploaded mesh (the library's mesh; a stand-in in tests).</typeparam>
internal sealed class ShapeCache<TMesh>(int firstSlot, Func<MeshShape, TMesh> upload, Action<TMesh> unload) : IShapeSlots, IDisposable
{
    /// <summary>Frames a shape stays on the card after the last renderer that showed it (about ten seconds).</summary>
    public const int IdleFrames = 600;

    private readonly Dictionary<MeshShape, int> slots = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<int> free = new();
    private MeshShape?[] shapes = new MeshShape?[16];
    private TMesh[] meshes = new TMesh[16];
    private long[] lastUsed = new long[16];
    private long frame;

    /// <summary>The slot of the first shape (the primitives' slots come before).</summary>
    public int FirstSlot { get; } = firstSlot;

    /// <summary>One past the highest slot ever handed out.</summary>
    public int EndSlot => FirstSlot + Highest;

    /// <summary>Shapes on the card now.</summary>
    public int Count => slots.Count;

    /// <summary>Uploads since the cache was made.</summary>
    public int Uploads { get; private set; }

    private int Highest { get; set; }

    /// <summary>The uploaded mesh of <paramref name="slot"/>.</summary>
    public ref readonly TMesh this[int slot] => ref meshes[slot - FirstSlot];

    /// <inheritdoc/>
    public int SlotOf(MeshShape shape)
    {
        if (!slots.TryGetValue(shape, out var slot))
        {
            slot = free.Count > 0 ? free.Pop() : FirstSlot + Highest++;
            var index = slot - FirstSlot;
            if (index >= shapes.Length)
            {
                Array.Resize(ref shapes, shapes.Length * 2);
                Array.Resize(ref meshes, meshes.Length * 2);
                Array.Resize(ref lastUsed, lastUsed.Length * 2);
            }

            meshes[index] = upload(shape);
            shapes[index] = shape;
            slots[shape] = slot;
            Uploads++;
        }

        lastUsed[slot - FirstSlot] = frame;
        return slot;
    }

    /// <summary>Ends a frame: frees every shape no renderer has shown for <see cref="IdleFrames"/> frames.</summary>
    public void EndFrame()
    {
        frame++;
        if (slots.Count == 0)
        {
            return;
        }

        for (var i = 0; i < Highest; i++)
        {
            if (shapes[i] is { } shape && frame - lastUsed[i] > IdleFrames)
            {
                unload(meshes[i]);
                meshes[i] = default!;
                shapes[i] = null;
                slots.Remove(shape);
                free.Push(FirstSlot + i);
            }
        }
    }

    /// <summary>Frees every shape still on the card.</summary>
    public void Dispose()
    {
        for (var i = 0; i < Highest; i++)
        {
            if (shapes[i] is not null)
            {
                unload(meshes[i]);
                shapes[i] = null;
            }
        }

        slots.Clear();
    }
}
