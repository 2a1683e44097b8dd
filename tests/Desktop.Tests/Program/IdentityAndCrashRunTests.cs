/*
 * Runs the built program as a child process through ProgramRunner, then checks its exit code, its
 * printed streams and the files it left in a temporary data folder. The headless tests take
 * DISPLAY away from the child, while the window test keeps it and skips when there is none. Both
 * crash tests use --crash-test and expect exit code 70 with a single report. The headless one
 * reads that report's text, and the window one counts coloured pixels in a screenshot of the
 * notice.
 */
namespace Ostrel.Desktop.Tests.Program;

/// <summary>The real program's version, the log's first line, and what a crash leaves behind and shows.</summary>
[Collection(Ostrel.Desktop.Tests.Program.WindowTurns.Name)] // its crash notice opens a window: it takes its turn
public sealed class IdentityAndCrashRunTests
{
    /// <summary>
    /// The null value makes ProgramRunner remove the variable from the child's environment instead
    /// of setting it to something, so these runs must manage without a display even on a desktop.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null };

    [Fact]
    public void The_version_option_prints_the_games_version_and_the_log_starts_with_it()
    {
        using var data = new TempFolder();

        var version = ProgramRunner.Run(["--version"], NoDisplay);
        var run = ProgramRunner.Run(["--headless", "--frames", "3", "--data-dir", data.Path], NoDisplay);

        Assert.Equal((0, GameIdentity.Version), (version.ExitCode, version.Output.Trim()));
        Assert.Equal(0, run.ExitCode);
        var first = "Ostrel " + GameIdentity.Version + " (";
        Assert.StartsWith(first, run.Output, StringComparison.Ordinal);
        Assert.StartsWith(first, File.ReadAllText(data["Ostrel.log"]), StringComparison.Ordinal);
    }

    [Fact]
    public void Each_run_starts_its_log_afresh_and_a_log_named_through_a_link_is_written_through_it()
    {
        using var data = new TempFolder();
        using var elsewhere = new TempFolder();
        var target = elsewhere.File("kept.log");
        // The long filler makes leftovers show: a run that wrote over the start without truncating
        // would leave x's behind the new text, and the search for "xxxx" below would find them.
        File.WriteAllText(target, new string('x', 20_000) + "\n");
        var link = data.File("named.log");
        File.CreateSymbolicLink(link, target);

        // One round could not tell appending from starting afresh. After the second, an appended
        // log would hold two version lines and Assert.Single would fail.
        for (var run = 0; run < 2; run++)
        {
            Assert.Equal(0, ProgramRunner.Run(["--headless", "--frames", "3", "--data-dir", data.Path], NoDisplay).ExitCode);
            Assert.Equal(0, ProgramRunner.Run(["--headless", "--frames", "3", "--data-dir", data.Path, "--log", link], NoDisplay).ExitCode);
        }

        foreach (var log in new[] { data["Ostrel.log"], target })
        {
            var lines = File.ReadAllLines(log);
            Assert.Single(lines, l => l.StartsWith("Ostrel " + GameIdentity.Version + " (", StringComparison.Ordinal));
            Assert.DoesNotContain(lines, l => l.Contains("xxxx", StringComparison.Ordinal));
        }

        // LinkTarget is null for an ordinary file, so this fails if the program put a new file in
        // the link's place.
        Assert.NotNull(new FileInfo(link).LinkTarget);
    }

    [Fact]
    public void A_crash_headless_writes_a_report_into_the_data_folder_and_prints_where_without_the_stack()
    {
        using var data = new TempFolder();

        var run = ProgramRunner.Run(["--headless", "--crash-test", "--frames", "60", "--data-dir", data.Path], NoDisplay);

        Assert.Equal(70, run.ExitCode);
        // Assert.Single demands exactly one report and also hands back its path, which the printed
        // message must name.
        var report = Assert.Single(Directory.GetFiles(data.Path, "crash-*.txt"));
        var text = File.ReadAllText(report);
        Assert.Contains("Ostrel " + GameIdentity.Version, text, StringComparison.Ordinal);
        Assert.Contains("InvalidOperationException: The crash test stops the game here on purpose.", text, StringComparison.Ordinal);
        // "   at " starts a stack frame line in .NET. The report must hold such lines, and neither
        // printed stream may.
        Assert.Contains("   at ", text, StringComparison.Ordinal);
        Assert.Contains("Game service: local player signed in", text, StringComparison.Ordinal); // a line of the log before it
        Assert.Contains("The crash report is in " + report, run.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", run.Output + run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_crash_in_the_window_shows_the_player_the_notice_and_the_reports_path()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display (run under xvfb-run)");
        using var data = new TempFolder();
        var shot = data["notice.png"];

        var run = ProgramRunner.Run(["--crash-test", "--frames", "60", "--data-dir", data.Path, "--screenshot", shot, "--size", "1280x720"]);

        Assert.Equal(70, run.ExitCode);
        Assert.Single(Directory.GetFiles(data.Path, "crash-*.txt"));
        var picture = Picture.Load(shot);
        // Gold means high red and green with low blue, so white text does not count: (255, 255,
        // 255) fails the blue limit. The path's cyan is told apart the same way, by its low red.
        var title = picture.Count(80, 120, 700, 80, c => c.R > 200 && c.G > 170 && c.B < 150);
        var path = picture.Count(80, 420, 1100, 60, c => c.B > 200 && c.G > 170 && c.R < 160);
        Assert.True(title > 500, $"the notice's title shows {title} gold pixels");
        Assert.True(path > 300, $"the report's path shows {path} cyan pixels");
    }
}
