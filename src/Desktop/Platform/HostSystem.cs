namespace Ostrel.Desktop.Platform;

/// <summary>The operating system the program runs on.</summary>
internal static class HostSystem
{
    /// <summary>This machine's system.</summary>
    public static HostOperatingSystem Current =>
        OperatingSystem.IsWindows() ? HostOperatingSystem.Windows
        : OperatingSystem.IsMacOS() ? HostOperatingSystem.MacOS
        : HostOperatingSystem.Linux;
}
