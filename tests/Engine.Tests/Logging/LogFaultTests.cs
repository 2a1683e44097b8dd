/*
 * Breaks one log output and checks that the others lose nothing. The first test uses a file on a
 * simulated disk that runs full, the second a sink that throws on each write. In both, Log catches
 * the failure, drops the faulty sink and reports it once to the remaining ones, which is why the
 * assertions tell ordinary lines from those starting with "A log".
 */
using Ostrel.Engine.Tests.Files;

namespace Ostrel.Engine.Tests.Logging;

/// <summary>A log that cannot be written never ends the game: it is dropped, and the others carry on.</summary>
public sealed class LogFaultTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(100)]
    public void A_log_file_on_a_disk_that_fills_is_dropped_and_the_console_gets_every_line(int bytes)
    {
        using var folder = new TempFolder();
        var files = new FaultyFileSystem();
        var log = new Log();
        var console = new MemoryLogSink();
        log.AddSink(console);
        var file = TextWriterLogSink.File(folder.File("Ostrel.log"), append: false, files);
        log.AddSink(file);
        // Set only after the file sink exists, so the failure comes from writing. The 40 lines
        // hold 270 characters even without line ends, so each of the three limits is reached.
        files.DiskFullAfter(bytes);

        for (var i = 0; i < 40; i++)
        {
            log.Info("line " + i);
        }

        // Closing the sink that failed must not throw either, and it has to happen before the
        // file's length is read.
        file.Dispose();
        Assert.Equal(40, console.Messages.Count(m => m.StartsWith("line ", StringComparison.Ordinal)));
        Assert.Single(console.Errors, e => e.StartsWith("A log output failed", StringComparison.Ordinal));
        // What fitted before the disk filled stays in the file, down to the exact byte, even if
        // that cuts a line short.
        Assert.Equal(bytes, new FileInfo(folder.File("Ostrel.log")).Length);
    }

    [Fact]
    public void Every_sink_after_a_failing_one_still_gets_the_line()
    {
        var log = new Log();
        var before = new MemoryLogSink();
        var after = new MemoryLogSink();
        log.AddSink(before);
        log.AddSink(new FailingSink());
        log.AddSink(after);

        log.Error("first");
        log.Info("second");

        Assert.Equal(["first", "second"], before.Messages.Where(m => !m.StartsWith("A log", StringComparison.Ordinal)));
        // This compares the failure notice too: it must reach both sinks, and at the same place
        // among the lines.
        Assert.Equal(before.Messages, after.Messages);
        // One notice for two lines shows that the failing sink was dropped after the first.
        Assert.Single(after.Errors, e => e.StartsWith("A log output failed", StringComparison.Ordinal));
    }

    private sealed class FailingSink : ILogSink
    {
        public void Write(LogLevel level, string message) => throw new IOException("Broken pipe");
    }
}
