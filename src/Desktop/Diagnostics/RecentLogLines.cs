namespace Ostrel.Desktop.Diagnostics;

/// <summary>
/// Keeps the last lines of the log for a crash report. The lines are copied into buffers made once,
/// each as its slot is first filled, so logging during play allocates nothing here once the first
/// lines are in; a line longer than a buffer keeps its beginning.
/// </summary>
internal sealed class RecentLogLines : ILogSink
{
    /// <summary>The longest line kept whole.</summary>
    public const int LineLength = 400;

    private readonly char[][] lines;
    private readonly int[] lengths;
    private readonly bool[] errors;
    private int next;
    private int count;

    public RecentLogLines(int capacity = 40)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        lines = new char[capacity][];
        lengths = new int[capacity];
        errors = new bool[capacity];
    }

    /// <inheritdoc />
    public void Write(LogLevel level, string message) => Write(level, message.AsSpan());

    /// <inheritdoc />
    public void Write(LogLevel level, ReadOnlySpan<char> message)
    {
        var length = Math.Min(message.Length, LineLength);
        message[..length].CopyTo(lines[next] ??= new char[LineLength]);
        lengths[next] = length;
        errors[next] = level == LogLevel.Error;
        next = (next + 1) % lines.Length;
        count = Math.Min(count + 1, lines.Length);
    }

    /// <summary>The kept lines, oldest first, errors marked.</summary>
    public IReadOnlyList<string> Snapshot()
    {
        var result = new List<string>(count);
        var first = (next - count + lines.Length) % lines.Length;
        for (var i = 0; i < count; i++)
        {
            var slot = (first + i) % lines.Length;
            var text = new string(lines[slot], 0, lengths[slot]);
            result.Add(errors[slot] ? "error: " + text : text);
        }

        return result;
    }
}
