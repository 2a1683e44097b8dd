namespace Ostrel.Engine;

/// <summary>
/// The music: one looping track at a time, cross-faded into the next. The track is chosen by the
/// <see cref="AudioSource"/> components that are alive and active: the one switched on last plays;
/// when it goes (destroyed or deactivated) the one before it comes back, and when none is left the
/// music fades out. Code may also play a track directly.
/// </summary>
public sealed class MusicPlayer
{
    private readonly AudioSystem audio;
    private readonly List<AudioSource> sources = [];
    private readonly MusicDeck[] decks = new MusicDeck[2];
    private int current;
    private float pitch = 1f;

    internal MusicPlayer(AudioSystem audio) => this.audio = audio;

    /// <summary>The name of the track playing (or fading in), or null.</summary>
    public string? Playing => decks[current].Active && decks[current].FadeTarget > 0f ? decks[current].Entry!.Name : null;

    /// <summary>The pitch the music plays at now (1 normal; lower in slow motion).</summary>
    public float Pitch => pitch;

    /// <summary>The number of decks making sound (2 during a cross-fade).</summary>
    public int AudibleDecks => (decks[0].Active ? 1 : 0) + (decks[1].Active ? 1 : 0);

    /// <summary>Cross-fades to the track <paramref name="name"/> over <paramref name="fadeSeconds"/>; the same track keeps playing.</summary>
    public void Play(string name, float fadeSeconds = 1.5f, float volume = 1f)
    {
        if (audio.Library.Find(name) is not { } entry)
        {
            return;
        }

        // The same track (even one fading out, as when a level restarts) carries on where it is.
        ref var now = ref decks[current];
        if (now.Active && ReferenceEquals(now.Entry, entry))
        {
            now.Volume = volume;
            now.FadeTo(1f, fadeSeconds);
            return;
        }

        entry.Counts.Requested++;
        entry.Counts.Started++;
        if (now.Active)
        {
            now.FadeTo(0f, fadeSeconds);
        }

        current = 1 - current;
        decks[current].Start(entry, entry.Volume * volume, now.Active ? fadeSeconds : Math.Min(fadeSeconds, 0.25f));
    }

    /// <summary>Fades the music out over <paramref name="fadeSeconds"/>.</summary>
    public void Stop(float fadeSeconds = 1.5f)
    {
        for (var i = 0; i < decks.Length; i++)
        {
            if (decks[i].Active)
            {
                decks[i].FadeTo(0f, fadeSeconds);
            }
        }
    }

    internal void AddSource(AudioSource source)
    {
        sources.Remove(source);
        sources.Add(source);
        Choose(source.FadeSeconds);
    }

    internal void RemoveSource(AudioSource source)
    {
        if (sources.Remove(source))
        {
            Choose(source.FadeSeconds);
        }
    }

    private void Choose(float fadeSeconds)
    {
        for (var i = sources.Count - 1; i >= 0; i--)
        {
            if (!string.IsNullOrEmpty(sources[i].Clip))
            {
                Play(sources[i].Clip, fadeSeconds, sources[i].Volume);
                return;
            }
        }

        Stop(fadeSeconds);
    }

    internal void Advance(float unscaledDeltaTime, float timeScale, bool paused)
    {
        // Slow motion lowers the music a little, a speed-up raises it a little; a pause keeps it true.
        var target = paused ? 1f : timeScale < 1f ? 1f - (0.08f * (1f - timeScale)) : MathF.Min(1.12f, 1f + (0.08f * (timeScale - 1f)));
        pitch += (target - pitch) * MathF.Min(1f, unscaledDeltaTime * 4f);
    }

    /// <summary>
    /// Adds <paramref name="frames"/> stereo frames of music into <paramref name="output"/>. Only when
    /// someone <paramref name="listens"/> is a track's clip made: unheard music moves on without one.
    /// </summary>
    internal void Mix(Span<float> output, int frames, float gain, bool listens)
    {
        var seconds = frames / (float)AudioSystem.SampleRate;
        for (var d = 0; d < decks.Length; d++)
        {
            ref var deck = ref decks[d];
            if (!deck.Active)
            {
                continue;
            }

            if (deck.Clip is null && listens)
            {
                deck.Entry!.Prepare(audio.Library.RenderInBackground);
                deck.Clip = deck.Entry.TryGetClip();

                // A track still being made waits, its fade-in with it.
                if (deck.Clip is null)
                {
                    continue;
                }
            }

            // Unheard music keeps its fades without a clip (it is never made for the silent output).
            var fadeEnd = deck.FadeAfter(seconds);
            if (deck.Clip is { } clip)
            {
                var step = clip.SampleRate / (double)AudioSystem.SampleRate * pitch;
                if (gain > 0f)
                {
                    MixDeck(output, frames, clip.Samples, deck.Position, step, deck.Fade * deck.Volume * gain, fadeEnd * deck.Volume * gain);
                }

                deck.Skip(step * frames);
            }

            deck.Fade = fadeEnd;
            if (deck.Fade <= 0f && deck.FadeTarget <= 0f)
            {
                deck.Stop();
            }
        }
    }

    private static void MixDeck(Span<float> output, int frames, float[] samples, double position, double step, float gainStart, float gainEnd)
    {
        var length = samples.Length;
        var gainStep = (gainEnd - gainStart) / Math.Max(1, frames);
        var gain = gainStart;
        for (var i = 0; i < frames; i++)
        {
            var index = (int)position;
            var fraction = (float)(position - index);
            var a = samples[index];
            var b = samples[index + 1 < length ? index + 1 : 0];
            var value = (a + ((b - a) * fraction)) * gain;
            output[2 * i] += value;
            output[(2 * i) + 1] += value;
            gain += gainStep;
            position += step;
            if (position >= length)
            {
                position -= length;
            }
        }
    }
}
