namespace Ostrel.Desktop.Platform;

/// <summary>The environment variables that decide where the game keeps its files.</summary>
internal static class EnvironmentSnapshot
{
    private static readonly string[] Names = ["XDG_DATA_HOME", "HOME", "APPDATA"];

    /// <summary>The set ones among them and the game's own variable.</summary>
    public static Dictionary<string, string> Read(DataFolderNames game)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        Add(result, game.EnvironmentVariable);
        foreach (var name in Names)
        {
            Add(result, name);
        }

        if (!result.ContainsKey("HOME") && Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { Length: > 0 } profile)
        {
            result["HOME"] = profile;
        }

        return result;
    }

    private static void Add(Dictionary<string, string> result, string name)
    {
        if (Environment.GetEnvironmentVariable(name) is { Length: > 0 } value)
        {
            result[name] = value;
        }
    }
}
