using System.Runtime.InteropServices;

namespace Ostrel.Desktop.Platform;

/// <summary>
/// On Windows the released game is a program of the windows subsystem: started from Explorer or the
/// Start menu it opens no console window. Started from a console (a player or a script running
/// "--headless", "--version" or "--help"), it attaches to that console so its lines are seen there.
/// Output already sent to a file or a pipe keeps going there.
/// </summary>
internal static partial class WindowsConsole
{
    private const uint ParentProcess = unchecked((uint)-1);
    private const int StandardOutput = -11;

    /// <summary>Attaches to the console of the process that started this one, when there is one and nothing was redirected.</summary>
    public static void AttachToParent()
    {
        if (!OperatingSystem.IsWindows())
        {
            return;
        }

        var output = GetStdHandle(StandardOutput);
        if (output != 0 && output != -1)
        {
            return;
        }

        // Fails quietly when there is no console to attach to (the usual double click).
        _ = AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
