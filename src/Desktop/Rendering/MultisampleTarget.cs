using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// A four-times multisampled off-screen picture, resolved onto the screen: smooth edges while
/// post-processing is off. (Multisampling the window itself would also slow every post-processed frame,
/// whose picture is drawn off screen where the window's samples do not reach.)
/// </summary>
internal sealed unsafe class MultisampleTarget : IDisposable
{
    private const int Samples = 4;
    private readonly GlFunctions gl;
    private uint framebuffer;
    private uint colorBuffer;
    private uint depthBuffer;

    public MultisampleTarget(GlFunctions gl) => this.gl = gl;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Makes the picture fit the screen; false when the driver refuses a multisampled one.</summary>
    public bool Fit(int width, int height)
    {
        if (framebuffer != 0 && Width == width && Height == height)
        {
            return true;
        }

        Release();
        Width = width;
        Height = height;
        framebuffer = Rl.Rlgl.LoadFramebuffer();
        Rl.Rlgl.EnableFramebuffer(framebuffer);
        uint color, depth;
        gl.GenRenderbuffers(1, &color);
        gl.BindRenderbuffer(GlFunctions.Renderbuffer, color);
        gl.RenderbufferStorageMultisample(GlFunctions.Renderbuffer, Samples, GlFunctions.Rgba8, width, height);
        gl.FramebufferRenderbuffer(GlFunctions.Framebuffer, GlFunctions.ColorAttachment0, GlFunctions.Renderbuffer, color);
        gl.GenRenderbuffers(1, &depth);
        gl.BindRenderbuffer(GlFunctions.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(GlFunctions.Renderbuffer, Samples, GlFunctions.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(GlFunctions.Framebuffer, GlFunctions.DepthAttachment, GlFunctions.Renderbuffer, depth);
        gl.BindRenderbuffer(GlFunctions.Renderbuffer, 0);
        colorBuffer = color;
        depthBuffer = depth;
        var complete = Rl.Rlgl.FramebufferComplete(framebuffer);
        Rl.Rlgl.DisableFramebuffer();
        if (!complete)
        {
            Release();
        }

        return complete;
    }

    /// <summary>Starts drawing into the multisampled picture.</summary>
    public void Begin() => Rl.Raylib.BeginTextureMode(new Rl.RenderTexture2D
    {
        Id = framebuffer,
        Texture = new Rl.Texture2D { Width = Width, Height = Height, Mipmaps = 1, Format = Rl.PixelFormat.UncompressedR8G8B8A8 },
    });

    /// <summary>Ends drawing and resolves the samples onto the screen.</summary>
    public void EndOntoScreen()
    {
        Rl.Raylib.EndTextureMode();
        gl.BindFramebuffer(GlFunctions.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(GlFunctions.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, GlFunctions.ColorBufferBit, GlFunctions.Nearest);
        gl.BindFramebuffer(GlFunctions.Framebuffer, 0);
    }

    public void Dispose() => Release();

    private void Release()
    {
        if (framebuffer == 0)
        {
            return;
        }

        Rl.Rlgl.UnloadFramebuffer(framebuffer);
        uint color = colorBuffer, depth = depthBuffer;
        gl.DeleteRenderbuffers(1, &color);
        gl.DeleteRenderbuffers(1, &depth);
        framebuffer = colorBuffer = depthBuffer = 0;
    }
}
