namespace Ostrel.Desktop.Launch;

/// <summary>The log file: the one asked for, else "Ostrel.log" in the data folder, started fresh each run.</summary>
internal static class LogFiles
{
    /// <summary>The name of the log file in the data folder.</summary>
    public const string DefaultName = "Ostrel.log";

    /// <summary>
    /// Opens the log file as a sink that starts with <paramref name="firstLine"/> (the run's identity);
    /// null (and a message on standard error) when it cannot be written.
    /// </summary>
    public static TextWriterLogSink? Open(string? requested, string dataFolder, IFileSystem files, string? firstLine = null)
    {
        var path = Path.GetFullPath(requested ?? Path.Combine(dataFolder, DefaultName));
        try
        {
            // A pipe or a device named as the log would block or swallow it: only files are logged to.
            if (files.Inspect(path) is FileEntryKind.Directory or FileEntryKind.Other)
            {
                throw new IOException("it is not a regular file");
            }

            var sink = TextWriterLogSink.File(path, append: false, files);
            if (firstLine is not null)
            {
                sink.Write(LogLevel.Info, firstLine);
            }

            return sink;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"The log file '{path}' cannot be written ({e.Message}); the log goes to the console only.");
            return null;
        }
    }
}
