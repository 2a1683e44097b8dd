/*
 * Computes one waveform sample from a phase in cycles, expected from 0 up to 1, and its increment
 * per sample. Nothing is stored here: the caller advances the phase and owns held, which is only
 * read, and noiseState, which NextNoise updates.
 */
namespace Ostrel.Engine;

/// <summary>The wave shapes, band-limited where it is cheap (square and saw edges are smoothed).</summary>
internal static class Oscillator
{
    public static float Sample(Waveform wave, double phase, double increment, float duty, ref float held, ref uint noiseState)
    {
        var t = (float)phase;
        // Capped at half a cycle so PolyBlep's windows on either side of an edge cannot overlap.
        var dt = (float)Math.Min(increment, 0.5);
        switch (wave)
        {
            case Waveform.Sine:
                return MathF.Sin(t * MathF.Tau);
            case Waveform.Triangle:
                return t < 0.5f ? (4f * t) - 1f : 3f - (4f * t);
            case Waveform.Saw:
                return (2f * t) - 1f - PolyBlep(t, dt);
            case Waveform.Square:
                var d = Math.Clamp(duty, 0.05f, 0.95f);
                var square = t < d ? 1f : -1f;
                square += PolyBlep(t, dt);
                // Moves the falling edge to phase 0 for PolyBlep: t 0.1 with d 0.25 gives -0.15,
                // wrapped to 0.85.
                var shifted = t - d;
                square -= PolyBlep(shifted < 0f ? shifted + 1f : shifted, dt);
                return square;
            default:
                // Above half the sample rate every sample is new: white noise.
                return increment >= 0.5 ? NextNoise(ref noiseState) : held;
        }
    }

    public static float NextNoise(ref uint state)
    {
        // A zero state stays zero and returns -1 forever, so the seed must be nonzero.
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state / (float)uint.MaxValue * 2f) - 1f;
    }

    /// <summary>
    /// Smooths an upward jump from -1 to 1 at phase 0: the correction climbs to 1 before it and
    /// restarts from -1 after, so both sides meet at 0. Falling edges subtract it.
    /// </summary>
    private static float PolyBlep(float t, float dt)
    {
        if (dt <= 0f)
        {
            return 0f;
        }

        if (t < dt)
        {
            t /= dt;
            return t + t - (t * t) - 1f;
        }

        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return (t * t) + t + t + 1f;
        }

        return 0f;
    }
}
