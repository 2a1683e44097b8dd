namespace Ostrel.Engine;

/// <summary>
/// The service's file (<see cref="GameServiceFile"/>), written to a temporary file of its own and
/// renamed over the old one, so a crash mid-write leaves the last good file. A file that cannot be
/// decoded (or is a pipe, a device, a folder, or too large) is logged, set aside as "….corrupt"
/// (never over an earlier one) and the service starts empty. A file that exists but cannot be read
/// now is kept: the service keeps its records in memory and writes no file this session.
/// </summary>
public sealed partial class LocalGameService
{
    private void Load()
    {
        var path = FilePath;
        var files = world.Device.Files;
        var read = files.ReadAll(path, GameServiceFile.MaximumSize);
        switch (read.Status)
        {
            case FileReadStatus.Missing:
                return;
            case FileReadStatus.Unreadable:
                if (world.Device.HeldFiles.Hold(path))
                {
                    world.Log.Error($"Game service: {path} cannot be read ({read.Reason}); it is kept, and scores are not written to it this session");
                }

                return;
            case FileReadStatus.Read:
                if (!GameServiceFile.TryParse(read.Bytes, out var scores, out var reached, out var reason))
                {
                    SetAside(path, reason);
                    return;
                }

                foreach (var (id, score) in scores)
                {
                    bestScores[id] = score;
                }

                foreach (var (id, percent) in reached)
                {
                    achievements[id] = percent;
                }

                return;
            default:
                SetAside(path, read.Reason);
                return;
        }
    }

    private void Save()
    {
        var path = FilePath;
        if (world.Device.HeldFiles.IsHeld(path))
        {
            return;
        }

        var files = world.Device.Files;
        var temporary = DataFiles.TemporaryPath(path);
        try
        {
            files.CreateDirectory(world.Device.PersistentDataPath);
            var bytes = GameServiceFile.ToBytes(bestScores, achievements);
            using (var stream = files.CreateNew(temporary))
            {
                stream.Write(bytes);
                DataFiles.FlushToDisk(stream);
            }

            files.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            world.Log.Error($"Game service: {path} cannot be written ({e.Message})");
            try
            {
                files.Delete(temporary);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // A leftover temporary file is removed at the next start.
            }
        }
    }

    private void SetAside(string path, string reason)
    {
        if (DataFiles.SetAside(world.Device.Files, path, ".corrupt", out var why) is { } kept)
        {
            world.Log.Error($"Game service: {path} cannot be read and is ignored ({reason}); it is kept as {kept}");
            return;
        }

        // What cannot be moved aside is not written over either.
        world.Device.HeldFiles.Hold(path);
        world.Log.Error($"Game service: {path} cannot be read ({reason}) and cannot be set aside ({why}); scores are not written to it this session");
    }
}
