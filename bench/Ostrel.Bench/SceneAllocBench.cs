using System.Globalization;

namespace Ostrel.Bench;

/// <summary>
/// Bytes allocated per frame in steady play of the game's scenes, headless. With <c>--trace</c> it also
/// names the types allocated (sampled by the runtime about every 100 KB, so run many frames).
/// </summary>
internal sealed class SceneAllocBench : IBenchCommand
{
    public string Name => "scene-alloc";

    public int Run(string[] args)
    {
        var trace = args.Contains("--trace");
        var frames = args.FirstOrDefault(a => a.All(char.IsAsciiDigit)) is { } n ? int.Parse(n, CultureInfo.InvariantCulture) : 3_000;
        var scenes = args.Where(a => !a.StartsWith("--", StringComparison.Ordinal) && !a.All(char.IsAsciiDigit)).ToList();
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
            var (us, bytes) = FrameMeter.Measure(world, warmup: 600, frames: frames);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scene-alloc {scene}: {us:F1} us/frame, {bytes} B/frame over {frames} frames"));
            listener?.Print();
        }

        return 0;
    }
}
