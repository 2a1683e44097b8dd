using System.Globalization;

namespace Ostrel.Desktop.Diagnostics;

/// <summary>
/// Frame, update and render times and the bytes allocated per frame, measured once the first second
/// (start-up, first font and shader builds) has passed.
/// </summary>
internal sealed class FrameStats
{
    private const double WarmUpSeconds = 1.0;
    private readonly DurationHistogram frames = new();
    private readonly DurationHistogram updates = new();
    private readonly DurationHistogram renders = new();
    private long allocatedAtStart = -1;
    private long allocatedAtEnd;
    private int warmUpFrames;

    /// <summary>Frames measured (after the warm-up).</summary>
    public int MeasuredFrames => frames.Count;

    /// <summary>Frames left out as warm-up (the one that ends the warm-up included).</summary>
    public int WarmUpFrames => warmUpFrames;

    /// <summary>
    /// Records a frame's work in milliseconds: the whole frame (without the wait for the target rate),
    /// its update part and its render part; <paramref name="runSeconds"/> is how long the run has gone
    /// on when the frame ends (real time in a window, frame time headless).
    /// </summary>
    public void Record(double frameMs, double updateMs, double renderMs, double runSeconds)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        if (allocatedAtStart < 0)
        {
            warmUpFrames++;
            if (runSeconds < WarmUpSeconds)
            {
                return;
            }

            // This frame ends the warm-up; measuring starts with the next one.
            allocatedAtStart = allocated;
            allocatedAtEnd = allocated;
            return;
        }

        frames.Add(frameMs);
        updates.Add(updateMs);
        renders.Add(renderMs);
        allocatedAtEnd = allocated;
    }

    /// <summary>Average bytes allocated per measured frame on the frame loop's thread.</summary>
    public long AllocatedBytesPerFrame => frames.Count == 0 ? 0 : (allocatedAtEnd - allocatedAtStart) / frames.Count;

    /// <summary>The one-line summary printed on exit.</summary>
    public string Summary() => string.Create(
        CultureInfo.InvariantCulture,
        $"stats frames={frames.Count} warmup={warmUpFrames} frame_ms_p50={frames.Percentile(0.5):F2} frame_ms_p95={frames.Percentile(0.95):F2} " +
        $"frame_ms_p99={frames.Percentile(0.99):F2} update_ms_p50={updates.Percentile(0.5):F2} update_ms_p99={updates.Percentile(0.99):F2} " +
        $"render_ms_p50={renders.Percentile(0.5):F2} alloc_b_per_frame={AllocatedBytesPerFrame}");
}
