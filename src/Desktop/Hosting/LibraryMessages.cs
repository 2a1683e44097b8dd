using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Hosting;

/// <summary>
/// Sends the graphics library's own warnings and errors to standard error, so standard output carries
/// only the game's log lines, exactly as the game wrote them.
/// </summary>
internal static unsafe class LibraryMessages
{
    public static void Install()
    {
        Rl.Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Warning);
        Rl.Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        try
        {
            Console.Error.WriteLine("raylib: " + Rl.Logging.GetLogMessage((IntPtr)text, (IntPtr)args));
        }
        catch (Exception e) when (e is MarshalDirectiveException or DllNotFoundException or EntryPointNotFoundException)
        {
            Console.Error.WriteLine("raylib: " + Marshal.PtrToStringUTF8((IntPtr)text));
        }
    }
}
