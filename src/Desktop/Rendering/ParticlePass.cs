using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>Every live particle of the frame as one instanced draw of a camera-facing triangle.</summary>
internal sealed unsafe class ParticlePass : IDisposable
{
    private readonly List<ParticleEffect> effects = new(64);
    private readonly Rl.Shader shader;
    private readonly Rl.Material material;
    private Rl.Mesh spot;
    // Room for a busy arena's effects from the start (256 KB), so the first big fight does not grow it mid-play.
    private Matrix4x4[] instances = new Matrix4x4[4096];
    private int capacityWanted;

    public ParticlePass()
    {
        shader = Rl.Raylib.LoadShaderFromMemory(ParticleShaders.Vertex, ParticleShaders.Fragment);
        shader.Locs[(int)Rl.ShaderLocationIndex.MatrixModel] = Rl.Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        material = Rl.Raylib.LoadMaterialDefault();
        material.Shader = shader;
        spot = BuildSpot();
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

    /// <summary>Draws the particles facing a camera whose right and up are given in the library's space.</summary>
    public void Draw(Vector3 right, Vector3 up)
    {
        var total = 0;
        foreach (var e in effects)
        {
            total += e.ParticleCount;
        }

        ParticleCount = total;
        var needed = Math.Max(total, capacityWanted);
        if (needed > instances.Length)
        {
            Array.Resize(ref instances, Math.Max(needed, instances.Length * 2));
        }

        if (total == 0)
        {
            return;
        }

        var normal = Vector3.Cross(right, up);
        var n = 0;
        foreach (var e in effects)
        {
            var positions = e.Positions;
            var sizes = e.Sizes;
            var colors = e.Colors;
            for (var i = 0; i < positions.Length; i++)
            {
                var s = sizes[i];
                var p = Handedness.ToRender(positions[i]);
                var c = colors[i];
                instances[n++] = new Matrix4x4(
                    right.X * s, up.X * s, normal.X * s, p.X,
                    right.Y * s, up.Y * s, normal.Y * s, p.Y,
                    right.Z * s, up.Z * s, normal.Z * s, p.Z,
                    c.R, c.G, c.B, c.A);
            }
        }

        Rl.Rlgl.DisableBackfaceCulling();
        Rl.Rlgl.DisableDepthMask();
        Rl.Raylib.BeginBlendMode(Rl.BlendMode.Additive);
        fixed (Matrix4x4* transforms = instances)
        {
            Rl.Raylib.DrawMeshInstanced(spot, material, transforms, n);
        }

        Rl.Raylib.EndBlendMode();
        Rl.Rlgl.EnableDepthMask();
        Rl.Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        Rl.Raylib.UnloadMesh(spot);
        Rl.Raylib.UnloadShader(shader);
        Rl.Raylib.MemFree(material.Maps);
    }

    // One triangle around a disc of diameter 1 in the x–y plane: the software renderer pays per vertex
    // and per triangle far more than per pixel, so a particle is one triangle, not a quad. Texture
    // coordinates run so that the disc's centre is (0.5, 0.5) and its edge at distance 0.5.
    private static Rl.Mesh BuildSpot()
    {
        var mesh = new Rl.Mesh { VertexCount = 3, TriangleCount = 1 };
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocNormals();
        mesh.AllocIndices();
        const float r = 1f; // corners at twice the disc's radius from its centre
        const float h = 0.8660254f; // sin 60°
        ReadOnlySpan<float> positions = [0f, r, 0f, -r * h, -r * 0.5f, 0f, r * h, -r * 0.5f, 0f];
        ReadOnlySpan<float> uvs = [0.5f, 0.5f + r, 0.5f - (r * h), 0.5f - (r * 0.5f), 0.5f + (r * h), 0.5f - (r * 0.5f)];
        ReadOnlySpan<float> normals = [0f, 0f, 1f, 0f, 0f, 1f, 0f, 0f, 1f];
        ReadOnlySpan<ushort> indices = [0, 1, 2];
        positions.CopyTo(mesh.VerticesAs<float>());
        uvs.CopyTo(mesh.TexCoordsAs<float>());
        normals.CopyTo(mesh.NormalsAs<float>());
        indices.CopyTo(mesh.IndicesAs<ushort>());
        Rl.Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
