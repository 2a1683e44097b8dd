namespace Ostrel.Engine;

/// <summary>
/// The world's clock. Game time and frame time are scaled by <see cref="TimeScale"/>; unscaled time
/// runs with real frames. Inside a physics step, <see cref="DeltaTime"/> is the fixed step and
/// <see cref="Time"/> the physics clock, as components expect of their physics-step code.
/// </summary>
public sealed class GameTime
{
    private const float DefaultFixedStep = 0.02f;
    private const float DefaultMaximumDelta = 1f / 3f;

    private double time;
    private double fixedTime;
    private double unscaledTime;
    private float deltaTime;
    private float timeScale = 1f;

    /// <summary>Game time in seconds since the world started, scaled.</summary>
    public float Time => (float)(InFixedStep ? fixedTime : time);

    /// <summary>Game time in double precision, for due times.</summary>
    internal double TimeExact => InFixedStep ? fixedTime : time;

    /// <summary>Scaled seconds of this frame (the fixed step inside a physics step).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : deltaTime;

    /// <summary>Real seconds of this frame, ignoring the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Real seconds since the world started.</summary>
    public float UnscaledTime => (float)unscaledTime;

    internal double UnscaledTimeExact => unscaledTime;

    /// <summary>The physics step in seconds of game time.</summary>
    public float FixedDeltaTime { get; set; } = DefaultFixedStep;

    /// <summary>The physics clock: game time at the current or last physics step.</summary>
    public float FixedTime => (float)fixedTime;

    /// <summary>The most scaled time one frame may advance; a slow frame cannot spiral.</summary>
    public float MaximumDeltaTime { get; set; } = DefaultMaximumDelta;

    /// <summary>The global time scale; 1 is real time, 0 stops game time. Never negative.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>
    /// A factor beneath <see cref="TimeScale"/> that the player chose (a gentler game speed): game
    /// time runs at scale × factor, while the scale keeps the value the game gives it. Kept in 0.1 … 1.
    /// </summary>
    public float SpeedFactor
    {
        get => speedFactor;
        set => speedFactor = float.IsFinite(value) ? Math.Clamp(value, 0.1f, 1f) : 1f;
    }

    private float speedFactor = 1f;

    /// <summary>The number of frames begun since the world started.</summary>
    public int FrameCount { get; private set; }

    /// <summary>True while the world runs physics steps.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>Starts a frame that lasted <paramref name="unscaledDelta"/> real seconds.</summary>
    internal void BeginFrame(float unscaledDelta)
    {
        if (unscaledDelta < 0f || float.IsNaN(unscaledDelta))
        {
            unscaledDelta = 0f;
        }

        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        unscaledTime += unscaledDelta;
        deltaTime = MathF.Min(unscaledDelta * timeScale * speedFactor, MaximumDeltaTime);
        time += deltaTime;
    }

    /// <summary>True when another physics step fits into the game time reached so far.</summary>
    internal bool NextFixedStepDue() => fixedTime + FixedDeltaTime <= time + 1e-9;

    /// <summary>Advances the physics clock by one step.</summary>
    internal void AdvanceFixed() => fixedTime += FixedDeltaTime;
}
