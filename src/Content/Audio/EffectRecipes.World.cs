/*
 * Builds the recipes for sounds outside combat shots and blasts, as the second half of a partial
 * class. GameAudio.Register calls each method once, registers the sound under the recipe's own
 * name, and keeps the recipe in a delegate that renders it later. The methods share no state, so
 * one sound can be changed without touching another. Playback volume, copies and pitch variation
 * are set in that registration, not here.
 */
namespace Ostrel.Content;

/// <summary>The effects of pickups, hazards, the narrator and the menus.</summary>
internal static partial class EffectRecipes
{
    /// <summary>
    /// The second note is a fifth above the first (1320 / 880 = 1.5) and starts at 0.07 s, just
    /// after the first one's 0.06 s. The quiet 2640 Hz layer is an octave higher still and shares
    /// that delay, so the two sound as one brighter note.
    /// </summary>
    public static SoundRecipe Pickup() => new(GameSounds.Pickup,
    [
        new Tone { Wave = Waveform.Triangle, Frequency = 880f, Duration = 0.06f, Envelope = Envelope.Percussive(0.06f) },
        new Tone { Wave = Waveform.Triangle, Frequency = 1320f, Delay = 0.07f, Duration = 0.1f, Envelope = Envelope.Percussive(0.12f) },
        new Tone { Frequency = 2640f, Delay = 0.07f, Duration = 0.1f, Envelope = Envelope.Percussive(0.1f), Volume = 0.25f },
    ])
    { Peak = 0.55f };

    public static SoundRecipe Upgrade()
    {
        // A rising C major chord, C, E, G and C, whose last note is an octave above the first.
        var notes = new[] { 523.25f, 659.25f, 783.99f, 1046.5f };
        var layers = new List<Tone>();
        for (var i = 0; i < notes.Length; i++)
        {
            // Only the final note is held and wavers; the earlier ones are short steps leading up
            // to it.
            var last = i == notes.Length - 1;
            layers.Add(new Tone
            {
                Wave = Waveform.Square,
                Duty = 0.25f,
                Frequency = notes[i],
                Delay = i * 0.07f,
                Duration = last ? 0.3f : 0.08f,
                Envelope = new Envelope(0.004f, last ? 0.3f : 0.07f, last ? 0.4f : 0f, last ? 0.3f : 0.05f),
                VibratoRate = last ? 7f : 0f,
                VibratoDepth = last ? 0.3f : 0f,
                Filter = FilterMode.LowPass,
                Cutoff = 5000f,
            });
        }

        return new SoundRecipe(GameSounds.Upgrade, layers) { Peak = 0.6f };
    }

    /// <summary>
    /// The rumble starts at 0.05 s, before the 0.08 s crack has ended, so no gap opens between
    /// them.
    /// </summary>
    public static SoundRecipe Lightning() => new(GameSounds.Lightning,
    [
        new Tone { Wave = Waveform.Noise, Frequency = 40000f, Duration = 0.08f, Envelope = Envelope.Percussive(0.05f), Filter = FilterMode.HighPass, Cutoff = 1500f },
        new Tone { Wave = Waveform.Noise, Frequency = 420f, EndFrequency = 60f, Delay = 0.05f, Duration = 1.2f, Envelope = new Envelope(0.01f, 0.6f, 0f, 0.6f), Filter = FilterMode.LowPass, Cutoff = 900f, EndCutoff = 200f, Volume = 0.8f },
    ])
    { Peak = 0.9f };

    /// <summary>
    /// Both layers have the same duration and envelope, so the 110 Hz saw and its octave at 220 Hz
    /// swell and fade together.
    /// </summary>
    public static SoundRecipe LaserHum() => new(GameSounds.LaserHum,
    [
        new Tone { Wave = Waveform.Saw, Frequency = 110f, Detune = 15f, Duration = 0.9f, Envelope = new Envelope(0.05f, 1f, 1f, 0.1f), Filter = FilterMode.LowPass, Cutoff = 900f, Resonance = 2f },
        new Tone { Frequency = 220f, Duration = 0.9f, Envelope = new Envelope(0.05f, 1f, 1f, 0.1f), VibratoRate = 6f, VibratoDepth = 0.4f, Volume = 0.5f },
    ])
    { Peak = 0.45f };

    /// <summary>
    /// Both sweeps triple their pitch over the same 0.4 s, starting and ending an octave apart (300
    /// over 150, 900 over 450). Change one end and the other layer's has to follow to keep that
    /// interval.
    /// </summary>
    public static SoundRecipe Spawner() => new(GameSounds.Spawner,
    [
        new Tone { Frequency = 300f, EndFrequency = 900f, Duration = 0.4f, Envelope = new Envelope(0.02f, 0.3f, 0.3f, 0.15f), VibratoRate = 12f, VibratoDepth = 3f },
        new Tone { Wave = Waveform.Triangle, Frequency = 150f, EndFrequency = 450f, Duration = 0.4f, Envelope = new Envelope(0.02f, 0.3f, 0.3f, 0.15f), Volume = 0.5f },
    ])
    { Peak = 0.55f };

    /// <summary>
    /// Two short notes a fifth apart ring over a longer, quieter tone an octave below the first.
    /// </summary>
    public static SoundRecipe NarratorText() => new(GameSounds.NarratorText,
    [
        new Tone { Frequency = 659.25f, Duration = 0.05f, Envelope = new Envelope(0.005f, 0.5f, 0f, 0.6f) },
        new Tone { Frequency = 987.77f, Delay = 0.09f, Duration = 0.05f, Envelope = new Envelope(0.005f, 0.6f, 0f, 0.7f), Volume = 0.6f },
        new Tone { Wave = Waveform.Triangle, Frequency = 329.63f, Duration = 0.6f, Envelope = new Envelope(0.15f, 0.5f, 0.3f, 0.6f), Volume = 0.3f },
    ])
    { Peak = 0.45f };

    public static SoundRecipe MenuMove() => new(GameSounds.MenuMove,
    [
        new Tone { Wave = Waveform.Square, Frequency = 1000f, Duration = 0.02f, Envelope = Envelope.Percussive(0.03f), Filter = FilterMode.LowPass, Cutoff = 3000f },
    ])
    { Peak = 0.35f };

    /// <summary>
    /// The second note's delay equals the first one's duration, so the two follow on directly;
    /// change them together.
    /// </summary>
    public static SoundRecipe MenuChoose() => new(GameSounds.MenuChoose,
    [
        new Tone { Wave = Waveform.Triangle, Frequency = 659.25f, Duration = 0.05f, Envelope = Envelope.Percussive(0.08f) },
        new Tone { Wave = Waveform.Triangle, Frequency = 987.77f, Delay = 0.05f, Duration = 0.1f, Envelope = Envelope.Percussive(0.16f) },
    ])
    { Peak = 0.5f };
}
