/// <summary>Reading the save, and giving way to the backup when the save holds none.</summary>
public static partial class SaveSystem
{
    private static PlayerData? Load(World world, bool sceneStart)
    {
        var path = SavePath(world);
        var save = SaveCopy.Examine(world.Device.Files, path);
        switch (save.State)
        {
            case SaveCopyState.Good:
                return Accept(world, save.Record!, sceneStart);
            case SaveCopyState.Missing:
                world.Log.Error("Save file not found in" + path);
                return world.Device.Files.Inspect(BackupPath(world)) == FileEntryKind.Missing ? null : RestoreBackup(world, path, sceneStart);
            case SaveCopyState.Unreadable:
                TurnSavingOff(world, $"Save file {path} cannot be read ({save.Reason})");
                return null;
            default:
                if (DataFiles.SetAside(world.Device.Files, path, CorruptSuffix, out var why) is not { } kept)
                {
                    TurnSavingOff(world, $"Save file {path} cannot be decoded ({save.Reason}) and could not be moved aside ({why})");
                    return null;
                }

                world.Log.Error($"Save file {path} cannot be used ({save.Reason}); it is kept as {kept}");
                return RestoreBackup(world, path, sceneStart);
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

    /// <summary>
    /// The save holds nothing (it is missing, or was set aside): the backup takes its place when it
    /// is good. A backup that cannot be read may be the only good copy, so saving turns off; one
    /// that holds no save is set aside, and the game starts as on a first start.
    /// </summary>
    private static PlayerData? RestoreBackup(World world, string path, bool sceneStart)
    {
        var files = world.Device.Files;
        var backupPath = path + BackupSuffix;
        var backup = SaveCopy.Examine(files, backupPath);
        switch (backup.State)
        {
            case SaveCopyState.Missing:
                return null;
            case SaveCopyState.Unreadable:
                TurnSavingOff(world, $"Save backup {backupPath} cannot be read ({backup.Reason}) and the save holds nothing to replace it");
                return null;
            case SaveCopyState.Bad:
                if (DataFiles.SetAside(files, backupPath, CorruptSuffix, out var why) is not { } kept)
                {
                    TurnSavingOff(world, $"Save backup {backupPath} cannot be decoded ({backup.Reason}) and could not be moved aside ({why})");
                    return null;
                }

                world.Log.Error($"Save backup {backupPath} cannot be decoded either ({backup.Reason}); it is kept as {kept}");
                return null;
        }

        // A link to nothing still holds the save's name: it goes aside, so the backup can take it.
        if (files.Inspect(path) != FileEntryKind.Missing && DataFiles.SetAside(files, path, CorruptSuffix, out var linkWhy) is null)
        {
            TurnSavingOff(world, $"Save file {path} cannot be used and could not be moved aside ({linkWhy})");
            return null;
        }

        world.Log.Info($"Save file restored from {backupPath}");
        var record = Accept(world, backup.Record!, sceneStart);
        Write(world, record);
        return record;
    }
}
