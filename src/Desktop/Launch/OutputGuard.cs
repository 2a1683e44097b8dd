using Ostrel.Desktop.Platform;

namespace Ostrel.Desktop.Launch;

/// <summary>
/// The files the run writes on request (the log, the screenshot, the WAV) never go over a file the
/// game keeps in its data folder: the save and its backup, what was set aside, the options, the
/// game service's file, the phases reached, crash reports, their temporary files and the folder's lock.
/// </summary>
internal static class OutputGuard
{
    private static readonly string[] KeptNames = [SaveSystem.FileName, OptionsStore.FileName, LocalGameService.FileName, PhaseResumeRecord.FileName, DataFolderLock.FileName];

    /// <summary>Null when <paramref name="path"/> may be written, else the message for the player.</summary>
    public static string? Refusal(string option, string? path, string dataFolder)
    {
        if (path is null)
        {
            return null;
        }

        try
        {
            var full = Resolved(Path.GetFullPath(path));
            var name = Path.GetFileName(full);
            var folder = Path.GetDirectoryName(full);
            if (folder is null || !string.Equals(Resolved(folder), Resolved(Path.GetFullPath(dataFolder)), StringComparison.Ordinal))
            {
                return null;
            }

            if (name.StartsWith("crash-", StringComparison.Ordinal) && name.EndsWith(".txt", StringComparison.Ordinal))
            {
                return Refused(option, full);
            }

            foreach (var kept in KeptNames)
            {
                if (name == kept || name.StartsWith(kept + ".", StringComparison.Ordinal))
                {
                    return Refused(option, full);
                }
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // A path that cannot even be looked at fails where it is opened, with its own message.
            return null;
        }
    }

    private static string Refused(string option, string full) =>
        $"{option} names '{full}', a file the game keeps in its data folder; it is left as it is. Name another file.";

    // The path a link leads to, followed to its end (the path itself when it is none).
    private static string Resolved(string path)
    {
        FileSystemInfo info = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        var target = info.LinkTarget is null ? null : info.ResolveLinkTarget(returnFinalTarget: true);
        return Path.TrimEndingDirectorySeparator(target?.FullName ?? path);
    }
}
