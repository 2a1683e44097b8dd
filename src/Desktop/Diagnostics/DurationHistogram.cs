namespace Ostrel.Desktop.Diagnostics;

/// <summary>
/// Durations counted in 0.01 ms bins, so percentiles of any number of frames cost a fixed block of
/// memory and nothing per frame.
/// </summary>
internal sealed class DurationHistogram
{
    private const double BinMilliseconds = 0.01;
    private const int BinCount = 50_000; // 500 ms; slower frames share the last bin
    private readonly int[] bins = new int[BinCount];

    /// <summary>The number of durations recorded.</summary>
    public int Count { get; private set; }

    /// <summary>Counts one duration in milliseconds.</summary>
    public void Add(double milliseconds)
    {
        var bin = milliseconds <= 0 ? 0 : (int)(milliseconds / BinMilliseconds);
        bins[Math.Min(bin, BinCount - 1)]++;
        Count++;
    }

    /// <summary>
    /// The duration below which <paramref name="fraction"/> of the recorded ones lie (nearest rank, at
    /// the upper edge of its bin); 0 when nothing was recorded.
    /// </summary>
    public double Percentile(double fraction)
    {
        if (Count == 0)
        {
            return 0;
        }

        var rank = Math.Max(1, (long)Math.Ceiling(Math.Clamp(fraction, 0, 1) * Count));
        long seen = 0;
        for (var i = 0; i < BinCount; i++)
        {
            seen += bins[i];
            if (seen >= rank)
            {
                return (i + 1) * BinMilliseconds;
            }
        }

        return BinCount * BinMilliseconds;
    }
}
