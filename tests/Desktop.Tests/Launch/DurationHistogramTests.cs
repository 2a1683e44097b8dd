/*
 * Checks the percentiles of DurationHistogram and the summary line FrameStats prints. A recorded
 * whole millisecond reads back 0.01 higher, so a sample of 50 is expected as 50.01.
 */
using Ostrel.Desktop.Diagnostics;

namespace Ostrel.Desktop.Tests.Launch;

public sealed class DurationHistogramTests
{
    [Fact]
    public void Percentiles_are_nearest_rank_to_a_hundredth_of_a_millisecond()
    {
        var histogram = new DurationHistogram();
        for (var i = 1; i <= 100; i++)
        {
            histogram.Add(i);
        }

        // With samples 1 to 100, rank 0.5 × 100 is the 50th sample, and percentile 0 gives the
        // smallest.
        Assert.Equal(50.01, histogram.Percentile(0.5), 2);
        Assert.Equal(95.01, histogram.Percentile(0.95), 2);
        Assert.Equal(1.01, histogram.Percentile(0), 2);
    }

    [Fact]
    public void A_few_slow_frames_move_the_95th_percentile_only_when_they_are_more_than_five_in_a_hundred()
    {
        var histogram = new DurationHistogram();
        for (var i = 0; i < 95; i++)
        {
            histogram.Add(10);
        }

        for (var i = 0; i < 5; i++)
        {
            histogram.Add(40);
        }

        // Of 100 samples the 95th is the last 10. One more 40 makes 101, and 0.95 × 101 = 95.95
        // rounds up to rank 96, the first 40.
        Assert.Equal(10.01, histogram.Percentile(0.95), 2);
        histogram.Add(40);
        Assert.Equal(40.01, histogram.Percentile(0.95), 2);
    }

    [Fact]
    public void Frame_stats_skip_the_first_second_and_report_the_rest_on_one_line()
    {
        var stats = new FrameStats();
        // The arguments are frame, update and render times; this 500 must not reach the
        // percentiles.
        stats.Record(500, 400, 100, runSeconds: 0.5);
        stats.Record(12, 2, 10, runSeconds: 1.01); // the warm-up ends with this frame
        for (var i = 0; i < 100; i++)
        {
            // Two slow frames in a hundred: above the 99th percentile's rank, below the 95th's.
            var slow = i is 40 or 80;
            stats.Record(slow ? 30 : 8, slow ? 20 : 3, 5, runSeconds: 1.1 + (i * 0.01));
        }

        Assert.Equal(100, stats.MeasuredFrames);
        Assert.Equal(2, stats.WarmUpFrames);
        // Allocation differs between runs, so any whole number is accepted there.
        Assert.Matches(
            @"^stats frames=100 warmup=2 frame_ms_p50=8\.01 frame_ms_p95=8\.01 frame_ms_p99=30\.01 update_ms_p50=3\.01 update_ms_p99=20\.01 render_ms_p50=5\.01 alloc_b_per_frame=\d+$",
            stats.Summary());
    }
}
