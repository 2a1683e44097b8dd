namespace Ostrel.Engine;

/// <summary>One note of a track.</summary>
/// <param name="Step">When it starts, in steps from the start of the loop.</param>
/// <param name="Length">How long it is held, in steps.</param>
/// <param name="Pitch">The MIDI note number (60 is middle C, 69 the A at 440 Hz).</param>
/// <param name="Velocity">Its loudness (0 to 1).</param>
public readonly record struct Note(float Step, float Length, int Pitch, float Velocity = 1f)
{
    /// <summary>The frequency in hertz of MIDI note <paramref name="pitch"/>.</summary>
    public static float Frequency(int pitch) => 440f * MathF.Pow(2f, (pitch - 69) / 12f);
}
