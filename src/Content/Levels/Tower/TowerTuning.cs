namespace Ostrel.Content;

/// <summary>
/// What makes one tower level its own: how tall the tower stands and how many cores ring it, how
/// fast it moves and the gate shuts, how many guns stand round the arena, how fast the laser cross
/// turns and how thick the cubits pour in while the gate is shut.
/// </summary>
public sealed record TowerTuning
{
    /// <summary>The tower's tiers, bottom to top.</summary>
    public int Tiers { get; init; } = 4;

    /// <summary>The height of one tier.</summary>
    public float TierHeight { get; init; } = 5f;

    /// <summary>Cores in the crown ring round the tower's foot.</summary>
    public int Cores { get; init; } = 6;

    /// <summary>Radius of the crown ring.</summary>
    public float CrownRadius { get; init; } = 4.6f;

    /// <summary>Half the share of the way to its station the tower closes per second.</summary>
    public float TowerSpeed { get; init; } = 0.5f;

    /// <summary>Seconds the gate takes to shut or open.</summary>
    public float GateSeconds { get; init; } = 1.6f;

    /// <summary>Radius of the gate ring round the tower's stations.</summary>
    public float GateRadius { get; init; } = 11f;

    /// <summary>Where the guns stand (on the floor); the type-C guns follow the type-A ones.</summary>
    public Vector3[] GunsA { get; init; } = [];

    /// <summary>Where the spraying guns stand.</summary>
    public Vector3[] GunsC { get; init; } = [];

    /// <summary>The guns' and spawners' numbers.</summary>
    public HazardTuning Hazards { get; init; } = HazardTuning.Standard;

    /// <summary>Degrees a second the hard cross turns.</summary>
    public float HardSweep { get; init; } = 40f;

    /// <summary>Seconds between cubits from each spawner while the gate is shut.</summary>
    public float PourTime { get; init; } = 1f;

    /// <summary>Cubit enemies in the opening group.</summary>
    public int Opening { get; init; } = 8;

    /// <summary>The temple's tower and crown (round marble tiers, a ring of columns) instead of Babel's.</summary>
    public bool Temple { get; init; }

    /// <summary>Shots in the crown's ring volley.</summary>
    public int VolleyMuzzles { get; init; } = 10;

    /// <summary>Seconds the crown's lamps flare before its volley.</summary>
    public float VolleyTell { get; init; } = 1.4f;

    /// <summary>Seconds from one volley of the crown to the next.</summary>
    public float VolleyInterval { get; init; } = 8f;

    /// <summary>Homing missiles the crown launches at once after their tell (none in Babel).</summary>
    public int Missiles { get; init; }
}
