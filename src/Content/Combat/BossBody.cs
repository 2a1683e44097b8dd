namespace Ostrel.Content;

/// <summary>
/// The body a boss wears round its cores: the shapes it is built of, where its cores sit on it,
/// how it turns and what its debris looks like. A level that wants its boss to be its own passes
/// one of these to <see cref="BossBodies.Build"/>; cores, shields, markers and the health bar stay
/// the same building blocks whatever body carries them.
/// </summary>
public sealed record BossBody
{
    /// <summary>The armoured hull of the bestiary and the levels that have no body of their own yet.</summary>
    public static BossBody Standard { get; } = new() { Dress = BossBodies.Armour };

    /// <summary>
    /// Builds the body's shapes under the part that carries the cores, for a boss of the given
    /// radius. Parts that should stop the craft's shots carry an enemy-layer trigger, as the hull does.
    /// </summary>
    public required Action<Transform, float> Dress { get; init; }

    /// <summary>Where core k of n sits on the body, for a boss of the given radius: a ring round its middle unless given.</summary>
    public Func<int, int, float, Vector3> CoreAt { get; init; } = Ring;

    /// <summary>Degrees a second the body turns; unset, the level's <see cref="CombatTuning.BossSpin"/>.</summary>
    public float? Spin { get; init; }

    /// <summary>How far above its core a core's marker hovers.</summary>
    public float MarkerLift { get; init; } = 2.4f;

    /// <summary>The colour of the debris the boss breaks into.</summary>
    public Color Debris { get; init; } = CombatPalette.Armour;

    /// <summary>Core k of n on a ring of <paramref name="radius"/> at the body's middle, the first straight ahead (+z).</summary>
    public static Vector3 Ring(int k, int count, float radius)
    {
        var yaw = k * 360f / count * VectorMath.Deg2Rad;
        return new Vector3(MathF.Sin(yaw) * radius, 0f, MathF.Cos(yaw) * radius);
    }
}
