/*
 * Hooks two probes into a world and charges the time since the previous mark to the phase or
 * physics step whose number the probe reports. Begin must run before each frame to reset the
 * starting points; Summary turns the sums into milliseconds per frame. Mark and MarkStep share the
 * time of the latest phase mark, while allocated bytes are tracked for phases only.
 */
using System.Diagnostics;
using System.Globalization;

namespace Ostrel.Bench.Battle;

/// <summary>Adds up the time of each part of the frame (see <c>World.PhaseProbe</c>).</summary>
internal sealed class PhaseClock
{
    /// <summary>
    /// Indexed by the number Mark receives, so the order must match the world's phase numbers.
    /// </summary>
    private static readonly string[] Names = ["input", "starts", "contacts", "updates", "calls", "animation+effects", "late+end", "destroys"];
    private static readonly string[] StepNames = ["move", "shapes", "pairs", "tests", "solids", "notify"];
    private readonly long[] stepTicks = new long[StepNames.Length];
    private long stepLast;
    private readonly long[] ticks = new long[Names.Length];
    private readonly long[] bytes = new long[Names.Length];
    private long lastBytes;
    private long fixedTicks;
    private long last;

    public PhaseClock(World world)
    {
        Action<int> mark = Mark;
        world.PhaseProbe = mark;
        Action<int> step = MarkStep;
        world.Physics.StepProbe = step;
    }

    private void MarkStep(int part)
    {
        var now = Stopwatch.GetTimestamp();
        // Part 0 has no earlier mark in its step to count from, so it starts at the latest phase
        // mark.
        stepTicks[part] += now - (part == 0 ? last : stepLast);
        stepLast = now;
    }

    /// <summary>Call right before each frame.</summary>
    public void Begin()
    {
        lastBytes = GC.GetAllocatedBytesForCurrentThread();
        last = Stopwatch.GetTimestamp();
    }

    public string Summary(int frames)
    {
        var parts = new List<string>();
        for (var i = 0; i < Names.Length; i++)
        {
            parts.Add(string.Create(CultureInfo.InvariantCulture, $"{Names[i]}={Stopwatch.GetElapsedTime(0, ticks[i]).TotalMilliseconds / frames:F3}"));
        }

        parts.Add(string.Create(CultureInfo.InvariantCulture, $"(fixed_updates={Stopwatch.GetElapsedTime(0, fixedTicks).TotalMilliseconds / frames:F3})"));
        for (var i = 0; i < StepNames.Length; i++)
        {
            parts.Add(string.Create(CultureInfo.InvariantCulture, $"physics.{StepNames[i]}={Stopwatch.GetElapsedTime(0, stepTicks[i]).TotalMilliseconds / frames:F3}"));
        }
        var allocated = new List<string>();
        for (var i = 0; i < Names.Length; i++)
        {
            // Totals over the measured frames, not per frame; phases that allocated nothing are
            // left out.
            if (bytes[i] > 0)
            {
                allocated.Add(string.Create(CultureInfo.InvariantCulture, $"{Names[i]}={bytes[i]}"));
            }
        }

        return "  ms/frame: " + string.Join(' ', parts) + Environment.NewLine + "  bytes in all: " + string.Join(' ', allocated);
    }

    private void Mark(int phase)
    {
        var now = Stopwatch.GetTimestamp();
        // 10 is no index into the names: its time is kept apart, and lastBytes stays put, so bytes
        // allocated in this span go to the next phase marked.
        if (phase == 10)
        {
            fixedTicks += now - last; // the physics part counts from here to its end
        }
        else
        {
            ticks[phase] += now - last;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            bytes[phase] += allocated - lastBytes;
            lastBytes = allocated;
        }

        last = now;
    }
}
