using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The off-screen picture the scene is drawn into while post-processing is on: a colour texture (its
/// alpha the depth-of-field blur of each pixel) and a depth render buffer.
/// </summary>
internal sealed unsafe class SceneTarget : IDisposable
{
    public SceneTarget(int width, int height)
    {
        Width = width;
        Height = height;
        var fbo = Rl.Rlgl.LoadFramebuffer();
        Rl.Rlgl.EnableFramebuffer(fbo);
        var color = Rl.Rlgl.LoadTexture(null, width, height, Rl.PixelFormat.UncompressedR8G8B8A8, 1);
        var depth = Rl.Rlgl.LoadTextureDepth(width, height, true);
        Rl.Rlgl.FramebufferAttach(fbo, color, Rl.FramebufferAttachType.ColorChannel0, Rl.FramebufferAttachTextureType.Texture2D, 0);
        Rl.Rlgl.FramebufferAttach(fbo, depth, Rl.FramebufferAttachType.Depth, Rl.FramebufferAttachTextureType.Renderbuffer, 0);
        Complete = Rl.Rlgl.FramebufferComplete(fbo);
        Rl.Rlgl.DisableFramebuffer();
        Target = new Rl.RenderTexture2D
        {
            Id = fbo,
            Texture = new Rl.Texture2D { Id = color, Width = width, Height = height, Mipmaps = 1, Format = Rl.PixelFormat.UncompressedR8G8B8A8 },
            Depth = new Rl.Texture2D { Id = depth, Width = width, Height = height },
        };
        Rl.Raylib.SetTextureFilter(Target.Texture, Rl.TextureFilter.Bilinear);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>False when the driver refused the combination (post-processing then stays off).</summary>
    public bool Complete { get; }

    public Rl.RenderTexture2D Target { get; }

    // The library deletes the frame buffer's depth render buffer with it.
    public void Dispose()
    {
        Rl.Rlgl.UnloadFramebuffer(Target.Id);
        Rl.Rlgl.UnloadTexture(Target.Texture.Id);
    }
}
