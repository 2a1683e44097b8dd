namespace Ostrel.Engine;

/// <summary>One of the two music players that cross-fade: a looping clip, its place and its fade.</summary>
internal struct MusicDeck
{
    public SoundEntry? Entry;
    public AudioClip? Clip;
    public double Position;
    public float Volume;
    public float Fade;
    public float FadeTarget;
    public float FadeRate;

    public readonly bool Active => Entry is not null;

    public void Start(SoundEntry entry, float volume, float fadeSeconds)
    {
        Entry = entry;
        Clip = entry.TryGetClip();
        Position = 0;
        Volume = volume;
        Fade = fadeSeconds > 0f ? 0f : 1f;
        FadeTo(1f, fadeSeconds);
    }

    public void FadeTo(float target, float seconds)
    {
        FadeTarget = target;
        FadeRate = seconds > 0f ? 1f / seconds : float.PositiveInfinity;
    }

    /// <summary>The fade after <paramref name="seconds"/> more; a deck faded out to silence stops.</summary>
    public float FadeAfter(float seconds)
    {
        var step = FadeRate * seconds;
        return Fade < FadeTarget ? MathF.Min(FadeTarget, Fade + step) : MathF.Max(FadeTarget, Fade - step);
    }

    public void Skip(double samples)
    {
        if (Clip is not null && Clip.Samples.Length > 0)
        {
            Position = (Position + samples) % Clip.Samples.Length;
        }
    }

    public void Stop()
    {
        Entry = null;
        Clip = null;
    }
}
