using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Draws the frame's patterned surfaces (see <see cref="SurfaceList"/>) with their program, after the
/// opaque meshes: solid ones first, then the see-through ones (water) and the mirror, blended over
/// what lies under them. At low quality the floors get no shadows and no point lights.
/// </summary>
internal sealed unsafe class SurfacePass : IDisposable
{
    private readonly Rl.Material material;
    private readonly AirState.Places air;
    private readonly int baseColor, emission, detail, surface, lightDirection, lightColor, ambientColor;
    private readonly int casters, casterCount, lights, lightColors, lightCount, mirror, clipPlanes, focus;

    public SurfacePass()
    {
        Shader = Rl.Raylib.LoadShaderFromMemory(SurfaceShaders.Vertex, SurfaceShaders.Fragment);
        material = Rl.Raylib.LoadMaterialDefault();
        material.Shader = Shader;
        air = new AirState.Places(Shader);
        baseColor = Location("baseColor");
        emission = Location("emission");
        detail = Location("detail");
        surface = Location("surface");
        lightDirection = Location("lightDirection");
        lightColor = Location("lightColor");
        ambientColor = Location("ambientColor");
        casters = Location("casters");
        casterCount = Location("casterCount");
        lights = Location("lights");
        lightColors = Location("lightColors");
        lightCount = Location("lightCount");
        mirror = Location("mirror");
        clipPlanes = Location("clipPlanes");
        focus = Location("focus");
    }

    public Rl.Shader Shader { get; }

    public bool Ready => Shader.Id != Rl.Rlgl.GetShaderIdDefault();

    /// <summary>Sets what every surface of the frame shares.</summary>
    public void SetFrame(in AirState state, Vector3 sunDirection, Vector3 sunColor, Vector3 ambient, Vector2 planes, float focusDistance)
    {
        air.Set(Shader, state);
        Rl.Raylib.SetShaderValue(Shader, lightDirection, sunDirection, Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, lightColor, sunColor, Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, ambientColor, ambient, Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, clipPlanes, planes, Rl.ShaderUniformDataType.Vec2);
        Rl.Raylib.SetShaderValue(Shader, focus, focusDistance, Rl.ShaderUniformDataType.Float);
    }

    /// <summary>Sets the shadows and lights chosen for the frame (none at low quality).</summary>
    public void SetShade(SceneLights shade, bool high)
    {
        var shadows = high ? shade.ChosenCasters : 0;
        var glows = high ? shade.ChosenLights : 0;
        Rl.Raylib.SetShaderValue(Shader, casterCount, shadows, Rl.ShaderUniformDataType.Int);
        Rl.Raylib.SetShaderValue(Shader, lightCount, glows, Rl.ShaderUniformDataType.Int);
        if (shadows > 0)
        {
            fixed (Vector4* c = shade.Casters)
            {
                Rl.Raylib.SetShaderValueV(Shader, casters, c, Rl.ShaderUniformDataType.Vec4, shadows);
            }
        }

        if (glows > 0)
        {
            fixed (Vector4* l = shade.Lights)
            fixed (Vector4* c = shade.LightColors)
            {
                Rl.Raylib.SetShaderValueV(Shader, lights, l, Rl.ShaderUniformDataType.Vec4, glows);
                Rl.Raylib.SetShaderValueV(Shader, lightColors, c, Rl.ShaderUniformDataType.Vec4, glows);
            }
        }
    }

    /// <summary>
    /// Draws the solid surfaces (<paramref name="seeThrough"/> false) or the see-through ones and the
    /// mirrors (true); <paramref name="reflections"/> false draws a mirror as polished stone.
    /// </summary>
    public int Draw(SurfaceList list, GpuMeshes meshes, float time, bool seeThrough, bool reflections)
    {
        var drawn = 0;
        var placements = list.Placements;
        var materials = list.Materials;
        var kinds = list.Meshes;
        for (var i = 0; i < list.Count; i++)
        {
            var m = materials[i];
            var isMirror = m.Surface == SurfacePattern.Mirror && reflections;
            var blended = m.Color.A < 0.999f || isMirror;
            if (blended != seeThrough)
            {
                continue;
            }

            var placement = placements[i];
            placement.M41 = placement.M42 = placement.M43 = 0f;
            placement.M44 = 1f;
            var e = m.Emission;
            Rl.Raylib.SetShaderValue(Shader, baseColor, new Vector4(m.Color.R, m.Color.G, m.Color.B, m.Color.A), Rl.ShaderUniformDataType.Vec4);
            Rl.Raylib.SetShaderValue(Shader, emission, new Vector4(e.R, e.G, e.B, m.Unlit ? 1f : 0f), Rl.ShaderUniformDataType.Vec4);
            Rl.Raylib.SetShaderValue(Shader, detail, new Vector4(m.Detail.R, m.Detail.G, m.Detail.B, m.PatternScale), Rl.ShaderUniformDataType.Vec4);
            Rl.Raylib.SetShaderValue(Shader, surface, new Vector2((float)m.Surface, time), Rl.ShaderUniformDataType.Vec2);
            Rl.Raylib.SetShaderValue(Shader, mirror, isMirror ? 0.6f : 0f, Rl.ShaderUniformDataType.Float);
            if (blended)
            {
                // The alpha keeps the blur of what lies under, as for the other see-through meshes;
                // the mirror keeps its depth, so nothing drawn later shows through it.
                Rl.Rlgl.ColorMask(true, true, true, false);
                if (!isMirror)
                {
                    Rl.Rlgl.DisableDepthMask();
                }
            }

            var mesh = m.Surface == SurfacePattern.Water && kinds[i] == MeshKind.Plane ? meshes.Water : meshes[kinds[i]];
            Rl.Raylib.DrawMesh(mesh, material, placement);
            if (blended)
            {
                Rl.Rlgl.DrawRenderBatchActive();
                Rl.Rlgl.EnableDepthMask();
                Rl.Rlgl.ColorMask(true, true, true, true);
            }

            drawn++;
        }

        return drawn;
    }

    public void Dispose()
    {
        Rl.Raylib.UnloadShader(Shader);
        Rl.Raylib.MemFree(material.Maps);
    }

    private int Location(string name) => Rl.Raylib.GetShaderLocation(Shader, name);
}
