/*
 * Runs the program where no window can open and judges it from outside, by its exit code, its
 * console text and the files it leaves. Two tests take the display away or name one that does not
 * answer; the others pass --headless, so the display plays no part in their result. Each test
 * gives the program a data folder inside its own TempFolder, so no log or option carries over from
 * one run to the next.
 */
using System.Text.RegularExpressions;

namespace Ostrel.Desktop.Tests.Program;

/// <summary>What the program does where no window can be shown: these need no display.</summary>
public sealed class StartWithoutDisplayTests
{
    [Fact]
    public void Without_a_display_it_says_so_suggests_headless_and_exits_with_an_error_instead_of_crashing()
    {
        using var data = new TempFolder();

        // Both variables are overridden because either one, X11's or Wayland's, could lead the
        // program to a real display on the machine that runs the tests.
        var run = ProgramRunner.Run(["--scene", "Showroom", "--data-dir", data.Path], new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(3, run.ExitCode);
        Assert.Contains("cannot open its window", run.Errors, StringComparison.Ordinal);
        Assert.Contains("--headless", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_display_that_does_not_answer_is_refused_the_same_way()
    {
        using var data = new TempFolder();
        // DISPLAY has a value here, so checking that it is set is not enough: the refusal has to
        // come from trying to reach display 987.
        var run = ProgramRunner.Run(["--data-dir", data.Path], new Dictionary<string, string?> { ["DISPLAY"] = ":987" });

        Assert.Equal(3, run.ExitCode);
        Assert.Contains("--headless", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void Headless_it_runs_the_frames_and_writes_the_log_to_the_console_and_the_data_folder()
    {
        using var folder = new TempFolder();
        // None of these three levels exists yet, so the program has to make the whole path, not
        // just its last folder.
        var data = folder.File(Path.Combine("not", "there", "yet"));

        var run = ProgramRunner.Run(["--headless", "--frames", "10", "--scene", "Showroom", "--data-dir", data, "--stats"], new Dictionary<string, string?> { ["DISPLAY"] = null });

        Assert.Equal(0, run.ExitCode);
        Assert.True(Directory.Exists(data), "the data folder is created");
        var log = Path.Combine(data, "Ostrel.log");
        Assert.True(File.Exists(log));
        // The stats lines go to the console but not into the log, so they are dropped before the
        // two are compared.
        var printed = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => !l.StartsWith("stats ", StringComparison.Ordinal));
        // The file's lines are the console's after their time and frame stamp.
        var filed = File.ReadAllLines(log).Select(l => Regex.Replace(l, @"^\d+\.\d{3} s, frame \d+: ", string.Empty));
        // A filed line such as "0.016 s, frame 1: ready" has been cut to "ready" by now; the same
        // lines must come in the same order.
        Assert.Equal(filed, printed);
        Assert.Matches(@"(?m)^stats frames=\d+ warmup=\d+ frame_ms_p50=", run.Output);
    }

    [Fact]
    public void Without_the_option_the_environment_variable_names_the_data_folder()
    {
        using var folder = new TempFolder();
        var data = folder.File("from-environment");

        var run = ProgramRunner.Run(["--headless", "--frames", "2", "--scene", "Showroom"], new Dictionary<string, string?> { ["OSTREL_DATA_DIR"] = data });

        Assert.Equal(0, run.ExitCode);
        Assert.True(File.Exists(Path.Combine(data, "Ostrel.log")), "the log is written into the folder the variable names");
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_the_known_ones()
    {
        using var data = new TempFolder();
        var run = ProgramRunner.Run(["--headless", "--frames", "1", "--scene", "Nowhere", "--data-dir", data.Path]);

        // Code 2 tells a bad scene name from a missing display, which gives 3.
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("Showroom", run.Errors, StringComparison.Ordinal);
    }
}
