using System.Runtime.InteropServices;

namespace Ostrel.Desktop.Rendering;

/// <summary>
/// The few OpenGL calls the library's own layer does not offer (multisampled render buffers and the
/// blit that resolves them), taken from the function pointers the library loaded for its context: it
/// exports them as variables named "glad_gl…".
/// </summary>
internal sealed unsafe class GlFunctions
{
    public const int Framebuffer = 0x8D40;
    public const int Renderbuffer = 0x8D41;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int ColorAttachment0 = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int Rgba8 = 0x8058;
    public const int DepthComponent24 = 0x81A6;
    public const int ColorBufferBit = 0x4000;
    public const int Nearest = 0x2600;
    public const int Points = 0x0000;

    private GlFunctions()
    {
    }

    public delegate* unmanaged<int, uint*, void> GenRenderbuffers { get; private init; }

    public delegate* unmanaged<int, uint*, void> DeleteRenderbuffers { get; private init; }

    public delegate* unmanaged<int, uint, void> BindRenderbuffer { get; private init; }

    public delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample { get; private init; }

    public delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer { get; private init; }

    public delegate* unmanaged<int, uint, void> BindFramebuffer { get; private init; }

    public delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer { get; private init; }

    /// <summary>The functions of the current context, or null when the library does not expose them.</summary>
    public static GlFunctions? Load()
    {
        try
        {
            var library = NativeLibrary.Load("raylib", typeof(Raylib_cs.Raylib).Assembly, null);
            var gen = Pointer(library, "glad_glGenRenderbuffers");
            var delete = Pointer(library, "glad_glDeleteRenderbuffers");
            var bind = Pointer(library, "glad_glBindRenderbuffer");
            var storage = Pointer(library, "glad_glRenderbufferStorageMultisample");
            var attach = Pointer(library, "glad_glFramebufferRenderbuffer");
            var bindFramebuffer = Pointer(library, "glad_glBindFramebuffer");
            var blit = Pointer(library, "glad_glBlitFramebuffer");
            if (gen == 0 || delete == 0 || bind == 0 || storage == 0 || attach == 0 || bindFramebuffer == 0 || blit == 0)
            {
                return null;
            }

            return new GlFunctions
            {
                GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)gen,
                DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)delete,
                BindRenderbuffer = (delegate* unmanaged<int, uint, void>)bind,
                RenderbufferStorageMultisample = (delegate* unmanaged<int, int, int, int, int, void>)storage,
                FramebufferRenderbuffer = (delegate* unmanaged<int, int, int, uint, void>)attach,
                BindFramebuffer = (delegate* unmanaged<int, uint, void>)bindFramebuffer,
                BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)blit,
            };
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>The current context's glFinish (waits until every command sent has been carried out), or null.</summary>
    public static delegate* unmanaged<void> LoadFinish() => LoadVoid("glad_glFinish");

    /// <summary>The current context's glFlush (starts carrying out the commands sent, without waiting), or null.</summary>
    public static delegate* unmanaged<void> LoadFlush() => LoadVoid("glad_glFlush");

    /// <summary>The current context's glDrawArrays (mode, first vertex, vertex count), or null.</summary>
    public static delegate* unmanaged<int, int, int, void> LoadDrawArrays() => (delegate* unmanaged<int, int, int, void>)LoadVoid("glad_glDrawArrays");

    private static delegate* unmanaged<void> LoadVoid(string name)
    {
        try
        {
            var library = NativeLibrary.Load("raylib", typeof(Raylib_cs.Raylib).Assembly, null);
            return (delegate* unmanaged<void>)Pointer(library, name);
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    // The export is the variable; the function's address is its value (zero until the context loaded it).
    private static nint Pointer(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var variable) ? *(nint*)variable : 0;
}
