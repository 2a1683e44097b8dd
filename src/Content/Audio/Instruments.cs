/*
 * Defines the instruments as shared, read-only fields, each a name with one or more layered tones.
 * Unless a tone sets FixedPitch, its Frequency and EndFrequency multiply the played note; with it,
 * they are plain hertz. The tones that follow the note have a Duration of 0, apart from Tom, while
 * the drums carry their own lengths. Filter cutoffs are written in hertz throughout. Since the
 * fields are shared, a change to one is heard in all music that uses it.
 */
namespace Ostrel.Content;

/// <summary>The music's instruments. Frequencies are ratios to the note played; drums keep their own pitch.</summary>
internal static class Instruments
{
    /// <summary>
    /// The triangle sits an octave below the note: for 440 Hz the layers play 440 and 220.
    /// </summary>
    public static readonly Instrument Pad = new("Pad",
    [
        new Tone { Wave = Waveform.Saw, Frequency = 1f, Duration = 0f, Detune = 12f, Envelope = new Envelope(0.6f, 1f, 0.8f, 1.2f), Filter = FilterMode.LowPass, Cutoff = 1100f, Volume = 0.5f },
        new Tone { Wave = Waveform.Triangle, Frequency = 0.5f, Duration = 0f, Envelope = new Envelope(0.8f, 1f, 0.8f, 1.2f), Volume = 0.35f },
    ]);

    /// <summary>
    /// Here the second layer is an octave above the note. The vibrato rates differ, 4.5 and 5, so
    /// the layers drift against each other instead of wavering in step.
    /// </summary>
    public static readonly Instrument Choir = new("Choir",
    [
        new Tone { Wave = Waveform.Saw, Frequency = 1f, Duration = 0f, Detune = 18f, Envelope = new Envelope(0.9f, 1f, 0.9f, 1.4f), Filter = FilterMode.BandPass, Cutoff = 900f, Resonance = 1.2f, VibratoRate = 4.5f, VibratoDepth = 0.12f, Volume = 0.7f },
        new Tone { Wave = Waveform.Triangle, Frequency = 2f, Duration = 0f, Envelope = new Envelope(1f, 1f, 0.7f, 1.4f), VibratoRate = 5f, VibratoDepth = 0.1f, Volume = 0.25f },
    ]);

    /// <summary>
    /// The envelope's first value is 0.06, a tenth of Pad's 0.6, which suits moving lines better
    /// than held chords.
    /// </summary>
    public static readonly Instrument Strings = new("Strings",
    [
        new Tone { Wave = Waveform.Saw, Frequency = 1f, Duration = 0f, Detune = 9f, Envelope = new Envelope(0.06f, 0.3f, 0.7f, 0.12f), Filter = FilterMode.LowPass, Cutoff = 2600f, VibratoRate = 6f, VibratoDepth = 0.08f, Volume = 0.55f },
    ]);

    /// <summary>
    /// The cutoff falls from 4200 to 700 Hz, so each note starts bright and quickly dulls.
    /// </summary>
    public static readonly Instrument Pluck = new("Pluck",
    [
        new Tone { Wave = Waveform.Square, Duty = 0.25f, Frequency = 1f, Duration = 0f, Envelope = new Envelope(0.002f, 0.18f, 0f, 0.15f), Filter = FilterMode.LowPass, Cutoff = 4200f, EndCutoff = 700f, Volume = 0.45f },
    ]);

    /// <summary>
    /// The ratio 2.76 is deliberately not a whole number: over 440 Hz it adds about 1214 Hz,
    /// outside the harmonic series, which gives the metallic ring. Rounding it to 3 would lose
    /// that.
    /// </summary>
    public static readonly Instrument Bell = new("Bell",
    [
        new Tone { Frequency = 1f, Duration = 0f, Envelope = new Envelope(0.002f, 0.6f, 0f, 0.6f), Volume = 0.5f },
        new Tone { Frequency = 2.76f, Duration = 0f, Envelope = new Envelope(0.002f, 0.25f, 0f, 0.3f), Volume = 0.2f },
    ]);

    /// <summary>
    /// The layer an octave down is as loud as the saw, so a 110 Hz note has equal weight at 55 Hz.
    /// </summary>
    public static readonly Instrument Bass = new("Bass",
    [
        new Tone { Wave = Waveform.Saw, Frequency = 1f, Duration = 0f, Envelope = new Envelope(0.005f, 0.2f, 0.6f, 0.06f), Filter = FilterMode.LowPass, Cutoff = 700f, Resonance = 1.2f, Volume = 0.6f },
        new Tone { Frequency = 0.5f, Duration = 0f, Envelope = new Envelope(0.005f, 0.3f, 0.7f, 0.06f), Volume = 0.6f },
    ]);

    /// <summary>
    /// Only the saw is detuned and driven; the octave below stays plain, so the low end holds
    /// steady under the grit.
    /// </summary>
    public static readonly Instrument HeavyBass = new("HeavyBass",
    [
        new Tone { Wave = Waveform.Saw, Frequency = 1f, Duration = 0f, Detune = 8f, Envelope = new Envelope(0.005f, 0.15f, 0.7f, 0.05f), Filter = FilterMode.LowPass, Cutoff = 1100f, EndCutoff = 400f, Drive = 2f, Volume = 0.6f },
        new Tone { Frequency = 0.5f, Duration = 0f, Envelope = new Envelope(0.005f, 0.3f, 0.8f, 0.05f), Volume = 0.6f },
    ]);

    /// <summary>
    /// The cutoff rises from 600 to 2200 Hz, the opposite of Pluck, so a note brightens as it
    /// sounds.
    /// </summary>
    public static readonly Instrument Brass = new("Brass",
    [
        new Tone { Wave = Waveform.Saw, Frequency = 1f, Duration = 0f, Detune = 6f, Envelope = new Envelope(0.06f, 0.4f, 0.75f, 0.15f), Filter = FilterMode.LowPass, Cutoff = 600f, EndCutoff = 2200f, Drive = 0.8f, Volume = 0.55f },
    ]);

    /// <summary>
    /// The quiet octave above has no vibrato, so it stays steady while the main square wavers.
    /// </summary>
    public static readonly Instrument Lead = new("Lead",
    [
        new Tone { Wave = Waveform.Square, Frequency = 1f, Duration = 0f, Envelope = new Envelope(0.01f, 0.3f, 0.6f, 0.12f), Filter = FilterMode.LowPass, Cutoff = 3000f, VibratoRate = 5.5f, VibratoDepth = 0.15f, Volume = 0.4f },
        new Tone { Wave = Waveform.Triangle, Frequency = 2f, Duration = 0f, Envelope = new Envelope(0.01f, 0.3f, 0.5f, 0.12f), Volume = 0.15f },
    ]);

    /// <summary>
    /// FixedPitch makes 150 and 45 hertz. Without it they would be ratios, and a 100 Hz note would
    /// start at 15,000 Hz.
    /// </summary>
    public static readonly Instrument Kick = new("Kick",
    [
        new Tone { Frequency = 150f, EndFrequency = 45f, Duration = 0.12f, Envelope = new Envelope(0.001f, 0.18f, 0f, 0.12f), FixedPitch = true, Drive = 1f },
    ]);

    /// <summary>
    /// FixedPitch is set on each tone, not on the instrument, so a layer added here needs its own.
    /// </summary>
    public static readonly Instrument BigDrum = new("BigDrum",
    [
        new Tone { Frequency = 95f, EndFrequency = 38f, Duration = 0.3f, Envelope = new Envelope(0.001f, 0.35f, 0f, 0.25f), FixedPitch = true, Drive = 1.5f },
        new Tone { Wave = Waveform.Noise, Frequency = 2500f, EndFrequency = 300f, Duration = 0.2f, Envelope = Envelope.Percussive(0.12f), Filter = FilterMode.LowPass, Cutoff = 500f, FixedPitch = true, Volume = 0.6f },
    ]);

    /// <summary>
    /// The pitched body lasts 0.06 s, half as long as the noise, so the rattle is what remains.
    /// </summary>
    public static readonly Instrument Snare = new("Snare",
    [
        new Tone { Wave = Waveform.Noise, Frequency = 40000f, Duration = 0.12f, Envelope = Envelope.Percussive(0.09f), Filter = FilterMode.BandPass, Cutoff = 2200f, Resonance = 0.8f, FixedPitch = true },
        new Tone { Wave = Waveform.Triangle, Frequency = 190f, EndFrequency = 150f, Duration = 0.06f, Envelope = Envelope.Percussive(0.06f), FixedPitch = true, Volume = 0.6f },
    ]);

    public static readonly Instrument Hat = new("Hat",
    [
        new Tone { Wave = Waveform.Noise, Frequency = 40000f, Duration = 0.03f, Envelope = Envelope.Percussive(0.03f), Filter = FilterMode.HighPass, Cutoff = 7500f, FixedPitch = true },
    ]);

    /// <summary>
    /// Unlike the other drums, it follows the note, so it can be tuned: a 100 Hz note falls to 60
    /// Hz.
    /// </summary>
    public static readonly Instrument Tom = new("Tom",
    [
        new Tone { Frequency = 1f, EndFrequency = 0.6f, Duration = 0.2f, Envelope = new Envelope(0.001f, 0.25f, 0f, 0.2f), Drive = 0.5f },
    ]);
}
