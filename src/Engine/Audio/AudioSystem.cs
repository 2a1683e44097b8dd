namespace Ostrel.Engine;

/// <summary>
/// The world's sound: the library of sounds by name, the mixer's volumes, the listener, the effect
/// voices and the music. It decides what plays and mixes it; an <see cref="IAudioOutput"/> makes it
/// heard, writes it to a file or only counts it. Playing an effect allocates nothing.
/// </summary>
public sealed partial class AudioSystem
{
    /// <summary>Output frames per second (stereo).</summary>
    public const int SampleRate = 44100;

    /// <summary>The most effect voices that play at once, whatever their sounds.</summary>
    public const int VoiceCount = 48;

    private readonly World world;
    private readonly Voice[] voices = new Voice[VoiceCount];
    private long serial;
    private long mixedFrames;

    internal AudioSystem(World world)
    {
        this.world = world;
        Music = new MusicPlayer(this);
    }

    /// <summary>The sounds known by name.</summary>
    public AudioLibrary Library { get; } = new();

    /// <summary>The player's volumes.</summary>
    public AudioMixer Mixer { get; } = new();

    /// <summary>Where positional effects are heard from.</summary>
    public Listener Listener { get; } = new();

    /// <summary>The music.</summary>
    public MusicPlayer Music { get; }

    /// <summary>What makes the sound heard; silent (only counting) unless the host sets another.</summary>
    public IAudioOutput Output { get; set; } = new SilentAudioOutput();

    /// <summary>
    /// True while the game is paused (the pause panel sets it): effects are held silent and new ones
    /// dropped, the music plays on at its normal pitch. A time scale of 0 counts as paused too.
    /// </summary>
    public bool Paused { get; set; }

    /// <summary>The number of effect voices playing now.</summary>
    public int ActiveVoices
    {
        get
        {
            var n = 0;
            foreach (ref readonly var v in voices.AsSpan())
            {
                n += v.Active ? 1 : 0;
            }

            return n;
        }
    }

    /// <summary>True when the output makes the sound heard or written (not the silent, counting one).</summary>
    public bool Listening => Output is not SilentAudioOutput;

    /// <summary>Output frames mixed or skipped since the world started.</summary>
    public long FramesPlayed => mixedFrames;

    private bool EffectsHeld => Paused || world.Time.TimeScale <= 0f;

    /// <summary>Plays an effect where it is heard from everywhere alike (interface sounds, the narrator).</summary>
    public void Play(string name, float volume = 1f, float pitch = 1f) => Start(name, volume, pitch, 0f, positional: false, default);

    /// <summary>Plays an effect at a point in the world: quieter far from the listener, panned to its side.</summary>
    public void Play(string name, Vector3 position, float volume = 1f, float pitch = 1f) => Start(name, volume, pitch, 0f, positional: true, position);

    /// <summary>The number of copies of <paramref name="name"/> playing now.</summary>
    public int CopiesPlaying(string name)
    {
        if (Library.Find(name) is not { } entry)
        {
            return 0;
        }

        var n = 0;
        foreach (ref readonly var v in voices.AsSpan())
        {
            n += v.Active && v.Sound == entry.Index ? 1 : 0;
        }

        return n;
    }

    /// <summary>
    /// Makes a sound's clip ahead of its first use (see <see cref="AudioLibrary.Preload(string)"/>);
    /// music nobody will hear is not made. False when the name is unknown.
    /// </summary>
    public bool Preload(string name)
    {
        if (Library.Find(name) is not { } entry)
        {
            return false;
        }

        if (entry.Kind == SoundKind.Effect || Listening)
        {
            Library.Preload(name);
        }

        return true;
    }

    /// <summary>Stops every effect at once (the music goes on).</summary>
    public void StopEffects()
    {
        for (var i = 0; i < voices.Length; i++)
        {
            voices[i].Stop();
        }
    }

    internal void Advance(float unscaledDeltaTime)
    {
        Listener.Follow(world);
        Music.Advance(unscaledDeltaTime, world.Time.TimeScale, EffectsHeld);
        Output.Pump(this, unscaledDeltaTime);
    }
}
