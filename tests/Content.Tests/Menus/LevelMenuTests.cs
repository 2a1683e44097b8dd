/*
 * Drives the pause, settings, narrator, lose and win panels of a level through MenuDriver, and
 * checks which panel shows, which button has the focus and how fast time runs. xUnit builds a new
 * instance for each test case, so each case has its own driver and world, and Dispose ends them. A
 * test opens a scene, acts through keys, gamepad or mouse, and looks only after frames have run,
 * as the menus react to input frame by frame. The time scale is the thread through the pause
 * tests: 0.05 while paused, 1 after a resume.
 */
namespace Ostrel.Content.Tests.Menus;

public sealed class LevelMenuTests : IDisposable
{
    private readonly MenuDriver d = new();

    public void Dispose() => d.Dispose();

    [Theory]
    [InlineData("escape", "escape")]
    [InlineData("pad-start", "pad-start")]
    [InlineData("pad-start", "pad-b")]
    [InlineData("escape", "enter")] // Resume has the focus
    public void Escape_or_start_pauses_and_one_resume_gives_the_speed_back(string pause, string resume)
    {
        d.Open("TestLevel");
        Assert.False(d.Shown(PausePanel.Name));
        d.Press(pause);
        Assert.True(d.Shown(PausePanel.Name));
        // Paused time is slowed to 0.05, not stopped, so the scene still creeps on behind the
        // panel. The 5 is the number of decimals compared.
        Assert.Equal(0.05f, d.World.Time.TimeScale, 5);
        Assert.Equal("ResumeButton", d.Focused);

        d.Press(resume);
        Assert.False(d.Shown(PausePanel.Name));
        Assert.Equal(1f, d.World.Time.TimeScale, 5);
    }

    [Fact]
    public void A_level_started_from_the_menu_or_restarted_from_the_pause_panel_pauses_again()
    {
        d.Open("MainMenu");
        d.Press("enter");
        d.Frames(3);
        Assert.Equal("TestLevel", d.Scene);
        // The main menu's focus group has to go with its scene; the level itself starts with none,
        // so the escape below opens the pause panel.
        Assert.Null(d.World.Interface.TopFocusGroup);
        d.Press("escape");
        Assert.True(d.Shown(PausePanel.Name));

        d.FocusOn("RestartLevelButton");
        d.Press("enter");
        d.Frames(3);
        Assert.False(d.Shown(PausePanel.Name));
        d.Press("pad-start");
        Assert.True(d.Shown(PausePanel.Name));
        Assert.Equal(0.05f, d.World.Time.TimeScale, 5);
    }

    [Fact]
    public void Pausing_twice_never_needs_two_resumes()
    {
        d.Open("TestLevel");
        var control = d.World.FindComponent<PauseMenuControl>()!;
        // The second call finds the game paused already. If it remembered the current speed as the
        // one to return to, it would keep 0.05, and the single resume below would give 0.05
        // instead of 1.
        control.PauseGame();
        control.PauseGame();
        d.Press("pad-start");
        Assert.Equal(1f, d.World.Time.TimeScale, 5);

        // The corner button pauses and resumes too.
        d.Click("PauseButton");
        Assert.True(control.IsPaused);
        d.Click("PauseButton");
        Assert.False(control.IsPaused);
        Assert.Equal(1f, d.World.Time.TimeScale, 5);
    }

    /// <summary>
    /// Each row has to end paused, so each has an odd number of steps: pause, or pause, resume,
    /// pause. Two controls held in one frame count as one step; if each counted, "escape+pad-start"
    /// would pause and resume at once and leave the panel hidden.
    /// </summary>
    [Theory]
    [InlineData("escape")]
    [InlineData("escape", "escape", "pad-start")]
    [InlineData("pad-start", "pad-start", "escape")]
    [InlineData("escape+pad-start")]
    [InlineData("escape+pad-start", "escape+pad-start", "escape")]
    public void The_controls_never_pause_twice_so_one_resume_gives_full_speed(params string[] presses)
    {
        d.Open("TestLevel");
        foreach (var press in presses)
        {
            // "a+b" holds both in the same frame.
            d.Hold(press.Split('+'));
        }

        Assert.True(d.Shown(PausePanel.Name));
        Assert.Equal(0.05f, d.World.Time.TimeScale, 5);
        d.Click("ResumeButton");
        Assert.False(d.Shown(PausePanel.Name));
        Assert.Equal(1f, d.World.Time.TimeScale, 5);
    }

    [Theory]
    [InlineData("RestartLevelButton", "TestLevel")]
    [InlineData("PauseMenuButton", "MainMenu")]
    public void The_pause_panel_restarts_the_level_or_leaves_for_the_main_menu(string button, string scene)
    {
        d.Open("TestLevel");
        d.Press("escape");
        d.FocusOn(button);
        d.Press("enter");
        d.Frames(3);
        Assert.Equal(scene, d.Scene);
        // Both ways out start from a paused level, so the slowed time has to be undone on the way,
        // or the next scene would run at 0.05.
        Assert.Equal(1f, d.World.Time.TimeScale, 5);
        // An object of the new scene is looked up as well, which shows that its content was built
        // and not only that the scene's name changed.
        Assert.NotNull(d.World.Find(scene == "MainMenu" ? "NewGameButton" : "Player"));
    }

    [Fact]
    public void Settings_from_the_pause_panel_come_back_to_it()
    {
        d.Open("TestLevel");
        d.Press("escape");
        d.FocusOn("PauseSettingsButton");
        d.Press("enter");
        Assert.True(d.Shown(SettingsPanel.Name));
        Assert.False(d.Shown(PausePanel.Name));

        d.FocusOn("FrameRateButton");
        d.Press("enter");
        // Read from the world rather than the button's label, so the setting has to take effect at
        // once, with the level still paused.
        Assert.Equal(30, d.World.TargetFrameRate);

        // Escape goes back one step only: it closes the settings, not the pause. The focus returns
        // to the button that opened them, and time stays slowed.
        d.Press("escape");
        Assert.True(d.Shown(PausePanel.Name));
        Assert.Equal("PauseSettingsButton", d.Focused);
        Assert.Equal(0.05f, d.World.Time.TimeScale, 5);
    }

    /// <summary>
    /// The unpaused case is the control. The same key held for the same 240 frames must turn the
    /// craft and fire there, or the paused case would pass without proving anything.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Paused_or_in_the_settings_over_the_pause_panel_the_arrows_neither_turn_the_craft_nor_fire(bool paused)
    {
        d.Open("TestLevel");
        if (paused)
        {
            d.Press("escape");
            d.FocusOn("PauseSettingsButton");
            d.Press("enter");
            Assert.True(d.Shown(SettingsPanel.Name));
        }

        var craft = d.World.Find("Player")!;
        var heading = craft.Transform.Rotation;
        var shots = d.World.FindAllWithTag("WeaponA").Count;

        // The arrows step a setting and move between the rows; held, as a player holding them would.
        d.World.Input.Keyboard.SetKey(Key.RightArrow, true);
        d.Frames(240);
        d.World.Input.Keyboard.SetKey(Key.RightArrow, false);
        d.Frames(1);

        // For unit quaternions the dot product is the cosine of half the angle between them, so
        // below 0.9999 means a turn of more than about 1.6 degrees; smaller drift counts as no
        // turn.
        var turned = Quaternion.Dot(heading, craft.Transform.Rotation) < 0.9999f;
        var fired = d.World.FindAllWithTag("WeaponA").Count > shots;
        Assert.Equal(!paused, turned);
        Assert.Equal(!paused, fired);
        if (paused)
        {
            // An upper bound with a little room for rounding: the arrows pressed in the settings
            // must not have sped time up.
            Assert.True(d.World.Time.TimeScale <= 0.05f + 1e-5f);
            d.Press("escape");
            Assert.True(d.Shown(PausePanel.Name));
        }
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("space")]
    [InlineData("pad-a")]
    [InlineData("click")]
    public void Enter_space_a_or_a_click_on_the_panel_skip_the_narrator_text(string press)
    {
        d.Open("TestLevel");
        // Waits until the text is on screen, as a press before that would have nothing to skip.
        var panel = NarratorPanel();
        if (press == "click")
        {
            // The full name is needed because this class has a method called NarratorPanel, which
            // hides the type of that name here.
            d.Click(global::Ostrel.Content.NarratorPanel.BoxName);
        }
        else
        {
            d.Press(press);
        }

        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void While_paused_the_keys_belong_to_the_pause_panel_not_the_narrator()
    {
        d.Open("TestLevel");
        var panel = NarratorPanel();
        d.Press("escape");
        // Space skips the narrator's text in an unpaused level, as the test above shows, so a
        // panel still active here means the pause panel kept the key.
        d.Press("space");
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void The_lose_panel_takes_the_focus_and_retries_the_level()
    {
        d.Open("TestLevel");
        // Losing the player's root object is what brings up the lose panel; the two frames give
        // the level time to notice.
        d.World.Destroy(d.World.Find("PlayerRoot"));
        d.Frames(2);
        Assert.True(d.Shown("TryAgain"));
        Assert.Equal("RetryButton", d.Focused);

        // No pausing over the panel; Enter retries.
        d.Press("escape");
        Assert.False(d.Shown(PausePanel.Name));
        d.Press("enter");
        d.Frames(3);
        Assert.Equal("TestLevel", d.Scene);
        Assert.False(d.Shown("TryAgain"));
    }

    [Fact]
    public void The_win_panel_shows_next_once_the_level_script_fills_its_hook_and_takes_one_choice()
    {
        // The development arena's stand-in boss has no level script behind it.
        d.Open(FlowScenes.ArenaSceneName);
        d.World.Destroy(d.World.Find("Boss"));
        d.Frames(2);
        Assert.True(d.Shown("YouWin"));
        // Next stays hidden while nothing fills the hook, so Retry has the focus. Once the hook is
        // set below, one more frame shows the button although the panel is already open.
        Assert.False(d.Shown("NextButton"));
        Assert.Equal("YouWinRetryButton", d.Focused);

        var (next, retry) = (0, 0);
        var hooks = d.World.FindComponent<LevelPanelHooks>()!;
        hooks.Next = () => next++;
        hooks.Retry = () => retry++;
        d.Frames(1);
        Assert.True(d.Shown("NextButton"));
        d.Click("NextButton");
        Assert.Equal(1, next);

        // The way out has begun: no second Next, and no Retry or Main menu on top of it.
        d.Click("NextButton");
        d.Press("enter");
        d.Click("YouWinRetryButton");
        d.Click("YouWinMenuButton");
        d.Frames(2);
        // The hooks here only count, so the scene stays put after Next. The frames before this
        // give a wrongly accepted Retry or Main menu time to show, as a count or as another scene.
        Assert.Equal((1, 0), (next, retry));
        Assert.Equal(FlowScenes.ArenaSceneName, d.Scene);
    }

    [Fact]
    public void The_win_panel_leads_to_the_main_menu()
    {
        d.Open(FlowScenes.ArenaSceneName);
        d.World.Destroy(d.World.Find("Boss"));
        d.Frames(2);
        d.Click("YouWinMenuButton");
        d.Frames(2);
        Assert.Equal("MainMenu", d.Scene);
    }

    // The level's narrator panel as it shows a text: a rectangle at the bottom of a canvas.
    // The scene's own panel, once its opening text is on screen.
    private GameObject NarratorPanel()
    {
        // The pattern also matches a null anchor, so the loop waits for the anchor to exist as
        // well as to be active. It stops at the first frame that shows it, or gives up after 600.
        for (var i = 0; i < 600 && d.Manager.NarratorAnchor is not { ActiveSelf: true }; i++)
        {
            d.Frames(1);
        }

        var anchor = d.Manager.NarratorAnchor!;
        Assert.True(anchor.ActiveSelf, "the opening text shows");
        return anchor;
    }
}
