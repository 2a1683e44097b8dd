namespace Ostrel.Engine;

/// <summary>
/// Where a game keeps its files on a desktop: the folder given with "--data-dir", else the one named
/// by the game's environment variable, else the user's application-data folder followed by the
/// game's folder name: $XDG_DATA_HOME (or ~/.local/share) on Linux, %APPDATA% on Windows,
/// ~/Library/Application Support on macOS. The choice is pure: the desktop program hands in the
/// game's names, the option, its environment and its system.
/// </summary>
public static class PersistentDataFolder
{
    /// <summary>
    /// The folder to use, or null when neither the option, the variable nor the user's home tells
    /// one (the caller then falls back to a temporary folder).
    /// </summary>
    public static string? Choose(DataFolderNames names, string? dataDirOption, IReadOnlyDictionary<string, string> environment, HostOperatingSystem system)
    {
        ArgumentNullException.ThrowIfNull(names);
        var folderName = names.FolderName;
        if (!string.IsNullOrWhiteSpace(dataDirOption))
        {
            return dataDirOption;
        }

        if (Value(environment, names.EnvironmentVariable) is { } fromVariable)
        {
            return fromVariable;
        }

        switch (system)
        {
            case HostOperatingSystem.Windows:
                return Value(environment, "APPDATA") is { } appData ? Join(appData, '\\', folderName) : null;
            case HostOperatingSystem.MacOS:
                return Value(environment, "HOME") is { } macHome ? Join(macHome, '/', "Library", "Application Support", folderName) : null;
            default:
                // The XDG rules ignore a relative XDG_DATA_HOME.
                if (Value(environment, "XDG_DATA_HOME") is { } xdg && xdg.StartsWith('/'))
                {
                    return Join(xdg, '/', folderName);
                }

                return Value(environment, "HOME") is { } home ? Join(home, '/', ".local", "share", folderName) : null;
        }
    }

    private static string? Value(IReadOnlyDictionary<string, string> environment, string name) =>
        environment.TryGetValue(name, out var value) && !string.IsNullOrWhiteSpace(value) ? value : null;

    private static string Join(string root, char separator, params string[] parts)
    {
        var result = root.TrimEnd('/', '\\');
        foreach (var part in parts)
        {
            result += separator + part;
        }

        return result;
    }
}
