using System.Diagnostics;
using System.Globalization;

namespace Ostrel.Bench;

/// <summary>
/// What sound costs at start-up: registering the game's sounds, rendering every effect, every music
/// loop, and building the scenes (whose music sources render their tracks). Usage: <c>audio-startup</c>.
/// </summary>
internal sealed class AudioStartupBench : IBenchCommand
{
    public string Name => "audio-startup";

    public int Run(string[] args)
    {
        var world = new World();
        var start = Stopwatch.GetTimestamp();
        Ostrel.Content.GameAudio.Register(world);
        Report("register", start);

        var library = world.Audio.Library;
        foreach (var name in library.Names)
        {
            var one = Stopwatch.GetTimestamp();
            var clip = library.GetClip(name)!;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-24} {clip.Length,6:0.00} s  {Stopwatch.GetElapsedTime(one).TotalMilliseconds,7:0.0} ms"));
        }

        // Twice each, the second time warm; without sounds registered the scenes build silent.
        for (var round = 0; round < 2; round++)
        {
            foreach (var scene in new[] { "MainMenu", "TestLevel" })
            {
                foreach (var (withSound, background) in new[] { (false, false), (true, false), (true, true) })
                {
                    var fresh = new World();
                    Ostrel.Content.FlowScenes.Register(fresh);
                    if (withSound)
                    {
                        Ostrel.Content.GameAudio.Register(fresh);
                    }

                    fresh.Audio.Library.RenderInBackground = background;
                    var load = Stopwatch.GetTimestamp();
                    fresh.Scenes.Load(scene);
                    fresh.RunFrame(1f / 60f);
                    Report($"load {scene}{(withSound ? background ? " music behind" : " with sound" : " silent")}", load);
                }
            }
        }

        return 0;
    }

    private static void Report(string what, long start) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what,-24} {Stopwatch.GetElapsedTime(start).TotalMilliseconds,7:0.0} ms"));
}
