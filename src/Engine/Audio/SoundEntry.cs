namespace Ostrel.Engine;

/// <summary>One registered sound: how to make its clip, its kind, volume and copy cap; the clip once made.</summary>
internal sealed class SoundEntry
{
    private readonly Func<AudioClip> render;

    public SoundEntry(int index, string name, SoundKind kind, Func<AudioClip> render, float volume, int maxVoices)
    {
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

    public SoundCounts Counts { get; } = new();

    public AudioClip? Clip { get; private set; }

    public bool IsRendered => Clip is not null;

    public AudioClip GetClip() => Clip ??= render();
}
