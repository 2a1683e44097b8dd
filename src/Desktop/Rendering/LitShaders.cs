using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>The two mesh programs (instanced and one at a time) and the light they share.</summary>
internal sealed unsafe class LitShaders : IDisposable
{
    private readonly int[] lightDirection = new int[2];
    private readonly int[] lightColor = new int[2];
    private readonly int[] ambientColor = new int[2];
    private readonly int baseColorLocation;
    private readonly int emissionLocation;

    public LitShaders()
    {
        Instanced = Rl.Raylib.LoadShaderFromMemory(ShaderSources.InstancedVertex, ShaderSources.LitFragment);
        Single = Rl.Raylib.LoadShaderFromMemory(ShaderSources.SingleVertex, ShaderSources.LitFragment);

        // The library sends instance matrices to the attribute at its model-matrix location.
        Instanced.Locs[(int)Rl.ShaderLocationIndex.MatrixModel] = Rl.Raylib.GetShaderLocationAttrib(Instanced, "instanceTransform");
        baseColorLocation = Rl.Raylib.GetShaderLocation(Single, "baseColor");
        emissionLocation = Rl.Raylib.GetShaderLocation(Single, "emission");
        Span<Rl.Shader> both = [Instanced, Single];
        for (var i = 0; i < 2; i++)
        {
            lightDirection[i] = Rl.Raylib.GetShaderLocation(both[i], "lightDirection");
            lightColor[i] = Rl.Raylib.GetShaderLocation(both[i], "lightColor");
            ambientColor[i] = Rl.Raylib.GetShaderLocation(both[i], "ambientColor");
        }

        var instancedMaterial = Rl.Raylib.LoadMaterialDefault();
        instancedMaterial.Shader = Instanced;
        InstancedMaterial = instancedMaterial;
        var singleMaterial = Rl.Raylib.LoadMaterialDefault();
        singleMaterial.Shader = Single;
        SingleMaterial = singleMaterial;
    }

    public Rl.Shader Instanced { get; }

    public Rl.Shader Single { get; }

    public Rl.Material InstancedMaterial { get; }

    public Rl.Material SingleMaterial { get; }

    /// <summary>True when both programs compiled (the library falls back to its default program otherwise).</summary>
    public bool Ready => Instanced.Id != Rl.Rlgl.GetShaderIdDefault() && Single.Id != Rl.Rlgl.GetShaderIdDefault();

    /// <summary>Sets the scene's light: a direction of travel in the library's space, a colour and the ambient term.</summary>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        Span<Rl.Shader> both = [Instanced, Single];
        for (var i = 0; i < 2; i++)
        {
            Rl.Raylib.SetShaderValue(both[i], lightDirection[i], direction, Rl.ShaderUniformDataType.Vec3);
            Rl.Raylib.SetShaderValue(both[i], lightColor[i], color, Rl.ShaderUniformDataType.Vec3);
            Rl.Raylib.SetShaderValue(both[i], ambientColor[i], ambient, Rl.ShaderUniformDataType.Vec3);
        }
    }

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
        Rl.Raylib.MemFree(InstancedMaterial.Maps);
        Rl.Raylib.MemFree(SingleMaterial.Maps);
    }
}
