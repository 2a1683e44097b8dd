/*
 * Checks how the save folder is chosen from an option, a set of environment variables and an
 * operating system. The variables are passed in as a dictionary, so the machine's own environment
 * plays no part and each system's rule can be tested on another.
 */
namespace Ostrel.Engine.Tests.Services;

/// <summary>Where a desktop keeps the game's files, given its option, environment and system.</summary>
public class PersistentDataFolderTests
{
    /// <summary>
    /// The option and GAME_DATA_DIR are used as given, while system folders get "Game" appended. A
    /// relative XDG_DATA_HOME is passed over in favour of HOME, and blank values with no HOME give
    /// null.
    /// </summary>
    [Theory]
    [InlineData("/opt/saves", "GAME_DATA_DIR=/env/saves;HOME=/home/ana", HostOperatingSystem.Linux, "/opt/saves")]
    [InlineData(null, "GAME_DATA_DIR=/env/saves;HOME=/home/ana", HostOperatingSystem.Linux, "/env/saves")]
    [InlineData(null, "XDG_DATA_HOME=/data/xdg;HOME=/home/ana", HostOperatingSystem.Linux, "/data/xdg/Game")]
    [InlineData(null, "XDG_DATA_HOME=relative/xdg;HOME=/home/ana", HostOperatingSystem.Linux, "/home/ana/.local/share/Game")]
    [InlineData(null, "HOME=/home/ana/", HostOperatingSystem.Linux, "/home/ana/.local/share/Game")]
    [InlineData(null, "APPDATA=C:\\Users\\ana\\AppData\\Roaming;HOME=C:\\Users\\ana", HostOperatingSystem.Windows, "C:\\Users\\ana\\AppData\\Roaming\\Game")]
    [InlineData(null, "HOME=/Users/ana", HostOperatingSystem.MacOS, "/Users/ana/Library/Application Support/Game")]
    [InlineData("  ", "GAME_DATA_DIR=", HostOperatingSystem.Linux, null)]
    public void The_option_beats_the_variable_which_beats_the_systems_folder(string? option, string environment, HostOperatingSystem system, string? expected)
    {
        // Splitting at the first equals sign only turns "GAME_DATA_DIR=" into a variable that is
        // present but empty.
        var variables = environment.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => p.Split('=', 2))
            .ToDictionary(p => p[0], p => p[1], StringComparer.Ordinal);

        Assert.Equal(expected, PersistentDataFolder.Choose(new DataFolderNames("Game", "GAME_DATA_DIR"), option, variables, system));
    }
}
