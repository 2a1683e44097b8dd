namespace Ostrel.Content;

/// <summary>
/// The numbers of the test arena in one place: its size, its hazards and how soon its pickups come
/// back, so a designer can find and change them together.
/// </summary>
public sealed record ArenaTuning
{
    /// <summary>The test level's arena.</summary>
    public static ArenaTuning TestLevel { get; } = new();

    /// <summary>Half the width and depth of the floor inside the walls.</summary>
    public float HalfSize { get; init; } = 30f;

    /// <summary>Height of the walls.</summary>
    public float WallHeight { get; init; } = 4f;

    /// <summary>Where the craft starts.</summary>
    public Vector3 CraftStart { get; init; } = new(0f, 0f, -14f);

    /// <summary>Units a second of the drifting orb ("EnemyWeaponA").</summary>
    public float OrbSpeed { get; init; } = 5f;

    /// <summary>Units a second of the heavy orb ("EnemyWeaponB").</summary>
    public float HeavyOrbSpeed { get; init; } = 3f;

    /// <summary>Seconds between two pulses of the pad ("EnemyWeaponC").</summary>
    public float PadPeriod { get; init; } = 2.5f;

    /// <summary>Seconds each pulse of the pad lasts.</summary>
    public float PadPulse { get; init; } = 0.6f;

    /// <summary>How near the craft must come before the launcher ("EnemyWeaponD") fires.</summary>
    public float LauncherRange { get; init; } = 22f;

    /// <summary>Seconds before a collected pickup comes back.</summary>
    public float PickupRespawn { get; init; } = 8f;
}
