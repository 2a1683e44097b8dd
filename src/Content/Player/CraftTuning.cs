namespace Ostrel.Content;

/// <summary>
/// Every number that tunes the craft, in one place: how it steers, how much it takes and how its
/// shield behaves. A level that wants a tougher or gentler craft passes its own copy.
/// </summary>
public sealed record CraftTuning
{
    /// <summary>The craft of the campaign's levels.</summary>
    public static CraftTuning Standard { get; } = new();

    /// <summary>Units a second at full stick.</summary>
    public float PlayerSpeed { get; init; } = 11f;

    /// <summary>Share of the remaining turn taken each frame.</summary>
    public float RotationSpeed { get; init; } = 0.25f;

    /// <summary>The forward drift that never stops, units a second.</summary>
    public float ConstantSpeed { get; init; } = 1.5f;

    /// <summary>Hull points.</summary>
    public float FullHealth { get; init; } = 100f;

    /// <summary>Shield points; 0 gives a craft without shield (and a start invincibility instead).</summary>
    public float FullShield { get; init; } = 20f;

    /// <summary>Seconds of start invincibility of a craft without shield.</summary>
    public float InvincibleTimePeriod { get; init; } = 3f;

    /// <summary>The highest weapon level.</summary>
    public int WeaponMaxLevel { get; init; } = 6;

    /// <summary>Seconds per point of shield self-repair.</summary>
    public float ShieldSelfHealRate { get; init; } = 1f;

    /// <summary>Seconds a broken shield stays down.</summary>
    public float ShieldFullRecoverTime { get; init; } = 10f;

    /// <summary>Height of the craft above the arena floor.</summary>
    public float FlightHeight { get; init; } = 1.5f;

    /// <summary>
    /// Radius of the craft's solid ball and of the shield bubble's volume. The two are the same
    /// size so that a shot meets both in one step and hurts the craft once.
    /// </summary>
    public float HullRadius { get; init; } = 1.3f;
}
