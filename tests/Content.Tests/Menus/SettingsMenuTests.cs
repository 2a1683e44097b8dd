/*
 * Plays the settings menu as a player would, with keys, pad buttons and clicks, and checks what is
 * shown, what has the focus, what the world uses and what is saved. Tests that need a certain save
 * write it before OpenSettings, because the menu reads it on opening. OpenSettings leaves the
 * focus on LanguageButton, from where each test moves on. d.Saved() returns the save as nine
 * numbers, and the tests rely on their order: phase, level, post-processing, language, frame rate
 * and high score come first, difficulty last.
 */
namespace Ostrel.Content.Tests.Menus;

public sealed class SettingsMenuTests : IDisposable
{
    private readonly MenuDriver d = new();

    public void Dispose() => d.Dispose();

    /// <summary>
    /// The numbers 0 to 11 index GameIdentity.Languages, the "Language0" to "Language11" buttons
    /// and LanguagePicker.OwnNames alike, so the three must keep the same order.
    /// </summary>
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, 12)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Choosing_a_language_changes_every_text_on_screen_at_once_and_stores_its_index(int index)
    {
        d.Save(phase: 1, level: 3, fps: 0, high: 7);
        OpenSettings();
        d.Press("enter");
        Assert.True(d.Shown(LanguagePicker.Name));
        Assert.Equal("Language0", d.Focused);

        d.Click("Language" + index);
        var language = GameIdentity.Languages[index];
        Assert.Equal(language, d.World.Localization.CurrentLanguage);
        // Only the fourth number, the language, may differ from the save written above: choosing
        // language 5 gives 1, 3, 1, 5, 0, 7, 0, 3, 0.
        Assert.Equal([1, 3, 1, index, 0, 7, 0, 3, 0], d.Saved());

        // Every label on screen that shows a term now shows it in the new language, the main menu's
        // behind the list too (hidden ones catch up as they are shown).
        var labels = AllLabels().Where(l => l.IsActiveAndEnabled && l.GetComponent<LocalizedLabel>() is not null).ToList();
        Assert.True(labels.Count >= 10, labels.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // This label belongs to the main menu behind the picker, so finding it proves that the
        // check reaches beyond the open page.
        Assert.Contains(labels, l => l.GameObject.Name == "NewGameButtonLabel");
        var texts = MenuTexts.Texts.Single(t => t.Language == language).Texts;
        foreach (var label in labels)
        {
            var term = label.GetComponent<LocalizedLabel>()!.Term;
            Assert.Equal(d.World.Localization.GetText(term.Key), label.Text);
            Assert.DoesNotContain("[", label.Text, StringComparison.Ordinal);
        }

        // Terms and a language's Texts are parallel lists: the position of a term in the first is
        // the position of its text in the second.
        Assert.Equal(texts[MenuTexts.Terms.ToList().IndexOf("Settings")], d.Text("SettingsTitle"));
        Assert.Equal(texts[MenuTexts.Terms.ToList().IndexOf("ThisLanguage")], d.Text("LanguageButtonLabel"));
        Assert.Equal(LanguagePicker.OwnNames[index], texts[MenuTexts.Terms.ToList().IndexOf("ThisLanguage")]);
        Assert.Equal(MenuParts.TitleColor, d.World.Find("Language" + index + "Label")!.GetComponent<TextLabel>()!.Color);
        // The line above proves that the chosen language is highlighted; this one proves that no
        // other is, so the previous highlight has been removed.
        Assert.Single(Enumerable.Range(0, 12), i => d.World.Find("Language" + i + "Label")!.GetComponent<TextLabel>()!.Color == MenuParts.TitleColor);
        Assert.Empty(d.Log.Errors);
    }

    [Fact]
    public void The_frame_rate_button_shows_the_rate_in_force_and_switches_it_at_once()
    {
        d.Save(phase: 2, level: 3, fps: 1);
        OpenSettings();
        Assert.True(d.Shown("FPS60button"));
        Assert.False(d.Shown("FPS30button"));
        Assert.Equal(60, d.World.TargetFrameRate);

        d.FocusOn("FrameRateButton");
        d.Press("enter");
        Assert.Equal(30, d.World.TargetFrameRate);
        Assert.True(d.Shown("FPS30button"));
        Assert.False(d.Shown("FPS60button"));
        Assert.Equal("FrameRateButton", d.Focused);
        // The fifth number has gone from 1 to 0, which stands for 30 frames a second; the four
        // before it are unchanged.
        Assert.Equal([2, 3, 1, 0, 0], d.Saved()[..5]);
    }

    [Fact]
    public void Option_rows_step_with_left_and_right_and_stay_at_the_top_when_chosen_there()
    {
        OpenSettings();
        d.FocusOn("OptionMasterVolumeButton");
        var start = d.World.Options.Current.MasterVolume;

        d.Press("left");
        Assert.Equal(start - 0.1f, d.World.Options.Current.MasterVolume, 3);
        Assert.Equal("OptionMasterVolumeButton", d.Focused);
        // The first press undoes the step to the left and the second goes one above the start, or
        // stays at 1 if the start was the top. From 0.8 the volume goes 0.7, 0.8, 0.9; from 1 it
        // goes 0.9, 1, 1.
        d.Press("right", "right");
        Assert.Equal(MathF.Min(1f, start + 0.1f), d.World.Options.Current.MasterVolume, 3);

        // Steps of 0.1 add up with rounding errors, so the top is recognised just below 1 instead
        // of by equality.
        while (d.World.Options.Current.MasterVolume < 0.999f)
        {
            d.Press("right");
        }

        // Choosing a volume at its top must not mute the game.
        d.Press("enter");
        Assert.Equal(1f, d.World.Options.Current.MasterVolume, 3);
        Assert.Equal("OptionMasterVolumeButton", d.Focused);
        Assert.Empty(d.Log.Errors);
    }

    [Fact]
    public void The_difficulty_button_switches_between_casual_and_hardcore()
    {
        OpenSettings();
        Assert.True(d.Shown("CasualLabel"));
        Assert.False(d.Shown("HardcoreLabel"));

        d.FocusOn("DifficultyButton");
        d.Press("pad-a");
        Assert.True(d.Manager.CasualHardcore);
        Assert.True(d.Shown("HardcoreLabel"));
        Assert.Equal(1, d.Saved()[8]);

        d.Press("pad-a");
        Assert.False(d.Manager.CasualHardcore);
        Assert.True(d.Shown("CasualLabel"));
        Assert.Equal(0, d.Saved()[8]);
    }

    [Fact]
    public void The_post_processing_button_switches_it_and_the_reloaded_menu_draws_the_new_setting()
    {
        d.Save(phase: 0, level: 2, pp: 1);
        OpenSettings();
        Assert.True(d.Shown("PPOffbutton"));
        Assert.True(d.Shown("DepthOfField"));

        d.Click("PostProcessingButton");
        // The switch reloads the main menu, which needs some frames to come up; the checks below
        // look at the new scene, where the settings are closed again.
        d.Frames(3);
        Assert.Equal(0, d.Saved()[2]);
        Assert.Equal("MainMenu", d.Scene);
        Assert.False(d.Shown(SettingsPanel.Name));
        // Find passes over inactive objects while FindIncludingInactive does not, so the two lines
        // together say that the object is there but switched off.
        Assert.Null(d.World.Find("DepthOfField"));
        Assert.False(d.World.FindIncludingInactive("DepthOfField")!.ActiveSelf);
    }

    [Fact]
    public void Resetting_the_save_asks_first_then_writes_a_fresh_game_keeping_the_language_and_difficulty()
    {
        d.Save(phase: 4, level: 7, lang: 0, high: 99, unlocked: 1, hardcore: 1);
        OpenSettings();
        d.FocusOn("ResetButton");
        d.Press("enter");
        // The question opens with the focus on No, so a second enter declines and the saved level
        // is still 7.
        Assert.Equal("ResetConfirmNo", d.Focused);
        d.Press("enter");
        Assert.Equal(7, d.Saved()[1]);

        d.FocusOn("ResetButton");
        // Enter opens the question again, left moves from No to the confirming button, and enter
        // accepts.
        d.Press("enter", "left", "enter");
        d.Frames(2);
        // Phase, level and high score fall back to 0, while the last number keeps the difficulty
        // of 1 that was saved before the reset.
        Assert.Equal([0, 0, 1, 0, 0, 0, 0, 3, 1], d.Saved());
        Assert.Equal("MainMenu", d.Scene);
    }

    [Fact]
    public void Resetting_the_achievements_asks_first_then_clears_them_with_the_game_service()
    {
        var service = (LocalGameService)d.World.GameService;
        service.SubmitAchievement("Level1Clear", 100, showBanner: false);
        OpenSettings();
        d.FocusOn("ResetAchievementsButton");
        d.Press("enter");
        Assert.Equal("ResetAchievementsConfirmNo", d.Focused);
        d.Press("enter");
        // Declining must leave the one achievement submitted above in place, otherwise the later
        // check for an empty list would prove nothing about confirming.
        Assert.Single(service.Achievements);

        d.FocusOn("ResetAchievementsButton");
        d.Press("enter", "left", "enter");
        Assert.Empty(service.Achievements);
        Assert.False(d.Shown("ResetAchievementsConfirm"));
    }

    /// <summary>
    /// Each press closes just one layer and gives the focus back to the button that opened it:
    /// picker to LanguageButton, then settings to SettingsButton.
    /// </summary>
    [Theory]
    [InlineData("escape")]
    [InlineData("pad-b")]
    public void Back_leaves_the_settings_and_the_main_menu_has_the_focus_again(string press)
    {
        OpenSettings();
        d.Press("enter");
        Assert.True(d.Shown(LanguagePicker.Name));
        d.Press(press);
        Assert.False(d.Shown(LanguagePicker.Name));
        Assert.Equal("LanguageButton", d.Focused);

        d.Press(press);
        Assert.False(d.Shown(SettingsPanel.Name));
        Assert.Equal("SettingsButton", d.Focused);
    }

    private void OpenSettings()
    {
        d.Open("MainMenu");
        d.FocusOn("SettingsButton");
        d.Press("enter");
        Assert.True(d.Shown(SettingsPanel.Name));
        Assert.Equal("LanguageButton", d.Focused);
    }

    /// <summary>
    /// Hidden labels are included, so callers that mean the screen must filter by
    /// IsActiveAndEnabled. OfType drops the nulls of objects without a label.
    /// </summary>
    private IEnumerable<TextLabel> AllLabels()
    {
        var all = new List<GameObject>();
        d.World.AllObjects(all);
        return all.Select(o => o.GetComponent<TextLabel>()).OfType<TextLabel>();
    }
}
