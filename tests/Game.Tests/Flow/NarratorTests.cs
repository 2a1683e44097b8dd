/*
 * Drives the manager's narrator texts through a fixture scene and checks the panel, the label, the
 * time scale and the craft's speeds after chosen spans of time. NarratorScene.GameSeconds advances
 * by game time, which the slow-down itself stretches, so the spans compare directly with the 3
 * second wait and the 1 second clip. Each test runs one frame after the build before it acts or
 * measures. Checks sit slightly before and after a limit, because time moves in whole frames.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>Narrator texts: when they show, the slow-down they cause and give back, skipping, and holding the craft.</summary>
public class NarratorTests
{
    [Fact]
    public void The_opening_text_shows_three_seconds_in_with_the_game_slowed_and_then_goes()
    {
        using var f = new FlowFixture();
        f.Build(m => NarratorScene.Add(f.World, m));
        f.Frames(1);
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);

        // 2.9 seconds is just short of the opening text's 3 second wait; the 0.15 added next
        // brings the time to about 3.05, just past it.
        NarratorScene.GameSeconds(f, 2.9f);
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);
        Assert.Equal(1f, f.World.Time.TimeScale);

        NarratorScene.GameSeconds(f, 0.15f);
        Assert.True(NarratorScene.Anchor(f).ActiveSelf);
        Assert.Equal("Opening", NarratorScene.Label(f));
        Assert.Equal(0.2f, f.World.Time.TimeScale, 6);

        // The clip lasts 1 second of game time. At a scale of 0.2 that is about 5 seconds of
        // unscaled time, so a wait counted in unscaled time would end too early here.
        NarratorScene.GameSeconds(f, NarratorScene.ClipLength + 0.05f);
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);
        Assert.Equal(1f, f.World.Time.TimeScale, 6);
    }

    [Fact]
    public void Skipping_gives_the_speed_back_at_once_and_the_end_of_the_text_does_not_again()
    {
        using var f = new FlowFixture();
        var m = f.Build(m => NarratorScene.Add(f.World, m));
        f.Frames(1);
        // Starting from 0.5 instead of 1 shows that the slow-down multiplies the current speed
        // (0.5 × 0.2 = 0.1) and that a skip returns to the earlier speed, not to a fixed 1.
        f.World.Time.TimeScale = 0.5f;
        m.StartRoutine(m.PhaseB());
        f.Frames(1);
        Assert.Equal(0.1f, f.World.Time.TimeScale, 6);

        m.skipNatrrator();
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);
        Assert.Equal(0.5f, f.World.Time.TimeScale, 6);

        // A second press, or one with no text on screen, changes nothing.
        m.skipNatrrator();
        // Runs past the moment the skipped clip would have ended. Giving the speed back a second
        // time by the same factor would leave 0.5 / 0.2 = 2.5.
        NarratorScene.GameSeconds(f, NarratorScene.ClipLength + 0.1f);
        m.skipNatrrator();
        Assert.Equal(0.5f, f.World.Time.TimeScale, 6);
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);
    }

    /// <summary>
    /// In each row text C starts before text B's 1 second clip is over, so two slow-downs are open
    /// at once or, with skip 1, B's routine is still waiting after its text was skipped.
    /// </summary>
    [Theory]
    // Seconds between the two texts, and which of them is skipped (0: none).
    [InlineData(0.3f, 0)]
    [InlineData(0.3f, 2)]
    [InlineData(0.3f, 1)]
    [InlineData(0f, 0)]
    public void Overlapping_texts_end_at_the_speed_before_the_first(float gap, int skip)
    {
        using var f = new FlowFixture();
        var m = f.Build(m => NarratorScene.Add(f.World, m));
        f.Frames(1);
        f.World.Time.TimeScale = 0.8f;

        m.StartRoutine(m.PhaseB());
        f.Frames(1);
        if (skip == 1)
        {
            m.skipNatrrator();
        }

        // With a gap of 0 this runs no frame, so text C follows one frame after text B.
        NarratorScene.GameSeconds(f, gap);
        m.StartRoutine(m.PhaseC());
        f.Frames(1);
        Assert.Equal("Text C", NarratorScene.Label(f));
        if (skip == 2)
        {
            m.skipNatrrator();
        }

        // This outlasts both clips, since B started first. The end speed must be 0.8 and the
        // replacement message must be logged once in all four rows, with or without a skip.
        NarratorScene.GameSeconds(f, NarratorScene.ClipLength + 0.1f);
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);
        Assert.Equal(0.8f, f.World.Time.TimeScale, 5);

        // The text B routine saw itself replaced, unless a skip had already ended it on screen.
        Assert.Equal(1, f.Count("nope, new one kicked in so I'm not gonna stop the new one"));
    }

    /// <summary>
    /// Text B starts at about 2.5 seconds and would run to 3.5, so the opening text comes up at 3
    /// while B's routine is still waiting. Both routines must finish without leaving the speed
    /// below or above 1.
    /// </summary>
    [Fact]
    public void A_text_replaced_by_the_opening_one_still_gives_its_slow_down_back()
    {
        using var f = new FlowFixture();
        var m = f.Build(m => NarratorScene.Add(f.World, m));
        f.Frames(1);

        // Phase B shows and is skipped before the opening text, still waiting, comes up.
        NarratorScene.GameSeconds(f, 2.5f);
        m.StartRoutine(m.PhaseB());
        f.Frames(1);
        m.skipNatrrator();
        NarratorScene.GameSeconds(f, 0.6f);
        Assert.Equal("Opening", NarratorScene.Label(f));

        // Leads from about 3.1 seconds to 4.2, past the end of both B's clip and the opening
        // text's.
        NarratorScene.GameSeconds(f, NarratorScene.ClipLength + 0.1f);
        Assert.Equal(1f, f.World.Time.TimeScale, 5);
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);
    }

    /// <summary>
    /// Uses the same timing as the test above, but skips the opening text too: a skip spent on text
    /// B must not use up the one for the next text.
    /// </summary>
    [Fact]
    public void The_opening_text_can_be_skipped_after_an_earlier_text_was()
    {
        using var f = new FlowFixture();
        var m = f.Build(m => NarratorScene.Add(f.World, m));
        f.Frames(1);
        NarratorScene.GameSeconds(f, 2.5f);
        m.StartRoutine(m.PhaseB());
        f.Frames(1);
        m.skipNatrrator();
        NarratorScene.GameSeconds(f, 0.6f);
        Assert.Equal(0.2f, f.World.Time.TimeScale, 5);

        m.skipNatrrator();
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);
        Assert.Equal(1f, f.World.Time.TimeScale, 5);
        // By now the waits of both skipped texts have run out, and neither may change the speed
        // again.
        NarratorScene.GameSeconds(f, NarratorScene.ClipLength + 0.1f);
        Assert.Equal(1f, f.World.Time.TimeScale, 5);
    }

    [Fact]
    public void A_language_switch_while_a_text_shows_puts_it_in_the_new_language_and_does_not_leave_the_panel_up()
    {
        using var f = new FlowFixture();
        var m = f.Build(m => NarratorScene.Add(f.World, m));
        // Only text B gets translations, set under its own key before it shows, so the label can
        // change solely through the language switches below.
        f.World.Localization.SetText(m.text[1].Key, "German", "Text B auf Deutsch");
        f.World.Localization.SetText(m.text[1].Key, "Japanese", "日本語のテキストB");
        f.Frames(1);
        m.StartRoutine(m.PhaseB());
        f.Frames(1);
        Assert.Equal("Text B", NarratorScene.Label(f));

        f.World.Localization.CurrentLanguage = "German";
        f.Frames(1);
        Assert.Equal("Text B auf Deutsch", NarratorScene.Label(f));
        f.World.Localization.CurrentLanguage = "Japanese";
        f.Frames(1);
        Assert.Equal("日本語のテキストB", NarratorScene.Label(f));

        // Two switches in the middle of the text must not keep the routine from closing the panel
        // and giving the speed back.
        NarratorScene.GameSeconds(f, NarratorScene.ClipLength + 0.1f);
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);
        Assert.Equal(1f, f.World.Time.TimeScale, 5);
    }

    [Fact]
    public void Without_a_panel_a_text_neither_slows_nor_holds_the_craft()
    {
        using var f = new FlowFixture();
        // The block flag for text C is set but no narrator panel is added. The flag alone must not
        // hold the craft, as there would be no clip whose end releases it.
        var m = f.Build(m => m.NarratorCBlockInput = true);
        f.Frames(1);
        m.StartRoutine(m.PhaseC());
        f.Frames(5);
        Assert.Equal(1f, f.World.Time.TimeScale);
        Assert.Equal(10f, f.Player.GetComponent<PlayerMovement>()!.playerSpeed);
    }

    [Fact]
    public void A_missing_text_is_reported_and_shows_nothing()
    {
        using var f = new FlowFixture();
        var m = f.Build(m =>
        {
            NarratorScene.Add(f.World, m);
            // Keeps texts 0 and 1 only, so phase D's text, index 3, is out of range. The routine
            // must log that and leave panel, speed and craft alone, even with its block flag set.
            m.text = m.text[..2];
            m.NarratorDBlockInput = true;
        });
        f.Frames(1);
        m.StartRoutine(m.PhaseD());
        f.Frames(2);
        Assert.Equal(1f, f.World.Time.TimeScale);
        Assert.False(NarratorScene.Anchor(f).ActiveSelf);
        Assert.Equal(10f, f.Player.GetComponent<PlayerMovement>()!.playerSpeed);
        Assert.Equal(["Narrator text 3 is not in this scene's texts"], f.Log.Errors);
    }

    [Fact]
    public void Starting_without_input_holds_the_craft_until_the_opening_text_has_ended()
    {
        using var f = new FlowFixture();
        f.Build(m =>
        {
            NarratorScene.Add(f.World, m);
            m.StartWithNoInput = true;
        });
        var movement = f.Player.GetComponent<PlayerMovement>()!;
        f.Frames(1);
        Assert.Equal((0f, 0f), (movement.playerSpeed, movement.rotationSpeed));

        // 3 seconds of waiting plus 0.9 of the clip gives 3.9, still before the text ends at 4;
        // the next 0.2 passes that point and the craft gets both speeds back.
        NarratorScene.GameSeconds(f, 3f + (NarratorScene.ClipLength * 0.9f));
        Assert.Equal(0f, movement.playerSpeed);

        NarratorScene.GameSeconds(f, NarratorScene.ClipLength * 0.2f);
        Assert.Equal((10f, 0.5f), (movement.playerSpeed, movement.rotationSpeed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Blocking_input_holds_the_craft_for_its_seconds_and_runs_without_a_craft(bool craft)
    {
        using var f = new FlowFixture();
        var m = f.Build(craft: craft);
        f.Frames(1);
        // The craft is held within this call, before another frame runs, which is why the speed is
        // checked straight after it.
        var handle = m.StartRoutine(m.BlockInput(0.5f));
        var movement = craft ? f.Player.GetComponent<PlayerMovement>() : null;
        // Without a craft, movement is null and the expected value is null too, so the same checks
        // serve both rows; what counts there is that the routine still ends on time and logs no
        // error.
        Assert.Equal(craft ? 0f : (float?)null, movement?.playerSpeed);

        NarratorScene.GameSeconds(f, 0.45f);
        Assert.True(handle.IsRunning);
        Assert.Equal(craft ? 0f : (float?)null, movement?.playerSpeed);

        NarratorScene.GameSeconds(f, 0.1f);
        Assert.False(handle.IsRunning);
        Assert.Equal(craft ? 10f : (float?)null, movement?.playerSpeed);
        Assert.Empty(f.Log.Errors);
    }
}
