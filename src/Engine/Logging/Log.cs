using System.Runtime.CompilerServices;

namespace Ostrel.Engine;

/// <summary>The severity of one log line.</summary>
public enum LogLevel
{
    /// <summary>An ordinary message.</summary>
    Info,
    /// <summary>An error message.</summary>
    Error,
}

/// <summary>Receives every line the world logs.</summary>
public interface ILogSink
{
    /// <summary>Writes one line exactly as the caller built it.</summary>
    void Write(LogLevel level, string message);

    /// <summary>Writes one line built in the log's buffer (valid only during the call); by default as a new text.</summary>
    void Write(LogLevel level, ReadOnlySpan<char> message) => Write(level, message.ToString());
}

/// <summary>
/// The world's log: plain and error lines, handed to every sink exactly as the caller built them.
/// Logging never stops the game: a sink that fails (a full disk, a closed console) is dropped, the
/// others are told so once, and they go on receiving every line.
/// </summary>
public sealed class Log
{
    private readonly List<ILogSink> sinks = [];
    private char[]? spare;

    /// <summary>True when some sink receives the lines (a line nobody reads is not even built).</summary>
    public bool HasSinks => sinks.Count > 0;

    /// <summary>Adds a sink that receives every later line.</summary>
    public void AddSink(ILogSink sink) => sinks.Add(sink);

    /// <summary>Removes a sink.</summary>
    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    /// <summary>Writes a plain line.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes an error line.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes a plain line built from an interpolation, without making a text of it.</summary>
    public void Info([InterpolatedStringHandlerArgument("")] ref LogLine line) => WriteBuilt(LogLevel.Info, ref line);

    /// <summary>Writes an error line built from an interpolation, without making a text of it.</summary>
    public void Error([InterpolatedStringHandlerArgument("")] ref LogLine line) => WriteBuilt(LogLevel.Error, ref line);

    /// <summary>The buffer a line is built in: the log's spare one, or a new one while that is in use.</summary>
    internal char[] TakeBuffer(int atLeast)
    {
        var buffer = spare is { } s && s.Length >= atLeast ? s : new char[Math.Max(atLeast, 128)];
        if (ReferenceEquals(buffer, spare))
        {
            spare = null;
        }

        return buffer;
    }

    /// <summary>Keeps <paramref name="buffer"/> for the next line (the larger of it and the spare).</summary>
    internal void GiveBuffer(char[] buffer)
    {
        if (spare is null || spare.Length < buffer.Length)
        {
            spare = buffer;
        }
    }

    private void WriteBuilt(LogLevel level, ref LogLine line)
    {
        try
        {
            Deliver(level, null, line.Text);
        }
        finally
        {
            line.Release();
        }
    }

    /// <summary>Writes a line at the given level.</summary>
    public void Write(LogLevel level, string message) => Deliver(level, message, default);

    /// <summary>Hands one line to every sink: as the caller's text when there is one, else as characters.</summary>
    private void Deliver(LogLevel level, string? message, ReadOnlySpan<char> built)
    {
        List<(ILogSink Sink, Exception Error)>? failed = null;
        for (var i = 0; i < sinks.Count; i++)
        {
            try
            {
                if (message is not null)
                {
                    sinks[i].Write(level, message);
                }
                else
                {
                    sinks[i].Write(level, built);
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException or NotSupportedException)
            {
                (failed ??= []).Add((sinks[i], e));
                sinks.RemoveAt(i--);
            }
        }

        if (failed is not null)
        {
            foreach (var (sink, error) in failed)
            {
                Drop(sink, error);
            }
        }
    }

    private void Drop(ILogSink failed, Exception e)
    {
        if (failed is IDisposable disposable)
        {
            try
            {
                disposable.Dispose();
            }
            catch (Exception disposing)
            {
                // It failed already; what it holds is lost either way.
                _ = disposing;
            }
        }

        Write(LogLevel.Error, $"A log output failed and is closed ({e.Message}); the log goes on to the others");
    }
}
