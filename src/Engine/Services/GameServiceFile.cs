using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Ostrel.Engine;

/// <summary>
/// The local game service's file, <c>{ "version": 1, "scores": { "id": 123 }, "achievements": { "id": 100 } }</c>,
/// decoded without ever throwing: a file that is not such an object is refused whole, with the reason.
/// </summary>
public static class GameServiceFile
{
    /// <summary>The largest file taken; a real one holds fifteen entries in about a kilobyte.</summary>
    public const int MaximumSize = 256 * 1024;

    /// <summary>The longest id kept; longer ones are skipped.</summary>
    public const int MaximumIdLength = 256;

    /// <summary>The version written into the file.</summary>
    public const int Version = 1;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Decodes <paramref name="bytes"/> into best scores and achievement percentages (clamped to
    /// 0 … 100). Entries of the wrong kind are skipped; a file that is not valid UTF-8 JSON holding an
    /// object, or is too large, is refused. Never throws.
    /// </summary>
    public static bool TryParse(byte[] bytes, out Dictionary<string, long> scores, out Dictionary<string, double> achievements, out string reason)
    {
        scores = new Dictionary<string, long>(StringComparer.Ordinal);
        achievements = new Dictionary<string, double>(StringComparer.Ordinal);
        if (bytes.Length > MaximumSize)
        {
            reason = $"larger than {MaximumSize} bytes";
            return false;
        }

        try
        {
            // Every text of the file must be UTF-8, not only the parts the reader happens to look at.
            var root = JsonTreeReader.Parse(StrictUtf8.GetString(bytes), maxDepth: 16);
            if (root.Kind != JsonKind.Object)
            {
                reason = "the file holds no object";
                return false;
            }

            if (root.TryGet("scores", out var scoreList) && scoreList.Kind == JsonKind.Object)
            {
                for (var i = 0; i < scoreList.Items.Count; i++)
                {
                    var (name, value) = (scoreList.Names[i], scoreList.Items[i]);
                    if (name.Length <= MaximumIdLength && value.Kind == JsonKind.Number &&
                        long.TryParse(value.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var score))
                    {
                        scores[name] = score;
                    }
                }
            }

            if (root.TryGet("achievements", out var reached) && reached.Kind == JsonKind.Object)
            {
                for (var i = 0; i < reached.Items.Count; i++)
                {
                    var (name, value) = (reached.Names[i], reached.Items[i]);
                    if (name.Length <= MaximumIdLength && value.Kind == JsonKind.Number &&
                        double.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var percent) && double.IsFinite(percent))
                    {
                        achievements[name] = Math.Clamp(percent, 0d, 100d);
                    }
                }
            }

            reason = "";
            return true;
        }
        catch (Exception e)
        {
            // Malformed JSON, invalid UTF-8, too deep a nesting: all mean the file is not ours.
            scores.Clear();
            achievements.Clear();
            reason = $"{e.GetType().Name}: {e.Message}";
            return false;
        }
    }

    /// <summary>The most scores, and the most achievements, the file keeps: the game itself reports one score and fourteen achievements.</summary>
    public const int MaximumEntries = 1000;

    /// <summary>
    /// The bytes of the file for the given records, always within <see cref="MaximumSize"/> so the
    /// next start reads what this one wrote: at most <see cref="MaximumEntries"/> of each, the best
    /// kept first (the highest scores, the most complete achievements), fewer while the text is
    /// still too long.
    /// </summary>
    public static byte[] ToBytes(IEnumerable<KeyValuePair<string, long>> scores, IEnumerable<KeyValuePair<string, double>> achievements)
    {
        KeyValuePair<string, long>[] bestScores = [.. scores.OrderByDescending(p => p.Value).ThenBy(p => p.Key, StringComparer.Ordinal)];
        KeyValuePair<string, double>[] bestAchievements = [.. achievements.OrderByDescending(p => p.Value).ThenBy(p => p.Key, StringComparer.Ordinal)];
        for (var kept = MaximumEntries; ; kept /= 2)
        {
            var bytes = Encode(bestScores.AsSpan(0, Math.Min(kept, bestScores.Length)), bestAchievements.AsSpan(0, Math.Min(kept, bestAchievements.Length)));
            if (bytes.Length <= MaximumSize || kept == 0)
            {
                return bytes;
            }
        }
    }

    private static byte[] Encode(ReadOnlySpan<KeyValuePair<string, long>> scores, ReadOnlySpan<KeyValuePair<string, double>> achievements)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", Version);
            writer.WriteStartObject("scores");
            foreach (var (id, score) in scores)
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
        }

        return stream.ToArray();
    }
}
