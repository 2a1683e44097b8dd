/*
 * Turns a tone's settings into samples: an oscillator, optionally doubled by a detuned one, goes
 * through the filter and the drive, and is then scaled by the envelope and added to the output.
 * Length tells callers how large a buffer to allocate, and Render uses the same sum to know where
 * to stop, so both need the same gate. The caller keeps the noise state, which advances with use.
 */
namespace Ostrel.Engine;

/// <summary>Renders one <see cref="Tone"/> into a buffer, adding to what is there.</summary>
public static class ToneRenderer
{
    /// <summary>
    /// Samples between filter retunings; the cutoff still sweeps every sample, but the tangent in
    /// Tune is computed only once per 16.
    /// </summary>
    private const int FilterUpdate = 16;

    /// <summary>The samples a tone held for <paramref name="gate"/> seconds takes, delay and release included.</summary>
    public static int Length(Tone tone, float gate, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(tone);
        return (int)MathF.Ceiling((tone.Delay + gate + tone.Envelope.Release) * sampleRate) + 1;
    }

    /// <summary>
    /// Adds the tone into <paramref name="output"/> from its start: held for <paramref name="gate"/>
    /// seconds, every frequency multiplied by <paramref name="pitch"/>, at <paramref name="volume"/>.
    /// <paramref name="noiseState"/> carries the noise generator between calls (never 0).
    /// </summary>
    public static void Render(Tone tone, Span<float> output, int sampleRate, float gate, float pitch, float volume, ref uint noiseState)
    {
        ArgumentNullException.ThrowIfNull(tone);
        var start = (int)(tone.Delay * sampleRate);
        // The tone is cut off where the output ends, and a delay reaching past the end renders
        // nothing.
        var count = Math.Min(output.Length - start, Length(tone, gate, sampleRate) - start);
        if (count <= 0)
        {
            return;
        }

        var sr = (float)sampleRate;
        var env = tone.Envelope;
        var gateSamples = (int)(gate * sr);
        // Without an attack the step is 1, so the first sample is already at full level.
        var attackStep = env.Attack > 0f ? 1f / (env.Attack * sr) : 1f;
        // Decay is a time constant, not a total time: after that many seconds about 37% of the
        // distance to the sustain level remains.
        var decayFactor = MathF.Exp(-1f / (MathF.Max(1e-4f, env.Decay) * sr));
        var releaseSamples = Math.Max(1f, env.Release * sr);
        // Sweeps run over the tone's own duration, or over the note for an instrument's tone that has none.
        var sweepSamples = Math.Max(1f, (tone.Duration > 0f ? tone.Duration : gate) * sr);
        var frequency = (double)tone.Frequency * pitch;
        var endFrequency = tone.EndFrequency > 0f ? tone.EndFrequency * pitch : frequency;
        // A constant factor per sample makes the sweep exponential: from 880 to 440 Hz over 1000
        // samples it is 0.5^(1/1000), about 0.99931.
        var frequencyRatio = Math.Pow(endFrequency / frequency, 1.0 / sweepSamples);
        var cutoff = (double)tone.Cutoff;
        var endCutoff = tone.EndCutoff > 0f ? tone.EndCutoff : cutoff;
        var cutoffRatio = Math.Pow(endCutoff / cutoff, 1.0 / sweepSamples);
        // 1200 cents double the frequency, so 12 cents give a factor of about 1.007. Zero stands
        // for no second oscillator, which no real factor can equal.
        var detune = tone.Detune != 0f ? Math.Pow(2.0, tone.Detune / 1200.0) : 0.0;
        var vibratoStep = 2.0 * Math.PI * tone.VibratoRate / sr;
        var vibratoDepth = tone.VibratoDepth * 0.0578; // semitones to a frequency factor, near enough for small depths
        // Undoes the level change of the saturation at full scale, so an input of 1 still comes
        // out as 1.
        var driveNorm = tone.Drive > 0f ? 1f / MathF.Tanh(1f + tone.Drive) : 1f;
        var filter = new StateVariableFilter(tone.Filter, tone.Resonance);
        double phase = 0, phase2 = 0.37, vibrato = 0;
        float level = 0f, releaseFrom = 0f, held1 = 0f, held2 = 0f;
        var attacking = true;
        var gain = tone.Volume * volume;

        for (var i = 0; i < count; i++)
        {
            if (i < gateSamples)
            {
                if (attacking)
                {
                    level += attackStep;
                    if (level >= 1f)
                    {
                        level = 1f;
                        attacking = false;
                    }
                }
                else
                {
                    level = env.Sustain + ((level - env.Sustain) * decayFactor);
                }

                releaseFrom = level;
            }
            else
            {
                // The release falls in a straight line from the last held level, even when the
                // gate closed during the attack: from 0.6 with 100 release samples, it is at 0.3
                // after 50.
                level = releaseFrom * MathF.Max(0f, 1f - ((i - gateSamples) / releaseSamples));
            }

            if (i < sweepSamples)
            {
                frequency *= frequencyRatio;
                cutoff *= cutoffRatio;
            }

            if (i % FilterUpdate == 0)
            {
                filter.Tune((float)cutoff, sr);
            }

            // Vibrato bends this copy only, so it does not build up in the swept frequency.
            var f = frequency;
            if (vibratoDepth > 0)
            {
                vibrato += vibratoStep;
                f *= 1.0 + (vibratoDepth * Math.Sin(vibrato));
            }

            var increment = f / sr;
            var value = Oscillator.Sample(tone.Wave, phase, increment, tone.Duty, ref held1, ref noiseState);
            phase += increment;
            if (phase >= 1.0)
            {
                phase -= Math.Floor(phase);
                // Noise draws a new held value only when the phase wraps, so the frequency sets
                // how often it changes.
                held1 = tone.Wave == Waveform.Noise ? Oscillator.NextNoise(ref noiseState) : held1;
            }

            if (detune > 0)
            {
                var increment2 = increment * detune;
                // Averaging instead of summing keeps the pair within the range of a single
                // oscillator.
                value = 0.5f * (value + Oscillator.Sample(tone.Wave, phase2, increment2, tone.Duty, ref held2, ref noiseState));
                phase2 += increment2;
                if (phase2 >= 1.0)
                {
                    phase2 -= Math.Floor(phase2);
                    held2 = tone.Wave == Waveform.Noise ? Oscillator.NextNoise(ref noiseState) : held2;
                }
            }

            value = filter.Process(value);
            if (tone.Drive > 0f)
            {
                value = MathF.Tanh(value * (1f + tone.Drive)) * driveNorm;
            }

            output[start + i] += value * level * gain;
        }
    }
}
