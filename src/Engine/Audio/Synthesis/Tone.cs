namespace Ostrel.Engine;

/// <summary>
/// One layer of a made sound: an oscillator with a pitch sweep and vibrato, an envelope, an optional
/// sweeping filter and a little drive. In an <see cref="Instrument"/> the frequencies are ratios to
/// the note played (unless <see cref="FixedPitch"/>), and a <see cref="Duration"/> of 0 takes the note's length.
/// </summary>
public sealed record Tone
{
    /// <summary>The wave shape.</summary>
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Starting frequency in hertz (a ratio to the note inside an instrument).</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Frequency at the end of <see cref="Duration"/> (an exponential sweep); 0 keeps the start frequency.</summary>
    public float EndFrequency { get; init; }

    /// <summary>Seconds the tone is held (its envelope then releases).</summary>
    public float Duration { get; init; } = 0.2f;

    /// <summary>Seconds of silence before the tone starts.</summary>
    public float Delay { get; init; }

    /// <summary>The loudness envelope.</summary>
    public Envelope Envelope { get; init; } = Envelope.Percussive(0.1f);

    /// <summary>The layer's loudness.</summary>
    public float Volume { get; init; } = 1f;

    /// <summary>The high part's share of a square wave (0.5 is even).</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>A second oscillator this many cents above the first (0: none), for thickness.</summary>
    public float Detune { get; init; }

    /// <summary>Vibrato speed in hertz.</summary>
    public float VibratoRate { get; init; }

    /// <summary>Vibrato depth in semitones.</summary>
    public float VibratoDepth { get; init; }

    /// <summary>The filter.</summary>
    public FilterMode Filter { get; init; }

    /// <summary>The filter's cutoff at the start, in hertz.</summary>
    public float Cutoff { get; init; } = 8000f;

    /// <summary>The cutoff at the end of <see cref="Duration"/>; 0 keeps the start cutoff.</summary>
    public float EndCutoff { get; init; }

    /// <summary>The filter's resonance (0.5 soft … 8 ringing).</summary>
    public float Resonance { get; init; } = 0.7f;

    /// <summary>Saturation: 0 clean, higher values bend the wave toward a square.</summary>
    public float Drive { get; init; }

    /// <summary>Inside an instrument: play at <see cref="Frequency"/> hertz whatever the note (drums).</summary>
    public bool FixedPitch { get; init; }
}
