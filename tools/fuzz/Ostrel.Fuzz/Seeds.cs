/*
 * Builds starting inputs for the three fuzz targets, one file per input, in a subfolder named
 * after the target as the command line spells it. Saves are encoded by the real save writer; the
 * other inputs are literal text, which lets them be malformed.
 */
using System.Text;

namespace Ostrel.Fuzz;

/// <summary>Writes the seed corpus: <c>Ostrel.Fuzz seeds DIR</c> (the committed one is tools/fuzz/corpus).</summary>
public static class Seeds
{
    public static int Write(string folder)
    {
        Put(folder, "save", "first-start", NrbfSaveWriter.ToBytes(PlayerData.FromValues([0, 0, 1, 0, 0, 0, 0, 3, 0])));
        Put(folder, "save", "level6-hardcore", NrbfSaveWriter.ToBytes(PlayerData.FromValues([4, 6, 0, 7, 1, 1234, 1, 3, 1])));
        Put(folder, "save", "endless", NrbfSaveWriter.ToBytes(PlayerData.FromValues([5, 999, 1, 11, 1, 20069940, 1, 3, 0])));
        Put(folder, "save", "out-of-range", NrbfSaveWriter.ToBytes(PlayerData.FromValues([9, -1, 7, 40, 5, int.MaxValue, 5, -2, 3])));

        Put(folder, "gameservice", "scores", Encoding.UTF8.GetBytes(
            "{\n  \"version\": 1,\n  \"scores\": { \"InfinityHiScore\": 5350 },\n  \"achievements\": { \"Noah\": 100, \"Babel\": 50.5 }\n}\n"));
        Put(folder, "gameservice", "empty", Encoding.UTF8.GetBytes("{\"version\":1,\"scores\":{},\"achievements\":{}}"));
        // Mixes a huge number, negatives, a string and a null into the values, and leaves out the
        // version the other two carry.
        Put(folder, "gameservice", "odd-values", Encoding.UTF8.GetBytes("{\"scores\":{\"a\":1e300,\"b\":-5,\"c\":\"x\"},\"achievements\":{\"d\":-1,\"e\":1e9,\"f\":null}}"));

        // The cli target splits its input on newlines, so an option and its value take separate
        // lines.
        Put(folder, "cli", "headless", Encoding.UTF8.GetBytes("--scene\nShowroom\n--headless\n--frames\n600\n--fps\n30"));
        Put(folder, "cli", "window", Encoding.UTF8.GetBytes("--size\n800x600\n--fullscreen\n--data-dir\n/tmp/x\n--log\n/tmp/l.txt\n--stats\n--no-post"));
        // Each value is bad in its own way: not a number, beyond int.MaxValue (2147483647), and a
        // width of 12 where the target accepts 64 at least.
        Put(folder, "cli", "bad", Encoding.UTF8.GetBytes("--fps\nabc\n--frames\n99999999999\n--size\n12x720"));
        return 0;
    }

    /// <summary>
    /// Creates missing folders and overwrites a seed of the same name, so the corpus can be written
    /// again in place.
    /// </summary>
    private static void Put(string folder, string target, string name, byte[] bytes)
    {
        var dir = Path.Combine(folder, target);
        Directory.CreateDirectory(dir);
        File.WriteAllBytes(Path.Combine(dir, name), bytes);
    }
}
