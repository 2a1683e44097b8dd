using System.Globalization;
using System.Text;

namespace Ostrel.Desktop.Launch;

/// <summary>
/// The report an unhandled error leaves in the data folder: the game's version and the system, the
/// scene, the error with its stack, and the log's last lines. A player attaches the file to a bug
/// report; the game itself shows only where it is.
/// </summary>
internal static class CrashReport
{
    /// <summary>The report's name for a crash at <paramref name="utc"/>.</summary>
    public static string FileName(DateTime utc) =>
        "crash-" + utc.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + ".txt";

    /// <summary>The report's text.</summary>
    public static string Text(Exception error, string identity, DateTime utc, string? scene, IReadOnlyList<string> lastLines)
    {
        var text = new StringBuilder();
        text.AppendLine("Ostrel crash report");
        text.AppendLine(identity);
        text.AppendLine(CultureInfo.InvariantCulture, $"Time (UTC): {utc:yyyy-MM-dd HH:mm:ss}");
        text.AppendLine(CultureInfo.InvariantCulture, $"Scene: {(string.IsNullOrEmpty(scene) ? "(none)" : scene)}");
        text.AppendLine();
        text.AppendLine("The error:");
        text.AppendLine(error.ToString());
        text.AppendLine();
        text.AppendLine(CultureInfo.InvariantCulture, $"The last {lastLines.Count} lines of the log:");
        foreach (var line in lastLines)
        {
            text.AppendLine(line);
        }

        return text.ToString();
    }

    /// <summary>
    /// Writes <paramref name="text"/> as a new report in <paramref name="folder"/> (an earlier crash in
    /// the same second keeps its own file); returns its path, or null when nothing could be written.
    /// </summary>
    public static string? Write(IFileSystem files, string folder, DateTime utc, string text)
    {
        var name = FileName(utc);
        for (var attempt = 1; attempt <= 20; attempt++)
        {
            var path = Path.Combine(folder, attempt == 1 ? name : Path.GetFileNameWithoutExtension(name) + "-" + attempt.ToString(CultureInfo.InvariantCulture) + ".txt");
            try
            {
                files.CreateDirectory(folder);
                using var stream = files.CreateNew(path);
                var bytes = Encoding.UTF8.GetBytes(text);
                stream.Write(bytes);
                return path;
            }
            catch (IOException) when (files.Inspect(path) != FileEntryKind.Missing)
            {
                // Taken: try the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                return null;
            }
        }

        return null;
    }
}
