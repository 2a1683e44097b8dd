using System.Globalization;
using System.Runtime.CompilerServices;

namespace Ostrel.Engine;

/// <summary>
/// An interpolated log line built straight into the log's own buffer: numbers are written in the
/// invariant culture (the way the game's lines always read), and nothing is built at all when no
/// sink listens. Write <c>log.Info($"hit by{tag}{damage}")</c>; the sinks get the characters.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private readonly Log? log;
    private char[] buffer;
    private int length;

    /// <summary>Starts a line for <paramref name="log"/>; <paramref name="enabled"/> is false when nobody would read it.</summary>
    public LogLine(int literalLength, int formattedCount, Log log, out bool enabled)
    {
        _ = formattedCount;
        enabled = log.HasSinks;
        this.log = enabled ? log : null;
        buffer = enabled ? log.TakeBuffer(literalLength + 16) : [];
        length = 0;
    }

    /// <summary>The characters so far.</summary>
    internal readonly ReadOnlySpan<char> Text => buffer.AsSpan(0, length);

    /// <summary>Appends literal text.</summary>
    public void AppendLiteral(string value) => AppendSpan(value);

    /// <summary>Appends a text.</summary>
    public void AppendFormatted(string? value) => AppendSpan(value);

    /// <summary>Appends characters.</summary>
    public void AppendFormatted(ReadOnlySpan<char> value) => AppendSpan(value);

    /// <summary>Appends a whole number.</summary>
    public void AppendFormatted(int value) => AppendNumber(value);

    /// <summary>Appends a whole number.</summary>
    public void AppendFormatted(long value) => AppendNumber(value);

    /// <summary>Appends a number as the invariant culture writes it.</summary>
    public void AppendFormatted(float value) => AppendNumber(value);

    /// <summary>Appends a number as the invariant culture writes it.</summary>
    public void AppendFormatted(double value) => AppendNumber(value);

    /// <summary>Appends a value, in the invariant culture when it can format itself.</summary>
    public void AppendFormatted<T>(T value) => AppendFormatted(value, null);

    /// <summary>Appends a value with a format, in the invariant culture when it can format itself.</summary>
    public void AppendFormatted<T>(T value, string? format)
    {
        // Written as the runtime's own handler does, so a number is formatted without being boxed.
        if (value is ISpanFormattable)
        {
            int written;
            while (!((ISpanFormattable)value).TryFormat(buffer.AsSpan(length), out written, format, CultureInfo.InvariantCulture))
            {
                Grow(buffer.Length);
            }

            length += written;
            return;
        }

        AppendSpan(value is IFormattable ? ((IFormattable)value).ToString(format, CultureInfo.InvariantCulture) : value?.ToString());
    }

    // The common numbers go through here unboxed, however the calling code was compiled.
    private void AppendNumber<T>(T value)
        where T : struct, ISpanFormattable
    {
        int written;
        while (!value.TryFormat(buffer.AsSpan(length), out written, default, CultureInfo.InvariantCulture))
        {
            Grow(buffer.Length);
        }

        length += written;
    }

    /// <summary>Hands the buffer back to the log (after the line was written).</summary>
    internal readonly void Release() => log?.GiveBuffer(buffer);

    private void AppendSpan(ReadOnlySpan<char> value)
    {
        if (length + value.Length > buffer.Length)
        {
            Grow(length + value.Length - buffer.Length);
        }

        value.CopyTo(buffer.AsSpan(length));
        length += value.Length;
    }

    private void Grow(int atLeast)
    {
        var bigger = new char[Math.Max(buffer.Length * 2, buffer.Length + atLeast)];
        buffer.AsSpan(0, length).CopyTo(bigger);
        buffer = bigger;
    }
}
