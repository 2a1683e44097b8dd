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
}

/// <summary>
/// The world's log: plain and error lines, handed to every sink exactly as the caller built them.
/// Logging never stops the game: a sink that fails (a full disk, a closed console) is dropped, the
/// others are told so once, and they go on receiving every line.
/// </summary>
public sealed class Log
{
    private readonly List<ILogSink> sinks = [];

    /// <summary>Adds a sink that receives every later line.</summary>
    public void AddSink(ILogSink sink) => sinks.Add(sink);

    /// <summary>Removes a sink.</summary>
    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    /// <summary>Writes a plain line.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes an error line.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes a line at the given level.</summary>
    public void Write(LogLevel level, string message)
    {
        List<(ILogSink Sink, Exception Error)>? failed = null;
        for (var i = 0; i < sinks.Count; i++)
        {
            try
            {
                sinks[i].Write(level, message);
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
