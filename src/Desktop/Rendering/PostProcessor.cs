using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Draws the scene into an off-screen picture, softens it once at a quarter of the size, then draws it
/// onto the screen in one full-screen pass with glow, vignette and depth-of-field blur (how much of
/// it each pixel gets is in the scene's alpha).
/// </summary>
internal sealed class PostProcessor : IDisposable
{
    private const float GlowStrength = 1.6f;
    private const float VignetteStrength = 0.4f;
    private static readonly Rl.Color White = new(255, 255, 255, 255);

    private readonly Rl.Shader soften;
    private readonly Rl.Shader composite;
    private readonly int sourceTexelLocation;
    private readonly int blurredLocation;
    private readonly int depthOfFieldLocation;
    private readonly int glowLocation;
    private readonly int vignetteLocation;
    private SceneTarget? scene;
    private Rl.RenderTexture2D blurred;

    public PostProcessor()
    {
        soften = Rl.Raylib.LoadShaderFromMemory(null!, PostShaders.Soften);
        composite = Rl.Raylib.LoadShaderFromMemory(null!, PostShaders.Composite);
        sourceTexelLocation = Rl.Raylib.GetShaderLocation(soften, "sourceTexel");
        blurredLocation = Rl.Raylib.GetShaderLocation(composite, "blurred");
        depthOfFieldLocation = Rl.Raylib.GetShaderLocation(composite, "depthOfField");
        glowLocation = Rl.Raylib.GetShaderLocation(composite, "glow");
        vignetteLocation = Rl.Raylib.GetShaderLocation(composite, "vignette");
    }

    /// <summary>True when the programs compiled; post-processing stays off otherwise.</summary>
    public bool Ready
    {
        get
        {
            var fallback = Rl.Rlgl.GetShaderIdDefault();
            return soften.Id != fallback && composite.Id != fallback;
        }
    }

    /// <summary>Makes the off-screen pictures fit the screen; false when the driver cannot make them.</summary>
    public bool Fit(int width, int height)
    {
        if (scene is not null && scene.Width == width && scene.Height == height)
        {
            return scene.Complete;
        }

        ReleaseTargets();
        scene = new SceneTarget(width, height);
        var qw = Math.Max(1, width / 4);
        var qh = Math.Max(1, height / 4);
        blurred = QuarterTarget(qw, qh);
        return scene.Complete;
    }

    /// <summary>Starts drawing the scene off screen.</summary>
    public void BeginScene() => Rl.Raylib.BeginTextureMode(scene!.Target);

    /// <summary>
    /// Ends the scene and draws it to the screen with the effects asked for (the depth-of-field blur
    /// as much as the scene's alpha says).
    /// </summary>
    public void EndScene(Diagnostics.PassClock? clock, PostSettings settings)
    {
        Rl.Raylib.EndTextureMode();
        var source = scene!.Target.Texture;
        Rl.Raylib.BeginTextureMode(blurred);
        Rl.Raylib.BeginShaderMode(soften);
        Rl.Raylib.SetShaderValue(soften, sourceTexelLocation, new Vector2(1f / source.Width, 1f / source.Height), Rl.ShaderUniformDataType.Vec2);

        // The soft picture's alpha is the glow mask, not coverage: written as it is, never blended.
        Rl.Rlgl.DisableColorBlend();
        DrawFlipped(source, blurred.Texture.Width, blurred.Texture.Height);
        Rl.Raylib.EndShaderMode();
        Rl.Rlgl.EnableColorBlend();
        Rl.Raylib.EndTextureMode();
        clock?.Lap(Diagnostics.PassClock.Soften);

        Rl.Raylib.BeginShaderMode(composite);
        Rl.Raylib.SetShaderValueTexture(composite, blurredLocation, blurred.Texture);
        Rl.Raylib.SetShaderValue(composite, depthOfFieldLocation, settings.DepthOfField ? 1f : 0f, Rl.ShaderUniformDataType.Float);
        Rl.Raylib.SetShaderValue(composite, glowLocation, settings.GlowAndVignette ? GlowStrength : 0f, Rl.ShaderUniformDataType.Float);
        Rl.Raylib.SetShaderValue(composite, vignetteLocation, settings.GlowAndVignette ? VignetteStrength : 0f, Rl.ShaderUniformDataType.Float);
        DrawFlipped(source, Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());
        Rl.Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        ReleaseTargets();
        Rl.Raylib.UnloadShader(soften);
        Rl.Raylib.UnloadShader(composite);
    }

    // Off-screen pictures are stored bottom row first: read them upside down to draw them upright.
    private static void DrawFlipped(Rl.Texture2D source, int width, int height) =>
        Rl.Raylib.DrawTexturePro(source, new Rl.Rectangle(0, 0, source.Width, -source.Height), new Rl.Rectangle(0, 0, width, height), Vector2.Zero, 0f, White);

    private static Rl.RenderTexture2D QuarterTarget(int width, int height)
    {
        var target = Rl.Raylib.LoadRenderTexture(width, height);
        Rl.Raylib.SetTextureFilter(target.Texture, Rl.TextureFilter.Bilinear);
        return target;
    }

    private void ReleaseTargets()
    {
        scene?.Dispose();
        scene = null;
        if (blurred.Id != 0)
        {
            Rl.Raylib.UnloadRenderTexture(blurred);
            blurred = default;
        }
    }
}
