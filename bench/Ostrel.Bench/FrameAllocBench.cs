using System.Globalization;

namespace Ostrel.Bench;

/// <summary>
/// Lists the frames of a scene that allocated, with the objects that came and went in them: where to
/// start looking when the per-frame average is not zero.
/// </summary>
internal sealed class FrameAllocBench : IBenchCommand
{
    public string Name => "frame-allocs";

    public int Run(string[] args)
    {
        var scene = args.Length > 0 ? args[0] : "TestLevel";
        var frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 6_000;
        var world = new World(seed: 1);
        Content.GameContent.Register(world);
        world.Scenes.Load(scene);
        var before = new List<GameObject>();
        var after = new List<GameObject>();
        for (var i = 0; i < frames; i++)
        {
            before.Clear();
            world.AllObjects(before);
            var start = GC.GetAllocatedBytesForCurrentThread();
            world.RunFrame(1f / 60f);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - start;
            if (bytes > 0)
            {
                after.Clear();
                world.AllObjects(after);
                var came = string.Join(",", after.Except(before).Select(o => o.Name));
                var went = string.Join(",", before.Except(after).Select(o => o.Name));
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame {world.Time.FrameCount}: {bytes} B; came {came}; went {went}"));
            }
        }

        return 0;
    }
}
