/*
 * Puts damaged, unreadable, oversized or odd files where LocalGameService keeps its records, or
 * makes its file system fail, and checks what is left on disk. Tests write the starting file
 * directly with File, then build a service through NewService, optionally with a FaultyFileSystem,
 * so the faults touch just the service's own access. Building a second service on the same folder
 * stands for a restart. GameServiceFile's parser is also tested by itself for which texts it
 * accepts.
 */
using System.Text;
using Ostrel.Engine.Tests.Files;

namespace Ostrel.Engine.Tests.Services;

/// <summary>The game service's file survives what the machine does to it, byte for byte.</summary>
public sealed class GameServiceFaultTests : IDisposable
{
    /// <summary>
    /// A valid file with a best score of 5350, so the 99999 that tests submit is a new best and
    /// forces a write.
    /// </summary>
    private static readonly byte[] Good = Encoding.UTF8.GetBytes("{\"version\":1,\"scores\":{\"InfinityHiScore\":5350},\"achievements\":{\"Noah\":100}}");
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_file_that_cannot_be_read_is_kept_and_not_written_this_session()
    {
        File.WriteAllBytes(folder.File(LocalGameService.FileName), Good);
        var (service, log, _) = NewService(new FaultyFileSystem().DenyRead(LocalGameService.FileName));

        // Both submissions would normally save. After a failed read they must change memory alone,
        // since a save would replace records that were never loaded.
        service.SubmitScore("InfinityHiScore", 99999);
        service.SubmitAchievement("Babel", 100, true);

        Assert.Equal(99999, service.BestScores["InfinityHiScore"]);
        Assert.Equal(Good, File.ReadAllBytes(folder.File(LocalGameService.FileName)));
        Assert.Single(log.Errors);
        // The listing must hold one name: an unreadable file is not treated as corrupt and is not
        // renamed, and no temporary file stays behind.
        Assert.Equal([LocalGameService.FileName], folder.Names());
    }

    /// <summary>
    /// The limits cover a disk full from the first byte and one that fills part way. They must stay
    /// below the size of the new content, or the write would succeed; the old file has 75 bytes.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(60)]
    public void A_disk_that_fills_during_a_write_leaves_the_old_file_and_no_temporary_one(int bytes)
    {
        File.WriteAllBytes(folder.File(LocalGameService.FileName), Good);
        var (service, log, _) = NewService(new FaultyFileSystem().DiskFullAfter(bytes));

        service.SubmitScore("InfinityHiScore", 99999);

        Assert.Equal(Good, File.ReadAllBytes(folder.File(LocalGameService.FileName)));
        Assert.Equal([LocalGameService.FileName], folder.Names());
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_rename_that_fails_leaves_the_old_file()
    {
        File.WriteAllBytes(folder.File(LocalGameService.FileName), Good);
        // Here the new content can be written in full, and it is the last step, putting it in
        // place, that fails.
        var (service, _, _) = NewService(new FaultyFileSystem { FailRenames = true });

        service.SubmitScore("InfinityHiScore", 99999);

        Assert.Equal(Good, File.ReadAllBytes(folder.File(LocalGameService.FileName)));
        Assert.Equal([LocalGameService.FileName], folder.Names());
    }

    [Fact]
    public void Each_bad_file_set_aside_gets_a_name_of_its_own()
    {
        // One file for each way of being bad: bytes that are not UTF-8, valid JSON whose root is
        // not an object, and JSON cut short.
        byte[][] bad = [[0xFF], Encoding.UTF8.GetBytes("[1]"), Encoding.UTF8.GetBytes("{\"scores\":")];
        foreach (var bytes in bad)
        {
            File.WriteAllBytes(folder.File(LocalGameService.FileName), bytes);
            var (service, _, _) = NewService();
            // Reading the scores makes sure the file has been loaded and set aside before the next
            // round writes over its name.
            Assert.Empty(service.BestScores);
        }

        Assert.Equal(bad[0], File.ReadAllBytes(folder.File("gameservice.json.corrupt")));
        Assert.Equal(bad[1], File.ReadAllBytes(folder.File("gameservice.json.corrupt-2")));
        Assert.Equal(bad[2], File.ReadAllBytes(folder.File("gameservice.json.corrupt-3")));
    }

    [Fact]
    public async Task A_named_pipe_in_its_place_is_set_aside_without_blocking()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "named pipes are made with mkfifo");
        folder.MakePipe(LocalGameService.FileName);
        var (service, _, _) = NewService();

        // A load that blocks on the pipe never ends; the wait only keeps the test run from hanging.
        await Task.Run(() => service.SubmitScore("InfinityHiScore", 107), TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken);

        // The pipe itself must have been moved, not copied or replaced. This check looks at the
        // kind of entry without opening it, since reading a pipe with no writer would block.
        Assert.Equal(FileEntryKind.Other, new DiskFileSystem().Inspect(folder.File("gameservice.json.corrupt")));
        Assert.Contains("107", File.ReadAllText(folder.File(LocalGameService.FileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_huge_file_is_set_aside_unread()
    {
        // Setting the length writes no data, so the 8 GiB take almost no space where sparse files
        // are supported. The L matters: 8 << 30 overflows an int to 0.
        using (var sparse = File.Create(folder.File(LocalGameService.FileName)))
        {
            sparse.SetLength(8L << 30);
        }

        var (service, _, _) = NewService();
        // The counter covers the current thread alone, so tests running in parallel do not disturb
        // it. It is taken before the scores are first read, and the limit below is 1 MiB.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Empty(service.BestScores);

        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20);
        Assert.Equal(8L << 30, new FileInfo(folder.File("gameservice.json.corrupt")).Length);
    }

    /// <summary>
    /// Columns are the text, whether it parses, then the score of "a" and the percentage of "b",
    /// null when absent. A bad entry is dropped by itself: 1e999 or a quoted "5" vanishes while the
    /// file still parses. Percentages are clamped, −3 to 0 and 250 to 100. Broken syntax or a lone
    /// surrogate, even in an unknown property, refuses the whole file. Nesting may reach 16 levels:
    /// the root object plus 15 arrays pass, 16 arrays do not.
    /// </summary>
    public static TheoryData<string, bool, long?, double?> Files => new()
    {
        { "{\"scores\":{\"a\":5},\"achievements\":{\"b\":50}}", true, 5, 50 },
        { "{\"scores\":{\"a\":1e999},\"achievements\":{\"b\":1e999}}", true, null, null },
        { "{\"scores\":{\"a\":\"5\"},\"achievements\":{\"b\":-3}}", true, null, 0 },
        { "{\"scores\":{\"a\":9223372036854775807},\"achievements\":{\"b\":250}}", true, long.MaxValue, 100 },
        { "{\"scores\":[1],\"achievements\":7}", true, null, null },
        { "{\"scores\":{\"a\":5}", false, null, null },
        { "\"just text\"", false, null, null },
        { "", false, null, null },
        { new string('{', 100), false, null, null },
        { "\uFEFF{\"scores\":{\"a\":5}}", true, 5, null },
        { "{\"scores\":{\"a\":5},\"note\":\"\\ud800\"}", false, null, null },
        { "{\"deep\":" + new string('[', 15) + new string(']', 15) + ",\"scores\":{\"a\":5}}", true, 5, null },
        { "{\"deep\":" + new string('[', 16) + new string(']', 16) + ",\"scores\":{\"a\":5}}", false, null, null },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_file_decodes_or_is_refused_whole(string text, bool decodes, long? score, double? percent)
    {
        Assert.Equal(decodes, GameServiceFile.TryParse(Encoding.UTF8.GetBytes(text), out var scores, out var achievements, out _));
        // Both dictionaries are read even after a refusal, so TryParse must hand back empty ones
        // then, not null.
        Assert.Equal(score, scores.TryGetValue("a", out var s) ? s : null);
        Assert.Equal(percent, achievements.TryGetValue("b", out var p) ? p : null);
    }

    /// <summary>
    /// The rows stress the number of entries, long names with many entries, and names of 256
    /// characters. Padding i to idLength keeps the names distinct, and each score equals its i.
    /// </summary>
    [Theory]
    [InlineData(15_000, 8)]
    [InlineData(600, 200)]
    [InlineData(3, 256)]
    public void What_the_service_writes_its_next_start_reads_whole_best_first(int scores, int idLength)
    {
        // A file the reader takes (written compactly, by hand or by an older game) with many scores.
        var entries = Enumerable.Range(0, scores).Select(i => $"\"{i.ToString("D" + idLength, System.Globalization.CultureInfo.InvariantCulture)}\":{i}");
        var compact = Encoding.UTF8.GetBytes("{\"version\":1,\"scores\":{" + string.Join(',', entries) + "},\"achievements\":{}}");
        // A precondition: if the input were over the size limit, the service would refuse it and
        // the test would prove nothing about writing.
        Assert.InRange(compact.Length, 1, GameServiceFile.MaximumSize);
        File.WriteAllBytes(folder.File(LocalGameService.FileName), compact);

        var (service, _, _) = NewService();
        service.SubmitScore("InfinityHiScore", 5_364_000);
        var size = new FileInfo(folder.File(LocalGameService.FileName)).Length;

        var (next, log, _) = NewService();
        Assert.InRange(size, 1, GameServiceFile.MaximumSize);
        Assert.Empty(log.Errors);
        Assert.Equal(5_364_000, next.BestScores["InfinityHiScore"]);
        // Entries may be cut to fit the limits, but no further than half of MaximumEntries. When
        // scores + 1 is below that half, both bounds are equal and nothing may be lost.
        Assert.InRange(next.BestScores.Count, Math.Min(scores + 1, GameServiceFile.MaximumEntries / 2), Math.Min(scores + 1, GameServiceFile.MaximumEntries));
        // The old scores run from 0 to scores − 1, so the highest, 14999 in the first row, must
        // survive any cut.
        Assert.Equal(scores - 1, next.BestScores.Where(p => p.Key != "InfinityHiScore").Max(p => p.Value));
    }

    /// <summary>
    /// Each call makes a new world on the shared folder. The faulty file system is installed before
    /// the service is constructed, so no access of the service can slip past it.
    /// </summary>
    private (LocalGameService Service, MemoryLogSink Log, World World) NewService(FaultyFileSystem? files = null)
    {
        var worldSetup = new TestWorld(folder: folder);
        var world = worldSetup.World;
        var log = worldSetup.Log;
        if (files is not null)
        {
            world.Device.Files = files;
        }

        var service = new LocalGameService(world);
        world.GameService = service;
        return (service, log, world);
    }
}
