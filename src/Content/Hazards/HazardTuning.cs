namespace Ostrel.Content;

/// <summary>
/// Every number that tunes the enemies' guns, spawners and hazards, in one place. A level that
/// wants its own passes a copy with the numbers it changes (<c>HazardTuning.Standard with { … }</c>).
/// The guns' cool-downs, shot speeds and damage are the weapon records'; what each hazard does to
/// the craft is the record of the tag it carries.
/// </summary>
public sealed record HazardTuning
{
    /// <summary>The hazards of the campaign's levels.</summary>
    public static HazardTuning Standard { get; } = new();

    /// <summary>Degrees a second a type A turret's head sweeps.</summary>
    public float TurretASweep { get; init; } = 35f;

    /// <summary>Degrees a second a type B turret's head sweeps (it shakes the camera with every shot).</summary>
    public float TurretBSweep { get; init; } = -20f;

    /// <summary>Degrees a second a type C turret's ring of barrels spins.</summary>
    public float TurretCSpin { get; init; } = 70f;

    /// <summary>Barrels on a type C turret's ring.</summary>
    public int TurretCBarrels { get; init; } = 4;

    /// <summary>Seconds from starting a spawn to the enemy's arrival.</summary>
    public float SpawnTime { get; init; } = 2.5f;

    /// <summary>Seconds after its first frame that a spawner opens.</summary>
    public float SpawnStartDelay { get; init; } = 1f;

    /// <summary>Seconds a spawner stays open; 0 keeps it open.</summary>
    public float SpawnWindow { get; init; }

    /// <summary>How far a laser reaches.</summary>
    public float LaserLength { get; init; } = 22f;

    /// <summary>The radius of a laser's cast.</summary>
    public float LaserRadius { get; init; } = 0.5f;

    /// <summary>Seconds between two end effects of a laser touching something.</summary>
    public float LaserHitGap { get; init; } = 0.35f;

    /// <summary>Degrees a second a laser emitter sweeps.</summary>
    public float LaserSweep { get; init; } = 24f;

    /// <summary>Width of a laser beam.</summary>
    public float LaserWidth { get; init; } = 0.5f;

    /// <summary>Width of an electric arc.</summary>
    public float ArcWidth { get; init; } = 0.35f;

    /// <summary>Seconds a lightning marker follows the craft.</summary>
    public float LightningFollow { get; init; } = 2.2f;

    /// <summary>Seconds a lightning marker stays put before the strike.</summary>
    public float LightningLock { get; init; } = 0.8f;

    /// <summary>Seconds a strike lasts.</summary>
    public float LightningLife { get; init; } = 0.9f;

    /// <summary>Width of a lightning bolt as it strikes.</summary>
    public float LightningWidth { get; init; } = 1.4f;

    /// <summary>How quickly a lightning marker closes in on the craft.</summary>
    public float LightningChase { get; init; } = 1.6f;

    /// <summary>Seconds between two strikes of a storm.</summary>
    public float StormGap { get; init; } = 2.5f;

    /// <summary>How near the craft must come for a magnet mine to be pulled.</summary>
    public float MagnetZone { get; init; } = 5f;

    /// <summary>A magnet's pull: the share of the distance closed per physics step is this over the zone.</summary>
    public float MagnetPull { get; init; } = 0.12f;

    /// <summary>Radians a second a magnet mine turns toward the craft.</summary>
    public float MagnetTurn { get; init; } = 4f;

    /// <summary>Health a shield drain takes per drain.</summary>
    public float DrainDamage { get; init; } = 1f;

    /// <summary>Seconds between two drains.</summary>
    public float DrainGap { get; init; } = 0.5f;

    /// <summary>Health of a drained shield.</summary>
    public float DrainedShieldHealth { get; init; } = 10f;

    /// <summary>Seconds between two drained shields of a shield generator.</summary>
    public float ShieldGeneratorGap { get; init; } = 8f;
}
