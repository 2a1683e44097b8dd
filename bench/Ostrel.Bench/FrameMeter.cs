/*
 * Runs untimed warm-up frames, then times a batch and returns averages; allocations are counted
 * for the calling thread alone.
 */
using System.Diagnostics;

namespace Ostrel.Bench;

/// <summary>Times frames of a world and counts what they allocate, after a warm-up.</summary>
internal static class FrameMeter
{
    public static (double MicrosPerFrame, long BytesPerFrame) Measure(World world, int warmup = 300, int frames = 2000, float dt = 1f / 60f)
    {
        for (var i = 0; i < warmup; i++)
        {
            world.RunFrame(dt);
        }

        // Collecting here keeps garbage from set-up and warm-up from being charged to the timed
        // frames.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            world.RunFrame(dt);
        }

        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The byte average is a whole-number division: 1,999 bytes over 2,000 frames gives 0.
        return (watch.Elapsed.TotalMicroseconds / frames, allocated / frames);
    }
}
