using System.ComponentModel;
using System.Diagnostics;

namespace Ostrel.Desktop.Platform;

/// <summary>
/// Opens a web page in the user's browser. Only http and https addresses go out, and the address is
/// handed to the system's opener as one argument, never through a shell, so nothing in it can run
/// as a command.
/// </summary>
internal static class BrowserLauncher
{
    /// <summary>Opens <paramref name="uri"/>; false when it was refused or no opener could start.</summary>
    public static bool Open(Uri uri, Log log)
    {
        if (!uri.IsAbsoluteUri || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            log.Error($"Only http and https pages are opened, not '{uri}'");
            return false;
        }

        var start = new ProcessStartInfo
        {
            FileName = Opener(),
            UseShellExecute = false,
            RedirectStandardOutput = false,
            RedirectStandardError = false,
        };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Error($"The web page {uri.AbsoluteUri} could not be opened: {e.Message}");
            return false;
        }
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
