namespace Ostrel.Desktop.Launch;

/// <summary>Passes only error lines on: the console of a windowed game stays quiet while the log file keeps everything.</summary>
internal sealed class ErrorsOnlySink : ILogSink
{
    private readonly ILogSink inner;

    public ErrorsOnlySink(ILogSink inner) => this.inner = inner;

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            inner.Write(level, message);
        }
    }

    public void Write(LogLevel level, ReadOnlySpan<char> message)
    {
        if (level == LogLevel.Error)
        {
            inner.Write(level, message);
        }
    }
}
