namespace Ostrel.Content;

/// <summary>
/// The texts of the menus and panels ("Menu/…") and of the game service's screens ("GameService/…"),
/// in each of the game's twelve languages. "Menu/ThisLanguage" is each language's own name for itself.
/// </summary>
public static partial class MenuTexts
{
    /// <summary>The menus' string table.</summary>
    public const string Table = "Menu";

    /// <summary>The game service screens' string table (its terms are the English texts).</summary>
    public const string ServiceTable = "GameService";

    /// <summary>The menus' terms, in the order of the texts in <see cref="Texts"/>.</summary>
    public static IReadOnlyList<string> Terms { get; } =
    [
        "Continue", "NewGame", "Endless", "Settings", "Achievements", "Leaderboard", "Website", "Quit", "BestScore",
        "Language", "FrameRate", "Fps30", "Fps60", "PostProcessing", "On", "Off", "Difficulty", "Casual", "Hardcore",
        "ResetSave", "Reset", "Back", "Yes", "No", "ConfirmNewGame", "ConfirmReset",
        "Paused", "Resume", "RestartLevel", "MainMenu", "TryAgain", "YouWin", "Retry", "Next", "ThisLanguage",
        "ResetAchievements", "ConfirmResetAchievements",
    ];

    /// <summary>The game service screens' terms, in the order of the texts in <see cref="ServiceTexts"/>.</summary>
    public static IReadOnlyList<string> ServiceTerms { get; } = ["Leaderboard", "Achievements", "No scores yet", "No achievements yet", "Close"];

    /// <summary>A reference to a menu term.</summary>
    public static LocalizedString Term(string term) => new(Table, term);

    /// <summary>Gives the localisation every text of the menus and the game service's screens.</summary>
    public static void Register(Localization localization)
    {
        localization.AddTextSource(language => Fill(localization, language), Table, ServiceTable);
    }

    // One language's texts, set the first time the game needs that language.
    private static void Fill(Localization localization, string wanted)
    {
        TextTables.Fill(localization, wanted, Table, Terms, Texts);
        TextTables.Fill(localization, wanted, ServiceTable, ServiceTerms, ServiceTexts);
        TextTables.Fill(localization, wanted, ServiceTable, AchievementNames.Terms, AchievementNames.Texts);
    }
}
