namespace Ostrel.Content;

/// <summary>Level 4's numbers: the colossus, the brimstone, the craters' spawners and the shock wave.</summary>
public sealed record Level4Tuning
{
    /// <summary>The numbers the level is played with.</summary>
    public static Level4Tuning Standard { get; } = new();

    /// <summary>The colossus's cores.</summary>
    public int Cores { get; init; } = 5;

    /// <summary>The radius of the ring its cores sit on.</summary>
    public float CoreRing { get; init; } = 5f;

    /// <summary>Where the colossus stands.</summary>
    public Vector3 BossAt { get; init; } = new(0f, 0f, 12f);

    /// <summary>Seconds between falling stones from phase B on, and from phase D on.</summary>
    public (float B, float D) BrimstoneGap { get; init; } = (5.5f, 5f);

    /// <summary>Seconds a stone's shadow follows the craft before it stops.</summary>
    public float BrimstoneFollow { get; init; } = 1.8f;

    /// <summary>Seconds a stone takes to fall.</summary>
    public float BrimstoneFall { get; init; } = 1.1f;

    /// <summary>The tag a landing stone hurts with.</summary>
    public string BrimstoneWeapon { get; init; } = "EnemyWeaponA";

    /// <summary>The craters' fire spawners.</summary>
    public HazardTuning Fire { get; init; } = HazardTuning.Standard with { SpawnTime = 5.5f };

    /// <summary>Pieces in one ring of the shock wave, and how many the gap leaves out.</summary>
    public (int Pieces, int Gap) Ring { get; init; } = (40, 18);

    /// <summary>Units a second the shock wave's ring grows.</summary>
    public float RingSpeed { get; init; } = 5.5f;

    /// <summary>Seconds from one ring to the next.</summary>
    public float RingGap { get; init; } = 14f;

    /// <summary>Seconds before each ring that the way through its gap is marked on the ground.</summary>
    public float TellSeconds { get; init; } = 2f;

    /// <summary>How wide the mark of the way through is.</summary>
    public float TellWidth { get; init; } = 2.4f;

    /// <summary>The tag the shock wave hurts with.</summary>
    public string RingWeapon { get; init; } = "EnemyWeaponA";

    /// <summary>Seconds the colossus holds its fists up (the rings flaring where they will land) before it slams them down.</summary>
    public float SlamTell { get; init; } = 1.6f;

    /// <summary>Seconds from one slam to the next.</summary>
    public float SlamInterval { get; init; } = 11f;

    /// <summary>Shots each fist throws along the ground.</summary>
    public int SlamShots { get; init; } = 8;

    /// <summary>The tag the slam's shots hurt with.</summary>
    public string SlamWeapon { get; init; } = "EnemyWeaponA";
}
