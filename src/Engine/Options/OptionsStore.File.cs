using System.Text;

namespace Ostrel.Engine;

/// <summary>Reading and writing "options.json" (see <see cref="OptionsFile"/>).</summary>
public sealed partial class OptionsStore
{
    /// <summary>The largest options file read: the game writes about 250 bytes; one far larger is no options file.</summary>
    public const int MaximumSize = 64 * 1024;

    /// <summary>
    /// Reads the file; when it is missing, too large or unreadable the defaults hold and one line
    /// says so. Values out of their range are brought into it, and the mended options written back,
    /// so a bad value costs one start at most.
    /// </summary>
    public void Load()
    {
        var path = FilePath;
        GameOptions? read = null;
        try
        {
            var file = world.Device.Files.ReadAll(path, MaximumSize);
            if (file.Status == FileReadStatus.Missing)
            {
                world.Log.Info("No options file at " + path + "; using the default options.");
            }
            else if (file.Status != FileReadStatus.Read)
            {
                world.Log.Info("The options file " + path + " cannot be read (" + file.Reason + "); using the default options.");
            }
            else
            {
                read = OptionsFile.Read(Encoding.UTF8.GetString(file.Bytes));
                if (read is null)
                {
                    world.Log.Info("The options file " + path + " is empty; using the default options.");
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or NotSupportedException)
        {
            world.Log.Info("The options file " + path + " cannot be read (" + e.Message + "); using the default options.");
        }

        Set(read is null ? new GameOptions() : WithoutBadBindings(read, path), save: read is not null && read != read.Normalized());
    }

    /// <summary>Writes the options: to a fresh file first, then moved over the old one, so a crash never leaves half a file.</summary>
    public bool Save()
    {
        var path = FilePath;
        var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                OptionsFile.Write(stream, Current);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            world.Log.Error("The options cannot be saved to " + path + ": " + e.Message);
            TryDelete(temporary);
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind; the next save does not read it.
            _ = e;
        }
    }
}
