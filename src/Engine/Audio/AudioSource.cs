namespace Ostrel.Engine;

/// <summary>
/// Plays a music track for as long as its object exists and is active: switching the object on
/// starts the track (cross-fading from what played), destroying or deactivating it hands the music
/// back to the source switched on before it, or fades it out.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>The name of the music track, as registered in the audio library.</summary>
    public string Clip { get; set; } = "";

    /// <summary>The track's loudness (0 to 1) before the mixer's volumes.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Seconds of the cross-fade when this source starts or stops.</summary>
    public float FadeSeconds { get; set; } = 1.5f;

    /// <inheritdoc />
    protected internal override void OnEnable() => World.Audio.Music.AddSource(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => World.Audio.Music.RemoveSource(this);

    /// <inheritdoc />
    protected internal override void OnDestroy() => World.Audio.Music.RemoveSource(this);
}
