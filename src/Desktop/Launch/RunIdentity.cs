using System.Runtime.InteropServices;

namespace Ostrel.Desktop.Launch;

/// <summary>What a bug report needs to know about this run: the game's version and the system it runs on.</summary>
internal static class RunIdentity
{
    /// <summary>"Ostrel 1.0.0 (linux-x64; Debian GNU/Linux 12; .NET 10.0.1)": the log's first line.</summary>
    public static string Line() =>
        $"Ostrel {GameIdentity.Version} ({Runtime}; {SystemName()}; {RuntimeInformation.FrameworkDescription})";

    /// <summary>
    /// The system the game was built for ("linux-x64"): the package's, written in by the build, else
    /// the runtime's own.
    /// </summary>
    public static string Runtime => BuildTarget.RuntimeIdentifier.Length > 0 ? BuildTarget.RuntimeIdentifier : RuntimeInformation.RuntimeIdentifier;

    /// <summary>
    /// The system's name as .NET gives it; on Linux read straight from the distribution's
    /// "/etc/os-release" (PRETTY_NAME), which .NET reads through a locked, buffered file for the same
    /// line at a start's cost of some tens of microseconds.
    /// </summary>
    public static string SystemName()
    {
        if (OperatingSystem.IsLinux())
        {
            var read = new DiskFileSystem().ReadAll("/etc/os-release", 64 * 1024);
            if (read.Status == FileReadStatus.Read && PrettyName(System.Text.Encoding.UTF8.GetString(read.Bytes)) is { } name)
            {
                return name;
            }
        }

        return RuntimeInformation.OSDescription;
    }

    /// <summary>The PRETTY_NAME of an os-release text, without its quotes; null when it has none.</summary>
    public static string? PrettyName(string text)
    {
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            if (!line.StartsWith("PRETTY_NAME=", StringComparison.Ordinal))
            {
                continue;
            }

            var value = line["PRETTY_NAME=".Length..].Trim();
            if (value.Length >= 2 && (value[0] is '"' or '\'') && value[^1] == value[0])
            {
                value = value[1..^1];
            }

            return value.Length > 0 ? value.ToString() : null;
        }

        return null;
    }
}
