/*
 * Times a headless battle once per requested size and prints the result of each. Run reads the
 * options; Measure builds a world with a fixed seed, runs the warm-up, takes baselines of
 * collections, launches and allocated bytes, then times the frames and reports the differences.
 * The allocation baseline comes last, so the warm-up, the array of times and the measuring objects
 * stay out of the per-frame figure. With phases on, a PhaseClock hooks into the same world and its
 * summary is added.
 */
using System.Diagnostics;
using System.Globalization;
using Ostrel.Content;

namespace Ostrel.Bench.Battle;

/// <summary>
/// The battle at 2,000 and at 4,000 live shots, headless: after a warm-up, the update time of every
/// frame (p50, p99), the bytes allocated per frame and the garbage collections per 1,000 frames.
/// <c>battle 3000</c> measures 3,000 frames per line (1,800 unless given); <c>--phases</c> adds a line
/// with where the frame's time goes; <c>--shots N</c> measures that size only.
/// </summary>
internal sealed class BattleBench : IBenchCommand
{
    private const int WarmUpFrames = 9_000;

    public string Name => "battle";

    public int Run(string[] args)
    {
        var phases = args.Contains("--phases");
        // The first all-digit argument that does not follow --shots is the frame count: in
        // "--shots 500 3000" the 500 is skipped and 3000 taken.
        var count = args.Where((a, i) => i == 0 || args[i - 1] != "--shots").FirstOrDefault(a => a.All(char.IsAsciiDigit));
        // 1,800 is also the least: asking for 600 still measures 1,800.
        var frames = count is not null ? Math.Max(1_800, int.Parse(count, CultureInfo.InvariantCulture)) : 1_800;
        var only = Array.IndexOf(args, "--shots");
        int[] sizes = only >= 0 ? [int.Parse(args[only + 1], CultureInfo.InvariantCulture)] : [2_000, 4_000];
        foreach (var shots in sizes)
        {
            Console.WriteLine(Measure(new BattleSetup { Shots = shots }, frames, phases));
        }

        return 0;
    }

    private static string Measure(BattleSetup setup, int frames, bool phases)
    {
        var world = new World(seed: 7);
        var director = BattleScene.Build(world, setup);
        PhaseClock? clock = null;
        const float dt = 1f / 60f;
        for (var i = 0; i < WarmUpFrames; i++)
        {
            world.RunFrame(dt);
        }

        // Clears the warm-up's garbage, so that it isn't left to be collected during the measured
        // frames.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        if (phases)
        {
            clock = new PhaseClock(world);
        }

        var times = new double[frames];
        long shots = 0;
        long particles = 0;
        var collections = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
        using var listener = Environment.GetCommandLineArgs().Contains("--trace") ? new AllocationListener() : null;
        var launchesBefore = director.Launches;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            clock?.Begin();
            var start = Stopwatch.GetTimestamp();
            world.RunFrame(dt);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Shots and particles are counted once in 60 frames, outside the timed span.
            if (i % 60 == 0)
            {
                shots += world.Objects.CountTagged("WeaponA") + world.Objects.CountTagged("EnemyWeaponA");
                particles += world.Effects.CountLiveParticles();
            }
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        listener?.Print();
        var gcs = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2) - collections;
        // Rounds up, as frame 0 is sampled too: 1,800 frames give 30 samples, 1,801 give 31.
        var samples = (frames + 59) / 60;
        Array.Sort(times);
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"battle shots={shots / samples} enemies={setup.Enemies} particles={particles / samples} " +
            $"update_ms_p50={Percentile(times, 0.5):F2} update_ms_p99={Percentile(times, 0.99):F2} " +
            $"alloc_b_per_frame={allocated / frames} gc_per_1000_frames={gcs * 1000.0 / frames:F1}");
        if (clock is null)
        {
            return line;
        }

        var launches = (director.Launches - launchesBefore) / (double)frames;
        return line + Environment.NewLine + clock.Summary(frames) + string.Create(CultureInfo.InvariantCulture, $" launches_per_frame={launches:F1}");
    }

    /// <summary>
    /// Nearest rank, so the array must be sorted ascending: of 1,800 times, p50 takes index 899 and
    /// p99 index 1,781.
    /// </summary>
    private static double Percentile(double[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
}
