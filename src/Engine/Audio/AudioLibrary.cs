namespace Ostrel.Engine;

/// <summary>
/// The sounds the game knows by name. A sound is registered with the function that makes its clip;
/// the clip is made the first time the sound is needed (or on <see cref="Preload(string)"/>), once.
/// </summary>
public sealed class AudioLibrary
{
    private readonly Dictionary<string, SoundEntry> byName = new(StringComparer.Ordinal);
    private readonly List<SoundEntry> entries = [];

    /// <summary>The names registered so far, in order.</summary>
    public IEnumerable<string> Names => entries.Select(e => e.Name);

    /// <summary>The number of clips made so far.</summary>
    public int RenderedCount => entries.Count(e => e.IsRendered);

    /// <summary>
    /// When true, preloaded sounds and music are made on a worker thread (a window's start-up does not
    /// wait for them; a track starts once it is ready, an effect played before its clip is ready waits
    /// for it). Headless runs and tests keep it false, so every run sounds the same.
    /// </summary>
    public bool RenderInBackground { get; set; }

    internal int Count => entries.Count;

    /// <summary>
    /// Registers (or replaces) a sound. <paramref name="maxVoices"/> caps how many copies of it play at
    /// once; <paramref name="volume"/> is its own loudness before the mixer's volumes;
    /// <paramref name="pitchVariation"/> lets each copy play up to that share higher or lower (0.05: ±5 %),
    /// so a sound repeated fast does not drone.
    /// </summary>
    public void Register(string name, SoundKind kind, Func<AudioClip> render, float volume = 1f, int maxVoices = 4, float pitchVariation = 0f)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(render);
        if (byName.TryGetValue(name, out var old))
        {
            var replaced = new SoundEntry(old.Index, name, kind, render, volume, maxVoices, pitchVariation);
            entries[old.Index] = replaced;
            byName[name] = replaced;
            return;
        }

        var entry = new SoundEntry(entries.Count, name, kind, render, volume, maxVoices, pitchVariation);
        entries.Add(entry);
        byName.Add(name, entry);
    }

    /// <summary>Registers a sound whose clip already exists.</summary>
    public void Register(AudioClip clip, SoundKind kind, float volume = 1f, int maxVoices = 4)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Register(clip.Name, kind, () => clip, volume, maxVoices);
    }

    /// <summary>True when a sound of that name is registered.</summary>
    public bool Contains(string name) => byName.ContainsKey(name);

    /// <summary>
    /// Makes the sound's clip now (so its first play costs nothing), or starts making it on a worker
    /// thread (with <see cref="RenderInBackground"/>); false when the name is unknown.
    /// </summary>
    public bool Preload(string name)
    {
        if (!byName.TryGetValue(name, out var entry))
        {
            return false;
        }

        entry.Prepare(RenderInBackground);
        return true;
    }

    /// <summary>Makes the clips of every sound of a kind now (or starts making them, with <see cref="RenderInBackground"/>).</summary>
    public void Preload(SoundKind kind) => Preload(kind, RenderInBackground);

    /// <summary>
    /// Makes the clips of every sound of a kind now, or with <paramref name="background"/> starts making
    /// them on worker threads (a sound played before its clip is ready waits for it).
    /// </summary>
    public void Preload(SoundKind kind, bool background)
    {
        foreach (var e in entries)
        {
            if (e.Kind == kind)
            {
                e.Prepare(background);
            }
        }
    }

    /// <summary>True when the sound's clip is made or being made; false when the name is unknown.</summary>
    public bool IsPrepared(string name) => byName.TryGetValue(name, out var e) && e.IsPrepared;

    /// <summary>The clip of a sound (made if needed), or null when the name is unknown.</summary>
    public AudioClip? GetClip(string name) => byName.TryGetValue(name, out var e) ? e.GetClip() : null;

    /// <summary>What became of the requests to play a sound; null when the name is unknown.</summary>
    public SoundCounts? Counts(string name) => byName.TryGetValue(name, out var e) ? e.Counts : null;

    internal SoundEntry? Find(string name) => byName.GetValueOrDefault(name);

    internal SoundEntry this[int index] => entries[index];
}
