namespace Ostrel.Engine;

/// <summary>
/// An effect made of tones sounding together (each with its own delay), rendered once into a clip
/// and scaled so its loudest sample reaches <see cref="Peak"/>.
/// </summary>
/// <param name="Name">The effect's name in the audio library.</param>
/// <param name="Layers">The tones.</param>
public sealed record SoundRecipe(string Name, IReadOnlyList<Tone> Layers)
{
    /// <summary>The loudest sample after rendering (0 to 1).</summary>
    public float Peak { get; init; } = 0.9f;

    /// <summary>The noise generator's seed, so every run sounds the same.</summary>
    public uint Seed { get; init; } = 0x9E3779B9u;

    /// <summary>Renders the effect at <paramref name="sampleRate"/>.</summary>
    public AudioClip Render(int sampleRate = AudioSystem.SampleRate)
    {
        var length = 1;
        foreach (var tone in Layers)
        {
            length = Math.Max(length, ToneRenderer.Length(tone, tone.Duration, sampleRate));
        }

        var samples = new float[length];
        var noise = Seed == 0 ? 1u : Seed;
        foreach (var tone in Layers)
        {
            ToneRenderer.Render(tone, samples, sampleRate, tone.Duration, 1f, 1f, ref noise);
        }

        Normalize(samples, Peak);
        return new AudioClip(Name, samples, sampleRate);
    }

    internal static void Normalize(Span<float> samples, float peak)
    {
        var max = 0f;
        foreach (var s in samples)
        {
            max = MathF.Max(max, MathF.Abs(s));
        }

        if (max <= 1e-6f)
        {
            return;
        }

        var scale = peak / max;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }
    }
}
