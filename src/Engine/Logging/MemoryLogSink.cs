namespace Ostrel.Engine;

/// <summary>Keeps every line in memory, for tests and the on-screen log.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    /// <summary>Every line written so far, in order.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Lines => lines;

    /// <summary>The messages only, in order.</summary>
    public IEnumerable<string> Messages => lines.Select(l => l.Message);

    /// <summary>The error messages only, in order.</summary>
    public IEnumerable<string> Errors => lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    /// <inheritdoc />
    public void Write(LogLevel level, string message) => lines.Add((level, message));

    /// <summary>Forgets every line.</summary>
    public void Clear() => lines.Clear();
}
