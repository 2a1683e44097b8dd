namespace Ostrel.Engine;

/// <summary>A mono sound held in memory: samples in [-1, 1] at a sample rate.</summary>
public sealed class AudioClip
{
    /// <summary>Wraps <paramref name="samples"/> (not copied) as a clip named <paramref name="name"/>.</summary>
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>The samples, one channel.</summary>
    public float[] Samples { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;
}
