/*
 * Follows the narrator text and the loading card through time, and checks that their texts are
 * complete in every language. NewWorld gives a world with the content registered; a test then
 * loads its scenes, runs a frame so that they settle, and moves on with Frames or GameSeconds.
 * GameSeconds counts the world's own scaled clock, so waits stay right while the narrator slows
 * the game. The text tests need no scene: they walk the tables and, where a term is looked up, ask
 * the world's localization.
 */
namespace Ostrel.Content.Tests.Flow;

/// <summary>The narrator panel of the level scenes and the loading screen drawn over a level.</summary>
public sealed class NarratorAndLoadingTests : IDisposable
{
    private readonly TempFolder folder = new("narrator");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("TestLevel", "Steady, pilot. Fly, and learn how this craft answers you.")]
    [InlineData("InfinityMode", "There is no end here. Only how long you last.")]
    public void Every_level_opens_with_its_narrator_text_three_seconds_in_with_the_game_slowed(string scene, string opening)
    {
        var world = NewWorld(out var log);
        world.Scenes.Load(scene);
        Frames(world, 1);

        // The panel starts inactive, so a plain search would not do here.
        var anchor = world.FindIncludingInactive(NarratorPanel.AnchorName)!;
        var label = world.FindIncludingInactive(NarratorPanel.LabelName)!.GetComponent<TextLabel>()!;
        // The clip's length is in game time: at a fifth of the speed, the 4.5 to 6.5 seconds
        // allowed below mean a clip of 0.9 to 1.3.
        var clip = anchor.GetComponent<AnimationPlayer>()!.Clip!;
        Assert.False(anchor.ActiveSelf);

        // Shown with the game at a fifth of its speed, the clip holds the text about five seconds.
        Assert.InRange(clip.Length / 0.2f, 4.5f, 6.5f);

        // The extra 0.05 carries the clock just past the three second mark.
        GameSeconds(world, 3.05f);
        Assert.True(anchor.ActiveSelf);
        Assert.Equal(opening, label.Text);
        Assert.Equal(0.2f, world.Time.TimeScale, 5);

        // Halfway through the clip the box must be fully opaque, with any fade in behind it and
        // any fade out still to come.
        GameSeconds(world, clip.Length * 0.5f);
        Assert.Equal(1f, anchor.Transform.Find(NarratorPanel.BoxName)!.GameObject.GetComponent<CanvasGroup>()!.Alpha, 3);

        // The second half plus a small margin runs past the clip's end, where the panel must hide
        // and the normal speed return together.
        GameSeconds(world, (clip.Length * 0.5f) + 0.05f);
        Assert.False(anchor.ActiveSelf);
        Assert.Equal(1f, world.Time.TimeScale, 5);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_click_on_the_panel_skips_the_text()
    {
        var world = NewWorld(out _);
        world.Scenes.Load("TestLevel");
        Frames(world, 1);
        GameSeconds(world, 3.05f);
        var box = world.Find(NarratorPanel.BoxName)!;

        // No frame runs between the click and the checks, so the click itself must hide the panel
        // and restore the speed.
        box.GetComponent<Button>()!.Click();
        Assert.False(world.FindIncludingInactive(NarratorPanel.AnchorName)!.ActiveSelf);
        Assert.Equal(1f, world.Time.TimeScale, 5);
    }

    [Theory]
    [InlineData(0, "In the Beginning")]
    [InlineData(999, "Infinity")]
    public void Continuing_shows_the_level_title_over_the_level_for_two_seconds(int savedLevel, string title)
    {
        var world = NewWorld(out var log);
        world.Scenes.Load("MainMenu");
        Frames(world, 1);
        // The menu's first frame has left a save to load; only its level is changed, and it is
        // written back before the manager is told to continue from it.
        var data = SaveSystem.Load(world)!;
        data.SavedLevel = savedLevel;
        SaveSystem.Write(world, data);

        GeneralDataManager.FindIn(world)!.LoadLevelWithLoadingScreen();
        Frames(world, 1);
        // The order matters: the level is loaded first and the loading scene lies over it. Level 0
        // leads to TestLevel and 999 to InfinityMode.
        Assert.Equal([savedLevel == 0 ? "TestLevel" : "InfinityMode", "Loading"], world.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.Equal(title, world.Find("LoadingTitle")!.GetComponent<TextLabel>()!.Text);
        Assert.Equal("Loading", world.Find("LoadingCaption")!.GetComponent<TextLabel>()!.Text);

        var fill = world.Find("LoadingFill")!.GetComponent<UIRect>()!;
        GameSeconds(world, 1f);
        // Halfway through its two seconds the bar must be 45% to 70% full, which leaves its motion
        // free to be uneven; a bar 400 wide may measure 180 to 280.
        Assert.InRange(fill.SizeDelta.X, LoadingScreen.BarWidth * 0.45f, LoadingScreen.BarWidth * 0.7f);
        Assert.Equal(1f, world.Find("LoadingScreen")!.GetComponent<CanvasGroup>()!.Alpha);

        // Together with the second before, 2.1 seconds have passed, so the card's scene must be
        // gone and only the level left.
        GameSeconds(world, 1.1f);
        Assert.Single(world.Scenes.LoadedScenes);
        Assert.Null(world.Find("LoadingScreen"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_veil_thins_while_the_mark_fills_so_the_level_comes_in_behind_the_card()
    {
        var world = NewWorld(out _);
        world.Scenes.Load("TestLevel");
        // Additive loading keeps the level in place under the card, as it is when the player
        // continues a game.
        world.Scenes.Load("Loading", LoadMode.Additive);
        Frames(world, 1);
        var veil = world.Find("LoadingShade")!.GetComponent<Image>()!;
        var card = world.Find("LoadingScreen")!.GetComponent<CanvasGroup>()!;
        Assert.Equal(LoadingScreen.VeilStart, veil.Color.A, 2);

        // Stops 0.05 seconds before the card's own fade begins: by then the veil has to be almost
        // at its thinnest while the card is still fully opaque.
        GameSeconds(world, Loading.ShownSeconds - LoadingScreen.FadeSeconds - 0.05f);
        Assert.InRange(veil.Color.A, LoadingScreen.VeilThin, LoadingScreen.VeilThin + 0.1f);
        Assert.Equal(1f, card.Alpha, 3);
    }

    [Fact]
    public void Started_on_its_own_the_card_shows_and_then_leaves_the_main_menu()
    {
        var world = NewWorld(out var log);
        world.Scenes.Load("Loading");
        Frames(world, 2);

        // The menu comes in under the card at once: its end never leaves an empty screen.
        Assert.Equal(["Loading", "MainMenu"], world.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.Equal("OSTREL", world.Find("LoadingTitle")!.GetComponent<TextLabel>()!.Text);
        Assert.True(world.Find("LoadingScreen")!.ActiveInHierarchy);

        // Once the card's time is over, its scene unloads and the menu beneath stays.
        GameSeconds(world, Loading.ShownSeconds + 0.1f);
        Assert.Equal(["MainMenu"], world.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.NotNull(world.Find("MainMenuCanvas"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Over_a_scene_that_is_no_level_the_loading_screen_shows_the_game_title()
    {
        var world = NewWorld(out _);
        world.Scenes.Load("MainMenu");
        Frames(world, 1);
        world.Scenes.Load("Loading", LoadMode.Additive);
        // Read without running a frame, so the title has to be set while the scene loads.
        Assert.Equal("OSTREL", world.Find("LoadingTitle")!.GetComponent<TextLabel>()!.Text);
    }

    [Fact]
    public void Every_scene_has_six_narrator_lines_short_enough_for_the_panel_in_every_language()
    {
        // Every titled scene, from the test level through the ten campaign levels to the endless mode.
        Assert.Equal(LevelTitles.Scenes, NarratorTexts.Scenes.Select(s => s.Scene));
        foreach (var (scene, texts) in NarratorTexts.Scenes)
        {
            // Sequences are compared in order, so each scene must list its languages in the order
            // of GameIdentity.Languages.
            Assert.Equal(GameIdentity.Languages, texts.Select(t => t.Language));
            foreach (var (language, lines) in texts)
            {
                Assert.Equal(6, lines.Count);
                Assert.All(lines, l => Assert.False(string.IsNullOrWhiteSpace(l), scene + " " + language));
                Assert.All(lines, l => Assert.InRange(l.Trim().Length, 4, 90));
                // A line repeated within one language leaves fewer than six distinct ones and
                // fails.
                Assert.True(lines.Distinct().Count() == 6, scene + " " + language);
            }
        }
    }

    [Fact]
    public void Every_narrator_term_of_every_scene_reads_its_line_in_every_language()
    {
        var world = NewWorld(out var log);
        foreach (var (scene, texts) in NarratorTexts.Scenes)
        {
            foreach (var (language, lines) in texts)
            {
                world.Localization.CurrentLanguage = language;
                // The language is switched first because GetText reads the current one; the terms
                // must come back in the order of the lines.
                Assert.Equal(lines, NarratorTexts.For(scene).Select(t => world.Localization.GetText(t)));
            }
        }

        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Every_language_has_every_title_and_the_caption()
    {
        var world = NewWorld(out _);
        foreach (var (language, texts) in LevelTitles.Texts)
        {
            Assert.Contains(language, GameIdentity.Languages);
            // One text for each scene's title and one more for the caption.
            Assert.Equal(LevelTitles.Scenes.Count + 1, texts.Count);
            Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t), language));
        }

        // Distinct keeps a language listed twice from standing in for a missing one: twelve
        // entries with one repeated give eleven.
        Assert.Equal(12, LevelTitles.Texts.Select(t => t.Language).Distinct().Count());
        Assert.All(LevelTitles.Scenes, s => Assert.True(world.Localization.HasText(LevelTitles.TitleTerm(s)), s));
    }

    [Fact]
    public void Every_language_reads_both_notices_about_the_save_in_its_own_words()
    {
        var world = NewWorld(out _);
        foreach (var language in GameIdentity.Languages)
        {
            world.Localization.CurrentLanguage = language;
            foreach (var (term, english) in new[] { (SavingOffNotice.Term, SavingOffNotice.EnglishText), (BackupSetAsideNotice.Term, BackupSetAsideNotice.EnglishText) })
            {
                Assert.True(world.Localization.TryGetText(term, out var text), $"{term} in {language}");
                // The text must equal the English one for English and differ for every other
                // language, so a translation that merely falls back to English fails.
                Assert.Equal(language == "English", text == english);
            }
        }
    }

    private static void Frames(World world, int count) => new HeadlessHost(world).Run(count);

    /// <summary>
    /// Runs single frames until the game clock has moved on by the given time, overshooting by less
    /// than one frame's step. At a time scale of 0.2, one game second takes five times as many
    /// frames as at full speed. The cap on the loop ends it even if the clock stands still.
    /// </summary>
    private static void GameSeconds(World world, float seconds)
    {
        var start = world.Time.Time;
        var host = new HeadlessHost(world);
        for (var i = 0; i < 100_000 && world.Time.Time - start < seconds; i++)
        {
            host.Run(1);
        }
    }

    private World NewWorld(out MemoryLogSink log)
    {
        var worldSetup = new TestWorld(folder: folder);
        var world = worldSetup.World;
        log = worldSetup.Log;
        GameContent.Register(world);
        return world;
    }
}
