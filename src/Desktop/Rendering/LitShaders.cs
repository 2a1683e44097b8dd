using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>The mesh programs (instanced, one at a time, instanced for the far forms and for spheres) and the light they share.</summary>
internal sealed unsafe class LitShaders : IDisposable
{
    private const int ProgramCount = 4;
    private readonly int eyeLocation;
    private readonly int[] lightDirection = new int[ProgramCount];
    private readonly int[] lightColor = new int[ProgramCount];
    private readonly int[] ambientColor = new int[ProgramCount];
    private readonly int[] clipPlanes = new int[ProgramCount];
    private readonly int[] focus = new int[ProgramCount];
    private readonly AirState.Places[] air = new AirState.Places[ProgramCount];
    private readonly int baseColorLocation;
    private readonly int emissionLocation;

    public LitShaders()
    {
        Instanced = Rl.Raylib.LoadShaderFromMemory(ShaderSources.InstancedVertex, ShaderSources.LitFragment);
        Single = Rl.Raylib.LoadShaderFromMemory(ShaderSources.SingleVertex, ShaderSources.LitFragment);
        Far = Rl.Raylib.LoadShaderFromMemory(ShaderSources.FarVertex, ShaderSources.FarFragment);
        Sphere = Rl.Raylib.LoadShaderFromMemory(SphereShaders.Vertex, SphereShaders.Fragment);

        // The library sends instance matrices to the attribute at its model-matrix location.
        Instanced.Locs[(int)Rl.ShaderLocationIndex.MatrixModel] = Rl.Raylib.GetShaderLocationAttrib(Instanced, "instanceTransform");
        Far.Locs[(int)Rl.ShaderLocationIndex.MatrixModel] = Rl.Raylib.GetShaderLocationAttrib(Far, "instanceTransform");
        Sphere.Locs[(int)Rl.ShaderLocationIndex.MatrixModel] = Rl.Raylib.GetShaderLocationAttrib(Sphere, "instanceTransform");
        eyeLocation = Rl.Raylib.GetShaderLocation(Sphere, "eye");
        baseColorLocation = Rl.Raylib.GetShaderLocation(Single, "baseColor");
        emissionLocation = Rl.Raylib.GetShaderLocation(Single, "emission");
        Span<Rl.Shader> all = [Instanced, Single, Far, Sphere];
        for (var i = 0; i < ProgramCount; i++)
        {
            lightDirection[i] = Rl.Raylib.GetShaderLocation(all[i], "lightDirection");
            lightColor[i] = Rl.Raylib.GetShaderLocation(all[i], "lightColor");
            ambientColor[i] = Rl.Raylib.GetShaderLocation(all[i], "ambientColor");
            clipPlanes[i] = Rl.Raylib.GetShaderLocation(all[i], "clipPlanes");
            focus[i] = Rl.Raylib.GetShaderLocation(all[i], "focus");
            air[i] = new AirState.Places(all[i]);
        }

        InstancedMaterial = MaterialOf(Instanced);
        SingleMaterial = MaterialOf(Single);
        FarMaterial = MaterialOf(Far);
        SphereMaterial = MaterialOf(Sphere);
    }

    public Rl.Shader Instanced { get; }

    public Rl.Shader Single { get; }

    public Rl.Material InstancedMaterial { get; }

    public Rl.Material SingleMaterial { get; }

    /// <summary>The far forms' program: lit once a vertex, one colour a triangle.</summary>
    public Rl.Shader Far { get; }

    public Rl.Material FarMaterial { get; }

    /// <summary>The spheres' program: one square each, the sphere found per pixel (see <see cref="SphereShaders"/>).</summary>
    public Rl.Shader Sphere { get; }

    public Rl.Material SphereMaterial { get; }

    /// <summary>True when both programs compiled (the library falls back to its default program otherwise).</summary>
    public bool Ready => Instanced.Id != Rl.Rlgl.GetShaderIdDefault() && Single.Id != Rl.Rlgl.GetShaderIdDefault() &&
        Far.Id != Rl.Rlgl.GetShaderIdDefault() && Sphere.Id != Rl.Rlgl.GetShaderIdDefault();

    /// <summary>
    /// Sets the scene's light (a direction of travel, a colour and the ambient term) and the eye, in
    /// the library's space.
    /// </summary>
    public void SetView(Vector3 eye, Vector3 direction, Vector3 color, Vector3 ambient)
    {
        Rl.Raylib.SetShaderValue(Sphere, eyeLocation, eye, Rl.ShaderUniformDataType.Vec3);
        Span<Rl.Shader> all = [Instanced, Single, Far, Sphere];
        for (var i = 0; i < ProgramCount; i++)
        {
            Rl.Raylib.SetShaderValue(all[i], lightDirection[i], direction, Rl.ShaderUniformDataType.Vec3);
            Rl.Raylib.SetShaderValue(all[i], lightColor[i], color, Rl.ShaderUniformDataType.Vec3);
            Rl.Raylib.SetShaderValue(all[i], ambientColor[i], ambient, Rl.ShaderUniformDataType.Vec3);
        }
    }

    /// <summary>Sets the frame's sky and haze (see <see cref="AirShaders"/>).</summary>
    public void SetAir(in AirState state)
    {
        Span<Rl.Shader> all = [Instanced, Single, Far, Sphere];
        for (var i = 0; i < ProgramCount; i++)
        {
            air[i].Set(all[i], state);
        }
    }

    /// <summary>
    /// Sets the camera's clip planes and the distance kept sharp, from which opaque surfaces work out
    /// their depth-of-field blur (see <see cref="ShaderSources.FocusFunction"/>).
    /// </summary>
    public void SetFocus(float nearClip, float farClip, float focusDistance)
    {
        Span<Rl.Shader> all = [Instanced, Single, Far, Sphere];
        var planes = new Vector2(nearClip, farClip);
        for (var i = 0; i < ProgramCount; i++)
        {
            Rl.Raylib.SetShaderValue(all[i], clipPlanes[i], planes, Rl.ShaderUniformDataType.Vec2);
            Rl.Raylib.SetShaderValue(all[i], focus[i], focusDistance, Rl.ShaderUniformDataType.Float);
        }
    }

    /// <summary>The blur <see cref="ShaderSources.FocusFunction"/> gives the far plane (where nothing was drawn).</summary>
    public static float FocusBlurAtFarPlane(float farClip, float focusDistance) =>
        Math.Clamp(MathF.Abs(farClip - focusDistance) / MathF.Max(focusDistance * 0.6f, 0.001f), 0f, 1f);

    /// <summary>Sets the material of the next single draw.</summary>
    public void SetSingleMaterial(Vector4 color, Vector4 emissionAndUnlit)
    {
        Rl.Raylib.SetShaderValue(Single, baseColorLocation, color, Rl.ShaderUniformDataType.Vec4);
        Rl.Raylib.SetShaderValue(Single, emissionLocation, emissionAndUnlit, Rl.ShaderUniformDataType.Vec4);
    }

    public void Dispose()
    {
        Rl.Raylib.UnloadShader(Instanced);
        Rl.Raylib.UnloadShader(Single);
        Rl.Raylib.UnloadShader(Far);
        Rl.Raylib.UnloadShader(Sphere);
        Rl.Raylib.MemFree(InstancedMaterial.Maps);
        Rl.Raylib.MemFree(SingleMaterial.Maps);
        Rl.Raylib.MemFree(FarMaterial.Maps);
        Rl.Raylib.MemFree(SphereMaterial.Maps);
    }

    // The library's default material drawn with one of these programs.
    private static Rl.Material MaterialOf(Rl.Shader shader)
    {
        var material = Rl.Raylib.LoadMaterialDefault();
        material.Shader = shader;
        return material;
    }
}
