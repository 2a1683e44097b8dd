using System.Runtime.InteropServices;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Every live particle of the frame as a camera-facing triangle, written on the processor into one
/// vertex buffer (on a thread of its own, while the meshes are drawn) and drawn in one call, added
/// onto the scene.
/// </summary>
internal sealed class ParticlePass : IDisposable
{
    // One triangle around a disc of diameter 1: the software renderer pays per triangle far more than
    // per pixel, so a particle is one triangle, not a quad. Its corners lie at twice the disc's radius
    // from the centre (the incircle of the triangle is the disc).
    private const float Corner = 1f;
    private const float Sin60 = 0.8660254f;
    private static readonly Vector2[] Corners = [new(0f, Corner), new(-Corner * Sin60, -Corner * 0.5f), new(Corner * Sin60, -Corner * 0.5f)];

    private readonly List<ParticleEffect> effects = new(64);
    private readonly Rl.Shader shader;
    private readonly int mvpLocation;
    // Room for a busy arena's effects from the start, so the first big fight does not grow it mid-play.
    private readonly StreamBuffer<SpotVertex> buffer;
    private readonly SideJob writer;
    private int capacityWanted;
    private int vertexCount;
    private Vector3 cameraRight;
    private Vector3 cameraUp;

    public ParticlePass()
    {
        shader = Rl.Raylib.LoadShaderFromMemory(ParticleShaders.Vertex, ParticleShaders.Fragment);
        mvpLocation = Rl.Raylib.GetShaderLocation(shader, "mvp");
        buffer = new StreamBuffer<SpotVertex>(
            4096 * 3,
            (Attribute("vertexPosition"), 3),
            (Attribute("vertexSpot"), 2),
            (Attribute("vertexColor"), 4));
        writer = new SideJob(Write, Environment.ProcessorCount > 2, "Particle writer");
    }

    /// <summary>Particles drawn by the last <see cref="Draw"/>.</summary>
    public int ParticleCount { get; private set; }

    public void Clear()
    {
        effects.Clear();
        capacityWanted = 0;
    }

    public void Add(ParticleEffect effect)
    {
        // Room for every particle the effect may ever hold, so a growing fountain allocates once, at once.
        capacityWanted += Math.Max(effect.MaxParticles, effect.ParticleCount);
        if (effect.ParticleCount > 0)
        {
            effects.Add(effect);
        }
    }

    /// <summary>
    /// Starts writing the particles' vertices (on a thread of its own where there is one), facing a
    /// camera whose right and up are given in the library's space; <see cref="Draw"/> waits for them.
    /// </summary>
    public void Prepare(Vector3 right, Vector3 up)
    {
        buffer.Reserve(capacityWanted * 3);
        cameraRight = right;
        cameraUp = up;
        writer.Start();
    }

    /// <summary>Draws the particles <see cref="Prepare"/> wrote.</summary>
    public void Draw()
    {
        writer.Finish();
        if (vertexCount == 0)
        {
            return;
        }

        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.DisableBackfaceCulling();
        Rl.Rlgl.DisableDepthMask();
        Rl.Raylib.BeginBlendMode(Rl.BlendMode.Additive);
        Rl.Rlgl.EnableShader(shader.Id);
        var mvp = Rl.Raymath.MatrixMultiply(Rl.Rlgl.GetMatrixModelview(), Rl.Rlgl.GetMatrixProjection());
        Rl.Rlgl.SetUniformMatrix(mvpLocation, mvp);
        buffer.Draw(vertexCount);
        Rl.Rlgl.DisableShader();
        Rl.Raylib.EndBlendMode();
        Rl.Rlgl.EnableDepthMask();
        Rl.Rlgl.EnableBackfaceCulling();
    }

    private void Write()
    {
        var right = cameraRight;
        var up = cameraUp;
        var vertices = buffer.Vertices;
        var n = 0;
        var drawn = 0;
        foreach (var e in effects)
        {
            var positions = e.Positions;
            var sizes = e.Sizes;
            var colors = e.Colors;
            if (n + (positions.Length * 3) > vertices.Length)
            {
                break; // an effect grew past its stated room after it was collected; it waits a frame
            }

            for (var i = 0; i < positions.Length; i++)
            {
                var s = sizes[i];
                var c = colors[i];
                if (s <= 0f || c.A <= 0f)
                {
                    continue; // adds nothing to the picture
                }

                var p = Handedness.ToRender(positions[i]);
                var tint = new Vector4(c.R, c.G, c.B, c.A);
                for (var k = 0; k < 3; k++)
                {
                    var corner = Corners[k];
                    vertices[n++] = new SpotVertex(p + (((right * corner.X) + (up * corner.Y)) * s), corner * 2f, tint);
                }

                drawn++;
            }
        }

        ParticleCount = drawn;
        vertexCount = n;
    }

    public void Dispose()
    {
        writer.Dispose();
        buffer.Dispose();
        Rl.Raylib.UnloadShader(shader);
    }

    private uint Attribute(string name) => (uint)Rl.Raylib.GetShaderLocationAttrib(shader, name);

    /// <summary>A corner of a particle's triangle: where it is, where it lies on the spot, the colour.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct SpotVertex(Vector3 Position, Vector2 Spot, Vector4 Color);
}
