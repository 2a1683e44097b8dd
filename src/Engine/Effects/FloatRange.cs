namespace Ostrel.Engine;

/// <summary>
/// A range a value is drawn from, both ends included; a single number converts to a range that
/// always gives that number (<c>StartSpeed = 5f</c>).
/// </summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>The range that always gives <paramref name="value"/>.</summary>
    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>The range that always gives <paramref name="value"/>.</summary>
    public static FloatRange FromSingle(float value) => new(value, value);

    /// <summary>A value drawn uniformly from the range.</summary>
    public float Draw(WorldRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
