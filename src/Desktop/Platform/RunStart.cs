using System.Diagnostics;

namespace Ostrel.Desktop.Platform;

/// <summary>When this run of the program began: files last written before it belong to earlier runs.</summary>
internal static class RunStart
{
    public static DateTime Utc()
    {
        try
        {
            using var process = Process.GetCurrentProcess();
            return process.StartTime.ToUniversalTime();
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            // Without the process's start, only files a minute old count as left over.
            return DateTime.UtcNow.AddMinutes(-1);
        }
    }
}
