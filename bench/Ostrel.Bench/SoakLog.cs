namespace Ostrel.Bench;

/// <summary>Counts a soak's error lines (narrator terms still without text aside) and keeps the first.</summary>
internal sealed class SoakLog : ILogSink
{
    public int Errors { get; private set; }

    public string? First { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Error || message.Contains("has no text", StringComparison.Ordinal))
        {
            return;
        }

        Errors++;
        First ??= message.Length > 300 ? message[..300] : message;
    }
}
