namespace Ostrel.Content;

/// <summary>Level 2's numbers: the serpent, its cores, the storm and the phases' guns and spawners.</summary>
public sealed record Level2Tuning
{
    /// <summary>The numbers the level is played with.</summary>
    public static Level2Tuning Standard { get; } = new();

    /// <summary>The serpent's swim, body and guns.</summary>
    public SerpentTuning Serpent { get; init; } = SerpentTuning.Standard with
    {
        BossBodyParts = 10,
        BossCircleRadius = 13f,
        BossCircleSeconds = 16f,
        BossGunCoolDown = 3.4f,
    };

    /// <summary>Cores along the serpent's back.</summary>
    public int Cores { get; init; } = 5;

    /// <summary>A core's radius.</summary>
    public float CoreRadius { get; init; } = 0.75f;

    /// <summary>How far above the serpent's spine its cores ride (the body swims this far below the shots).</summary>
    public float CoreLift { get; init; } = 0.9f;

    /// <summary>Seconds for one lap of the faster circling from the last quarter on.</summary>
    public float CirclingBSeconds { get; init; } = 10f;

    /// <summary>The round platform's radius.</summary>
    public float PlatformRadius { get; init; } = 10f;

    /// <summary>The lightning from phase C on.</summary>
    public HazardTuning Storm { get; init; } = HazardTuning.Standard with { StormGap = 3.5f };

    /// <summary>The lightning at the last quarter.</summary>
    public HazardTuning LastStorm { get; init; } = HazardTuning.Standard with { StormGap = 2.4f };

    /// <summary>The spawners' pace.</summary>
    public HazardTuning Spawning { get; init; } = HazardTuning.Standard with { SpawnTime = 3f };
}
