using System.Diagnostics;

namespace Ostrel.Desktop.Hosting;

/// <summary>
/// Holds the window to the engine's target frame rate. We wait here rather than inside the library's
/// end of frame, so the frame statistics can tell the frame's work from the wait.
/// </summary>
internal sealed class FrameLimiter
{
    /// <summary>The rate used while the game leaves the target to the platform (-1).</summary>
    public const int DefaultRate = 60;

    private static readonly double TicksPerSecond = Stopwatch.Frequency;

    /// <summary>The frames per second being held.</summary>
    public int Rate { get; private set; } = DefaultRate;

    /// <summary>Follows the engine's target: a positive rate is held, anything else means <paramref name="platformRate"/>.</summary>
    public void SetTarget(int engineTarget, int platformRate) =>
        Rate = engineTarget > 0 ? engineTarget : platformRate > 0 ? platformRate : DefaultRate;

    /// <summary>Waits until the frame that began at <paramref name="frameStart"/> has lasted one period; a late frame does not wait.</summary>
    public void Wait(long frameStart)
    {
        var due = frameStart + (long)(TicksPerSecond / Rate);
        while (true)
        {
            var remaining = due - Stopwatch.GetTimestamp();
            if (remaining <= 0)
            {
                return;
            }

            // Sleeping wakes up to a millisecond late; the last two are spun away.
            if (remaining > TicksPerSecond * 0.002)
            {
                Thread.Sleep(1);
            }
            else
            {
                Thread.SpinWait(64);
            }
        }
    }
}
