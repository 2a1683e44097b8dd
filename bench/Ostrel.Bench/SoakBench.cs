using System.Diagnostics;
using System.Globalization;
using Ostrel.Content;

namespace Ostrel.Bench;

/// <summary>
/// Every level scene played headless by the autopilot for a long stretch of game time (30 minutes
/// unless the first argument gives another number of minutes; further arguments name the scenes):
/// a won level is played again from its start, a lost one retried. One line per scene: wins,
/// losses, error lines in the log, the most live objects seen, and the working set and managed
/// heap after the first minute and at the end (memory that keeps growing shows as a gap).
/// </summary>
internal sealed class SoakBench : IBenchCommand
{
    private const float FrameTime = 1f / 60f;
    private const float WarmUpSeconds = 60f;

    public string Name => "soak";

    public int Run(string[] args)
    {
        var minutes = args.Length > 0 ? float.Parse(args[0], CultureInfo.InvariantCulture) : 30f;
        var scenes = args.Length > 1 ? args[1..] : LevelScenesIn(Registered());
        var failed = false;
        foreach (var scene in scenes)
        {
            var result = Soak(scene, minutes * 60f);
            Console.WriteLine(result.Line);
            failed |= result.Errors > 0;
        }

        return failed ? 1 : 0;
    }

    private static World Registered()
    {
        var world = new World(seed: 1);
        GameContent.Register(world);
        return world;
    }

    // The campaign's scenes and the endless mode, in campaign order, as far as they are built.
    private static string[] LevelScenesIn(World world)
    {
        return [.. Campaign.All.Select(s => s.Scene).Where(world.Scenes.IsRegistered)];
    }

    private static SoakResult Soak(string scene, float seconds)
    {
        var folder = Path.Combine(Path.GetTempPath(), "ostrel-soak-" + Guid.NewGuid().ToString("N"));
        var log = new SoakLog();
        var world = new World(seed: 1);
        world.Log.AddSink(log);
        world.Device.PersistentDataPath = folder;
        GameContent.Register(world);

        // Where a level leads to a scene not built yet, an empty one stands in; the soak comes back.
        foreach (var name in AllCampaignNames())
        {
            if (!world.Scenes.IsRegistered(name))
            {
                world.Scenes.Register(name, _ => { });
            }
        }

        world.Scenes.Load(scene);
        var pilot = new Autopilot(world);
        var clock = Stopwatch.StartNew();
        var result = new SoakResult(scene);
        var game = 0.0;
        var frames = 0L;
        var tryAgainUp = false;
        var frameLimit = (long)(seconds / FrameTime * 4f);
        while (game < seconds && frames < frameLimit)
        {
            pilot.Step();
            world.RunFrame(FrameTime);
            frames++;
            game += world.Time.DeltaTime;
            result.ObjectsMax = Math.Max(result.ObjectsMax, world.ObjectCount);
            // The next level's own panels are no loss of this one.
            var active = world.Scenes.ActiveScene.Name;
            var lost = active == scene && world.Find("TryAgain").Exists();
            result.Losses += lost && !tryAgainUp ? 1 : 0;
            tryAgainUp = lost;
            if (active != scene && active != "Loading")
            {
                result.Wins++;
                world.Scenes.Load(scene);
            }

            if (result.StartMemory is null && game >= Math.Min(WarmUpSeconds, seconds * 0.5))
            {
                result.StartMemory = SoakMemory.Now();
            }
        }

        result.EndMemory = SoakMemory.Now();
        GC.KeepAlive(world);
        result.GameSeconds = game;
        result.Frames = frames;
        result.WallSeconds = clock.Elapsed.TotalSeconds;
        result.Errors = log.Errors;
        result.FirstError = log.First;
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        return result;
    }

    private static IEnumerable<string> AllCampaignNames()
    {
        yield return "MainMenu";
        foreach (var entry in Campaign.All)
        {
            yield return entry.Scene;
        }
    }
}
