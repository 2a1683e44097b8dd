namespace Ostrel.Engine;

/// <summary>What a routine waits for before it resumes. <c>yield return default</c> waits one frame.</summary>
public readonly struct Wait : IEquatable<Wait>
{
    private Wait(WaitKind kind, float duration)
    {
        Kind = kind;
        Duration = duration;
    }

    /// <summary>What kind of wait this is.</summary>
    public WaitKind Kind { get; }

    /// <summary>The seconds to wait, for timed waits.</summary>
    public float Duration { get; }

    /// <summary>Resume in the next frame, after the per-frame steps.</summary>
    public static Wait NextFrame => default;

    /// <summary>Resume at the end of this frame, after every per-frame and late step.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0f);

    /// <summary>Resume once <paramref name="seconds"/> of game time (scaled) have passed.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Resume once <paramref name="seconds"/> of real time (ignoring the time scale) have passed.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <inheritdoc />
    public bool Equals(Wait other) => Kind == other.Kind && Duration.Equals(other.Duration);

    /// <inheritdoc />
    public override bool Equals(object? obj) => obj is Wait other && Equals(other);

    /// <inheritdoc />
    public override int GetHashCode() => HashCode.Combine(Kind, Duration);

    /// <summary>Equality of kind and duration.</summary>
    public static bool operator ==(Wait left, Wait right) => left.Equals(right);

    /// <summary>Inequality of kind or duration.</summary>
    public static bool operator !=(Wait left, Wait right) => !left.Equals(right);
}

/// <summary>The kinds of wait a routine can yield.</summary>
public enum WaitKind
{
    /// <summary>One frame.</summary>
    NextFrame,
    /// <summary>The end of the current frame.</summary>
    EndOfFrame,
    /// <summary>Seconds of game time.</summary>
    Seconds,
    /// <summary>Seconds of real time.</summary>
    RealSeconds,
}

/// <summary>Refers to a started routine, to stop it or ask whether it still runs.</summary>
public readonly struct RoutineHandle : IEquatable<RoutineHandle>
{
    internal RoutineHandle(Routine routine, int generation)
    {
        Routine = routine;
        Generation = generation;
    }

    internal Routine? Routine { get; }

    internal int Generation { get; }

    /// <summary>True while the routine has not finished and was not stopped.</summary>
    public bool IsRunning => Routine is not null && Routine.Generation == Generation && Routine.IsLive;

    /// <inheritdoc />
    public bool Equals(RoutineHandle other) => ReferenceEquals(Routine, other.Routine) && Generation == other.Generation;

    /// <inheritdoc />
    public override bool Equals(object? obj) => obj is RoutineHandle other && Equals(other);

    /// <inheritdoc />
    public override int GetHashCode() => HashCode.Combine(Routine, Generation);

    /// <summary>Same routine.</summary>
    public static bool operator ==(RoutineHandle left, RoutineHandle right) => left.Equals(right);

    /// <summary>Different routines.</summary>
    public static bool operator !=(RoutineHandle left, RoutineHandle right) => !left.Equals(right);
}

/// <summary>A running routine; pooled by the scheduler and reused under a new generation.</summary>
internal sealed class Routine
{
    public IEnumerator<Wait>? Enumerator;
    public Behaviour? Owner;
    public int Epoch;
    public int Generation;
    public long Sequence;

    public bool IsLive => Enumerator is not null && Owner is not null && !Owner.IsDestroyed &&
                          Owner.State.RoutineEpoch == Epoch;
}
