/*
 * Adds a log file that fails on writing next to the fixture's memory log, then checks that the
 * start still saves the level and reports the fault once.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>A log file on a full disk never stops the manager's start-up.</summary>
public class LogFaultStartupTests
{
    [Fact]
    public void The_start_up_runs_to_its_end_while_the_log_file_cannot_be_written()
    {
        using var f = new FlowFixture();
        Directory.CreateDirectory(f.Folder);
        var logFiles = new FaultyFileSystem();
        var file = TextWriterLogSink.File(Path.Combine(f.Folder, "Ostrel.log"), append: false, logFiles);
        f.World.Log.AddSink(file);
        // Set after the sink is created, so the fault hits the writing of lines and not the
        // opening of the file.
        logFiles.DiskFullAfter(0);

        var m = f.Build();
        f.Frames(2);
        file.Dispose();

        Assert.Contains("saved, CurrentLevel is TestLevel", f.Lines);
        Assert.Equal(0, f.SavedValues()[1]);
        // The start logs many lines, yet the failed output may add just one error.
        Assert.Single(f.Log.Errors, e => e.StartsWith("A log output failed", StringComparison.Ordinal));
        Assert.Equal(Level.TestLevel, m.CurrentLevel);
    }
}
