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
        for (var i = 0; i < sinks.Count; i++)
        {
            sinks[i].Write(level, message);
        }
    }
}
