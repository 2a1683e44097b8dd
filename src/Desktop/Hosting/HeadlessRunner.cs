using System.Diagnostics;
using Ostrel.Desktop.Diagnostics;

namespace Ostrel.Desktop.Hosting;

/// <summary>The frame loop with no window and no audio, at a fixed frame time.</summary>
internal sealed class HeadlessRunner
{
    private readonly World world;
    private readonly float frameTime;
    private readonly Action? beforeFrame;

    /// <summary>A runner at a fixed frame time; <paramref name="beforeFrame"/> writes input before each frame (the autopilot).</summary>
    public HeadlessRunner(World world, float frameTime, Action? beforeFrame = null)
    {
        this.world = world;
        this.frameTime = frameTime;
        this.beforeFrame = beforeFrame;
    }

    /// <summary>Runs up to <paramref name="frames"/> frames (null: until the game quits); returns the frames run.</summary>
    public int Run(int? frames, FrameStats? stats)
    {
        var limit = frames ?? int.MaxValue;
        var run = 0;
        while (run < limit && !world.QuitRequested)
        {
            var start = Stopwatch.GetTimestamp();
            beforeFrame?.Invoke();
            world.RunFrame(frameTime);
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            stats?.Record(ms, ms, 0, (run + 1) * (double)frameTime);
            run++;
        }

        return run;
    }
}
