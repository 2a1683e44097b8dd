/// <summary>
/// The facts about this game that the engine takes as settings: what its data folder is called,
/// and the languages its texts are written in, in the order of the language index the save keeps.
/// </summary>
public static class GameIdentity
{
    /// <summary>
    /// The game's version ("1.0.0"), as the build writes it into the game's code: the number a
    /// player reports, shown in the main menu's corner and written at the top of the log.
    /// </summary>
    public static string Version => GameVersion.Text;

    /// <summary>The data folder's name and the environment variable that can name another one.</summary>
    public static DataFolderNames DataFolder { get; } = new("Ostrel", "OSTREL_DATA_DIR");

    /// <summary>The game's twelve languages, in the order the save's language index counts them.</summary>
    public static IReadOnlyList<string> Languages { get; } =
    [
        "English", "Chinese (Simplified)", "Chinese (Traditional)", "Japanese", "French (France)", "German",
        "Korean", "Spanish (Spain)", "Russian", "Turkish", "Italian (Italy)", "Portuguese (Brazil)",
    ];
}
