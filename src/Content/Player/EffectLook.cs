namespace Ostrel.Content;

/// <summary>
/// How one burst effect looks: how many sparks it throws, how fast and how far they spread, how
/// big they are and the colours they fade through. <see cref="Waves"/> repeats the burst, each
/// wave <see cref="WaveGap"/> seconds after the last (a craft breaking apart, not a single pop).
/// </summary>
public readonly record struct EffectLook(
    Color Start,
    Color End,
    int Count,
    FloatRange Speed,
    FloatRange Size,
    FloatRange Lifetime,
    float Spread = 180f,
    float Gravity = 0f,
    int Waves = 1,
    float WaveGap = 0.12f,
    float EmitterRadius = 0.1f);
