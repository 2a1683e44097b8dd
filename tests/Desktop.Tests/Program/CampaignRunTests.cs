/*
 * Runs the built program with --campaign on a fresh temp folder and checks its exit code, output
 * and save file. A campaign cut short exits with 1, one without --headless with 2.
 */
namespace Ostrel.Desktop.Tests.Program;

/// <summary>The autopilot's campaign as the program runs it: from the main menu into the first level, its lines on the console.</summary>
public class CampaignRunTests
{
    [Fact]
    public void From_an_empty_folder_the_pilot_starts_a_new_game_and_a_frame_limit_stops_the_campaign_in_the_first_level()
    {
        using var data = new TempFolder();
        var run = ProgramRunner.Run(["--headless", "--campaign", "--frames", "900", "--data-dir", data.Path]);

        Assert.Equal(1, run.ExitCode);
        var lines = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The whole standard output is compared, so one extra non-blank line fails the test.
        Assert.Equal(["campaign stopped at TestLevel: the frame limit came first"], lines);
        // The folder started empty, so the save can only come from this run.
        Assert.True(File.Exists(Path.Combine(data.Path, SaveSystem.FileName)), "New game wrote no save");
    }

    [Fact]
    public void A_campaign_in_a_window_is_refused()
    {
        using var data = new TempFolder();
        var run = ProgramRunner.Run(["--campaign", "--data-dir", data.Path]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--headless", run.Errors, StringComparison.Ordinal);
    }
}
