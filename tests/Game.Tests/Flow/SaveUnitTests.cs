/*
 * Plays several game sessions on one save folder, each with a damaged, missing or unreadable save
 * or backup, and checks that the progress survives. Progress writes the two files, a test then
 * spoils one or both, and Session starts the game again on the same folder, with simulated file
 * faults if given. Faults apply to the game's own file access only; the tests read the disk
 * directly and so can inspect files the game is refused. AssertProgress compares the manager and
 * the files with the expected record.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>
/// The save and its backup are one unit: whatever state either is in, sessions that start and save
/// on the folder never lose the player's level, phase, best score and unlock. The player here is
/// at level 10, phase F, with a best of 1373 cubits and the endless mode open; the backup is one
/// save older (phase E).
/// </summary>
public class SaveUnitTests
{
    /// <summary>
    /// Latest and Older differ only in the phase, 5 against 4, so the phase tells whether the save
    /// or the backup was used.
    /// </summary>
    private static readonly PlayerData Latest = FlowFixture.Record(phase: 5, level: 10, high: 1373, unlocked: 1);
    private static readonly PlayerData Older = FlowFixture.Record(phase: 4, level: 10, high: 1373, unlocked: 1);

    /// <summary>
    /// The test methods compare these strings literally, so a renamed entry must be changed there
    /// as well.
    /// </summary>
    public static TheoryData<string> MissingSaves => ["deleted", "link to nothing"];

    [Fact]
    public void An_undecodable_save_beside_an_unreadable_backup_keeps_both_through_every_session_and_restores_once_readable()
    {
        using var first = new FlowFixture();
        var (_, backup) = Progress(first);
        byte[] garbage = [7, 7, 7];
        File.WriteAllBytes(first.SavePath, garbage);
        // One fault object serves all the sessions and matches by file name, so the refusal lasts
        // until AllowRead lifts it.
        var faults = new FaultyFileSystem().DenyRead(SaveSystem.FileName + SaveSystem.BackupSuffix);

        for (var session = 0; session < 3; session++)
        {
            using var next = Session(first, faults);
            // Asks for a save although saving is off. The backup may be the only good copy, so no
            // session may write over it or move it.
            next.Manager.SaveGameFunction();
            next.Frames(2);

            Assert.True(SaveSystem.SavingIsOff(next.World));
            Assert.Equal(backup, File.ReadAllBytes(first.SavePath + ".bak"));
        }

        // After three sessions the damaged bytes are still kept aside; a later session must not
        // replace them with something else.
        Assert.Equal(garbage, File.ReadAllBytes(first.SavePath + ".corrupt"));
        faults.AllowRead(SaveSystem.FileName + SaveSystem.BackupSuffix);
        using var fixedUp = Session(first, faults);

        Assert.False(SaveSystem.SavingIsOff(fixedUp.World));
        // The backup can be read again, so the game continues from Older, phase E, and the save is
        // written anew while the backup keeps its bytes.
        AssertProgress(Older, fixedUp.Manager, SavedGame.Read(first.SavePath));
        Assert.Equal(backup, File.ReadAllBytes(first.SavePath + ".bak"));
    }

    [Theory]
    [MemberData(nameof(MissingSaves))]
    public void A_missing_save_beside_a_good_backup_is_restored_and_the_backup_never_rotated_away(string how)
    {
        using var first = new FlowFixture();
        Progress(first);
        File.Delete(first.SavePath);
        if (how == "link to nothing")
        {
            // The link exists but its target does not, so the path is occupied although there is
            // no save to read.
            File.CreateSymbolicLink(first.SavePath, first.SavePath + ".gone");
        }

        using var next = Session(first, null, "MainMenu");
        // Two saves, because each one moves the previous save into the backup's place: had the
        // start created a new game, the second would have pushed the good backup out.
        next.Manager.SaveGameFunction();
        next.Manager.SaveGameFunction();

        Assert.DoesNotContain("ForceCreated New save data on start", next.Lines);
        Assert.Contains(next.Lines, l => l.StartsWith("Save file restored from", StringComparison.Ordinal));
        AssertProgress(Older, next.Manager, SavedGame.Read(first.SavePath), SavedGame.Read(first.SavePath + ".bak"));
        if (how == "link to nothing")
        {
            // The dangling link itself is set aside with its target unchanged, instead of being
            // deleted or written through.
            Assert.Equal(first.SavePath + ".gone", new FileInfo(first.SavePath + ".corrupt").LinkTarget);
        }
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("undecodable")]
    [InlineData("unreadable")]
    public void A_backup_that_holds_no_readable_save_is_set_aside_and_saving_goes_on(string state)
    {
        using var first = new FlowFixture();
        var (save, oldBackup) = Progress(first);
        var backupPath = first.SavePath + ".bak";
        var faults = new FaultyFileSystem();
        // A backup that cannot be read may still be good, so it is kept under a different suffix
        // from one that was found to hold no save.
        var keptAs = backupPath + (state == "unreadable" ? ".unreadable" : ".corrupt");
        switch (state)
        {
            case "folder":
                File.Delete(backupPath);
                Directory.CreateDirectory(backupPath);
                // A file inside the folder shows later that the folder was moved with its
                // contents, not emptied or deleted.
                File.WriteAllText(Path.Combine(backupPath, "photo.txt"), "the player's");
                break;
            case "pipe":
                // The file stays an ordinary one; only the game's view of it is changed, so no
                // real pipe is needed.
                faults.PretendNotRegular(SaveSystem.FileName + ".bak");
                break;
            case "undecodable":
                File.WriteAllBytes(backupPath, [1, 2, 3]);
                break;
            default:
                faults.DenyRead(SaveSystem.FileName + ".bak");
                break;
        }

        using var next = Session(first, faults);
        // Latest is at phase F, so the manager is put there before saving to make the comparison
        // below exact.
        next.Manager.CurrentPhase = Phase.F;
        next.Manager.SaveGameFunction();

        Assert.False(SaveSystem.SavingIsOff(next.World));
        AssertProgress(Latest, next.Manager, SavedGame.Read(first.SavePath));
        // The backup's place is filled again, with the same bytes the save had before this
        // session.
        Assert.Equal(save, File.ReadAllBytes(backupPath));
        // (The fault here follows the backup's name, so each new backup is refused again.)
        Assert.Contains(next.Log.Errors, e => e.Contains("saving goes on without it", StringComparison.Ordinal));
        // The notice must appear even though saving is still on, since the player is without a
        // working backup.
        Assert.NotNull(next.World.FindIncludingInactive(SavingOffNotice.RootName));
        if (state == "folder")
        {
            Assert.Equal("the player's", File.ReadAllText(Path.Combine(keptAs, "photo.txt")));
        }
        else if (state == "unreadable")
        {
            Assert.Equal(oldBackup, File.ReadAllBytes(keptAs));
        }
        else
        {
            Assert.True(Path.Exists(keptAs));
        }
    }

    /// <summary>
    /// Writing normally turns the existing save into the backup. Here that save is damaged, so it
    /// must go to .corrupt instead, leaving the good backup untouched and the write successful.
    /// </summary>
    [Fact]
    public void An_undecodable_save_never_becomes_the_backup_over_a_good_one()
    {
        using var first = new FlowFixture();
        var (_, backup) = Progress(first);
        File.WriteAllBytes(first.SavePath, [1, 2, 3]);

        // A write with no read before it (the file went bad after the session read it).
        Assert.True(SaveSystem.Write(first.World, Latest));

        Assert.Equal(backup, File.ReadAllBytes(first.SavePath + ".bak"));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(first.SavePath + ".corrupt"));
        Assert.Equal(Latest.ToValues(), SavedGame.Read(first.SavePath).ToValues());
    }

    // The player's progress on the first fixture's folder: the latest save and its backup.
    private static (byte[] Save, byte[] Backup) Progress(FlowFixture f)
    {
        // The order matters: the second write turns Older into the backup and leaves Latest as the
        // save.
        Assert.True(SaveSystem.Write(f.World, Older));
        Assert.True(SaveSystem.Write(f.World, Latest));
        return (File.ReadAllBytes(f.SavePath), File.ReadAllBytes(f.SavePath + ".bak"));
    }

    // The next start of the game on the same folder: level 10's scene, or the main menu.
    private static FlowFixture Session(FlowFixture first, FaultyFileSystem? faults, string scene = "Level10")
    {
        var next = new FlowFixture(first.DataFolder);
        if (faults is not null)
        {
            // Set before the build, because the start already reads the save through this file
            // system.
            next.World.Device.Files = faults;
        }

        next.Build(m =>
        {
            m.CurrentLevel = Level.Level10;
            // Only the exact name MainMenu makes this a menu start; any other value gives level
            // 10's scene. The caller disposes the fixture returned.
            m.IsMainMenu = scene == "MainMenu";
        });
        next.Frames(2);
        return next;
    }

    private static void AssertProgress(PlayerData expected, GeneralDataManager manager, params PlayerData[] files)
    {
        Assert.Equal((Level.Level10, (Phase)expected.SavedPhase, expected.HighScoreA, 1), (manager.CurrentLevel, manager.CurrentPhase, manager.HighScoreA, manager.InfinityUnlocked));
        foreach (var file in files)
        {
            Assert.Equal((10, 1373, 1), (file.SavedLevel, file.HighScoreA, file.InfinityUnlocked));
            // The manager must be at exactly the expected phase, but a file may hold that phase or
            // a later one up to 5, phase F; an earlier phase would mean lost progress.
            Assert.InRange(file.SavedPhase, expected.SavedPhase, 5);
        }
    }
}
