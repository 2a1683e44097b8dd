namespace Ostrel.Engine;

/// <summary>One registered sound: how to make its clip, its kind, volume and copy cap; the clip once made.</summary>
internal sealed class SoundEntry
{
    private readonly Func<AudioClip> render;

    public SoundEntry(int index, string name, SoundKind kind, Func<AudioClip> render, float volume, int maxVoices, float pitchVariation)
    {
        PitchVariation = Math.Clamp(pitchVariation, 0f, 0.5f);
        Index = index;
        Name = name;
        Kind = kind;
        this.render = render;
        Volume = volume;
        MaxVoices = Math.Max(1, maxVoices);
    }

    public int Index { get; }

    public string Name { get; }

    public SoundKind Kind { get; }

    public float Volume { get; }

    public int MaxVoices { get; }

    public float PitchVariation { get; }

    public SoundCounts Counts { get; } = new();

    public AudioClip? Clip { get; private set; }

    public bool IsRendered => Clip is not null;

    public bool IsPrepared => Clip is not null || pending is not null;

    /// <summary>The clip, made now if needed (waiting for a render under way elsewhere).</summary>
    public AudioClip GetClip()
    {
        if (Clip is null && pending is not null)
        {
            pending.Wait();
        }

        return TryGetClip() ?? (Clip = render());
    }

    /// <summary>Starts making the clip if it is not made: on a worker thread when <paramref name="background"/>.</summary>
    public void Prepare(bool background)
    {
        if (Clip is not null || pending is not null)
        {
            return;
        }

        if (background)
        {
            // The render functions are pure: they read immutable recipes and build a new clip.
            pending = Task.Run(render);
        }
        else
        {
            Clip = render();
        }
    }

    /// <summary>The clip if it is made (collecting a finished background render); null while it is being made.</summary>
    public AudioClip? TryGetClip()
    {
        if (Clip is null && pending is { IsCompleted: true })
        {
            Clip = pending.IsCompletedSuccessfully ? pending.Result : new AudioClip(Name, [0f], AudioSystem.SampleRate);
            Failure = pending.Exception?.InnerException;
            pending = null;
        }

        return Clip;
    }

    /// <summary>Why a background render failed (the sound is then silent).</summary>
    public Exception? Failure { get; private set; }

    private Task<AudioClip>? pending;
}
