/*
 * Runs the program in a real window for two or three frames and checks the exit code, the console
 * and the files left in the data folder. Each test first skips itself where there is no display,
 * then prepares the folder, runs the program and reads the results back. The class belongs to the
 * WindowTurns collection, which turns parallel running off, so its windows do not open beside
 * those of other test classes.
 */
namespace Ostrel.Desktop.Tests.Program;

/// <summary>A short run in a real window: these need a display (CI runs them under Xvfb).</summary>
[Collection(Ostrel.Desktop.Tests.Program.WindowTurns.Name)]
public sealed class WindowRunTests
{
    [Fact]
    public void In_a_window_the_console_shows_errors_only_and_the_log_file_has_everything()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        using var data = new TempFolder();

        var quiet = ProgramRunner.Run(["--scene", "Showroom", "--frames", "3", "--data-dir", data.Path]);
        // The two runs differ only in --verbose, so that option alone accounts for the text on the
        // second console.
        var verbose = ProgramRunner.Run(["--scene", "Showroom", "--frames", "3", "--data-dir", data.Path, "--verbose"]);

        Assert.Equal(0, quiet.ExitCode);
        Assert.Equal("", quiet.Output.Trim());
        Assert.NotEqual("", verbose.Output.Trim());
        Assert.NotEmpty(File.ReadAllLines(Path.Combine(data.Path, "Ostrel.log")));
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_fails_the_run_and_says_why()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        using var data = new TempFolder();
        // An ordinary file stands where the screenshot's folder should be. Nothing can be created
        // beneath a file, so the write fails even for a user who may write everywhere.
        var blocker = data.File("file-not-folder");
        File.WriteAllText(blocker, "");

        var run = ProgramRunner.Run(["--scene", "Showroom", "--frames", "2", "--data-dir", data.Path, "--screenshot", Path.Combine(blocker, "shot.png")]);

        Assert.Equal(73, run.ExitCode);
        Assert.Contains("screenshot could not be written", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_window_far_larger_than_the_screen_opens_at_the_screen_and_the_options_are_mended_for_the_next_start()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        using var data = new TempFolder();
        File.WriteAllText(data.File("options.json"), "{ \"WindowWidth\": 100000, \"WindowHeight\": 100000 }");
        // Saved progress lies beside the broken options so the test can show that mending one
        // leaves the other unchanged, byte for byte.
        var progress = NrbfSaveWriter.ToBytes(PlayerData.FromValues([5, 10, 1, 0, 1, 1373, 1, 3, 0]));
        File.WriteAllBytes(data.File("player.ostrel"), progress);

        var run = ProgramRunner.Run(["--scene", "Showroom", "--frames", "3", "--data-dir", data.Path, "--screenshot", data.File("shot.png")]);

        Assert.Equal(0, run.ExitCode);
        // The picture's size stands for the window's, which the test cannot ask for directly; the
        // mended options must name exactly these numbers instead of 100000.
        var shot = Picture.Load(data.File("shot.png"));
        var (width, height) = (shot.Width, shot.Height);
        Assert.InRange(width, GameOptions.MinimumSide, 8192);
        Assert.InRange(height, GameOptions.MinimumSide, 8192);
        var mended = File.ReadAllText(data.File("options.json"));
        Assert.Contains($"\"WindowWidth\": {width}", mended, StringComparison.Ordinal);
        Assert.Contains($"\"WindowHeight\": {height}", mended, StringComparison.Ordinal);
        Assert.Equal(progress, File.ReadAllBytes(data.File("player.ostrel")));
    }
}
