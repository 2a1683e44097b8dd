/*
 * Checks the log calls that take interpolated strings: the text they produce, their behaviour when
 * calls nest, and their memory use. MemoryLogSink keeps the lines for comparison, and EchoSink
 * logs from inside Write to force one line to be built while another is being delivered. The
 * allocation test writes to a StringWriter instead, as keeping the lines in a list would allocate
 * by itself.
 */
using Ostrel.Tests;

namespace Ostrel.Engine.Tests.Logging;

/// <summary>Lines built from interpolations read exactly as the texts the game built before, and cost nothing once warm.</summary>
public sealed class LogLineTests
{
    /// <summary>
    /// The numbers must come out the same under any system culture. A null tag adds nothing to the
    /// line, just like an empty one.
    /// </summary>
    public static TheoryData<float, int, string?, string> Lines => new()
    {
        { 0.1f, 3, "EnemyWeaponA", "hit byEnemyWeaponA0.1/3" },
        { -12.5f, -1, null, "hit by-12.5/-1" },
        { 1e-7f, 0, "", "hit by1E-07/0" },
        { float.PositiveInfinity, int.MaxValue, "x", "hit byxInfinity/2147483647" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void An_interpolated_line_reads_like_the_invariant_text(float damage, int health, string? tag, string expected)
    {
        var log = new Log();
        var sink = new MemoryLogSink();
        log.AddSink(sink);

        log.Info($"hit by{tag}{damage}/{health}");
        log.Error($"hit by{tag}{damage}/{health}");

        Assert.Equal([(LogLevel.Info, expected), (LogLevel.Error, expected)], sink.Lines);
        // Checks the row itself against the runtime's own formatting, up to the slash before the
        // health: for the first row, "hit byEnemyWeaponA0.1".
        Assert.Equal("hit by" + tag + damage.ToString(System.Globalization.CultureInfo.InvariantCulture), expected[..expected.IndexOf('/', StringComparison.Ordinal)]);
    }

    [Fact]
    public void A_line_longer_than_the_buffer_and_one_logged_while_another_is_written_both_arrive_whole()
    {
        var log = new Log();
        var echo = new EchoSink(log);
        var sink = new MemoryLogSink();
        log.AddSink(echo);
        log.AddSink(sink);
        var longWord = new string('w', 1000);

        log.Info($"first {longWord} {42}");

        // The echo comes first because EchoSink was added first: its own line runs through both
        // sinks before the outer one reaches the second. The outer line must survive that
        // unchanged.
        Assert.Equal(["echo of first", "first " + longWord + " 42"], sink.Messages);
    }

    [Fact]
    public void Lines_written_to_a_text_writer_allocate_nothing_once_warm()
    {
        using var writer = new StringWriter();
        // Room for 65,536 characters, so that growth of the writer's buffer is not counted. One
        // measured run adds about 1,600 at most.
        writer.GetStringBuilder().EnsureCapacity(1 << 16);
        var log = new Log();
        log.AddSink(new TextWriterLogSink(writer, writer));
        // With no sink attached, an interpolated line must cost nothing as well.
        var silent = new Log();
        var now = 12.25f;
        log.Info($"{now}and{now + 1f}");

        Assert.Equal(0, SteadyAllocation.Measure(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                log.Info($"{now}and{now + i}");
                silent.Info($"{now}and{i}");
            }
        }));
        // The first line is the warm-up call, 12.25 + 1; the second is the first measured one,
        // with i = 0.
        Assert.StartsWith("12.25and13.25" + Environment.NewLine + "12.25and12.25", writer.ToString(), StringComparison.Ordinal);
    }

    /// <summary>Logs one line of its own the first time it hears one.</summary>
    private sealed class EchoSink(Log log) : ILogSink
    {
        private bool echoed;

        public void Write(LogLevel level, string message)
        {
            if (!echoed)
            {
                // Set before logging, because the echoed line comes back to this sink and would
                // otherwise be echoed without end.
                echoed = true;
                log.Info($"echo of {message[..5]}");
            }
        }
    }
}
