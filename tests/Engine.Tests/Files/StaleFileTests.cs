/*
 * Checks which files DataFiles.RemoveStaleTemporaryFiles deletes, when it asks for the start of
 * the run, and how it treats a missing folder. A file goes only if its name is one of the given
 * names followed by .tmp, with or without a middle part, and it was last written before the run
 * began. The tests look at the returned count and at what is left on disk.
 */
namespace Ostrel.Engine.Tests.Files;

/// <summary>The leftovers of interrupted writes are cleared at start-up; nothing else is touched.</summary>
public sealed class StaleFileTests
{
    [Fact]
    public void Temporary_files_of_the_games_own_files_older_than_the_run_are_removed()
    {
        using var folder = new TempFolder();
        var runStart = new DateTime(2026, 12, 25, 6, 0, 0, DateTimeKind.Utc);
        string[] old = ["player.ostrel.0123abcd.tmp", "gameservice.json.tmp", "gameservice.json.99ff.tmp"];
        // Each kept name fails one condition: the file itself, a backup, a .tmp of no listed file,
        // and a matching leftover written an hour after the start.
        string[] kept = ["player.ostrel", "player.ostrel.bak", "notes.tmp", "player.ostrel.fresh.tmp"];
        foreach (var name in old.Concat(kept))
        {
            File.WriteAllBytes(folder.File(name), [1]);
            File.SetLastWriteTimeUtc(folder.File(name), runStart.AddHours(name.Contains("fresh", StringComparison.Ordinal) ? 1 : -1));
        }

        var log = new Log();
        var removed = DataFiles.RemoveStaleTemporaryFiles(new DiskFileSystem(), folder.Path, ["player.ostrel", "gameservice.json"], runStart, log);

        Assert.Equal(3, removed);
        Assert.Equal(kept.Order(StringComparer.Ordinal), folder.Names());
    }

    [Fact]
    public void A_folder_that_is_not_there_removes_nothing()
    {
        var log = new Log();
        var sink = new MemoryLogSink();
        log.AddSink(sink);

        // With the latest possible start any leftover would count as old, so the 0 comes from the
        // missing folder, which must not be logged either.
        Assert.Equal(0, DataFiles.RemoveStaleTemporaryFiles(new DiskFileSystem(), "/nonexistent/ostrel", ["player.ostrel"], DateTime.MaxValue, log));
        Assert.Empty(sink.Lines);
    }

    [Fact]
    public void The_start_of_the_run_is_asked_for_once_and_only_when_there_is_a_leftover()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("player.ostrel"), [1]);
        var asked = 0;
        DateTime RunStart()
        {
            asked++;
            return DateTime.MaxValue;
        }

        // The only file is no leftover, so the callback must stay unused.
        Assert.Equal(0, DataFiles.RemoveStaleTemporaryFiles(new DiskFileSystem(), folder.Path, ["player.ostrel"], RunStart, new Log()));
        Assert.Equal(0, asked);

        File.WriteAllBytes(folder.File("player.ostrel.1.tmp"), [1]);
        File.WriteAllBytes(folder.File("player.ostrel.2.tmp"), [1]);
        Assert.Equal(2, DataFiles.RemoveStaleTemporaryFiles(new DiskFileSystem(), folder.Path, ["player.ostrel"], RunStart, new Log()));
        // Two leftovers share one answer, so the start is fetched once and not per file.
        Assert.Equal(1, asked);
    }
}
