using System.Diagnostics;
using System.Globalization;

namespace Ostrel.Bench;

/// <summary>
/// What the game's start to its first main-menu frame allocates, stage by stage, in a fresh process:
/// every byte allocated there is memory the runtime clears and the system faults in, which is most
/// of a native build's start. Usage: <c>startup [--trace] [SCENE]</c>; <c>--trace</c> names the types
/// allocated (sampled by the runtime about every 100 KB, so with <c>--repeat N</c> the start is made
/// N times over, each in a fresh world, for enough samples). The times are of this JIT-compiled run
/// and say little of the package's; read the bytes.
/// </summary>
internal sealed class StartupBench : IBenchCommand
{
    public string Name => "startup";

    public int Run(string[] args)
    {
        var at = Array.IndexOf(args, "--repeat");
        var repeat = at >= 0 ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : 1;
        var scene = args.Where((a, i) => !a.StartsWith("--", StringComparison.Ordinal) && (at < 0 || i != at + 1)).FirstOrDefault() ?? "MainMenu";
        using var listener = args.Contains("--trace") ? new AllocationListener() : null;
        for (var round = 0; round < repeat; round++)
        {
            Start(scene, quiet: round > 0);
        }

        listener?.Print();
        return 0;
    }

    private static void Start(string scene, bool quiet)
    {
        var folder = Directory.CreateTempSubdirectory("ostrel-startup-");
        try
        {
            long total = 0;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            void Stage(string name)
            {
                var now = GC.GetAllocatedBytesForCurrentThread();
                total += now - bytes;
                if (!quiet)
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-16} {(now - bytes) / 1024.0,9:0.0} KiB  {Stopwatch.GetElapsedTime(start).TotalMilliseconds,7:0.0} ms"));
                }

                bytes = GC.GetAllocatedBytesForCurrentThread();
                start = Stopwatch.GetTimestamp();
            }

            var world = new World(seed: 1);
            world.Device.PersistentDataPath = folder.FullName;
            Stage("world");
            world.Options.Load();
            Stage("options");
            Content.GameContent.Register(world);
            Stage("register");
            world.Scenes.Load(scene);
            Stage("load " + scene);
            world.RunFrame(1f / 60f);
            Stage("first frame");
            world.RunFrame(1f / 60f);
            Stage("second frame");
            if (!quiet)
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{"total",-16} {total / 1024.0,9:0.0} KiB"));
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
