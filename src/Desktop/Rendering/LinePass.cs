using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Lines as flat strips turned toward the camera, written on the processor into one vertex buffer
/// and drawn in two calls: first those that cover what is behind, then those whose material adds
/// its light (the shots' trails).
/// </summary>
internal sealed class LinePass : IDisposable
{
    /// <summary>The segments the buffer has room for from the start: a battle's trails and beams.</summary>
    private const int InitialSegments = 4096;

    private readonly List<LineRenderer> lines = new(64);

    // Room for the trails of a busy fight's shots from the start (a battle has about a thousand).
    private readonly List<LineRenderer> added = new(2048);
    private readonly Rl.Shader shader;
    private readonly int mvpLocation;
    private readonly StreamBuffer<LineVertex> buffer;
    private int segments;

    public LinePass()
    {
        shader = Rl.Raylib.LoadShaderFromMemory(LineShaders.Vertex, LineShaders.Fragment);
        mvpLocation = Rl.Raylib.GetShaderLocation(shader, "mvp");
        buffer = new StreamBuffer<LineVertex>(
            InitialSegments * LineStrips.VerticesPerSegment,
            ((uint)Rl.Raylib.GetShaderLocationAttrib(shader, "vertexPosition"), 3),
            ((uint)Rl.Raylib.GetShaderLocationAttrib(shader, "vertexColor"), 4));
    }

    /// <summary>The colour-blind palette the lines are drawn in this frame.</summary>
    public ColourVision Vision { get; set; }

    /// <summary>Lines drawn by the last <see cref="Draw"/>.</summary>
    public int LineCount => lines.Count + added.Count;

    public void Clear()
    {
        lines.Clear();
        added.Clear();
        segments = 0;
    }

    public void Add(LineRenderer line)
    {
        if (line.PositionCount >= 2 && line.WidthMultiplier > 0f)
        {
            (line.Material.Additive ? added : lines).Add(line);
            segments += LineStrips.Segments(line);
        }
    }

    /// <summary>Draws every line seen from <paramref name="eye"/> (world space).</summary>
    public void Draw(Vector3 eye)
    {
        if (segments == 0)
        {
            return;
        }

        // Room for every segment; the buffer doubles when a fight has more, which it reaches once.
        buffer.Reserve(segments * LineStrips.VerticesPerSegment);
        var vertices = buffer.Vertices;
        var covering = 0;
        foreach (var line in lines)
        {
            covering += LineStrips.Write(line, eye, Vision, vertices[covering..]);
        }

        var total = covering;
        foreach (var line in added)
        {
            total += LineStrips.Write(line, eye, Vision, vertices[total..]);
        }

        if (total == 0)
        {
            return;
        }

        // Drawn without depth, they keep the alpha too: the blur of the surface behind.
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.DisableBackfaceCulling();
        Rl.Rlgl.DisableDepthMask();
        Rl.Rlgl.ColorMask(true, true, true, false);
        var mvp = Rl.Raymath.MatrixMultiply(Rl.Rlgl.GetMatrixModelview(), Rl.Rlgl.GetMatrixProjection());
        buffer.Send(total);
        Use(mvp);
        buffer.DrawSent(0, covering);
        if (total > covering)
        {
            // Changing the blend mode flushes the library's batch, which leaves its own program bound.
            Rl.Raylib.BeginBlendMode(Rl.BlendMode.Additive);
            Use(mvp);
            buffer.DrawSent(covering, total - covering);
            Rl.Rlgl.DisableShader();
            Rl.Raylib.EndBlendMode();
        }

        Rl.Rlgl.DisableShader();
        Rl.Rlgl.ColorMask(true, true, true, true);
        Rl.Rlgl.EnableDepthMask();
        Rl.Rlgl.EnableBackfaceCulling();
    }

    private void Use(Matrix4x4 mvp)
    {
        Rl.Rlgl.EnableShader(shader.Id);
        Rl.Rlgl.SetUniformMatrix(mvpLocation, mvp);
    }

    public void Dispose()
    {
        buffer.Dispose();
        Rl.Raylib.UnloadShader(shader);
    }
}
