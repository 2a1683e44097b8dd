namespace Ostrel.Engine;

/// <summary>Refers to one scheduled call (<see cref="Behaviour.Invoke"/>), to cancel it or ask whether it is still to come.</summary>
public readonly struct InvokeHandle : IEquatable<InvokeHandle>
{
    internal InvokeHandle(DelayedCall call, int generation)
    {
        Call = call;
        Generation = generation;
    }

    internal DelayedCall? Call { get; }

    internal int Generation { get; }

    /// <summary>True while the call has neither run nor been cancelled, and its component still lives.</summary>
    public bool IsPending => Call is not null && Call.Generation == Generation && Call.IsLive;

    /// <summary>Cancels this one call; nothing happens if it already ran or was cancelled.</summary>
    public void Cancel()
    {
        if (Call is not null && Call.Generation == Generation)
        {
            Call.Operation = null;
        }
    }

    /// <inheritdoc />
    public bool Equals(InvokeHandle other) => ReferenceEquals(Call, other.Call) && Generation == other.Generation;

    /// <inheritdoc />
    public override bool Equals(object? obj) => obj is InvokeHandle other && Equals(other);

    /// <inheritdoc />
    public override int GetHashCode() => HashCode.Combine(Call, Generation);

    /// <summary>Same call.</summary>
    public static bool operator ==(InvokeHandle left, InvokeHandle right) => left.Equals(right);

    /// <summary>Different calls.</summary>
    public static bool operator !=(InvokeHandle left, InvokeHandle right) => !left.Equals(right);
}

/// <summary>A scheduled call; pooled by the scheduler and reused under a new generation.</summary>
internal sealed class DelayedCall
{
    public Action? Operation;
    public Behaviour? Owner;
    public int Epoch;
    public int Generation;
    public double Due;
    public long Seq;

    public bool IsLive => Operation is not null && Owner is not null && !Owner.IsDestroyed && Owner.State.InvokeEpoch == Epoch;
}
