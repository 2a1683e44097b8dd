namespace Ostrel.Engine;

/// <summary>
/// Writes plain lines to one writer and error lines to another (the console's standard output and
/// standard error, or one file for both).
/// </summary>
public sealed class TextWriterLogSink : ILogSink, IDisposable
{
    private readonly TextWriter output;
    private readonly TextWriter errors;
    private readonly bool ownsWriters;

    /// <summary>Creates a sink over two writers; when <paramref name="ownsWriters"/> is set, disposing it closes them.</summary>
    public TextWriterLogSink(TextWriter output, TextWriter errors, bool ownsWriters = false)
    {
        this.output = output;
        this.errors = errors;
        this.ownsWriters = ownsWriters;
    }

    /// <summary>A sink for the process's console: plain lines to standard output, errors to standard error.</summary>
    public static TextWriterLogSink Console()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return new(System.Console.Out, System.Console.Error);
        }

        // UTF-8 without a byte-order mark, a line at a time, as the system console writes.
        var utf8 = new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var output = new StreamWriter(new StandardStream(1), utf8, bufferSize: 1024) { AutoFlush = true };
        var errors = new StreamWriter(new StandardStream(2), utf8, bufferSize: 1024) { AutoFlush = true };
        return new(output, errors, ownsWriters: true);
    }

    /// <summary>A sink that writes every line to a file (appended or started afresh), creating its folder when missing.</summary>
    public static TextWriterLogSink File(string path, bool append = true, IFileSystem? files = null)
    {
        files ??= new DiskFileSystem();
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            files.CreateDirectory(folder);
        }

        var writer = new StreamWriter(files.OpenWrite(path, append)) { AutoFlush = true };
        return new TextWriterLogSink(writer, writer, ownsWriters: true);
    }

    /// <inheritdoc />
    public void Write(LogLevel level, string message) =>
        (level == LogLevel.Error ? errors : output).WriteLine(message);

    /// <inheritdoc />
    public void Write(LogLevel level, ReadOnlySpan<char> message) =>
        (level == LogLevel.Error ? errors : output).WriteLine(message);

    /// <inheritdoc />
    public void Dispose()
    {
        if (!ownsWriters)
        {
            return;
        }

        Close(output);
        if (!ReferenceEquals(output, errors))
        {
            Close(errors);
        }
    }

    // Closing flushes what is left; on a full disk that fails, and the lines were lost already.
    private static void Close(TextWriter writer)
    {
        try
        {
            writer.Dispose();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            _ = e;
        }
    }
}
