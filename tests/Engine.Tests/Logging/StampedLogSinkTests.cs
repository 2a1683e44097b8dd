/*
 * Drives StampedLogSink with scripted lines and frames, and compares what reaches the
 * MemoryLogSink behind it. The first test writes to the sink directly. The second goes through Log
 * with an interpolated message. Stamps come from world.Time, so only RunFrame moves them on.
 */
namespace Ostrel.Engine.Tests.Logging;

/// <summary>The log file's lines: a time and frame stamp before each, and runs of repeats counted.</summary>
public sealed class StampedLogSinkTests
{
    // Lines are "text" (plain) or "!text" (an error), "," between lines of a frame, "|" between frames.
    [Theory]
    [InlineData("a|b", "0.000 s, frame 0: a/0.017 s, frame 1: b")]
    [InlineData("a|a|a|b", "0.000 s, frame 0: a/0.033 s, frame 2: (the line above 2 more times)/0.050 s, frame 3: b")]
    [InlineData("a|a", "0.000 s, frame 0: a/0.017 s, frame 1: (the line above once more)")]
    [InlineData("a|!a|a", "0.000 s, frame 0: a/!0.017 s, frame 1: a/0.033 s, frame 2: a")]
    [InlineData("!e,!e", "!0.000 s, frame 0: e/!0.000 s, frame 0: (the line above once more)")]
    [InlineData("a|b|a", "0.000 s, frame 0: a/0.017 s, frame 1: b/0.033 s, frame 2: a")]
    [InlineData("|", "")]
    public void Lines_are_stamped_and_a_run_of_repeats_becomes_one_counted_line(string steps, string expected)
    {
        var world = new World();
        var file = new MemoryLogSink();
        // The file is read after this block because a repeat is held back until the run ends. In
        // "a|a" no later line ends it, so disposal has to write the count.
        using (var sink = new StampedLogSink(file, world.Time))
        {
            var frames = steps.Split('|');
            for (var i = 0; i < frames.Length; i++)
            {
                // The first group is written before a frame has run, so "a|b" gives frame 0 at
                // 0.000 s, then frame 1 at 0.017 s.
                if (i > 0)
                {
                    world.RunFrame(1f / 60f);
                }

                foreach (var text in frames[i].Split(',', StringSplitOptions.RemoveEmptyEntries))
                {
                    var error = text.StartsWith('!');
                    sink.Write(error ? LogLevel.Error : LogLevel.Info, error ? text[1..] : text);
                }
            }
        }

        var written = file.Lines.Select(l => (l.Level == LogLevel.Error ? "!" : string.Empty) + l.Message);
        Assert.Equal(expected, string.Join('/', written));
    }

    [Fact]
    public void A_line_built_in_the_logs_buffer_keeps_every_character_after_its_stamp()
    {
        var world = new World();
        var file = new MemoryLogSink();
        var log = new Log();
        log.AddSink(new StampedLogSink(file, world.Time));
        // The ending after 600 filler characters shows up a cut line.
        var text = new string('x', 600) + " end";
        var level = 7;
        log.Info($"Save phase is {level}{text}");
        log.Info($"Save phase is {level}{text}");
        // A different line ends the run, so the count appears without disposing the sink.
        log.Info("loadLevel is3");
        Assert.Equal(["0.000 s, frame 0: Save phase is 7" + text, "0.000 s, frame 0: (the line above once more)", "0.000 s, frame 0: loadLevel is3"], file.Messages);
    }
}
