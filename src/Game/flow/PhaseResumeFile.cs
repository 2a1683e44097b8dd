using System.Text;

/// <summary>
/// Reads and writes <see cref="PhaseResumeRecord"/> through the world's file seam. A write goes to a
/// temporary file first and replaces the old record in one move, so a crash leaves the old record
/// or the new one. A record that is missing, unreadable or not well formed reads as none: the
/// level then simply starts from its beginning.
/// </summary>
public static class PhaseResumeFile
{
    private const int MostBytes = 64 * 1024;

    /// <summary>The record's path in <paramref name="world"/>'s data folder.</summary>
    public static string PathIn(World world) => world.Device.PersistentDataPath + "/" + PhaseResumeRecord.FileName;

    /// <summary>The record on disk, or null.</summary>
    public static PhaseResumeRecord? Read(World world)
    {
        var read = world.Device.Files.ReadAll(PathIn(world), MostBytes);
        return read.Status == FileReadStatus.Read ? PhaseResumeRecord.Parse(Encoding.UTF8.GetString(read.Bytes)) : null;
    }

    /// <summary>Writes <paramref name="record"/>; a failure is logged and leaves the old record.</summary>
    public static void Write(World world, PhaseResumeRecord record)
    {
        var files = world.Device.Files;
        var path = PathIn(world);
        var temporary = DataFiles.TemporaryPath(path);
        try
        {
            files.CreateDirectory(world.Device.PersistentDataPath);
            using (var stream = files.CreateNew(temporary))
            {
                stream.Write(Encoding.UTF8.GetBytes(record.Format()));
            }

            files.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            world.Log.Error($"The phases reached could not be written to {path}: {e.Message}");
            try
            {
                files.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                world.Log.Info($"{temporary} stays behind: {again.Message}");
            }
        }
    }
}
