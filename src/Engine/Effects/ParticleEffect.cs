namespace Ostrel.Engine;

/// <summary>
/// A particle emitter: bursts and a steady rate over an emission cycle of <see cref="Duration"/>
/// seconds (once, or looping), particles that fly out in a cone around the object's forward
/// direction, fall with gravity and change size and colour over their life. Simulated in game time.
/// </summary>
/// <remarks>
/// Renderers read <see cref="ParticleCount"/> and the spans <see cref="Positions"/> (world space),
/// <see cref="Sizes"/> (diameters) and <see cref="Colors"/>, all of that length; the buffers have a
/// fixed capacity (<see cref="MaxParticles"/>) and reading them allocates nothing.
/// </remarks>
public sealed partial class ParticleEffect : Behaviour
{
    /// <summary>Start emitting as soon as the effect is enabled (effects spawned from templates).</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>True to repeat the emission cycle until stopped.</summary>
    public bool Looping { get; set; }

    /// <summary>Length of one emission cycle in seconds.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Particles emitted per second while emitting.</summary>
    public float RateOverTime { get; set; }

    /// <summary>Particles emitted at once at given times of each cycle.</summary>
    public List<ParticleBurst> Bursts { get; } = [];

    /// <summary>Seconds a particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = 1f;

    /// <summary>Speed at birth, units per second.</summary>
    public FloatRange StartSpeed { get; set; } = 5f;

    /// <summary>Diameter at birth.</summary>
    public FloatRange StartSize { get; set; } = 1f;

    /// <summary>Diameter at the end of life.</summary>
    public FloatRange EndSize { get; set; } = 1f;

    /// <summary>Colour at birth.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the end of life.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Half-angle in degrees of the cone around the forward direction; 180 sprays all ways.</summary>
    public float SpreadAngle { get; set; } = 25f;

    /// <summary>Particles are born anywhere within this radius of the object's position.</summary>
    public float EmitterRadius { get; set; }

    /// <summary>How much of the world's gravity pulls the particles (0 none, 1 all).</summary>
    public float GravityModifier { get; set; }

    /// <summary>True when particles stay where they were born; false when they travel with the emitter.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>The most particles alive at once; further emissions are dropped.</summary>
    public int MaxParticles { get; set; } = 256;

    /// <summary>
    /// When set, the effect removes its object once it no longer emits and its last particle died: in
    /// the frame after the one it finished in, at that frame's end (as if someone checked it every
    /// frame). One-off effects clean up after themselves without anyone watching them.
    /// </summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>True while the emission cycle runs.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>True while emitting or while any particle still lives.</summary>
    public bool IsAlive => IsEmitting || count > 0;

    /// <summary>Seconds into the current emission cycle.</summary>
    public float CycleTime => cycleTime;

    /// <summary>The number of live particles.</summary>
    public int ParticleCount => count;

    /// <summary>World positions of the live particles.</summary>
    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, count);

    /// <summary>Current diameters of the live particles.</summary>
    public ReadOnlySpan<float> Sizes
    {
        get
        {
            ShadeAll();
            return sizes.AsSpan(0, count);
        }
    }

    /// <summary>Current colours of the live particles.</summary>
    public ReadOnlySpan<Color> Colors
    {
        get
        {
            ShadeAll();
            return colors.AsSpan(0, count);
        }
    }

    internal int SystemSlot { get; set; } = -1;

    /// <summary>Starts the emission cycle from its beginning (particles alive stay).</summary>
    public void Play()
    {
        EnsureCapacity();
        IsEmitting = true;
        cycleTime = 0f;
        cycleJustStarted = true;
        startPending = true;
        startStamp = Time.TimeExact;
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the live particles vanish too.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            Clear();
        }
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="particles"/> particles now, whether or not the cycle runs.</summary>
    public void Emit(int particles)
    {
        EnsureCapacity();
        var random = World.Effects.Random;
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        for (var i = 0; i < particles && count < positions.Length; i++)
        {
            Spawn(random, origin, rotation, 0f);
        }
    }

    /// <inheritdoc />
    protected internal override void OnPrewarm() => EnsureCapacity();

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        lastEmitterPosition = Transform.Position;
        World.Effects.Add(this);
        if (PlayOnAwake && !IsEmitting)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => World.Effects.Remove(this);
}
