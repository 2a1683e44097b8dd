using System.Globalization;

namespace Ostrel.Bench;

/// <summary>
/// Bytes allocated per frame in steady play of the game's scenes, headless. With <c>--trace</c> it also
/// names the types allocated (sampled by the runtime about every 100 KB, so run many frames);
/// <c>--warmup N</c> plays N frames before measuring (600 unless given).
/// </summary>
internal sealed class SceneAllocBench : IBenchCommand
{
    public string Name => "scene-alloc";

    public int Run(string[] args)
    {
        var trace = args.Contains("--trace");
        var at = Array.IndexOf(args, "--warmup");
        var warmup = at >= 0 ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : 600;
        var rest = args.Where((a, i) => at < 0 || (i != at && i != at + 1)).ToList();
        var frames = rest.FirstOrDefault(a => a.All(char.IsAsciiDigit)) is { } n ? int.Parse(n, CultureInfo.InvariantCulture) : 3_000;
        var scenes = rest.Where(a => !a.StartsWith("--", StringComparison.Ordinal) && !a.All(char.IsAsciiDigit)).ToList();
        if (scenes.Count == 0)
        {
            scenes = ["TestLevel", "MainMenu", "Showroom"];
        }

        foreach (var scene in scenes)
        {
            var world = new World(seed: 1);
            Content.GameContent.Register(world);
            world.Scenes.Load(scene);
            using var listener = trace ? new AllocationListener() : null;
            var (us, bytes) = FrameMeter.Measure(world, warmup: warmup, frames: frames);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scene-alloc {scene}: {us:F1} us/frame, {bytes} B/frame over {frames} frames"));
            listener?.Print();
        }

        return 0;
    }
}
