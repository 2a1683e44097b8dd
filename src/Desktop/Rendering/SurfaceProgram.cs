/*
 * Compiles the shader of one surface pattern, wraps it in a material for mesh draws, and feeds its
 * uniforms. Uniform values stay in the program between draws, so SetFrame runs once per frame for
 * what the surfaces share, and SetMaterial runs before each draw for what differs. SurfacePass
 * holds one instance per pattern and calls both in that order.
 */
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>The surface program of one pattern (see <see cref="SurfaceShaders"/>) and where its values go.</summary>
internal sealed unsafe class SurfaceProgram : IDisposable
{
    private readonly AirState.Places air;
    /// <summary>
    /// Uniform locations, looked up once after linking, since they stay fixed for the life of the
    /// program.
    /// </summary>
    private readonly int baseColor, emission, detail, surface, lightDirection, lightColor, ambientColor;
    private readonly int casters, casterCount, lights, lightColors, lightCount, mirror, clipPlanes, focus;

    public SurfaceProgram(SurfacePattern pattern)
    {
        // Shader must be assigned first: the material copies it, and every lookup below reads it.
        Shader = Rl.Raylib.LoadShaderFromMemory(SurfaceShaders.VertexFor(pattern), SurfaceShaders.FragmentFor(pattern));
        var material = Rl.Raylib.LoadMaterialDefault();
        material.Shader = Shader;
        Material = material;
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

    public Rl.Material Material { get; }

    /// <summary>
    /// When compiling or linking fails, raylib hands back its default shader, so that id means this
    /// pattern has no program of its own.
    /// </summary>
    public bool Ready => Shader.Id != Rl.Rlgl.GetShaderIdDefault();

    /// <summary>Sets the frame's air, sun, camera planes, shadows and lights.</summary>
    public void SetFrame(in AirState state, in Sun sun, SceneLights shade, bool high)
    {
        air.Set(Shader, state);
        Rl.Raylib.SetShaderValue(Shader, lightDirection, sun.Direction, Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, lightColor, sun.Color, Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, ambientColor, sun.Ambient, Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, clipPlanes, sun.Planes, Rl.ShaderUniformDataType.Vec2);
        Rl.Raylib.SetShaderValue(Shader, focus, sun.Focus, Rl.ShaderUniformDataType.Float);
        // A count of zero ends the vertex stage's loop at once, so array values left from an
        // earlier frame are not read.
        var shadows = high ? shade.ChosenCasters : 0;
        var glows = high ? shade.ChosenLights : 0;
        Rl.Raylib.SetShaderValue(Shader, casterCount, shadows, Rl.ShaderUniformDataType.Int);
        Rl.Raylib.SetShaderValue(Shader, lightCount, glows, Rl.ShaderUniformDataType.Int);
        if (shadows > 0)
        {
            // The vertex stage declares 16 casters and 8 lights; the chosen counts must stay
            // within those sizes.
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

    /// <summary>Sets one surface's material, in the player's colour-vision filter.</summary>
    public void SetMaterial(Material m, float time, bool isMirror, ColourVision vision)
    {
        var c = ColourVisionFilter.Apply(vision, m.Color);
        var e = ColourVisionFilter.Apply(vision, m.Emission);
        var d = ColourVisionFilter.Apply(vision, m.Detail);
        Rl.Raylib.SetShaderValue(Shader, baseColor, new Vector4(c.R, c.G, c.B, c.A), Rl.ShaderUniformDataType.Vec4);
        // The fourth component is a switch, not an alpha: at 1 the shader replaces the lit colour
        // with the plain base colour.
        Rl.Raylib.SetShaderValue(Shader, emission, new Vector4(e.R, e.G, e.B, m.Unlit ? 1f : 0f), Rl.ShaderUniformDataType.Vec4);
        // The pattern scale divides the world position, so at scale 4 a point at x = 8 samples the
        // pattern at 2.
        Rl.Raylib.SetShaderValue(Shader, detail, new Vector4(d.R, d.G, d.B, m.PatternScale), Rl.ShaderUniformDataType.Vec4);
        Rl.Raylib.SetShaderValue(Shader, surface, new Vector2((float)m.Surface, time), Rl.ShaderUniformDataType.Vec2);
        // With 0.6 the mirror's alpha, before haze, runs from 0.4 seen head-on to 0.8 at a grazing
        // angle; 0 keeps the base colour's alpha.
        Rl.Raylib.SetShaderValue(Shader, mirror, isMirror ? 0.6f : 0f, Rl.ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        Rl.Raylib.UnloadShader(Shader);
        // The maps come from LoadMaterialDefault and are freed alone, because the material shares
        // the shader already unloaded above.
        Rl.Raylib.MemFree(Material.Maps);
    }

    /// <summary>
    /// Gives -1 for a uniform the linked program doesn't use, such as mirror outside pattern 5;
    /// setting a value there has no effect.
    /// </summary>
    private int Location(string name) => Rl.Raylib.GetShaderLocation(Shader, name);

    /// <summary>The frame's sun and camera, in the library's space.</summary>
    public readonly record struct Sun(Vector3 Direction, Vector3 Color, Vector3 Ambient, Vector2 Planes, float Focus);
}
