/// <summary>
/// The save file <c>player.ostrel</c> in the persistent-data folder. A save never leaves a broken
/// file behind: it writes a temporary file beside the save, flushes it to disk and replaces the
/// save in one rename, keeping the previous save as <c>player.ostrel.bak</c>. A file that cannot be
/// decoded is moved aside as <c>player.ostrel.corrupt</c> (the player's data is never deleted) and
/// the backup takes its place when it decodes.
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

    /// <summary>True when a save file exists.</summary>
    public static bool SaveExists(World world) => File.Exists(SavePath(world));

    /// <summary>Writes the save from the manager's current fields.</summary>
    public static void Save(GeneralDataManager GDB)
    {
        var record = new PlayerData(GDB);
        GDB.Log.Info(FormattableString.Invariant(
            $"Save system write level{record.SavedLevel},Phase{record.SavedPhase},PP{record.PostProcessing},Lang{record.LanguageCode},FPS{record.TargetFrameRateSetting},HighscoreA{record.HighScoreA}"));
        Write(GDB.World, record);
    }

    /// <summary>
    /// Replaces the save with <paramref name="record"/>, keeping the previous save as the backup.
    /// A failed write is logged as an error and leaves the old save as it was; returns success.
    /// </summary>
    public static bool Write(World world, PlayerData record)
    {
        var path = SavePath(world);
        var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            Directory.CreateDirectory(world.Device.PersistentDataPath);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                NrbfSaveWriter.Write(stream, record);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
            {
                File.Replace(temporary, path, path + BackupSuffix, ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(temporary, path);
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            world.Log.Error($"Save file {path} could not be written, the previous save stays: {e.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>
    /// The record in the save file, or null: when there is no file (an error line, as a first start
    /// expects), when it cannot be read, or when neither it nor its backup decodes.
    /// </summary>
    public static PlayerData? Load(World world)
    {
        var path = SavePath(world);
        if (!File.Exists(path))
        {
            world.Log.Error("Save file not found in" + path);
            return null;
        }

        var outcome = TryReadFile(path, out var record, out var reason);
        if (outcome == ReadOutcome.Read)
        {
            return record;
        }

        if (outcome == ReadOutcome.Unreadable)
        {
            world.Log.Error($"Save file {path} could not be read: {reason}");
            return null;
        }

        var corrupt = path + CorruptSuffix;
        try
        {
            File.Move(path, corrupt, overwrite: true);
            world.Log.Error($"Save file {path} cannot be decoded ({reason}); it is kept as {corrupt}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            world.Log.Error($"Save file {path} cannot be decoded ({reason}) and could not be moved aside: {e.Message}");
            return null;
        }

        return RestoreBackup(world, path);
    }

    private static PlayerData? RestoreBackup(World world, string path)
    {
        var backup = path + BackupSuffix;
        if (!File.Exists(backup) || TryReadFile(backup, out var record, out _) != ReadOutcome.Read || record is null)
        {
            return null;
        }

        world.Log.Info($"Save file restored from {backup}");
        Write(world, record);
        return record;
    }

    private static ReadOutcome TryReadFile(string path, out PlayerData? record, out string reason)
    {
        record = null;
        byte[] bytes;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > NrbfSaveReader.MaximumSize)
            {
                reason = $"larger than {NrbfSaveReader.MaximumSize} bytes";
                return ReadOutcome.Undecodable;
            }

            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
            return ReadOutcome.Unreadable;
        }

        return NrbfSaveReader.TryRead(bytes, out record, out reason) ? ReadOutcome.Read : ReadOutcome.Undecodable;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file beside the save does no harm.
        }
    }

    private enum ReadOutcome
    {
        Read,
        Unreadable,
        Undecodable,
    }
}
