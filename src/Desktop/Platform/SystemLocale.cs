using System.Globalization;

namespace Ostrel.Desktop.Platform;

/// <summary>
/// The locale name the player's system speaks in ("fr_FR.UTF-8", "de-DE"). On Linux the program
/// runs without the culture library (its texts come from its own tables and it formats numbers
/// invariantly, so loading that library only slowed the start): the name comes from the variables
/// the C library reads, LC_ALL, then LC_MESSAGES, then LANG, as the culture library itself would.
/// </summary>
internal static class SystemLocale
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The system's locale name; empty when none is set.</summary>
    public static string Name() =>
        OperatingSystem.IsLinux() ? FromVariables(Environment.GetEnvironmentVariable) : CultureInfo.CurrentUICulture.Name;

    /// <summary>The first of the locale variables that is set, read through <paramref name="read"/>.</summary>
    public static string FromVariables(Func<string, string?> read)
    {
        foreach (var name in Variables)
        {
            if (read(name) is { Length: > 0 } value)
            {
                return value;
            }
        }

        return "";
    }
}
