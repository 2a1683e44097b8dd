/*
 * Tests the input twice: first through the parser alone, with a write and a second parse, then
 * through a whole service reading it from an in-memory disk. A broken rule throws FuzzFailure, and
 * an exception from the loader itself escapes the same way.
 */
namespace Ostrel.Fuzz;

/// <summary>
/// The game service's file loader: the input is "gameservice.json". Loading never throws; what
/// decodes writes back to the same records; what does not is set aside whole.
/// </summary>
public static class GameServiceTarget
{
    public static void Run(byte[] input)
    {
        if (GameServiceFile.TryParse(input, out var scores, out var achievements, out _))
        {
            // NaN passes both range comparisons, so finiteness needs its own test.
            if (achievements.Values.Any(p => !double.IsFinite(p) || p < 0 || p > 100))
            {
                throw new FuzzFailure("an achievement percentage is out of 0 … 100");
            }

            var bytes = GameServiceFile.ToBytes(scores, achievements);
            if (!GameServiceFile.TryParse(bytes, out var scores2, out var achievements2, out var why) ||
                !Same(scores, scores2) || !Same(achievements, achievements2))
            {
                throw new FuzzFailure("a decoded file does not survive writing it again: " + why);
            }
        }

        var world = new World();
        var files = new MemoryFileSystem();
        world.Device.Files = files;
        world.Device.PersistentDataPath = "/data";
        var service = new LocalGameService(world);
        // The service supplies the path, so it must exist before the input can be planted, and the
        // input must be there before the reads below.
        files.Put(service.FilePath, input);
        _ = service.BestScores.Count + service.Achievements.Count;
        service.SubmitScore("InfinityHiScore", 107);
        var decodes = GameServiceFile.TryParse(input, out _, out _, out _);
        if (!decodes && (!files.Files.TryGetValue(service.FilePath + ".corrupt", out var kept) || !kept.AsSpan().SequenceEqual(input)))
        {
            throw new FuzzFailure("an undecodable file was not kept whole");
        }
    }

    /// <summary>
    /// Ignores entry order. The count test matters because only the keys of a are looked up: {x}
    /// against {x, y} would otherwise pass.
    /// </summary>
    private static bool Same<T>(Dictionary<string, T> a, Dictionary<string, T> b) =>
        a.Count == b.Count && a.All(p => b.TryGetValue(p.Key, out var v) && EqualityComparer<T>.Default.Equals(v, p.Value));
}
