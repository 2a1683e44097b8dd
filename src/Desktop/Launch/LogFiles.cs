namespace Ostrel.Desktop.Launch;

/// <summary>
/// The log file: the one asked for, else "Ostrel.log" in the data folder, started fresh each run;
/// its lines carry the time since the start and the frame number, and repeats are counted.
/// </summary>
internal static class LogFiles
{
    /// <summary>The name of the log file in the data folder.</summary>
    public const string DefaultName = "Ostrel.log";

    /// <summary>
    /// Opens the log file as a sink; null (and a message on standard error) when it cannot be written.
    /// The file starts with <paramref name="firstLine"/> (the run's identity) as it stands, unstamped.
    /// </summary>
    public static StampedLogSink? Open(string? requested, string dataFolder, IFileSystem files, GameTime clock, string? firstLine = null)
    {
        var path = Path.GetFullPath(requested ?? Path.Combine(dataFolder, DefaultName));
        try
        {
            // A pipe or a device named as the log would block or swallow it: only files are logged to.
            var kind = files.Inspect(path);
            if (kind is FileEntryKind.Directory or FileEntryKind.Other)
            {
                throw new IOException("it is not a regular file");
            }

            // The game's own log is started as a new file: the last run's is removed first.
            var fresh = requested is null && (kind == FileEntryKind.Missing || (kind == FileEntryKind.Regular && RemoveLastRunsLog(path, files)));
            var file = TextWriterLogSink.File(path, append: fresh, files);
            if (firstLine is not null)
            {
                file.Write(LogLevel.Info, firstLine);
            }

            return new StampedLogSink(file, clock);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"The log file '{path}' cannot be written ({e.Message}); the log goes to the console only.");
            return null;
        }
    }

    // The game's own log is removed and written as a new file rather than emptied. On ext4 a file
    // emptied and written again is sent to the disk as it is closed, and the next start's emptying
    // (or removal) waits for that: most of a millisecond of a start that takes two and a half. A new
    // file's lines are dropped unwritten when it is removed. A log the player named with --log is
    // emptied in place, so a link or a file shared with something else stays as it is.
    private static bool RemoveLastRunsLog(string path, IFileSystem files)
    {
        try
        {
            files.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Emptied in place instead.
            _ = e;
            return false;
        }
    }
}
