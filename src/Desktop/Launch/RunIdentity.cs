using System.Runtime.InteropServices;

namespace Ostrel.Desktop.Launch;

/// <summary>What a bug report needs to know about this run: the game's version and the system it runs on.</summary>
internal static class RunIdentity
{
    /// <summary>"Ostrel 1.0.0 (linux-x64; Debian GNU/Linux 12; .NET 10.0.1)": the log's first line.</summary>
    public static string Line() =>
        $"Ostrel {GameIdentity.Version} ({RuntimeInformation.RuntimeIdentifier}; {RuntimeInformation.OSDescription}; {RuntimeInformation.FrameworkDescription})";
}
