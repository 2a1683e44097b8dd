namespace Ostrel.Engine;

/// <summary>
/// Runs a world with no window at a fixed frame time, so a test or a bot reproduces a run exactly
/// from a seed.
/// </summary>
public sealed class HeadlessHost
{
    /// <summary>The default frame time: a sixtieth of a second.</summary>
    public const float DefaultFrameTime = 1f / 60f;

    /// <summary>Creates a host for <paramref name="world"/> stepping <paramref name="frameTime"/> real seconds per frame.</summary>
    public HeadlessHost(World world, float frameTime = DefaultFrameTime)
    {
        if (!(frameTime > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(frameTime), frameTime, "The frame time must be positive.");
        }

        World = world;
        FrameTime = frameTime;
    }

    /// <summary>The world being run.</summary>
    public World World { get; }

    /// <summary>Real seconds per frame.</summary>
    public float FrameTime { get; }

    /// <summary>Runs up to <paramref name="frames"/> frames, fewer if the game quits; returns the frames run.</summary>
    public int Run(int frames)
    {
        var run = 0;
        while (run < frames && !World.QuitRequested)
        {
            World.RunFrame(FrameTime);
            run++;
        }

        return run;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed; returns the frames run.</summary>
    public int RunFor(float seconds) => Run((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));
}
