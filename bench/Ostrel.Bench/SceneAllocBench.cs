using System.Diagnostics;
using System.Globalization;

namespace Ostrel.Bench;

/// <summary>
/// Bytes allocated per frame in steady play of the game's scenes, headless. With <c>--trace</c> it also
/// names the types allocated in the measured frames (sampled by the runtime about every 100 KB, so run
/// many frames); <c>--warmup N</c> plays N frames before measuring (600 unless given); <c>--autoplay</c>
/// lets the autopilot play, as the desktop program's option of that name does, so the fight goes on.
/// Besides the bytes of all measured frames it gives those of the fight alone (the scene asked for, no
/// end panel up) and says when the level ended or left its scene within the measured frames.
/// </summary>
internal sealed class SceneAllocBench : IBenchCommand
{
    public string Name => "scene-alloc";

    public int Run(string[] args)
    {
        var trace = args.Contains("--trace");
        var autoplay = args.Contains("--autoplay");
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
            // A folder of its own for the save and options: the default one is shared by every run on
            // the machine, and what an earlier run saved (a level's phase) changes what this one plays.
            var folder = Directory.CreateTempSubdirectory("ostrel-scene-alloc-");
            var world = new World(seed: 1);
            world.Device.PersistentDataPath = folder.FullName;
            Content.GameContent.Register(world);
            world.Scenes.Load(scene);
            var pilot = autoplay ? new Autopilot(world) : null;
            var meter = new SceneMeter(world, scene, pilot) { Phases = args.Contains("--phases"), EachFrame = args.Contains("--each-frame") };
            meter.Play(warmup);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            using (var listener = trace ? new AllocationListener() : null)
            {
                meter.Measure(frames);
                Console.WriteLine(meter.Describe());
                listener?.Print();
            }

            folder.Delete(recursive: true);
        }

        return 0;
    }

    // Frame by frame, so the frames of the fight are told from those after it.
    private sealed class SceneMeter(World world, string scene, Autopilot? pilot)
    {
        private const float FrameTime = 1f / 60f;
        private long allBytes;
        private long fightBytes;
        private int fightFrames;
        private int allocatingFrames;
        private long worstFrame;
        private int measured;
        private string? ended;
        private TimeSpan elapsed;
        private readonly long[] phaseBytes = new long[12];
        private long lastBytes;
        private readonly Dictionary<(string Name, bool Pooled), int> builds = [];
        private bool fighting;

        private static readonly string[] PhaseNames = ["input", "starts", "physics", "updates", "calls", "animation+effects", "late+render+sound+end", "destroys"];

        /// <summary>Also say which part of the frame allocated.</summary>
        public bool Phases { get; init; }

        /// <summary>Print every frame of the fight that allocated, with its game time and (with phases) its parts.</summary>
        public bool EachFrame { get; init; }

        public void Play(int count)
        {
            for (var i = 0; i < count; i++)
            {
                pilot?.Step();
                world.RunFrame(FrameTime);
            }
        }

        public void Measure(int count)
        {
            measured = count;
            if (Phases)
            {
                world.PhaseProbe = Mark;
                world.FreshBuildProbe = t =>
                {
                    if (fighting)
                    {
                        builds[(t.Name, t.Pooled)] = builds.GetValueOrDefault((t.Name, t.Pooled)) + 1;
                    }
                };
            }

            var watch = Stopwatch.StartNew();
            for (var i = 0; i < count; i++)
            {
                var fight = InFight();
                fighting = fight;
                var before = GC.GetAllocatedBytesForCurrentThread();
                pilot?.Step();
                lastBytes = GC.GetAllocatedBytesForCurrentThread();
                phaseBytes[11] += fight ? lastBytes - before : 0;
                world.RunFrame(FrameTime);
                var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                allBytes += bytes;
                allocatingFrames += bytes > 0 ? 1 : 0;
                worstFrame = Math.Max(worstFrame, bytes);
                if (fight && EachFrame && bytes > 0)
                {
                    PrintFrame(i, bytes);
                }

                if (fight)
                {
                    fightBytes += bytes;
                    fightFrames++;
                }
                else
                {
                    if (ended is null)
                    {
                        ended = string.Create(CultureInfo.InvariantCulture, $"{Where()} from measured frame {i}");

                        // Marks the fight's end in an allocation trace of the run: what comes after
                        // (the end panel, the next scene's load) is not the fight's.
                        GC.Collect();
                    }
                }
            }

            watch.Stop();
            elapsed = watch.Elapsed;
            world.PhaseProbe = null;
            world.FreshBuildProbe = null;
        }

        private readonly long[] printed = new long[12];

        private void PrintFrame(int frame, long bytes)
        {
            var parts = "";
            for (var p = 0; p < printed.Length; p++)
            {
                var part = phaseBytes[p] - printed[p];
                printed[p] = phaseBytes[p];
                if (part > 0)
                {
                    parts += string.Create(CultureInfo.InvariantCulture, $" {(p == 11 ? "pilot" : p == 10 ? "fixed-updates" : PhaseNames[p])}={part}");
                }
            }

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  frame {frame} (t={world.Time.Time:F1} s): {bytes} B{parts}"));
        }

        private void Mark(int phase)
        {
            var now = GC.GetAllocatedBytesForCurrentThread();
            phaseBytes[phase] += fighting ? now - lastBytes : 0;
            lastBytes = now;
        }

        public string Describe()
        {
            var line = string.Create(
                CultureInfo.InvariantCulture,
                $"scene-alloc {scene}: {elapsed.TotalMicroseconds / measured:F1} us/frame, {allBytes / measured} B/frame over {measured} frames");
            if (pilot is null)
            {
                return line;
            }

            var fight = fightFrames > 0 ? (fightBytes / fightFrames).ToString(CultureInfo.InvariantCulture) : "-";
            var parts = "";
            if (Phases)
            {
                parts = Environment.NewLine + "  bytes in the fight: pilot=" + phaseBytes[11].ToString(CultureInfo.InvariantCulture) + " fixed-updates=" + phaseBytes[10].ToString(CultureInfo.InvariantCulture);
                for (var p = 0; p < PhaseNames.Length; p++)
                {
                    parts += string.Create(CultureInfo.InvariantCulture, $" {PhaseNames[p]}={phaseBytes[p]}");
                }

                parts += Environment.NewLine + "  built afresh in the fight: " + string.Join(' ', builds.OrderByDescending(b => b.Value).Select(b => string.Create(CultureInfo.InvariantCulture, $"{b.Key.Name}{(b.Key.Pooled ? "" : "(not pooled)")}={b.Value}")));
                builds.Clear();
            }

            return Line(line, fight) + parts;
        }

        private string Line(string line, string fight)
        {
            return string.Create(
                CultureInfo.InvariantCulture,
                $"{line}; fight {fight} B/frame over {fightFrames} frames; {allocatingFrames} frames allocated, worst {worstFrame} B; {ended ?? "fight went on to the end"}");
        }

        private bool InFight() =>
            world.Scenes.ActiveScene.Name == scene && !world.Find(GameNames.YouWin).Exists() && !world.Find(GameNames.TryAgain).Exists();

        private string Where() =>
            world.Scenes.ActiveScene.Name != scene ? $"left for {world.Scenes.ActiveScene.Name}"
            : world.Find(GameNames.YouWin).Exists() ? "won"
            : "lost";
    }
}
