/// <summary>
/// The save file <c>player.ostrel</c> in the persistent-data folder, read and written only through
/// the world's file seam. The save and its backup (<c>player.ostrel.bak</c>, the save before the
/// last) are one unit, and whatever state either is in, the last good copy of the player's progress
/// is never deleted, written over or rotated away:
/// <list type="bullet">
/// <item>A save writes a temporary file of its own beside the save, flushes it to disk and puts it
/// in place in one rename; the previous save becomes the backup only when it is a good copy.</item>
/// <item>A save that is missing (or a link to nothing) or cannot be decoded (or is a pipe, a
/// device, a folder, or too large) gives way to a good backup, which is restored. What holds no
/// save is moved aside as <c>.corrupt</c> (then "-2", "-3" …, never over an earlier one).</item>
/// <item>A backup that holds no save is moved aside the same way, and saving goes on without it
/// (said once in the log and on screen).</item>
/// <item>A copy that exists but cannot be read may be good: it is never replaced. When it is the
/// only copy there may be, saving is off for the session (said once in the log and on screen)
/// until a scene start reads it again or the player starts over.</item>
/// </list>
/// </summary>
public static partial class SaveSystem
{
    /// <summary>The save file's name in the persistent-data folder.</summary>
    public const string FileName = "player.ostrel";

    /// <summary>The previous save, kept by every save.</summary>
    public const string BackupSuffix = ".bak";

    /// <summary>A save or backup that holds no save, moved aside.</summary>
    public const string CorruptSuffix = ".corrupt";

    /// <summary>A backup that could not be read (it may still be good), moved aside so a save can go on.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>The save path of <paramref name="world"/>.</summary>
    public static string SavePath(World world) => world.Device.PersistentDataPath + "/" + FileName;

    /// <summary>The backup's path of <paramref name="world"/>.</summary>
    public static string BackupPath(World world) => SavePath(world) + BackupSuffix;

    /// <summary>
    /// True when something is at the save path (a file that may not decode included). A save that
    /// is missing beside a good backup is restored from it first, so the game goes on from there;
    /// one missing beside a backup that cannot be read turns saving off, so a first start cannot
    /// rotate that backup away.
    /// </summary>
    public static bool SaveExists(World world)
    {
        var files = world.Device.Files;
        var path = SavePath(world);
        if (files.Inspect(path) != FileEntryKind.Missing)
        {
            return true;
        }

        if (files.Inspect(BackupPath(world)) == FileEntryKind.Missing)
        {
            return false;
        }

        return RestoreBackup(world, path, sceneStart: false) is not null;
    }

    /// <summary>True while saving is off because a copy that may be the only good one could not be read.</summary>
    public static bool SavingIsOff(World world) => world.Device.HeldFiles.IsHeld(SavePath(world));

    /// <summary>Writes the save from the manager's current fields.</summary>
    public static void Save(GeneralDataManager GDB)
    {
        var record = new PlayerData(GDB);
        GDB.Log.Info($"Save system write level{record.SavedLevel},Phase{record.SavedPhase},PP{record.PostProcessing},Lang{record.LanguageCode},FPS{record.TargetFrameRateSetting},HighscoreA{record.HighScoreA}");
        Write(GDB.World, record);
    }

    /// <summary>The player chose to start over: the save may be written again even if it could not be read.</summary>
    public static void StartOver(World world) => world.Device.HeldFiles.Release(SavePath(world));

    /// <summary>
    /// The record in the save file, or null: when there is no file (an error line, as a first start
    /// expects), when it cannot be read (saving is then off), or when neither it nor its backup
    /// decodes. Values out of their range are brought back into it (<see cref="SaveValueRanges"/>).
    /// </summary>
    public static PlayerData? Load(World world) => Load(world, sceneStart: false);

    /// <summary>
    /// <see cref="Load(World)"/> for a manager's creation step, which restores everything from the
    /// record: when it reads, saving is on again.
    /// </summary>
    public static PlayerData? LoadOnSceneStart(World world) => Load(world, sceneStart: true);

    private static void TurnSavingOff(World world, string why)
    {
        if (world.Device.HeldFiles.Hold(SavePath(world)))
        {
            world.Log.Error(why + "; it is kept as it is, and this session does not save");
            SavingOffNotice.Show(world);
        }
    }
}
