namespace Ostrel.Engine;

/// <summary>
/// How a tone's loudness moves: up to full in <see cref="Attack"/> seconds, down toward
/// <see cref="Sustain"/> in about <see cref="Decay"/> seconds, held while the note is held, then
/// down to silence in <see cref="Release"/> seconds.
/// </summary>
/// <param name="Attack">Seconds from silence to full.</param>
/// <param name="Decay">Seconds (time constant) from full toward the sustain level.</param>
/// <param name="Sustain">The level held while the note is held (0 to 1).</param>
/// <param name="Release">Seconds from the end of the note to silence.</param>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: instant attack, dying away over <paramref name="decay"/> seconds.</summary>
    public static Envelope Percussive(float decay, float attack = 0.002f) => new(attack, decay, 0f, decay);
}
