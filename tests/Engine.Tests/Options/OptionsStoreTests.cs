/*
 * Covers the options file from saving to loading: round trips, missing, broken, oversized and
 * handwritten files, and values that must be brought into range. Most tests put a file in the
 * temporary folder, make a world on it, call Options.Load and check Current along with the number
 * of log lines. The later tests step settings, toggle full screen, and follow the pause option
 * into Host, where it decides whether lost focus or an unplugged gamepad asks for a pause.
 */
namespace Ostrel.Engine.Tests.Options;

/// <summary>
/// xUnit makes a new instance for each case, so files written by one row are not in the TempFolder
/// object of the next.
/// </summary>
public sealed class OptionsStoreTests : IDisposable
{
    private readonly TempFolder folder = new("options");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Worlds made here share the test's folder but not their options in memory, so a value seen in
    /// a second world must have come through the file.
    /// </summary>
    private (World World, MemoryLogSink Log) NewWorld()
    {
        var worldSetup = new TestWorld(folder: folder);
        var world = worldSetup.World;
        var log = worldSetup.Log;
        return (world, log);
    }

    [Fact]
    public void Options_survive_a_restart_and_leave_no_temporary_file()
    {
        var (first, _) = NewWorld();
        first.Options.Load();
        var chosen = new GameOptions
        {
            MasterVolume = 0.7f,
            MusicVolume = 0.3f,
            EffectsVolume = 0.5f,
            WindowMode = WindowMode.Fullscreen,
            WindowWidth = 1600,
            WindowHeight = 900,
            VerticalSync = false,
            PauseOnFocusLoss = false,
            ResumeFromLastPhase = true,
            GraphicsQuality = GraphicsQuality.Low,
        };
        first.Options.Set(chosen);

        var (second, log) = NewWorld();
        second.Options.Load();
        Assert.Equal(chosen, second.Options.Current);
        // Loading must also pass the volumes on to the mixer, not just fill Current.
        Assert.Equal(0.3f, second.Audio.Mixer.MusicVolume);
        // A missing file would have logged a line, so an empty log also shows that the file was
        // found.
        Assert.Empty(log.Lines);
        // The options file must be the only one left in the folder once saving is done.
        Assert.Equal([OptionsStore.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(null, "No options file")]
    [InlineData("", "cannot be read")]
    [InlineData("not json at all", "cannot be read")]
    [InlineData("null", "is empty")]
    [InlineData("[1, 2]", "cannot be read")]
    [InlineData("{ \"MasterVolume\": \"loud\" }", "cannot be read")]
    [InlineData("{ \"WindowMode\": \"Sideways\" }", "cannot be read")]
    [InlineData("{ \"MusicVolume\": 0.2", "cannot be read")]
    [InlineData("{ \"MusicVolume\": 0.2 } {}", "cannot be read")]
    [InlineData("{ \"VerticalSync\": 1 }", "cannot be read")]
    [InlineData("{ \"WindowWidth\": 1280.5 }", "cannot be read")]
    [InlineData("{ \"GraphicsQuality\": \"Ultra\" }", "cannot be read")]
    public void A_missing_or_bad_file_gives_the_defaults_with_one_line(string? content, string said)
    {
        // A null row writes nothing and tests the missing file, while the empty string writes a
        // file with no content.
        if (content is not null)
        {
            File.WriteAllText(folder.File(OptionsStore.FileName), content);
        }

        var (world, log) = NewWorld();
        // Starting from 0.1 shows that a failed load really resets the options and does not just
        // leave them alone. Without save: false this call would overwrite the file under test, or
        // create one for the null row.
        world.Options.Set(new GameOptions { MasterVolume = 0.1f }, save: false);
        world.Options.Load();
        Assert.Equal(new GameOptions(), world.Options.Current);
        // The default volume has to replace 0.1 in the mixer too.
        Assert.Equal(1f, world.Audio.Mixer.MasterVolume);
        var line = Assert.Single(log.Lines);
        Assert.Contains(said, line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Values_out_of_range_are_brought_into_it_and_missing_ones_take_their_defaults()
    {
        File.WriteAllText(folder.File(OptionsStore.FileName), "{ \"MasterVolume\": 7, \"EffectsVolume\": -1, \"WindowWidth\": 10, \"WindowMode\": \"Borderless\" }");
        var (world, _) = NewWorld();
        world.Options.Load();
        // 7 becomes 1, -1 becomes 0 and a width of 10 becomes MinimumSide. WindowHeight is not in
        // the file, so it keeps its default, and the valid WindowMode is kept.
        Assert.Equal(new GameOptions { MasterVolume = 1f, EffectsVolume = 0f, WindowWidth = GameOptions.MinimumSide, WindowMode = WindowMode.Borderless }, world.Options.Current);
    }

    [Fact]
    public void A_file_out_of_range_is_written_back_mended_so_the_next_start_reads_it_clean()
    {
        File.WriteAllText(folder.File(OptionsStore.FileName), "{ \"MasterVolume\": 7, \"WindowWidth\": 100000, \"WindowHeight\": 100000 }");
        var (world, _) = NewWorld();
        // No Set follows, so Load itself has to write the mended values back.
        world.Options.Load();

        var (next, log) = NewWorld();
        next.Options.Load();
        Assert.Equal(world.Options.Current, next.Options.Current);
        // Checking the numbers as well guards against both worlds agreeing on wrong values: 7 is
        // cut to 1, and 100000 to MaximumSide on both sides.
        Assert.Equal((1f, GameOptions.MaximumSide, GameOptions.MaximumSide), (next.Options.Current.MasterVolume, next.Options.Current.WindowWidth, next.Options.Current.WindowHeight));
        Assert.DoesNotContain("100000", File.ReadAllText(folder.File(OptionsStore.FileName)), StringComparison.Ordinal);
        // This is the second world's log: the mended file gives it nothing to report.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_huge_file_is_refused_unread_and_kept()
    {
        var path = folder.File(OptionsStore.FileName);
        using (var sparse = File.Create(path))
        {
            // Setting the length gives a file of 50 MiB (52,428,800 bytes) without writing any
            // content.
            sparse.SetLength(50L << 20);
        }

        var (world, log) = NewWorld();
        // Taken after the world is built, so that only Load is measured. The counter covers this
        // thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Options.Load();

        // Less than 1 MiB (1,048,576 bytes) may be allocated, far below the file's size, so
        // reading it whole into memory would fail here.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20);
        Assert.Equal(new GameOptions(), world.Options.Current);
        Assert.Contains("cannot be read", Assert.Single(log.Lines).Message, StringComparison.Ordinal);
        // The refused file keeps its full length; the defaults must not be saved over it.
        Assert.Equal(50L << 20, new FileInfo(path).Length);
    }

    [Theory]
    [InlineData("{ \"WindowMode\": 2, \"VerticalSync\": false }", WindowMode.Fullscreen, false)]
    [InlineData("{ \"WindowMode\": \"borderless\" }", WindowMode.Borderless, true)]
    [InlineData("{ \"WindowMode\": \" 1\" }", WindowMode.Borderless, true)]
    [InlineData("{ \"WindowMode\": 9 }", WindowMode.Windowed, true)]
    [InlineData("{ \"Later\": { \"a\": [1, {}] }, \"VerticalSync\": true, \"VerticalSync\": false }", WindowMode.Windowed, false)]
    [InlineData("\uFEFF{ \"Window\\u004dode\": \"Fullscreen\" }", WindowMode.Fullscreen, true)]
    public void A_file_written_by_hand_is_read_as_written(string content, WindowMode mode, bool verticalSync)
    {
        // WriteAllText adds no byte order mark of its own, so the one in the last row comes from
        // the string. That row also spells the M of WindowMode as a JSON escape, which must still
        // match the name.
        File.WriteAllText(folder.File(OptionsStore.FileName), content);
        var (world, log) = NewWorld();
        world.Options.Load();
        // Text holding a number counts as that number, so " 1" is Borderless, while 9 falls back
        // to Windowed. The unknown "Later" is skipped with all it contains, and of two
        // VerticalSync entries the last one wins.
        Assert.Equal(new GameOptions { WindowMode = mode, VerticalSync = verticalSync }, world.Options.Current);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("{ \"GraphicsQuality\": \"Low\" }", GraphicsQuality.Low)]
    [InlineData("{ \"GraphicsQuality\": \"high\" }", GraphicsQuality.High)]
    [InlineData("{ \"GraphicsQuality\": 0 }", GraphicsQuality.Low)]
    [InlineData("{ \"GraphicsQuality\": 7 }", GraphicsQuality.High)]
    [InlineData("{ \"VerticalSync\": false }", GraphicsQuality.High)]
    public void The_graphics_quality_reads_by_name_or_number_and_an_unknown_one_is_high(string content, GraphicsQuality expected)
    {
        File.WriteAllText(folder.File(OptionsStore.FileName), content);
        var (world, log) = NewWorld();
        world.Options.Load();
        // 0 is a real choice, Low, and must not be taken for a missing value. 7 is no choice and
        // gives High, as does leaving the option out.
        Assert.Equal(expected, world.Options.Current.GraphicsQuality);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(OptionSetting.MasterVolume, 1, "100%")]
    [InlineData(OptionSetting.MasterVolume, -1, "90%")]
    [InlineData(OptionSetting.MusicVolume, -3, "50%")]
    [InlineData(OptionSetting.EffectsVolume, -12, "0%")]
    [InlineData(OptionSetting.WindowMode, 1, "Borderless")]
    [InlineData(OptionSetting.WindowMode, -1, "Full screen")]
    [InlineData(OptionSetting.VerticalSync, 1, "Off")]
    [InlineData(OptionSetting.PauseOnFocusLoss, -1, "Off")]
    [InlineData(OptionSetting.ResumeFromLastPhase, 1, "On")]
    [InlineData(OptionSetting.ResumeFromLastPhase, 2, "Off")]
    [InlineData(OptionSetting.GraphicsQuality, 1, "Low")]
    [InlineData(OptionSetting.GraphicsQuality, -2, "High")]
    public void Settings_rows_step_their_option_and_save_it(OptionSetting setting, int steps, string shown)
    {
        var (world, _) = NewWorld();
        // There is no file yet, so stepping starts from the defaults: MasterVolume at 100% shows
        // 90% after one step down, and stays at 100% after one up.
        world.Options.Load();
        for (var i = 0; i < Math.Abs(steps); i++)
        {
            world.Options.Step(setting, Math.Sign(steps));
        }

        Assert.Equal(shown, world.Options.Describe(setting));
        // No save is called after the steps, so the new world shows the same text only if Step
        // saved the option itself.
        var (reloaded, _) = NewWorld();
        reloaded.Options.Load();
        Assert.Equal(shown, reloaded.Options.Describe(setting));
    }

    [Fact]
    public void Full_screen_toggles_back_to_the_window_and_returns_to_the_mode_last_used()
    {
        var (world, _) = NewWorld();
        world.Options.Set(new GameOptions { WindowMode = WindowMode.Fullscreen });
        world.Options.ToggleFullScreen();
        Assert.Equal(WindowMode.Windowed, world.Options.Current.WindowMode);
        // Current says only Windowed by now, so the mode to return to has to be remembered apart
        // from it.
        world.Options.ToggleFullScreen();
        Assert.Equal(WindowMode.Fullscreen, world.Options.Current.WindowMode);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Losing_focus_or_the_gamepad_asks_for_one_pause_when_the_options_want_it(bool pauseOption, bool expected)
    {
        var (world, _) = NewWorld();
        world.Options.Set(new GameOptions { PauseOnFocusLoss = pauseOption }, save: false);
        var raised = 0;
        world.Host.PauseWanted += () => raised++;

        // Gaining focus must not ask for a pause.
        world.Host.ReportFocus(true);
        Assert.False(world.Host.ConsumePauseRequest());
        world.Host.ReportFocus(false);
        // The second report brings no change of focus, so it must not raise the event again.
        world.Host.ReportFocus(false);
        Assert.Equal(expected, world.Host.ConsumePauseRequest());
        // Consuming the request clears it, so one loss of focus pauses once.
        Assert.False(world.Host.ConsumePauseRequest());
        world.Host.ReportGamepadUnplugged();
        // PauseRequested is read here without consuming, and the unplugged gamepad obeys the same
        // option as focus.
        Assert.Equal(expected, world.Host.PauseRequested);
        // Two when the option is on: one for the first loss of focus and one for the gamepad.
        Assert.Equal(expected ? 2 : 0, raised);
    }
}
