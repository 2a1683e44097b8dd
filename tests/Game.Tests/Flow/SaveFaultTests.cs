/*
 * Puts a known save and backup on disk, then installs a file system that fails in a chosen way or
 * places something odd at the save's path, and checks the files after a start or a save.
 * SaveAndBackup makes the usual starting state, with Newer as the save and Older as the backup, so
 * the values a test sees tell which file was used. It has to run before the faults are installed,
 * because its own writes must succeed. The byte comparisons read the disk directly, past the
 * injected faults.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>
/// What a machine can do to the save (refuse to read it, fill up, refuse a rename, put a pipe or a
/// folder in its place): the player's save and backup survive byte for byte every time.
/// </summary>
public class SaveFaultTests
{
    /// <summary>
    /// Phase 1 and score 10 mark the backup, phase 4 and score 20 the save.
    /// </summary>
    private static readonly PlayerData Older = FlowFixture.Record(phase: 1, level: 3, high: 10);
    private static readonly PlayerData Newer = FlowFixture.Record(phase: 4, level: 6, high: 20, unlocked: 1, hardcore: 1);

    [Fact]
    public void An_unreadable_save_is_kept_and_the_session_does_not_save()
    {
        using var f = new FlowFixture();
        var (save, backup) = SaveAndBackup(f);
        var faults = new FaultyFileSystem().DenyRead(SaveSystem.FileName);
        f.World.Device.Files = faults;

        var m = f.Build();
        f.Frames(2);
        // Three ways of saving are tried, and the log may still carry the message only once.
        m.StartRoutine(m.SaveGame());
        m.SaveLanguageOnly(3);
        m.SaveGameFunction();
        f.Frames(2);

        Assert.True(SaveSystem.SavingIsOff(f.World));
        Assert.Equal(save, File.ReadAllBytes(f.SavePath));
        Assert.Equal(backup, File.ReadAllBytes(f.SavePath + ".bak"));
        Assert.Single(f.Log.Errors, e => e.Contains("this session does not save", StringComparison.Ordinal));
        Assert.NotNull(f.World.FindIncludingInactive(SavingOffNotice.RootName));
        // An unreadable save is not treated as a bad one: it stays in place and no .corrupt file
        // appears.
        Assert.Equal(["player.ostrel", "player.ostrel.bak"], FileNames(f));
    }

    [Fact]
    public void Saving_comes_back_when_a_later_scene_start_reads_the_save()
    {
        using var f = new FlowFixture();
        var (save, _) = SaveAndBackup(f);
        var faults = new FaultyFileSystem().DenyRead(SaveSystem.FileName);
        f.World.Device.Files = faults;
        f.Build();
        f.Frames(2);

        // Read again in the same scene: the manager still holds first-start values, so no save yet.
        faults.AllowRead(SaveSystem.FileName);
        f.Manager.SaveLanguageOnly(2);
        Assert.Equal(save, File.ReadAllBytes(f.SavePath));

        // The second Build, in a newly loaded scene, reads the save into the manager, and only
        // then does saving come back.
        f.World.Scenes.Load("MainMenu");
        f.Frames(1);
        var m = f.Build();
        f.Frames(1);

        Assert.False(SaveSystem.SavingIsOff(f.World));
        Assert.Equal((20, true, Phase.E), (m.HighScoreA, m.CasualHardcore, m.CurrentPhase));
        Assert.Equal(save, File.ReadAllBytes(f.SavePath + ".bak"));
        // Phase 4 and score 20 come from the old save, while the language is 0 and not the 2 asked
        // for when saving was off. The old save is now the backup, which shows that this start did
        // write.
        Assert.Equal([4, 2, 1, 0, 1, 20, 1, 3, 1], f.SavedValues());
    }

    [Fact]
    public void Starting_over_replaces_an_unreadable_save_and_keeps_it_as_the_backup()
    {
        using var f = new FlowFixture();
        var (save, _) = SaveAndBackup(f);
        f.World.Device.Files = new FaultyFileSystem().DenyRead(SaveSystem.FileName);
        var m = f.Build();
        f.Frames(1);

        // The reset turns saving back on and moves the unread save to .bak, so Older is the record
        // given up.
        m.ResetSaveCompletely();

        Assert.False(SaveSystem.SavingIsOff(f.World));
        Assert.Equal(save, File.ReadAllBytes(f.SavePath + ".bak"));
        Assert.Equal([0, 0, 1, 0, 0, 0, 0, 3, 0], f.SavedValues());
    }

    [Fact]
    public void A_bad_save_with_an_unreadable_backup_keeps_both_and_does_not_save()
    {
        using var f = new FlowFixture();
        var (_, backup) = SaveAndBackup(f);
        byte[] garbage = [9, 9, 9, 9];
        File.WriteAllBytes(f.SavePath, garbage);
        f.World.Device.Files = new FaultyFileSystem().DenyRead(SaveSystem.FileName + ".bak");

        // Neither file yields a record here. The bad save is moved aside, but while the backup
        // cannot be read the game must not write first-start values, so the save path stays empty.
        f.Build();
        f.Frames(2);

        Assert.True(SaveSystem.SavingIsOff(f.World));
        Assert.Equal(garbage, File.ReadAllBytes(f.SavePath + ".corrupt"));
        Assert.Equal(backup, File.ReadAllBytes(f.SavePath + ".bak"));
        Assert.False(File.Exists(f.SavePath));
    }

    /// <summary>
    /// A whole save takes 305 bytes, so each limit falls short of it: 0, 1 and 100 lie ahead of the
    /// values, and 300 lies inside the last of the nine.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(100)]
    [InlineData(300)]
    public void A_disk_that_fills_at_any_byte_of_a_save_leaves_the_old_save(int bytes)
    {
        using var f = new FlowFixture();
        var (save, backup) = SaveAndBackup(f);
        f.World.Device.Files = new FaultyFileSystem().DiskFullAfter(bytes);

        Assert.False(SaveSystem.Write(f.World, FlowFixture.Record(phase: 0, level: 0)));

        Assert.Equal(save, File.ReadAllBytes(f.SavePath));
        Assert.Equal(backup, File.ReadAllBytes(f.SavePath + ".bak"));
        Assert.Equal(["player.ostrel", "player.ostrel.bak"], FileNames(f));
        Assert.Single(f.Log.Errors);
    }

    [Fact]
    public void A_rename_that_fails_leaves_the_old_save_and_no_temporary_file()
    {
        using var f = new FlowFixture();
        var (save, backup) = SaveAndBackup(f);
        // Only the replacement fails here, not the writing of the new bytes, so the temporary file
        // has to be removed as well.
        f.World.Device.Files = new FaultyFileSystem { FailRenames = true };

        var m = f.Build();
        f.Frames(2);
        m.SaveGameFunction();

        Assert.Equal(save, File.ReadAllBytes(f.SavePath));
        Assert.Equal(backup, File.ReadAllBytes(f.SavePath + ".bak"));
        Assert.Equal(["player.ostrel", "player.ostrel.bak"], FileNames(f));
    }

    [Fact]
    public void Each_bad_save_set_aside_gets_a_name_of_its_own()
    {
        using var f = new FlowFixture();
        byte[] first = [1, 2, 3];
        byte[] second = [4, 5, 6, 7];
        Directory.CreateDirectory(f.Folder);
        File.WriteAllBytes(f.SavePath, first);
        // There is no backup, so Load returns null both times. The second bad file must not
        // overwrite the first, hence the -2 in its name.
        Assert.Null(SaveSystem.Load(f.World));
        File.WriteAllBytes(f.SavePath, second);
        Assert.Null(SaveSystem.Load(f.World));

        Assert.Equal(first, File.ReadAllBytes(f.SavePath + ".corrupt"));
        Assert.Equal(second, File.ReadAllBytes(f.SavePath + ".corrupt-2"));
    }

    [Fact]
    public void Something_that_is_not_a_file_in_place_of_the_save_is_set_aside_and_the_backup_used()
    {
        using var f = new FlowFixture();
        SaveAndBackup(f);
        f.World.Device.Files = new FaultyFileSystem().PretendNotRegular(SaveSystem.FileName);
        // Held by its own type to reach ReadCount, which shows below that reads went through this
        // file system.
        var faults = (FaultyFileSystem)f.World.Device.Files;

        var m = f.Build();
        f.Frames(1);

        // Phase B and score 10 are Older's, so the start came from the backup.
        Assert.Equal(Phase.B, m.CurrentPhase);
        Assert.Equal(10, m.HighScoreA);
        Assert.True(File.Exists(f.SavePath + ".corrupt"));
        Assert.True(faults.ReadCount > 0);
        Assert.DoesNotContain(f.Log.Errors, e => e.Contains("could not be written", StringComparison.Ordinal));
        // The save path is usable again after the move: the backup's score of 10 is stored there.
        Assert.Equal(10, f.SavedValues()[5]);
    }

    [Fact]
    public void A_huge_save_is_set_aside_unread_and_the_backup_used()
    {
        using var f = new FlowFixture();
        SaveAndBackup(f);
        // Newer takes the backup's place, so it is the record Load must return once the huge file
        // is out of the way.
        File.Move(f.SavePath, f.SavePath + ".bak", overwrite: true);
        using (var sparse = File.Create(f.SavePath))
        {
            // Sets 5 GiB by length alone, without writing data. The L is needed: as an int, 5 <<
            // 30 would wrap to 1 GiB.
            sparse.SetLength(5L << 30);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        var read = SaveSystem.Load(f.World);

        // Less than 1 MiB allocated on this thread means the content was not pulled into memory.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20);
        Assert.Equal(Newer.ToValues(), read!.ToValues());
        Assert.Equal(5L << 30, new FileInfo(f.SavePath + ".corrupt").Length);
    }

    [Fact]
    public void A_folder_in_place_of_the_save_is_set_aside_whole_and_the_backup_used()
    {
        using var f = new FlowFixture();
        var (save, _) = SaveAndBackup(f);
        // Older is parked under another name and Newer becomes the backup, so a start in phase E
        // can only have come from .bak.
        File.Move(f.SavePath + ".bak", f.SavePath + ".keep");
        File.Move(f.SavePath, f.SavePath + ".bak");
        Directory.CreateDirectory(f.SavePath);
        File.WriteAllText(Path.Combine(f.SavePath, "photo.txt"), "the player's");

        var m = f.Build();
        f.Frames(1);

        Assert.Equal(Phase.E, m.CurrentPhase);
        // The folder is moved with its content, neither deleted nor emptied.
        Assert.Equal("the player's", File.ReadAllText(Path.Combine(f.SavePath + ".corrupt", "photo.txt")));
        Assert.Equal(save, File.ReadAllBytes(f.SavePath + ".bak"));
    }

    [Fact]
    public async Task A_named_pipe_in_place_of_the_save_neither_blocks_nor_hides_the_backup()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "named pipes are made with mkfifo");
        using var f = new FlowFixture();
        var (_, backup) = SaveAndBackup(f);
        File.Delete(f.SavePath);
        Pipes.Make(f.SavePath);

        // Opening a pipe for reading waits for a writer, so the start-up runs on another thread,
        // where the test can give up on it.
        var start = Task.Run(() =>
        {
            f.Build();
            f.Frames(2);
        }, TestContext.Current.CancellationToken);

        // A start-up that blocks on the pipe never ends; the wait only keeps the test run from hanging.
        await start.WaitAsync(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken);
        Assert.Equal(Phase.B, f.Manager.CurrentPhase);
        // It is still not a regular file under its new name, so the pipe itself was moved and no
        // copy of its content was made.
        Assert.Equal(FileEntryKind.Other, new DiskFileSystem().Inspect(f.SavePath + ".corrupt"));
        Assert.Equal(backup, File.ReadAllBytes(f.SavePath + ".bak"));
        Assert.Equal(10, f.SavedValues()[5]);
    }

    [Fact]
    public void A_link_to_a_device_in_place_of_the_save_is_refused_unread()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "needs /dev/zero");
        using var f = new FlowFixture();
        Directory.CreateDirectory(f.Folder);
        File.CreateSymbolicLink(f.SavePath, "/dev/zero");

        // /dev/zero never reaches an end, so the refusal has to come from the kind of file and not
        // from reading it through.
        var read = new DiskFileSystem().ReadAll(f.SavePath, 4096);
        Assert.Equal(FileReadStatus.NotRegular, read.Status);
        Assert.Null(SaveSystem.Load(f.World));
        // The link itself is moved and still points to the device.
        Assert.Equal("/dev/zero", new FileInfo(f.SavePath + ".corrupt").LinkTarget);
    }

    private static (byte[] Save, byte[] Backup) SaveAndBackup(FlowFixture f)
    {
        Assert.True(SaveSystem.Write(f.World, Older));
        Assert.True(SaveSystem.Write(f.World, Newer));
        // Leaves the log empty for the tests that expect exactly one error.
        f.Log.Clear();
        return (File.ReadAllBytes(f.SavePath), File.ReadAllBytes(f.SavePath + ".bak"));
    }

    /// <summary>
    /// Lists folders as well as files, so a leftover of either kind fails the comparison. Ordinal
    /// order puts player.ostrel before player.ostrel.bak whatever the culture.
    /// </summary>
    private static string[] FileNames(FlowFixture f) =>
        [.. Directory.GetFileSystemEntries(f.Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
}
