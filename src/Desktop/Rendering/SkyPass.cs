/*
 * Paints the sky by giving each pixel a direction of view and colouring it with skyColor. The
 * constructor loads the program and looks up its uniforms once; Draw then sends the camera's axes,
 * lens and air on each call. Draw does not switch depth testing on, so it must already be on for
 * covered pixels to be kept. The square belongs to the caller and is not freed here.
 */
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The sky (see <see cref="AirShaders"/>) behind everything: one square over the whole picture at the
/// far end of the depth range, drawn after the opaque meshes and floors so only the pixels nothing
/// covered pay for it. Its alpha is the far plane's depth-of-field blur.
/// </summary>
internal sealed unsafe class SkyPass : IDisposable
{
    /// <summary>
    /// The corners serve directly as clip coordinates, so the square must span -1 to 1 in x and y
    /// to fill the picture. The direction is left unnormalised to interpolate linearly; the
    /// fragment program normalises it.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        uniform vec3 viewForward;
        uniform vec3 viewRight;
        uniform vec3 viewUp;
        uniform vec2 lens;
        out vec3 fragDirection;
        void main()
        {
            fragDirection = viewForward + viewRight * vertexPosition.x * lens.x + viewUp * vertexPosition.y * lens.y;
            gl_Position = vec4(vertexPosition.xy, 0.99999, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 fragDirection;
        uniform float farBlur;
        out vec4 finalColor;

        """ + AirShaders.Functions + """
        void main()
        {
            finalColor = vec4(skyColor(normalize(fragDirection)), farBlur);
        }
        """;

    private readonly Rl.Material material;
    private readonly AirState.Places air;
    private readonly int forward, right, up, lens, farBlur;

    public SkyPass()
    {
        Shader = Rl.Raylib.LoadShaderFromMemory(Vertex, Fragment);
        material = Rl.Raylib.LoadMaterialDefault();
        material.Shader = Shader;
        air = new AirState.Places(Shader);
        forward = Rl.Raylib.GetShaderLocation(Shader, "viewForward");
        right = Rl.Raylib.GetShaderLocation(Shader, "viewRight");
        up = Rl.Raylib.GetShaderLocation(Shader, "viewUp");
        lens = Rl.Raylib.GetShaderLocation(Shader, "lens");
        farBlur = Rl.Raylib.GetShaderLocation(Shader, "farBlur");
    }

    public Rl.Shader Shader { get; }

    /// <summary>
    /// False when the library fell back to its default shader, as it does when a program fails to
    /// compile or link.
    /// </summary>
    public bool Ready => Shader.Id != Rl.Rlgl.GetShaderIdDefault();

    /// <summary>Draws the sky seen by <paramref name="camera"/> wherever nothing was drawn yet.</summary>
    public void Draw(in Rl.Mesh square, Camera camera, in AirState state, float blur)
    {
        var t = camera.Transform;
        // Half the picture's height at distance 1: a 60 degree field gives 0.577, and an aspect of
        // 1.5 makes the lens (0.866, 0.577).
        var tanHalf = MathF.Tan(camera.FieldOfView * 0.5f * VectorMath.Deg2Rad);
        air.Set(Shader, state);
        Rl.Raylib.SetShaderValue(Shader, forward, Handedness.ToRender(t.Forward), Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, right, Handedness.ToRender(t.Right), Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, up, Handedness.ToRender(t.Up), Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, lens, new Vector2(tanHalf * camera.Aspect, tanHalf), Rl.ShaderUniformDataType.Vec2);
        Rl.Raylib.SetShaderValue(Shader, farBlur, blur, Rl.ShaderUniformDataType.Float);
        // With blending on, the blur in alpha would act as opacity; the depth mask is off so the
        // sky leaves the depth as it was.
        Rl.Rlgl.DisableColorBlend();
        Rl.Rlgl.DisableDepthMask();
        Rl.Raylib.DrawMesh(square, material, Matrix4x4.Identity);
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.EnableDepthMask();
        Rl.Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Rl.Raylib.UnloadShader(Shader);
        // Frees just the maps array that LoadMaterialDefault allocated; the shader is already
        // unloaded above.
        Rl.Raylib.MemFree(material.Maps);
    }
}
