using System.Globalization;

namespace Ostrel.Engine;

/// <summary>The shared habits of the files in the persistent-data folder: temporary names, setting bad files aside, clearing leftovers.</summary>
public static class DataFiles
{
    /// <summary>The ending of every temporary file a write leaves until its rename.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>How many set-aside copies of one file are kept before setting aside fails.</summary>
    public const int MaximumSetAside = 1000;

    /// <summary>A temporary name beside <paramref name="path"/> that no other write uses: "path.ID.tmp".</summary>
    public static string TemporaryPath(string path) => path + "." + Guid.NewGuid().ToString("N") + TemporarySuffix;

    /// <summary>
    /// Moves <paramref name="path"/> aside as "path.corrupt", or "path.corrupt-2", "-3" … when earlier
    /// ones are there, so an older bad file is never replaced. Returns the new name, or null (with
    /// the reason) when it could not be moved.
    /// </summary>
    public static string? SetAside(IFileSystem files, string path, string suffix, out string reason)
    {
        reason = "";
        for (var n = 1; n <= MaximumSetAside; n++)
        {
            var target = path + suffix + (n == 1 ? "" : "-" + n.ToString(CultureInfo.InvariantCulture));
            if (files.Inspect(target) != FileEntryKind.Missing)
            {
                continue;
            }

            try
            {
                files.Move(path, target, overwrite: false);
                return target;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                if (files.Inspect(target) == FileEntryKind.Missing)
                {
                    reason = e.Message;
                    return null;
                }

                // Taken between the look and the move: try the next name.
            }
        }

        reason = $"{MaximumSetAside} set-aside copies are there already";
        return null;
    }

    /// <summary>
    /// Removes the temporary files of interrupted writes of <paramref name="fileNames"/> ("name.….tmp"
    /// and "name.tmp") in <paramref name="folder"/> last written before <paramref name="runStartedUtc"/>;
    /// newer ones may belong to a write in progress. Returns how many were removed.
    /// </summary>
    public static int RemoveStaleTemporaryFiles(IFileSystem files, string folder, IEnumerable<string> fileNames, DateTime runStartedUtc, Log log) =>
        RemoveStaleTemporaryFiles(files, folder, fileNames, () => runStartedUtc, log);

    /// <summary>
    /// As the other overload, with the run's start asked for only when a leftover is there (finding
    /// out when the process began costs a start more than the look into the folder).
    /// </summary>
    public static int RemoveStaleTemporaryFiles(IFileSystem files, string folder, IEnumerable<string> fileNames, Func<DateTime> runStartedUtc, Log log)
    {
        ArgumentNullException.ThrowIfNull(runStartedUtc);
        DateTime? runStart = null;
        var removed = 0;

        // One look into the folder for every name: a start pays for each listing.
        IReadOnlyList<string> temporaries;
        try
        {
            temporaries = files.ListFiles(folder, "*" + TemporarySuffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"The data folder {folder} cannot be listed ({e.Message})");
            return removed;
        }

        if (temporaries.Count == 0)
        {
            return removed;
        }

        var names = fileNames as IReadOnlyList<string> ?? [.. fileNames];
        var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        foreach (var name in names)
        {
            foreach (var candidate in temporaries)
            {
                if (!Path.GetFileName(candidate.AsSpan()).StartsWith(name, comparison))
                {
                    continue;
                }

                try
                {
                    if (files.Inspect(candidate) == FileEntryKind.Regular && files.LastWriteTimeUtc(candidate) < (runStart ??= runStartedUtc()))
                    {
                        files.Delete(candidate);
                        removed++;
                        log.Info("Removed the leftover of an interrupted write " + candidate);
                    }
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
                {
                    log.Error($"The leftover {candidate} cannot be removed ({e.Message})");
                }
            }
        }

        return removed;
    }

    /// <summary>Flushes a written stream to the disk itself where it can, so a rename after it never names a half-written file.</summary>
    public static void FlushToDisk(Stream stream)
    {
        if (stream is FileStream file)
        {
            file.Flush(flushToDisk: true);
        }
        else
        {
            stream.Flush();
        }
    }
}
