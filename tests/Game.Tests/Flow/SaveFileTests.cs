/*
 * Checks what reading and writing a save does to the files in the save folder, including failed
 * writes and damaged content. The tests prepare the folder directly or through SaveSystem.Write,
 * run a write, a load or a whole game start, and then inspect the files on disk and the logged
 * errors. The save, its .bak and its .corrupt neighbour are the states that matter, and a damaged
 * save must end up in the last one, not vanish.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>The save file on disk: replaced whole, backed up, and never lost to a bad write or a bad file.</summary>
public class SaveFileTests
{
    /// <summary>
    /// Older and Newer differ in phase, level, score and difficulty, so comparing the values tells
    /// which of the two a file holds.
    /// </summary>
    private static readonly PlayerData Older = FlowFixture.Record(phase: 1, level: 3, high: 10);
    private static readonly PlayerData Newer = FlowFixture.Record(phase: 4, level: 6, high: 20, hardcore: 1);

    [Fact]
    public void A_save_replaces_the_file_and_keeps_the_previous_one_as_backup()
    {
        using var f = new FlowFixture();
        Assert.True(SaveSystem.Write(f.World, Older));
        Assert.True(SaveSystem.Write(f.World, Newer));

        Assert.Equal(Newer.ToValues(), f.SavedValues());
        Assert.Equal(Older.ToValues(), Read(f.SavePath + ".bak"));
        // The exact list of names also shows that no temporary file stays behind after a write.
        Assert.Equal(["player.ostrel", "player.ostrel.bak"], FileNames(f));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_save()
    {
        using var f = new FlowFixture();
        SaveSystem.Write(f.World, Older);

        // A file system that refuses renames makes the replacement fail after the new file is written
        // (a folder in the backup's place no longer does: it is set aside).
        f.World.Device.Files = new FaultyFileSystem { FailRenames = true };
        Assert.False(SaveSystem.Write(f.World, Newer));

        // The write must return false, log one error naming the save, and clean up: neither the
        // new file nor a backup may remain beside the old save.
        Assert.Equal(Older.ToValues(), f.SavedValues());
        var error = Assert.Single(f.Log.Errors);
        Assert.Contains(f.SavePath, error, StringComparison.Ordinal);
        Assert.Equal(["player.ostrel"], FileNames(f));
    }

    [Fact]
    public void A_save_into_a_folder_that_cannot_exist_is_logged()
    {
        using var f = new FlowFixture();
        // The parent must exist before a plain file can be put at the save folder's own path,
        // where it keeps that folder from being created.
        Directory.CreateDirectory(Path.GetDirectoryName(f.Folder)!);
        File.WriteAllText(f.Folder, "a file where the folder should be");
        try
        {
            Assert.False(SaveSystem.Write(f.World, Newer));
            Assert.Single(f.Log.Errors);
        }
        finally
        {
            File.Delete(f.Folder);
        }
    }

    [Fact]
    public void An_undecodable_save_is_moved_aside_and_the_backup_takes_its_place()
    {
        using var f = new FlowFixture();
        SaveSystem.Write(f.World, Older);
        // The second write is what creates the backup, holding Older; without it there would be
        // nothing to restore from.
        SaveSystem.Write(f.World, Newer);
        byte[] garbage = [0, 1, 2, 3, 4, 5, 6, 7];
        File.WriteAllBytes(f.SavePath, garbage);

        var read = SaveSystem.Load(f.World);

        Assert.Equal(Older.ToValues(), read!.ToValues());
        var error = Assert.Single(f.Log.Errors);
        Assert.Contains(f.SavePath, error, StringComparison.Ordinal);
        Assert.Equal(garbage, File.ReadAllBytes(f.SavePath + ".corrupt"));
        // Loading also repairs the disk: the restored record is back in the save's place, so the
        // next start reads it without a repair.
        Assert.Equal(Older.ToValues(), f.SavedValues());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    [InlineData(5000)]
    public void A_bad_save_without_a_backup_becomes_a_first_start(int size)
    {
        using var f = new FlowFixture();
        var bytes = new byte[size];
        // The size is the seed, so each row gets the same bytes on every run; size 0 covers an
        // empty file.
        new Random(size).NextBytes(bytes);
        Directory.CreateDirectory(f.Folder);
        File.WriteAllBytes(f.SavePath, bytes);

        var m = f.Build();
        f.Frames(1);

        Assert.Equal(1, f.Count("ForceCreated New save data on start"));
        Assert.Equal(Level.TestLevel, m.CurrentLevel);
        Assert.Single(f.Log.Errors);
        Assert.Equal(bytes, File.ReadAllBytes(f.SavePath + ".corrupt"));
        Assert.Equal(0, f.SavedValues()[1]);
    }

    [Fact]
    public void The_game_starts_whatever_bytes_the_save_holds()
    {
        // The fixed seed gives the same 200 files on each run, so a failing one can be reproduced.
        var random = new Random(7);
        var valid = NrbfSaveWriter.ToBytes(Newer);
        for (var i = 0; i < 200; i++)
        {
            using var f = new FlowFixture();
            var bytes = (byte[])valid.Clone();
            // Overwrites one to five bytes, as the upper limit of Next is exclusive.
            for (var k = random.Next(1, 6); k > 0; k--)
            {
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            }

            Directory.CreateDirectory(f.Folder);
            // The cut may fall anywhere from 0 to the full length, so the files range from empty
            // to whole but altered.
            File.WriteAllBytes(f.SavePath, bytes[..random.Next(bytes.Length + 1)]);
            f.Build();
            f.Frames(2);

            Assert.True(File.Exists(f.SavePath));
            Assert.True(f.Log.Errors.Count() <= 1);
        }
    }

    private static int[] Read(string path)
    {
        // A file that does not decode fails the test with the reader's own reason as the message.
        Assert.True(NrbfSaveReader.TryRead(File.ReadAllBytes(path), out var record, out var reason), reason);
        return record!.ToValues();
    }

    /// <summary>
    /// Sorted because the file system promises no order for its entries.
    /// </summary>
    private static string[] FileNames(FlowFixture f) =>
        [.. Directory.GetFileSystemEntries(f.Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
}
