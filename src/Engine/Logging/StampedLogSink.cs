using System.Globalization;

namespace Ostrel.Engine;

/// <summary>
/// A sink for a log file that a person reads afterwards: every line starts with the time since the
/// start and the frame number ("12.345 s, frame 740: "), and the line itself follows unchanged. A
/// line that only repeats the one before is not written again; when the run of repeats ends (a
/// different line, or the sink is closed) one line counts them. Lines are handed on as they come,
/// so nothing waits in the sink but the count.
/// </summary>
public sealed class StampedLogSink : ILogSink, IDisposable
{
    private readonly ILogSink inner;
    private readonly GameTime clock;
    private readonly Lock gate = new();
    private char[] line = new char[256];
    private char[] last = new char[256];
    private int lastLength = -1;
    private LogLevel lastLevel;
    private int repeats;
    private float repeatTime;
    private int repeatFrame;

    /// <summary>Stamps the lines for <paramref name="inner"/> with the time and frame of <paramref name="clock"/>.</summary>
    public StampedLogSink(ILogSink inner, GameTime clock)
    {
        this.inner = inner;
        this.clock = clock;
    }

    /// <inheritdoc />
    public void Write(LogLevel level, string message) => Write(level, message.AsSpan());

    /// <inheritdoc />
    public void Write(LogLevel level, ReadOnlySpan<char> message)
    {
        lock (gate)
        {
            if (lastLength >= 0 && level == lastLevel && message.SequenceEqual(last.AsSpan(0, lastLength)))
            {
                repeats++;
                repeatTime = clock.UnscaledTime;
                repeatFrame = clock.FrameCount;
                return;
            }

            WriteRepeats();
            Remember(level, message);
            var length = Stamp(clock.UnscaledTime, clock.FrameCount, message.Length);
            message.CopyTo(line.AsSpan(length));
            inner.Write(level, line.AsSpan(0, length + message.Length));
        }
    }

    /// <summary>Writes the count of a run of repeats still open, then closes the sink it writes to.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                WriteRepeats();
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException or NotSupportedException)
            {
                // The file has failed already; the count is lost with it.
                _ = e;
            }

            (inner as IDisposable)?.Dispose();
        }
    }

    private void WriteRepeats()
    {
        if (repeats == 0)
        {
            return;
        }

        const string Once = "(the line above once more)";
        const string Before = "(the line above ";
        const string After = " more times)";
        var length = Stamp(repeatTime, repeatFrame, Before.Length + After.Length + 11);
        if (repeats == 1)
        {
            length += Append(Once, length);
        }
        else
        {
            length += Append(Before, length);
            repeats.TryFormat(line.AsSpan(length), out var written, default, CultureInfo.InvariantCulture);
            length += written;
            length += Append(After, length);
        }

        repeats = 0;
        inner.Write(lastLevel, line.AsSpan(0, length));
    }

    private void Remember(LogLevel level, ReadOnlySpan<char> message)
    {
        if (last.Length < message.Length)
        {
            last = new char[Math.Max(message.Length, last.Length * 2)];
        }

        message.CopyTo(last);
        lastLength = message.Length;
        lastLevel = level;
    }

    // Writes the stamp at the start of the line buffer, grown to hold it and the rest; returns its length.
    private int Stamp(float seconds, int frame, int rest)
    {
        const int StampRoom = 48;
        if (line.Length < StampRoom + rest)
        {
            line = new char[Math.Max(StampRoom + rest, line.Length * 2)];
        }

        seconds.TryFormat(line, out var length, "0.000", CultureInfo.InvariantCulture);
        length += Append(" s, frame ", length);
        frame.TryFormat(line.AsSpan(length), out var written, default, CultureInfo.InvariantCulture);
        length += written;
        length += Append(": ", length);
        return length;
    }

    private int Append(string text, int at)
    {
        text.CopyTo(line.AsSpan(at));
        return text.Length;
    }
}
