namespace Ostrel.Desktop.Launch;

/// <summary>The log file: the one asked for, else "Ostrel.log" in the data folder, started fresh each run.</summary>
internal static class LogFiles
{
    /// <summary>The name of the log file in the data folder.</summary>
    public const string DefaultName = "Ostrel.log";

    /// <summary>Opens the log file as a sink; null (and a message on standard error) when it cannot be written.</summary>
    public static TextWriterLogSink? Open(string? requested, string dataFolder)
    {
        var path = Path.GetFullPath(requested ?? Path.Combine(dataFolder, DefaultName));
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            var writer = new StreamWriter(path, append: false) { AutoFlush = true };
            return new TextWriterLogSink(writer, writer, ownsWriters: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"The log file '{path}' cannot be written ({e.Message}); the log goes to the console only.");
            return null;
        }
    }
}
