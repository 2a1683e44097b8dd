namespace Ostrel.Content;

/// <summary>
/// The numbers that tune the enemies, in one place: core and shield health, how the bosses turn,
/// how each kind of cubit flies and what it is worth, and the counter's target and cap. A level
/// that wants tougher or gentler enemies passes its own copy.
/// </summary>
public sealed record CombatTuning
{
    /// <summary>The campaign's enemies.</summary>
    public static CombatTuning Standard { get; } = new();

    /// <summary>
    /// The endless mode's: the count never passes the target, so the target lies far beyond the
    /// best score's last achievement (1 234 566 points, 11 538 cubits).
    /// </summary>
    public static CombatTuning Endless { get; } = new() { CubitTarget = 99999 };

    /// <summary>Health of a boss core.</summary>
    public float CoreHealth { get; init; } = 24f;

    /// <summary>Health of a cover shield.</summary>
    public float ShieldHealth { get; init; } = 16f;

    /// <summary>Degrees a second a boss body turns.</summary>
    public float BossSpin { get; init; } = 14f;

    /// <summary>Health of a cubit's core.</summary>
    public float CubitHealth { get; init; } = 2f;

    /// <summary>Chasers: units a second and degrees a second of turn.</summary>
    public float ChaserSpeed { get; init; } = 7f;

    /// <summary>How sharply a chaser turns, degrees a second.</summary>
    public float ChaserTurn { get; init; } = 150f;

    /// <summary>Cubits a chaser is worth.</summary>
    public int ChaserCubits { get; init; } = 1;

    /// <summary>The middle radius of an orbiter's ring.</summary>
    public float OrbitRadius { get; init; } = 7f;

    /// <summary>Degrees a second round the craft.</summary>
    public float OrbitSpeed { get; init; } = 70f;

    /// <summary>Cubits an orbiter is worth.</summary>
    public int OrbiterCubits { get; init; } = 2;

    /// <summary>The distance a shooter holds from the craft.</summary>
    public float ShooterDistance { get; init; } = 13f;

    /// <summary>Health of a shooter's core.</summary>
    public float ShooterHealth { get; init; } = 4f;

    /// <summary>How near the craft must be for a shooter to fire.</summary>
    public float ShooterRange { get; init; } = 24f;

    /// <summary>Cubits a shooter is worth.</summary>
    public int ShooterCubits { get; init; } = 3;

    /// <summary>Health of a splitter's core.</summary>
    public float SplitterHealth { get; init; } = 5f;

    /// <summary>Units a second of a splitter.</summary>
    public float SplitterSpeed { get; init; } = 3.5f;

    /// <summary>Splinters a splitter breaks into.</summary>
    public int SplitterPieces { get; init; } = 3;

    /// <summary>Cubits a splitter is worth (its splinters count on their own).</summary>
    public int SplitterCubits { get; init; } = 2;

    /// <summary>Units a second of a splinter.</summary>
    public float SplinterSpeed { get; init; } = 9f;

    /// <summary>Cubits a splinter is worth.</summary>
    public int SplinterCubits { get; init; } = 1;

    /// <summary>The cubit target of a scene's counter.</summary>
    public int CubitTarget { get; init; } = 200;

    /// <summary>The most counted enemies a spawner lets live at once.</summary>
    public int MaxEnemy { get; init; } = 300;

    /// <summary>Crack weights of the craft at 70 %, 40 % and 20 % health.</summary>
    public (float Half, float Quarter, float Low) Cracks { get; init; } = (0.35f, 0.7f, 1f);
}
