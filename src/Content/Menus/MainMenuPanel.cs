using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The main menu: the title, a column of Continue (with a save), New game, Endless mode (once
/// unlocked), Settings, Achievements, Leaderboard, the game's web page and Quit, and the saved best
/// score. The first button shown has the focus, so Enter alone continues or starts a game.
/// </summary>
public static class MainMenuPanel
{
    /// <summary>The page the Website button opens.</summary>
    public const string WebsiteUrl = "https://ostrel.example.org/";

    /// <summary>Builds the menu for the scene's manager and achievement component.</summary>
    public static void Build(World world, GeneralDataManager manager, AchievementManager achievements)
    {
        // The fight in the yard goes on behind a dimmed panel.
        var (canvas, focus) = MenuParts.Panel(world, "MainMenuCanvas", 0, 0.45f);
        var title = Child("Title", canvas, new UIRect { AnchoredPosition = new Vector2(0f, 275f), SizeDelta = new Vector2(800f, 120f) });
        title.AddComponent(new TextLabel { Text = "OSTREL", FontSize = 96f, Alignment = TextAlignment.MiddleCenter, Color = MenuParts.TitleColor });

        var control = new GameObject(world, "MainMenuControl").AddComponent(new MainMenuControl { GDB = manager });
        var confirm = ConfirmDialog.Build(world, "NewGameConfirm", MenuTexts.Term("ConfirmNewGame"), manager.RestartEverything);
        control.NewGameConfirm = confirm;

        // The question is small and the first page a returning player's New game opens: built with the
        // menu. The settings and the pages they open are built the first time the player opens them.
        confirm.EnsureBuilt();
        var settings = SettingsPanel.Build(world, manager, () => { });

        var column = MenuParts.Column(canvas, "MainMenuColumn", 195f, 420f, 540f, 10f);
        var size = new Vector2(400f, 54f);
        var continueButton = MenuParts.Button(column, "ContinueButton", MenuTexts.Term("Continue"), size, control.Continue);
        control.ContinueButton = continueButton.GameObject;
        MenuParts.Button(column, "NewGameButton", MenuTexts.Term("NewGame"), size, control.NewGame);
        var endless = MenuParts.Button(column, "EndlessButton", MenuTexts.Term("Endless"), size, control.Endless);
        endless.GameObject.AddComponent(new InfinityModeDetector { GDB = manager, UI = true });
        MenuParts.Button(column, "SettingsButton", MenuTexts.Term("Settings"), size, () => settings.SetActive(true));
        MenuParts.Button(column, "AchievementsButton", MenuTexts.Term("Achievements"), size, achievements.ShowAchievement);
        MenuParts.Button(column, "LeaderboardButton", MenuTexts.Term("Leaderboard"), size, achievements.ShowLeaderboard);
        var website = MenuParts.Button(column, "WebsiteButton", MenuTexts.Term("Website"), size, () => { });
        var opener = website.GameObject.AddComponent(new OpenURL { URL = WebsiteUrl });
        website.Clicked += opener.OpentheURL;
        MenuParts.Button(column, "QuitButton", MenuTexts.Term("Quit"), size, world.Quit);
        focus.FirstSelected = continueButton;

        var best = Child("BestScore", canvas, new UIRect { AnchoredPosition = new Vector2(470f, -300f), SizeDelta = new Vector2(300f, 90f) });
        MenuParts.Label(best, "BestScoreCaption", MenuTexts.Term("BestScore"), new UIRect { AnchoredPosition = new Vector2(0f, 22f), SizeDelta = new Vector2(300f, 40f) }, 26f, new Color(0.75f, 0.8f, 0.9f));
        var number = Child("BestScoreValue", best, new UIRect { AnchoredPosition = new Vector2(0f, -20f), SizeDelta = new Vector2(300f, 50f) });
        var numberLabel = number.AddComponent(new TextLabel { Text = "0", FontSize = 40f, Alignment = TextAlignment.MiddleCenter, Color = MenuParts.TitleColor });
        number.AddComponent(new UIHiScore { GDB = manager, ScoreAText = numberLabel });

        // The version a player quotes when they report something, small in the bottom-left corner.
        var version = Child("Version", canvas, new UIRect { AnchoredPosition = new Vector2(16f, 10f), SizeDelta = new Vector2(240f, 28f) }.Anchor(Vector2.Zero));
        version.AddComponent(new TextLabel { Text = "v" + GameIdentity.Version, FontSize = 20f, Alignment = TextAlignment.LowerLeft, Color = new Color(0.55f, 0.6f, 0.7f) });
    }
}
