namespace Ostrel.Engine;

/// <summary>The player's volumes: master, music and effects, each from 0 (silent) to 1 (full), and a mute.</summary>
public sealed class AudioMixer
{
    /// <summary>The loudness of everything.</summary>
    public float MasterVolume { get; set => field = Clamp(value); } = 1f;

    /// <summary>The loudness of the music.</summary>
    public float MusicVolume { get; set => field = Clamp(value); } = 1f;

    /// <summary>The loudness of the effects.</summary>
    public float EffectsVolume { get; set => field = Clamp(value); } = 1f;

    /// <summary>When true nothing is heard; the volumes are kept for when it ends.</summary>
    public bool Muted { get; set; }

    /// <summary>The gain the music is mixed at.</summary>
    public float MusicGain => Muted ? 0f : MasterVolume * MusicVolume;

    /// <summary>The gain the effects are mixed at.</summary>
    public float EffectsGain => Muted ? 0f : MasterVolume * EffectsVolume;

    private static float Clamp(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}
