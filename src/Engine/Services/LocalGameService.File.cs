using System.Text.Json;

namespace Ostrel.Engine;

/// <summary>
/// The service's file: <c>{ "version": 1, "scores": { "id": 123 }, "achievements": { "id": 100 } }</c>,
/// written to a temporary file and renamed over the old one, so a crash mid-write leaves the last
/// good file. A file that cannot be read is logged, set aside as "….corrupt" and the service starts
/// empty; the game never stops for it.
/// </summary>
public sealed partial class LocalGameService
{
    private const int FileVersion = 1;

    private void Load()
    {
        var path = FilePath;
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("the file holds no object");
            }

            if (root.TryGetProperty("scores", out var scores) && scores.ValueKind == JsonValueKind.Object)
            {
                foreach (var entry in scores.EnumerateObject())
                {
                    if (entry.Value.TryGetInt64(out var score))
                    {
                        bestScores[entry.Name] = score;
                    }
                }
            }

            if (root.TryGetProperty("achievements", out var reached) && reached.ValueKind == JsonValueKind.Object)
            {
                foreach (var entry in reached.EnumerateObject())
                {
                    if (entry.Value.TryGetDouble(out var percent) && double.IsFinite(percent))
                    {
                        achievements[entry.Name] = Math.Clamp(percent, 0d, 100d);
                    }
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            bestScores.Clear();
            achievements.Clear();
            world.Log.Error($"Game service: {path} cannot be read and is ignored ({e.Message})");
            SetAside(path);
        }
    }

    private void Save()
    {
        var path = FilePath;
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(world.Device.PersistentDataPath);
            using (var stream = File.Create(temporary))
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                writer.WriteStartObject();
                writer.WriteNumber("version", FileVersion);
                writer.WriteStartObject("scores");
                foreach (var (id, score) in bestScores)
                {
                    writer.WriteNumber(id, score);
                }

                writer.WriteEndObject();
                writer.WriteStartObject("achievements");
                foreach (var (id, percent) in achievements)
                {
                    writer.WriteNumber(id, percent);
                }

                writer.WriteEndObject();
                writer.WriteEndObject();
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            world.Log.Error($"Game service: {path} cannot be written ({e.Message})");
        }
    }

    private void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".corrupt", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            world.Log.Error($"Game service: {path} cannot be set aside ({e.Message})");
        }
    }
}
