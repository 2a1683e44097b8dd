/// <summary>
/// The save file <c>player.ostrel</c> in the persistent-data folder, read and written only through
/// the world's file seam. A save never leaves a broken file behind: it writes a temporary file of
/// its own beside the save, flushes it to disk and replaces the save in one rename, keeping the
/// previous save as <c>player.ostrel.bak</c>. A file that cannot be decoded (or is a pipe, a device,
/// a folder, or too large) is moved aside as <c>player.ostrel.corrupt</c> (then "-2", "-3" …, never
/// over an earlier one) and the backup takes its place when it decodes. A file that exists but
/// cannot be read is never written over: saving is off for the session (said once in the log and
/// on screen) until a scene start reads it again or the player starts over.
/// </summary>
public static class SaveSystem
{
    /// <summary>The save file's name in the persistent-data folder.</summary>
    public const string FileName = "player.ostrel";

    /// <summary>The previous save, kept by every save.</summary>
    public const string BackupSuffix = ".bak";

    /// <summary>A save that could not be decoded, moved aside.</summary>
    public const string CorruptSuffix = ".corrupt";

    /// <summary>The save path of <paramref name="world"/>.</summary>
    public static string SavePath(World world) => world.Device.PersistentDataPath + "/" + FileName;

    /// <summary>True when something is at the save path (a file that may not decode included).</summary>
    public static bool SaveExists(World world) => world.Device.Files.Inspect(SavePath(world)) != FileEntryKind.Missing;

    /// <summary>True while saving is off because the save exists but could not be read.</summary>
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
    /// Replaces the save with <paramref name="record"/>, keeping the previous save as the backup.
    /// A failed write is logged as an error and leaves the old save as it was; while saving is off
    /// nothing is written. Returns success.
    /// </summary>
    public static bool Write(World world, PlayerData record)
    {
        var path = SavePath(world);
        if (SavingIsOff(world))
        {
            return false;
        }

        var files = world.Device.Files;
        var temporary = DataFiles.TemporaryPath(path);
        try
        {
            files.CreateDirectory(world.Device.PersistentDataPath);
            using (var stream = files.CreateNew(temporary))
            {
                NrbfSaveWriter.Write(stream, record);
                DataFiles.FlushToDisk(stream);
            }

            if (files.Inspect(path) != FileEntryKind.Missing)
            {
                files.Replace(temporary, path, path + BackupSuffix);
            }
            else
            {
                files.Move(temporary, path, overwrite: false);
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            world.Log.Error($"Save file {path} could not be written, the previous save stays: {e.Message}");
            TryDelete(files, temporary);
            return false;
        }
    }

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

    private static PlayerData? Load(World world, bool sceneStart)
    {
        var path = SavePath(world);
        var read = world.Device.Files.ReadAll(path, NrbfSaveReader.MaximumSize);
        switch (read.Status)
        {
            case FileReadStatus.Missing:
                world.Log.Error("Save file not found in" + path);
                return null;
            case FileReadStatus.Unreadable:
                TurnSavingOff(world, $"Save file {path} cannot be read ({read.Reason})");
                return null;
            case FileReadStatus.Read:
                return NrbfSaveReader.TryRead(read.Bytes, out var record, out var reason)
                    ? Accept(world, record!, sceneStart)
                    : SetAsideAndRestore(world, path, reason, sceneStart);
            default:
                return SetAsideAndRestore(world, path, read.Reason, sceneStart);
        }
    }

    private static PlayerData Accept(World world, PlayerData record, bool sceneStart)
    {
        if (sceneStart)
        {
            world.Device.HeldFiles.Release(SavePath(world));
        }

        return SaveValueRanges.Mend(record, world.Log);
    }

    private static PlayerData? SetAsideAndRestore(World world, string path, string reason, bool sceneStart)
    {
        if (DataFiles.SetAside(world.Device.Files, path, CorruptSuffix, out var why) is not { } kept)
        {
            TurnSavingOff(world, $"Save file {path} cannot be decoded ({reason}) and could not be moved aside ({why})");
            return null;
        }

        world.Log.Error($"Save file {path} cannot be used ({reason}); it is kept as {kept}");
        return RestoreBackup(world, path, sceneStart);
    }

    private static PlayerData? RestoreBackup(World world, string path, bool sceneStart)
    {
        var backup = path + BackupSuffix;
        var read = world.Device.Files.ReadAll(backup, NrbfSaveReader.MaximumSize);
        if (read.Status == FileReadStatus.Missing)
        {
            return null;
        }

        if (read.Status == FileReadStatus.Unreadable)
        {
            // The next save would turn the save into the backup and lose this one.
            TurnSavingOff(world, $"Save backup {backup} cannot be read ({read.Reason})");
            return null;
        }

        if (read.Status != FileReadStatus.Read || !NrbfSaveReader.TryRead(read.Bytes, out var record, out var reason))
        {
            if (DataFiles.SetAside(world.Device.Files, backup, CorruptSuffix, out var why) is not { } kept)
            {
                TurnSavingOff(world, $"Save backup {backup} cannot be decoded and could not be moved aside ({why})");
                return null;
            }

            world.Log.Error($"Save backup {backup} cannot be decoded either; it is kept as {kept}");
            return null;
        }

        world.Log.Info($"Save file restored from {backup}");
        record = Accept(world, record!, sceneStart);
        Write(world, record);
        return record;
    }

    private static void TurnSavingOff(World world, string why)
    {
        if (world.Device.HeldFiles.Hold(SavePath(world)))
        {
            world.Log.Error(why + "; it is kept as it is, and this session does not save");
            SavingOffNotice.Show(world);
        }
    }

    private static void TryDelete(IFileSystem files, string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file beside the save is removed at the next start.
        }
    }
}
