using System.Diagnostics;
using System.Globalization;

namespace Ostrel.Bench.Battle;

/// <summary>
/// The battle at 2,000 and at 4,000 live shots, headless: after a warm-up, the update time of every
/// frame (p50, p99), the bytes allocated per frame and the garbage collections per 1,000 frames.
/// <c>battle 3000</c> measures 3,000 frames per line (1,800 unless given).
/// </summary>
internal sealed class BattleBench : IBenchCommand
{
    private const int WarmUpFrames = 600;

    public string Name => "battle";

    public int Run(string[] args)
    {
        var frames = args.Length > 0 ? Math.Max(1_800, int.Parse(args[0], CultureInfo.InvariantCulture)) : 1_800;
        foreach (var shots in (ReadOnlySpan<int>)[2_000, 4_000])
        {
            Console.WriteLine(Measure(new BattleSetup { Shots = shots }, frames));
        }

        return 0;
    }

    private static string Measure(BattleSetup setup, int frames)
    {
        var world = setup.Build();
        const float dt = 1f / 60f;
        for (var i = 0; i < WarmUpFrames; i++)
        {
            world.RunFrame(dt);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        var times = new double[frames];
        long shots = 0;
        long particles = 0;
        var collections = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            world.RunFrame(dt);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i % 60 == 0)
            {
                shots += world.Objects.CountTagged("WeaponA") + world.Objects.CountTagged("EnemyWeaponA");
                particles += world.Effects.CountLiveParticles();
            }
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var gcs = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2) - collections;
        var samples = (frames + 59) / 60;
        Array.Sort(times);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"battle shots={shots / samples} enemies={setup.Enemies} particles={particles / samples} " +
            $"update_ms_p50={Percentile(times, 0.5):F2} update_ms_p99={Percentile(times, 0.99):F2} " +
            $"alloc_b_per_frame={allocated / frames} gc_per_1000_frames={gcs * 1000.0 / frames:F1}");
    }

    private static double Percentile(double[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
}
