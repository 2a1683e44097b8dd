namespace Ostrel.Content;

/// <summary>The effects that tell the player something about the run: an achievement earned, a hull about to give.</summary>
internal static partial class EffectRecipes
{
    // A bright rising fifth and octave, rung like a small bell: something was earned.
    public static SoundRecipe Achievement() => new(GameSounds.Achievement,
    [
        new Tone { Wave = Waveform.Triangle, Frequency = 784f, Duration = 0.16f, Envelope = Envelope.Percussive(0.2f) },
        new Tone { Wave = Waveform.Triangle, Frequency = 1175f, Delay = 0.11f, Duration = 0.2f, Envelope = Envelope.Percussive(0.3f) },
        new Tone { Wave = Waveform.Triangle, Frequency = 1568f, Delay = 0.22f, Duration = 0.5f, Envelope = new Envelope(0.005f, 0.4f, 0.3f, 0.4f), VibratoRate = 6f, VibratoDepth = 0.2f },
        new Tone { Frequency = 3136f, Delay = 0.22f, Duration = 0.3f, Envelope = Envelope.Percussive(0.25f), Volume = 0.2f },
    ])
    { Peak = 0.55f };

    // Two low, dull pulses: the hull is low. Warm and soft, so it warns without nagging.
    public static SoundRecipe LowHull() => new(GameSounds.LowHull,
    [
        new Tone { Wave = Waveform.Square, Duty = 0.4f, Frequency = 196f, Duration = 0.09f, Envelope = Envelope.Percussive(0.08f), Filter = FilterMode.LowPass, Cutoff = 900f },
        new Tone { Wave = Waveform.Square, Duty = 0.4f, Frequency = 165f, Delay = 0.14f, Duration = 0.11f, Envelope = Envelope.Percussive(0.1f), Filter = FilterMode.LowPass, Cutoff = 800f },
    ])
    { Peak = 0.5f };
}
