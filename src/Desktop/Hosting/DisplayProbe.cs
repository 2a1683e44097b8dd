using System.Runtime.InteropServices;

namespace Ostrel.Desktop.Hosting;

/// <summary>
/// Asks whether a window can be opened before the graphics library tries: on Linux it would crash the
/// process (a native fault, not an exception) when no X display answers.
/// </summary>
internal static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(5);

    /// <summary>Null when a display answers; otherwise why none can be used.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrWhiteSpace(display))
        {
            return "no display is set (the DISPLAY environment variable is empty)";
        }

        // A display on an unreachable host can keep XOpenDisplay waiting for a long time.
        var probe = Task.Run(TryOpenDisplay);
        if (!probe.Wait(AnswerTimeout))
        {
            return $"the display {display} does not answer";
        }

        return probe.Result switch
        {
            ProbeResult.Answered => null,
            ProbeResult.NoLibrary => $"the X11 client library ({X11}) is not installed",
            _ => $"the display {display} cannot be opened",
        };
    }

    // A busy X server can turn a connection away for a moment (its queue of new clients full while
    // many programs start at once): a refusal is asked again a few times before it counts.
    private static readonly TimeSpan RefusalPatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    private static ProbeResult TryOpenDisplay()
    {
        try
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            while (true)
            {
                var handle = XOpenDisplay(IntPtr.Zero);
                if (handle != IntPtr.Zero)
                {
                    _ = XCloseDisplay(handle);
                    return ProbeResult.Answered;
                }

                if (System.Diagnostics.Stopwatch.GetElapsedTime(started) >= RefusalPatience)
                {
                    return ProbeResult.Refused;
                }

                Thread.Sleep(RetryPause);
            }
        }
        catch (DllNotFoundException)
        {
            return ProbeResult.NoLibrary;
        }
        catch (EntryPointNotFoundException)
        {
            return ProbeResult.NoLibrary;
        }
    }

    /// <summary>The size of the X display's default screen, or null where there is no X display to ask.</summary>
    public static (int Width, int Height)? ScreenSize()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        try
        {
            var handle = XOpenDisplay(IntPtr.Zero);
            if (handle == IntPtr.Zero)
            {
                return null;
            }

            try
            {
                var screen = XDefaultScreen(handle);
                var size = (XDisplayWidth(handle, screen), XDisplayHeight(handle, screen));
                return size.Item1 > 0 && size.Item2 > 0 ? size : null;
            }
            finally
            {
                _ = XCloseDisplay(handle);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(IntPtr displayName);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport(X11)]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);

    private enum ProbeResult
    {
        Answered,
        Refused,
        NoLibrary,
    }
}
