/*
 * Checks the choices a player makes in the menus: frame rate, difficulty and post-processing. Each
 * test stores a record, builds the manager, runs a frame to get through startup, then makes the
 * choice. Effects on the running game are checked at once, while the file is read only after
 * another frame, since the save lands later. The stored progress has to come through unchanged,
 * apart from the setting chosen.
 */
namespace Ostrel.Game.Tests.Flow;

public class SettingsTests
{
    /// <summary>
    /// Each case starts from the opposite stored setting, so a choice that saved nothing would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData("FPS60", 0, 1, 60)]
    [InlineData("FPS30", 1, 0, 30)]
    public void A_frame_rate_choice_keeps_the_stored_progress_and_caps_the_window_at_once(string operation, int before, int after, int rate)
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 2, level: 3, pp: 0, lang: 5, fps: before, high: 9, unlocked: 1));
        f.World.Localization.AddLanguage("German");
        var m = f.Build(m => m.IsMainMenu = true);
        f.Frames(1);

        f.World.Localization.CurrentLanguage = "German";
        Call(m, operation);
        Assert.Equal(rate, f.World.TargetFrameRate);
        // Read before the next frame: the choice has already set the manager to the stored level 3
        // and phase 2, which is C, so the coming save writes that progress back.
        Assert.Equal((Level.Level3, Phase.C), (m.CurrentLevel, m.CurrentPhase));
        f.Frames(1);

        Assert.Equal([2, 3, 0, 5, after, 9, 1, 3, 0], f.SavedValues());
    }

    [Theory]
    [InlineData("SwitchToHardcore", 0, true, 1)]
    [InlineData("SwitchToCasual", 1, false, 0)]
    public void A_difficulty_choice_is_saved_with_the_stored_progress(string operation, int before, bool hardcore, int stored)
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 4, level: 6, fps: 0, hardcore: before));
        var m = f.Build(m => m.IsMainMenu = true);
        f.Frames(1);

        Call(m, operation);
        Assert.Equal(hardcore, m.CasualHardcore);
        // The stored frame rate 0 means 30 and must stay in force through a change of difficulty.
        Assert.Equal(30, f.World.TargetFrameRate);
        f.Frames(1);

        Assert.Equal([4, 6, 1, 0, 0, 0, 0, 3, stored], f.SavedValues());
    }

    /// <summary>
    /// The manager leaves Infinity for the stored Level8 as part of the choice. The save that
    /// follows then writes phase 1 and level 8 with frame rate 0, not 999.
    /// </summary>
    [Fact]
    public void A_settings_choice_in_the_endless_scene_returns_the_manager_to_the_stored_campaign_level()
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 1, level: 8, unlocked: 1));
        var m = f.Build(m => m.CurrentLevel = Level.Infinity);
        f.Frames(1);

        m.FPS30();
        Assert.Equal(Level.Level8, m.CurrentLevel);
        f.Frames(1);
        Assert.Equal((1, 8, 0), (f.SavedValues()[0], f.SavedValues()[1], f.SavedValues()[4]));
    }

    /// <summary>
    /// Both cases assign true, yet the setting flips: 1 becomes 0 and 0 becomes 1. The log digits
    /// are level, phase and new setting, so level 4, phase 3 and setting 0 give "and then 430".
    /// </summary>
    [Theory]
    [InlineData(1, "A4B3C0", "and then 430", 0)]
    [InlineData(0, "Level4Phase3PP1", "and then 431", 1)]
    public void Writing_post_processing_switches_it_saves_and_reloads_the_main_menu(int before, string first, string second, int after)
    {
        using var f = new FlowFixture();
        var menus = 0;
        // Registering the menu with a counter shows how often it is loaded; it is still zero
        // straight after the assignment and one after a frame.
        f.World.Scenes.Register("MainMenu", _ => menus++);
        f.WriteSave(FlowFixture.Record(phase: 3, level: 4, pp: before));
        var m = f.Build(m => m.IsMainMenu = true);
        f.Frames(1);
        Assert.Equal(before == 1, m.postProcessing);

        var lines = f.Lines.Count();
        m.postProcessing = true;
        Assert.Equal([first, "Converted INT to LEVEL", second], f.Lines.Skip(lines).Take(3));
        Assert.Equal(0, menus);
        f.Frames(1);

        Assert.Equal(1, menus);
        Assert.Equal([3, 4, after], f.SavedValues()[..3]);
    }

    /// <summary>
    /// The object is shown when its isHardcore equals the stored difficulty, so true with true and
    /// false with false.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void A_difficulty_object_shows_only_in_its_own_mode_once_the_first_frame_is_over(bool isHardcore, bool hardcore, bool shown)
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 0, level: 1, hardcore: hardcore ? 1 : 0));
        var m = f.Build(m => m.IsMainMenu = true);
        var obj = new GameObject(f.World, "ModeLabel");
        obj.AddComponent(new CasualHardcoreButtonOnOff { GDB = m, isHardcore = isHardcore });
        f.Frames(1);
        Assert.Equal(shown, obj.ActiveSelf);

        // A later switch shows only after the next scene load.
        if (hardcore)
        {
            m.SwitchToCasual();
        }
        else
        {
            m.SwitchToHardcore();
        }

        f.Frames(2);
        Assert.Equal(shown, obj.ActiveSelf);
    }

    /// <summary>
    /// Attribute arguments cannot hold delegates, so operations are passed by name. The name must
    /// match a public method without parameters; otherwise GetMethod returns null and the call
    /// throws.
    /// </summary>
    private static void Call(GeneralDataManager m, string operation) =>
        typeof(GeneralDataManager).GetMethod(operation)!.Invoke(m, null);
}
