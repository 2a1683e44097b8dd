namespace Ostrel.Desktop.Tests.Program;

/// <summary>A short run in a real window: these need a display (CI runs them under Xvfb).</summary>
[Collection(Ostrel.Desktop.Tests.Program.WindowTurns.Name)]
public sealed class WindowRunTests
{
    [Fact]
    public void In_a_window_the_console_shows_errors_only_and_the_log_file_has_everything()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        using var data = new TestFolder();

        var quiet = ProgramRunner.Run(["--scene", "Showroom", "--frames", "3", "--data-dir", data.Path]);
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
        using var data = new TestFolder();
        var blocker = data.File("file-not-folder");
        File.WriteAllText(blocker, "");

        var run = ProgramRunner.Run(["--scene", "Showroom", "--frames", "2", "--data-dir", data.Path, "--screenshot", Path.Combine(blocker, "shot.png")]);

        Assert.Equal(73, run.ExitCode);
        Assert.Contains("screenshot could not be written", run.Errors, StringComparison.Ordinal);
    }
}
