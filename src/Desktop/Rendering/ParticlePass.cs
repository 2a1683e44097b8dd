using System.Runtime.InteropServices;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Every live particle of the frame as a camera-facing triangle, written on the processor into one
/// vertex buffer (on a thread of its own, while the meshes are drawn) and drawn in one call, added
/// onto the scene's colour (its alpha, the blur of the surface behind, stays).
/// </summary>
internal sealed unsafe class ParticlePass : IDisposable
{
    // One triangle around a disc of diameter 1: the software renderer pays per triangle far more than
    // per pixel, so a particle is one triangle, not a quad. Its corners lie at twice the disc's radius
    // from the centre (the incircle of the triangle is the disc).
    private const float Corner = 1f;
    private const float Sin60 = 0.8660254f;
    /// <summary>The particles the buffers have room for from the start (a battle has about 12,000).</summary>
    private const int InitialRoom = 16_384;

    /// <summary>From this many particles on, their vertices are written on the writer's thread.</summary>
    private const int HandedOverParticles = 1024;

    /// <summary>Particles narrower than this many pixels are drawn as sparks, one point each.</summary>
    private const float SparkPixels = 1f;

    /// <summary>
    /// The light of the soft spot of a particle one pixel across, in pixels' worth: the spot's fade
    /// summed over its disc (a quarter of ∫ 2πr·fade(r) dr over the unit disc).
    /// </summary>
    private const float SpotCoverage = 0.3744f;

    /// <summary>Light below half a step of the picture's 8 bits a channel, which adds nothing to it.</summary>
    private const float Invisible = 0.5f / 255f;

    private static readonly Vector2[] Corners = [new(0f, Corner), new(-Corner * Sin60, -Corner * 0.5f), new(Corner * Sin60, -Corner * 0.5f)];

    // Room for a battle's effects (some hundreds), so the list does not grow as a fight fills up.
    private readonly List<ParticleEffect> effects = new(1024);
    private readonly Rl.Shader shader;
    private readonly int mvpLocation;
    private readonly StreamBuffer<SpotVertex> buffer;
    private readonly StreamBuffer<SparkVertex> sparks;
    private readonly Rl.Shader sparkShader;
    private readonly int sparkMvpLocation;
    private readonly unsafe delegate* unmanaged<int, int, int, void> drawArrays = GlFunctions.LoadDrawArrays();
    private readonly SideJob writer;
    private int liveParticles;
    private int vertexCount;
    private int sparkCount;
    private Vector3 cameraRight;
    private Vector3 cameraUp;
    private Vector3 eye;
    private float pixelsPerUnit;

    public ParticlePass()
    {
        shader = Rl.Raylib.LoadShaderFromMemory(ParticleShaders.Vertex, ParticleShaders.Fragment);
        mvpLocation = Rl.Raylib.GetShaderLocation(shader, "mvp");
        buffer = new StreamBuffer<SpotVertex>(
            // Room for a battle's particles from the start.
            InitialRoom * 3,
            (Attribute("vertexPosition"), 3),
            (Attribute("vertexSpot"), 2),
            (Attribute("vertexColor"), 4));
        sparkShader = Rl.Raylib.LoadShaderFromMemory(ParticleShaders.SparkVertex, ParticleShaders.SparkFragment);
        sparkMvpLocation = Rl.Raylib.GetShaderLocation(sparkShader, "mvp");
        sparks = new StreamBuffer<SparkVertex>(
            InitialRoom,
            ((uint)Rl.Raylib.GetShaderLocationAttrib(sparkShader, "vertexPosition"), 3),
            ((uint)Rl.Raylib.GetShaderLocationAttrib(sparkShader, "vertexColor"), 4));
        writer = new SideJob(Write, Environment.ProcessorCount > 2, "Particle writer");
    }

    /// <summary>Particles drawn by the last <see cref="Draw"/>.</summary>
    public int ParticleCount { get; private set; }

    public void Clear()
    {
        effects.Clear();
        liveParticles = 0;
    }

    /// <summary>The colour-blind palette the particles are drawn in this frame.</summary>
    public ColourVision Vision { get; set; }

    public void Add(ParticleEffect effect)
    {
        if (effect.ParticleCount > 0)
        {
            liveParticles += effect.ParticleCount;
            effects.Add(effect);
        }
    }

    /// <summary>
    /// Starts writing the particles' vertices (on a thread of its own where there is one), facing a
    /// camera at <paramref name="eyePosition"/> whose right and up are given, all in the library's
    /// space, where one unit at a distance of one unit spans <paramref name="pixels"/> pixels;
    /// <see cref="Draw"/> waits for them.
    /// </summary>
    public void Prepare(Vector3 eyePosition, Vector3 right, Vector3 up, float pixels)
    {
        // Room for the live particles; the buffers double when there are more, which a fight reaches
        // once. (Room for every particle each effect may ever hold was megabytes in a battle.)
        buffer.Reserve(liveParticles * 3);
        sparks.Reserve(liveParticles);
        eye = eyePosition;
        cameraRight = right;
        cameraUp = up;
        pixelsPerUnit = pixels;
        writer.Start(small: liveParticles < HandedOverParticles);
    }

    /// <summary>Draws the particles <see cref="Prepare"/> wrote.</summary>
    public void Draw()
    {
        writer.Finish();
        if (vertexCount == 0 && sparkCount == 0)
        {
            return;
        }

        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.DisableBackfaceCulling();
        Rl.Rlgl.DisableDepthMask();
        Rl.Rlgl.ColorMask(true, true, true, false);
        Rl.Raylib.BeginBlendMode(Rl.BlendMode.Additive);
        Rl.Rlgl.EnableShader(shader.Id);
        var mvp = Rl.Raymath.MatrixMultiply(Rl.Rlgl.GetMatrixModelview(), Rl.Rlgl.GetMatrixProjection());
        Rl.Rlgl.SetUniformMatrix(mvpLocation, mvp);
        buffer.Draw(vertexCount);
        if (sparkCount > 0 && drawArrays != null)
        {
            Rl.Rlgl.EnableShader(sparkShader.Id);
            Rl.Rlgl.SetUniformMatrix(sparkMvpLocation, mvp);
            sparks.Draw(sparkCount, drawArrays);
        }

        Rl.Rlgl.DisableShader();
        Rl.Raylib.EndBlendMode();
        Rl.Rlgl.ColorMask(true, true, true, true);
        Rl.Rlgl.EnableDepthMask();
        Rl.Rlgl.EnableBackfaceCulling();
    }

    private void Write()
    {
        var right = cameraRight;
        var up = cameraUp;
        var vertices = buffer.Vertices;
        var points = sparks.Vertices;
        var n = 0;
        var sparkN = 0;
        var drawn = 0;
        var sparksAllowed = drawArrays != null;
        foreach (var e in effects)
        {
            var positions = e.Positions;
            var sizes = e.Sizes;
            var colors = e.Colors;
            if (n + (positions.Length * 3) > vertices.Length || sparkN + positions.Length > points.Length)
            {
                break; // an effect grew past its stated room after it was collected; it waits a frame
            }

            for (var i = 0; i < positions.Length; i++)
            {
                var s = sizes[i];
                var c = ColourVisionFilter.Apply(Vision, colors[i]);
                if (s <= 0f || c.A * MathF.Max(c.R, MathF.Max(c.G, c.B)) < Invisible)
                {
                    continue; // adds nothing to the picture
                }

                var p = Handedness.ToRender(positions[i]);
                var tint = new Vector4(c.R, c.G, c.B, c.A);
                drawn++;
                var across = s * pixelsPerUnit / MathF.Max(Vector3.Distance(p, eye), 1e-3f);
                if (across < SparkPixels && sparksAllowed)
                {
                    // Smaller than a pixel: one point, as bright on average as the spot would have
                    // been (which lit a pixel now and then, as it crossed pixel centres).
                    tint.W *= SpotCoverage * across * across;
                    if (tint.W * MathF.Max(c.R, MathF.Max(c.G, c.B)) >= Invisible)
                    {
                        points[sparkN++] = new SparkVertex(p, tint);
                    }

                    continue;
                }

                for (var k = 0; k < 3; k++)
                {
                    var corner = Corners[k];
                    vertices[n++] = new SpotVertex(p + (((right * corner.X) + (up * corner.Y)) * s), corner * 2f, tint);
                }
            }
        }

        ParticleCount = drawn;
        vertexCount = n;
        sparkCount = sparkN;
    }

    public void Dispose()
    {
        writer.Dispose();
        buffer.Dispose();
        sparks.Dispose();
        Rl.Raylib.UnloadShader(sparkShader);
        Rl.Raylib.UnloadShader(shader);
    }

    private uint Attribute(string name) => (uint)Rl.Raylib.GetShaderLocationAttrib(shader, name);

    /// <summary>A corner of a particle's triangle: where it is, where it lies on the spot, the colour.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct SpotVertex(Vector3 Position, Vector2 Spot, Vector4 Color);

    /// <summary>A spark: where it is and its colour.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct SparkVertex(Vector3 Position, Vector4 Color);
}
