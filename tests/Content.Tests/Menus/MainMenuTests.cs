/*
 * Tests the main menu from the outside: MenuDriver may first write a save, then opens the scene,
 * presses buttons, and the test reads the focus, the scene, the save or the game service's
 * screens. A save has to be written before Open, because the menu chooses its buttons and focus
 * from it as it comes up. The last two tests check texts instead, going through the languages one
 * at a time. Each case runs on its own driver and save folder.
 */
namespace Ostrel.Content.Tests.Menus;

public sealed class MainMenuTests : IDisposable
{
    private readonly MenuDriver d = new();

    public void Dispose() => d.Dispose();

    [Fact]
    public void On_a_first_start_new_game_has_the_focus_and_enter_alone_starts_the_campaign()
    {
        d.Open("MainMenu");
        Assert.False(d.Shown("ContinueButton"));
        Assert.False(d.Shown("EndlessButton"));
        Assert.Equal("NewGameButton", d.Focused);

        d.Press("enter");
        d.Frames(2);
        Assert.Equal("TestLevel", d.Scene);
        // The first two values of a save are the phase and the level, so starting the campaign has
        // to leave both at zero.
        Assert.Equal([0, 0], d.Saved()[..2]);
    }

    [Fact]
    public void Moving_the_highlight_is_heard_once_per_move_and_the_menu_coming_up_is_not_a_move()
    {
        d.Open("MainMenu");
        // The library may have no counts for a sound that was not requested yet, so null is read
        // as zero. Giving the first button its focus must not count as a move.
        Assert.Equal(0, d.World.Audio.Library.Counts(GameSounds.MenuMove)?.Requested ?? 0);

        d.Press("down", "down");

        Assert.Equal(2, d.World.Audio.Library.Counts(GameSounds.MenuMove)!.Requested);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("pad-a")]
    public void With_a_save_continue_has_the_focus_and_continues_it(string press)
    {
        d.Save(phase: 3, level: 999, unlocked: 1);
        d.Open("MainMenu");
        Assert.True(d.Shown("ContinueButton"));
        Assert.True(d.Shown("EndlessButton"));
        Assert.Equal("ContinueButton", d.Focused);

        d.Press(press);
        d.Frames(2);
        Assert.Equal("InfinityMode", d.Scene);
    }

    /// <summary>
    /// Phase and level are the same in both rows, so only the unlock flag can make the difference.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_menu_opens_with_the_unlocked_sequence_only_once_the_endless_mode_is_unlocked(int unlocked, bool sequence)
    {
        d.Save(phase: 3, level: 7, unlocked: unlocked);
        d.Open("MainMenu");
        d.Frames(1);
        Assert.Equal(sequence, d.Log.Messages.Contains("InfinityUnlockedUISequence"));
        Assert.Equal(sequence, d.Shown("EndlessButton"));
    }

    [Fact]
    public void A_new_game_over_real_progress_asks_first_and_no_is_the_safe_answer()
    {
        d.Save(phase: 2, level: 999, high: 40, unlocked: 1);
        d.Open("MainMenu");
        d.FocusOn("NewGameButton");
        d.Press("enter");
        Assert.True(d.Shown("NewGameConfirm"));
        Assert.Equal("NewGameConfirmNo", d.Focused);

        // Escape (or No) leaves everything as it was.
        d.Press("escape");
        Assert.False(d.Shown("NewGameConfirm"));
        Assert.Equal("NewGameButton", d.Focused);
        Assert.Equal("MainMenu", d.Scene);
        // Value 1 is the level. It is still 999, so asking the question alone has written nothing
        // over the progress.
        Assert.Equal(999, d.Saved()[1]);

        // Enter asks again with No focused, left moves to the other answer, and the last Enter
        // confirms it.
        d.Press("enter", "left", "enter");
        d.Frames(2);
        Assert.Equal("TestLevel", d.Scene);
        var saved = d.Saved();
        // Phase and level go back to 0, while the high score (value 5) and the unlock (value 6)
        // outlive the new game.
        Assert.Equal((0, 0, 40, 1), (saved[0], saved[1], saved[5], saved[6]));
    }

    [Fact]
    public void A_new_game_from_the_first_level_needs_no_question()
    {
        // The phase is 3 but the level is 0, and the game starts without asking, so the phase
        // alone does not count as progress to lose.
        d.Save(phase: 3, level: 0);
        d.Open("MainMenu");
        d.Click("NewGameButton");
        d.Frames(2);
        Assert.Equal("TestLevel", d.Scene);
    }

    [Theory]
    [InlineData("AchievementsButton", "Achievements")]
    [InlineData("LeaderboardButton", "Leaderboard")]
    public void Achievements_and_leaderboard_open_the_game_service_screens_which_b_closes(string button, string screen)
    {
        d.Save(phase: 0, level: 2, high: 20);
        d.Open("MainMenu");
        d.FocusOn(button, "pad-down");
        d.Press("pad-a");
        Assert.Equal(screen, d.Service.Screens.OpenScreen);
        Assert.Contains(d.Service.Screens.Lines, l => l.StartsWith(screen == "Achievements" ? "Noah" : "InfinityHiScore", StringComparison.Ordinal));
        if (screen == "Achievements")
        {
            Assert.Contains(d.Service.Screens.Lines, l => l.StartsWith("In the Beginning   100%", StringComparison.Ordinal));
        }

        d.Press("pad-b");
        // The language changes while the screen is closed, so opening it again has to look the
        // names up afresh rather than show the earlier lines.
        d.World.Localization.CurrentLanguage = "German";
        d.FocusOn(button, "pad-down");
        d.Press("pad-a");
        if (screen == "Achievements")
        {
            // Each achievement by its name in the player's language, not its id.
            Assert.Contains(d.Service.Screens.Lines, l => l.StartsWith("Im Anfang   100%", StringComparison.Ordinal));
            Assert.DoesNotContain(d.Service.Screens.Lines, l => l.StartsWith("InTheBeginning", StringComparison.Ordinal));
        }

        d.Press("pad-b");
        Assert.Null(d.Service.Screens.OpenScreen);
        Assert.Equal(button, d.Focused);
    }

    [Fact]
    public void The_menu_shows_the_best_score_in_points_the_version_and_the_web_link_opens_the_game_page()
    {
        var opened = new List<Uri>();
        // Collects the address in a list, so that the click opens no browser.
        d.World.Device.UrlOpener = opened.Add;
        d.Save(phase: 0, level: 4, high: 12);
        d.Open("MainMenu");
        // The save holds 12 and the label reads 1284: the menu shows the score converted to
        // points, not the stored number.
        Assert.Equal("1284", d.Text("BestScoreValue"));
        Assert.Equal("v" + GameIdentity.Version, d.Text("Version"));
        Assert.Matches(@"^\d+\.\d+\.\d+$", GameIdentity.Version);

        d.Click("WebsiteButton");
        Assert.Equal([new Uri(MainMenuPanel.WebsiteUrl)], opened);
    }

    [Fact]
    public void Quit_ends_the_game()
    {
        d.Open("MainMenu");
        d.FocusOn("QuitButton", "up");
        d.Press("enter");
        // Quitting only raises a request on the world, which is why the test can go on and read
        // it.
        Assert.True(d.World.QuitRequested);
    }

    [Theory]
    [InlineData("MainMenu")]
    [InlineData("TestLevel")]
    [InlineData("InfinityMode")]
    public void Every_label_of_a_scene_names_a_term_that_has_a_text_in_all_twelve_languages(string scene)
    {
        d.Open(scene);
        var all = new List<GameObject>();
        d.World.AllObjects(all);
        // Objects without a label give null, which OfType drops. Distinct keeps a term shared by
        // several labels from being checked twice.
        var terms = all.Select(o => o.GetComponent<LocalizedLabel>()).OfType<LocalizedLabel>().Select(l => l.Term.Key).Distinct().ToList();
        // Assert.All passes on an empty list, so this floor keeps the test from succeeding when no
        // labels are found.
        Assert.True(terms.Count >= 10, string.Join(", ", terms));
        foreach (var language in GameIdentity.Languages)
        {
            d.World.Localization.CurrentLanguage = language;
            Assert.All(terms, term => Assert.True(d.World.Localization.HasText(term), $"{term} in {language}"));
        }
    }

    [Fact]
    public void Every_text_of_the_menus_exists_in_all_twelve_languages()
    {
        foreach (var language in GameIdentity.Languages)
        {
            d.World.Localization.CurrentLanguage = language;
            foreach (var term in MenuTexts.Terms)
            {
                Assert.True(d.World.Localization.HasText(MenuTexts.Table + "/" + term), $"{term} in {language}");
            }

            // The achievement names are kept in the game service's table, apart from the menu's
            // own.
            foreach (var term in MenuTexts.ServiceTerms.Concat(AchievementNames.Terms))
            {
                Assert.True(d.World.Localization.HasText(MenuTexts.ServiceTable + "/" + term), $"{term} in {language}");
            }
        }

        // The lookups above ask only whether a text exists. These counts check the lists
        // themselves, so a missing or surplus text in one language shows up here.
        Assert.Equal(12, MenuTexts.Texts.Select(t => t.Language).Distinct().Count());
        Assert.All(MenuTexts.Texts, t => Assert.Equal(MenuTexts.Terms.Count, t.Texts.Count));
        Assert.Equal(GameIdentity.Languages.Order(), AchievementNames.Texts.Select(t => t.Language).Order());
        Assert.All(AchievementNames.Texts, t => Assert.Equal(AchievementNames.Ids.Count, t.Texts.Count));
    }
}
