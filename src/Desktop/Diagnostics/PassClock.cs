using System.Diagnostics;
using System.Globalization;
using System.Text;
using Ostrel.Desktop.Rendering;

namespace Ostrel.Desktop.Diagnostics;

/// <summary>
/// Where a drawn frame's time goes, pass by pass. Each lap waits for the graphics driver to finish
/// what it was sent, so a pass is charged with its own drawing; that wait also stops the driver from
/// overlapping passes, so the laps add up to more than an unmeasured frame. Only made when asked for
/// (<c>--stats --verbose</c> in a window).
/// </summary>
internal sealed unsafe class PassClock
{
    public const int Collect = 0;
    public const int Meshes = 1;
    public const int Lines = 2;
    public const int Particles = 3;
    public const int Soften = 4;
    public const int Compose = 5;
    public const int Interface = 6;
    public const int Present = 7;

    private static readonly string[] Names = ["collect", "meshes", "lines", "particles", "soften", "compose", "interface", "present"];
    private readonly DurationHistogram[] histograms = new DurationHistogram[Names.Length];
    private readonly double[] laps = new double[Names.Length];
    private readonly delegate* unmanaged<void> finish;
    private long last;

    public PassClock()
    {
        finish = GlFunctions.LoadFinish();
        for (var i = 0; i < histograms.Length; i++)
        {
            histograms[i] = new DurationHistogram();
        }
    }

    /// <summary>Starts a frame's laps once the driver is idle.</summary>
    public void Begin()
    {
        Finish();
        Array.Clear(laps);
        last = Stopwatch.GetTimestamp();
    }

    /// <summary>Charges the time since the last lap, the driver's work included, to <paramref name="pass"/>.</summary>
    public void Lap(int pass)
    {
        Finish();
        var now = Stopwatch.GetTimestamp();
        laps[pass] += Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
        last = now;
    }

    /// <summary>Keeps the frame's laps (a frame of the warm-up or one that saved a picture is dropped).</summary>
    public void EndFrame(bool keep)
    {
        if (!keep)
        {
            return;
        }

        for (var i = 0; i < laps.Length; i++)
        {
            histograms[i].Add(laps[i]);
        }
    }

    /// <summary>One line: what the last frame drew, then the median and 95th percentile of every pass.</summary>
    public string Summary(RenderCounts last)
    {
        var line = new StringBuilder("passes frames=").Append(histograms[0].Count.ToString(CultureInfo.InvariantCulture));
        line.Append(CultureInfo.InvariantCulture, $" objects={last.Objects} meshes={last.Meshes} mesh_calls={last.MeshDrawCalls} particles={last.Particles} lines={last.Lines}");
        line.Append(CultureInfo.InvariantCulture, $" shapes={last.Shapes} shape_uploads={last.ShapeUploads}");
        for (var i = 0; i < Names.Length; i++)
        {
            line.Append(CultureInfo.InvariantCulture, $" {Names[i]}_ms_p50={histograms[i].Percentile(0.5):F2} {Names[i]}_ms_p95={histograms[i].Percentile(0.95):F2}");
        }

        return line.ToString();
    }

    private void Finish()
    {
        if (finish != null)
        {
            finish();
        }
    }
}
