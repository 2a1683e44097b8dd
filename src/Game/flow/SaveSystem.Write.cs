/// <summary>Writing the save: the new copy goes in place in one rename, and the last good copy stays.</summary>
public static partial class SaveSystem
{
    /// <summary>
    /// Replaces the save with <paramref name="record"/>, keeping the previous save as the backup
    /// when it is a good copy. A failed write is logged as an error and leaves the old save as it
    /// was; while saving is off nothing is written. Returns success.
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

            PutInPlace(world, temporary, path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            world.Log.Error($"Save file {path} could not be written, the previous save stays: {e.Message}");
            TryDelete(files, temporary);
            return false;
        }
    }

    // The written copy takes the save's place. The save becomes the backup when it may hold the
    // player's progress and the backup is one a rename may replace: a good older copy, or nothing.
    private static void PutInPlace(World world, string temporary, string path)
    {
        var files = world.Device.Files;
        var save = SaveCopy.Examine(files, path);
        if (save.State == SaveCopyState.Missing)
        {
            files.Move(temporary, path, overwrite: false);
            return;
        }

        if (save.State == SaveCopyState.Bad)
        {
            // The save holds nothing to keep: it goes aside, and the backup stays as it is.
            if (DataFiles.SetAside(files, path, CorruptSuffix, out var why) is null)
            {
                throw new IOException($"the file in the save's place holds no save ({save.Reason}) and cannot be moved aside ({why})");
            }

            files.Move(temporary, path, overwrite: false);
            return;
        }

        // A good save, or one that cannot be read but is written over only when the player starts
        // over: it becomes the backup.

        var backupPath = path + BackupSuffix;
        if (ClearBackup(world, backupPath))
        {
            files.Replace(temporary, path, backupPath);
        }
        else
        {
            // The backup can neither be read nor moved: the new copy replaces the save (a good
            // copy for a newer one), and the backup stays as it is.
            files.Move(temporary, path, overwrite: true);
        }
    }

    /// <summary>True when a rename may put the save in the backup's place; a backup that holds no save is moved aside first.</summary>
    private static bool ClearBackup(World world, string backupPath)
    {
        var files = world.Device.Files;
        var backup = SaveCopy.Examine(files, backupPath);
        if (backup.State is SaveCopyState.Missing or SaveCopyState.Good)
        {
            return true;
        }

        var suffix = backup.State == SaveCopyState.Unreadable ? UnreadableSuffix : CorruptSuffix;
        if (DataFiles.SetAside(files, backupPath, suffix, out var why) is not { } kept)
        {
            world.Log.Error($"Save backup {backupPath} cannot be used ({backup.Reason}) nor moved aside ({why}); saving goes on without a backup");
            return false;
        }

        world.Log.Error($"Save backup {backupPath} cannot be used ({backup.Reason}); it is kept as {kept}, and saving goes on without it");
        BackupSetAsideNotice.Show(world);
        return true;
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
