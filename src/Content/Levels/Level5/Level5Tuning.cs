namespace Ostrel.Content;

/// <summary>The numbers that tune "The Cycle", in one place.</summary>
public sealed record Level5Tuning
{
    /// <summary>Where the round wall stands from the centre.</summary>
    public float RimRadius { get; init; } = 27f;

    /// <summary>How far from the centre the hour cores of phase A stand.</summary>
    public float HourRadius { get; init; } = 14f;

    /// <summary>Health of an hour core.</summary>
    public float HourCoreHealth { get; init; } = 60f;

    /// <summary>The wheel's radius and the radius of the circle its hub runs along.</summary>
    public (float Wheel, float Orbit) Wheel { get; init; } = (4.5f, 21f);

    /// <summary>Degrees a second the wheel runs round the rim (it spins to match, as if rolling).</summary>
    public float WheelOrbitSpeed { get; init; } = 9f;

    /// <summary>Seconds the wheel takes to come down at the start.</summary>
    public float DescentSeconds { get; init; } = 4f;

    /// <summary>How high above its place the wheel starts its descent.</summary>
    public float DescentHeight { get; init; } = 26f;

    /// <summary>Health of a rim lock's shield and core (phase d).</summary>
    public (float Shield, float Core) RimLock { get; init; } = (45f, 60f);

    /// <summary>Rim locks on the wheel.</summary>
    public int RimLocks { get; init; } = 4;

    /// <summary>Health of the hub's two shields and three cores (the boss).</summary>
    public (float Shield, float Core) Hub { get; init; } = (90f, 170f);

    /// <summary>The clock's two laser hands: how far they reach and how fast each sweeps.</summary>
    public HazardTuning HourHand { get; init; } = HazardTuning.Standard with { LaserLength = 26f, LaserSweep = 12f, LaserHitGap = 0.3f };

    /// <summary>The faster hand.</summary>
    public HazardTuning MinuteHand { get; init; } = HazardTuning.Standard with { LaserLength = 26f, LaserSweep = -21f, LaserHitGap = 0.3f };

    /// <summary>The two turrets at the clock's flanks.</summary>
    public HazardTuning Turrets { get; init; } = HazardTuning.Standard with { TurretASweep = 40f };

    /// <summary>Seconds the wheel's spoke ends flare before it strikes the hour.</summary>
    public float ChimeTell { get; init; } = 1.3f;

    /// <summary>Seconds from one stroke of the hour to the next.</summary>
    public float ChimeInterval { get; init; } = 8f;
}
