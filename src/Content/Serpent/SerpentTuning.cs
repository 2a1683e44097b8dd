namespace Ostrel.Content;

/// <summary>
/// Every number that tunes the serpents and the walker, in one place: the boss serpent's length,
/// pace and guns, the craft's serpent and its loose parts, and the walker's stride and legs.
/// </summary>
public sealed record SerpentTuning
{
    /// <summary>The values the campaign starts from.</summary>
    public static SerpentTuning Standard { get; } = new();

    /// <summary>Body parts of the boss serpent between its head and tail.</summary>
    public int BossBodyParts { get; init; } = 9;

    /// <summary>Radius of the circle the boss serpent swims.</summary>
    public float BossCircleRadius { get; init; } = 11f;

    /// <summary>Seconds for one round of the circle.</summary>
    public float BossCircleSeconds { get; init; } = 13f;

    /// <summary>How eagerly the head chases its point on the circle.</summary>
    public float BossHeadChase { get; init; } = 1.2f;

    /// <summary>Share of the head's turn per sixtieth of a second.</summary>
    public float BossHeadTurn { get; init; } = 0.08f;

    /// <summary>Distance each boss segment keeps from the one in front.</summary>
    public float BossSpacing { get; init; } = 1.25f;

    /// <summary>Most travel of a boss segment per sixtieth of a second.</summary>
    public float BossSegmentSpeed { get; init; } = 0.3f;

    /// <summary>Most turn of a segment, radians a second.</summary>
    public float SegmentTurn { get; init; } = 7f;

    /// <summary>Seconds between two shots of one gun of the boss serpent.</summary>
    public float BossGunCoolDown { get; init; } = 2.6f;

    /// <summary>The tag (and record) of the boss serpent's guns.</summary>
    public string BossGunWeapon { get; init; } = "EnemyWeaponA";

    /// <summary>The most parts the craft's serpent may have.</summary>
    public int SnakeMaxLength { get; init; } = 6;

    /// <summary>Distance a part of the craft's serpent keeps from what it follows: clear of the hull and of each other.</summary>
    public float PartSpacing { get; init; } = 2.1f;

    /// <summary>Most travel of a joined part per sixtieth of a second (the craft flies at 11 a second).</summary>
    public float PartSpeed { get; init; } = 0.35f;

    /// <summary>Radius of a serpent part's solid ball.</summary>
    public float PartRadius { get; init; } = 0.6f;

    /// <summary>Mass of a serpent part, against the craft's 1: the craft shoulders parts aside.</summary>
    public float PartMass { get; init; } = 0.05f;

    /// <summary>Seconds between two shots of one gun of a joined part.</summary>
    public float PartGunCoolDown { get; init; } = 0.9f;

    /// <summary>The tag (and record) of a joined part's guns: they fight on the craft's side.</summary>
    public string PartGunWeapon { get; init; } = "WeaponA";

    /// <summary>Height of the walker's hips above the floor.</summary>
    public float WalkerHipHeight { get; init; } = 3.2f;

    /// <summary>Length of a walker's thigh and of its shin.</summary>
    public Vector2 WalkerLeg { get; init; } = new(2.6f, 3.1f);

    /// <summary>How near the walker comes to the craft before it stands.</summary>
    public float WalkerDeadzone { get; init; } = 14f;

    /// <summary>How eagerly the walker strides after the craft.</summary>
    public float WalkerChase { get; init; } = 0.22f;

    /// <summary>Share of the walker's turn per sixtieth of a second.</summary>
    public float WalkerTurn { get; init; } = 0.03f;

    /// <summary>How far each foot's anchor may get before it steps (one per leg, so they step in turn).</summary>
    public float[] WalkerStride { get; init; } = [1.1f, 1.7f, 1.4f, 2f];

    /// <summary>Most travel of a stepping foot per frame.</summary>
    public float WalkerStepSpeed { get; init; } = 0.16f;

    /// <summary>Seconds the boss serpent's jaw hangs open before its breath.</summary>
    public float BreathTell { get; init; } = 1.3f;

    /// <summary>Seconds from one breath of the boss serpent to the next.</summary>
    public float BreathInterval { get; init; } = 7f;
}
