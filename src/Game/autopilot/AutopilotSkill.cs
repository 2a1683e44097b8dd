using System.Globalization;

/// <summary>
/// How well the autopilot plays: how many frames pass between its looks at the world, how many looks
/// late it acts on what it saw, and how far off (in degrees, either way) its aim may be. The expert
/// looks often and aims true; the player plays at a person's pace; the novice is slower and wilder.
/// </summary>
public readonly record struct AutopilotSkill(int LookEvery, int ActLate, float AimErrorDegrees)
{
    /// <summary>A look every third frame, acted on at once, a true aim: the pilot the campaign test plays with.</summary>
    public static readonly AutopilotSkill Expert = new(3, 0, 0f);

    /// <summary>A look every ten frames, acted on one look late, aim up to 8° off: a person's pace.</summary>
    public static readonly AutopilotSkill Player = new(10, 1, 8f);

    /// <summary>A look every fifteen frames, two looks late, aim up to 14° off: someone new to the genre.</summary>
    public static readonly AutopilotSkill Novice = new(15, 2, 14f);

    /// <summary>The most looks a pilot may act late.</summary>
    public const int MostLate = 8;

    /// <summary>The skill named <paramref name="name"/> (expert, player, novice; any case), or false.</summary>
    public static bool TryNamed(string? name, out AutopilotSkill skill)
    {
        skill = name?.ToLowerInvariant() switch
        {
            "expert" => Expert,
            "player" => Player,
            "novice" => Novice,
            _ => default,
        };
        return skill.LookEvery > 0;
    }

    /// <summary>The same skill brought into range: at least one frame between looks, 0 to <see cref="MostLate"/> looks late, 0° to 180° off.</summary>
    public AutopilotSkill Normalized() => new(
        Math.Max(1, LookEvery),
        Math.Clamp(ActLate, 0, MostLate),
        float.IsFinite(AimErrorDegrees) ? Math.Clamp(AimErrorDegrees, 0f, 180f) : 0f);

    /// <summary>The name of a preset, or the knobs themselves.</summary>
    public string Describe()
    {
        if (this == Expert)
        {
            return "expert";
        }

        if (this == Player)
        {
            return "player";
        }

        return this == Novice
            ? "novice"
            : string.Create(CultureInfo.InvariantCulture, $"look{LookEvery}-late{ActLate}-aim{AimErrorDegrees:0.#}");
    }
}
