using System.Runtime.InteropServices;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// A vertex buffer refilled every frame and drawn as plain triangles with one call. On the software
/// renderer an instanced draw pays a fixed cost for every instance; vertices written here on the
/// processor and drawn in one go do not. The buffer keeps its size between frames and only grows.
/// </summary>
/// <typeparam name="T">The vertex: blittable, its fields in the order of the attributes.</typeparam>
internal sealed unsafe class StreamBuffer<T> : IDisposable
    where T : unmanaged
{
    private const int FloatType = 0x1406;
    private readonly (uint Location, int Floats)[] attributes;
    private uint array;
    private uint buffer;
    private T[] vertices;

    /// <summary>
    /// A buffer with room for <paramref name="capacity"/> vertices whose floats go, in order, to the
    /// program's attributes (location and number of floats each).
    /// </summary>
    public StreamBuffer(int capacity, params (uint Location, int Floats)[] attributes)
    {
        this.attributes = attributes;
        vertices = new T[capacity];
        Build();
    }

    /// <summary>The vertices of the frame, written by the caller before <see cref="Draw"/>.</summary>
    public Span<T> Vertices => vertices;

    /// <summary>Makes room for <paramref name="count"/> vertices (doubling), keeping none of the old ones.</summary>
    public void Reserve(int count)
    {
        if (count <= vertices.Length)
        {
            return;
        }

        vertices = new T[Math.Max(count, vertices.Length * 2)];
        Release();
        Build();
    }

    /// <summary>Sends the first <paramref name="count"/> vertices and draws them as triangles with the bound program.</summary>
    public void Draw(int count) => Draw(count, null);

    /// <summary>
    /// Sends the first <paramref name="count"/> vertices and draws them with the bound program: as
    /// triangles, or through <paramref name="drawArrays"/> (glDrawArrays) as single points.
    /// </summary>
    public void Draw(int count, delegate* unmanaged<int, int, int, void> drawArrays)
    {
        if (count <= 0)
        {
            return;
        }

        Rl.Rlgl.EnableVertexArray(array);
        fixed (T* data = vertices)
        {
            Rl.Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(T), 0);
        }

        if (drawArrays != null)
        {
            drawArrays(GlFunctions.Points, 0, count);
        }
        else
        {
            Rl.Rlgl.DrawVertexArray(0, count);
        }

        Rl.Rlgl.DisableVertexArray();
    }

    /// <summary>Sends the first <paramref name="count"/> vertices, for draws of parts of them with <see cref="DrawSent"/>.</summary>
    public void Send(int count)
    {
        if (count <= 0)
        {
            return;
        }

        fixed (T* data = vertices)
        {
            Rl.Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(T), 0);
        }
    }

    /// <summary>Draws <paramref name="count"/> vertices sent by <see cref="Send"/>, from <paramref name="first"/>, as triangles with the bound program.</summary>
    public void DrawSent(int first, int count)
    {
        if (count <= 0)
        {
            return;
        }

        Rl.Rlgl.EnableVertexArray(array);
        Rl.Rlgl.DrawVertexArray(first, count);
        Rl.Rlgl.DisableVertexArray();
    }

    public void Dispose() => Release();

    private void Build()
    {
        array = Rl.Rlgl.LoadVertexArray();
        Rl.Rlgl.EnableVertexArray(array);
        buffer = Rl.Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(T), true);
        var offset = 0;
        foreach (var (location, floats) in attributes)
        {
            Rl.Rlgl.SetVertexAttribute(location, floats, FloatType, false, sizeof(T), offset);
            Rl.Rlgl.EnableVertexAttribute(location);
            offset += floats * sizeof(float);
        }

        Rl.Rlgl.DisableVertexArray();
        if (offset != sizeof(T))
        {
            throw new InvalidOperationException($"The attributes cover {offset} bytes of a {Marshal.SizeOf<T>()}-byte vertex.");
        }
    }

    private void Release()
    {
        if (array != 0)
        {
            Rl.Rlgl.UnloadVertexArray(array);
            Rl.Rlgl.UnloadVertexBuffer(buffer);
            array = buffer = 0;
        }
    }
}
