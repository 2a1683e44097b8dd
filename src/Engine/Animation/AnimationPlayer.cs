namespace Ostrel.Engine;

/// <summary>
/// Plays clips on its object's tree: a default <see cref="Clip"/> and named <see cref="Clips"/>.
/// Asking for the clip that is already playing leaves it running (a component may ask every
/// frame); any other clip starts from its beginning and replaces the one playing. Clips run in
/// game time; one that does not loop stops at its end and holds its last frame.
/// </summary>
/// <remarks>
/// A clip started during a frame shows its first frame in that frame's animation pass; its time
/// then follows game time exactly, so an event at 0.5 s fires in the first frame at or after half
/// a second of game time since the clip was started.
/// </remarks>
public sealed partial class AnimationPlayer : Behaviour, IAnimationDriven
{
    /// <summary>The default clip, played by <see cref="Play()"/>.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Play the default clip whenever the player is enabled (cut scenes, ambient loops).</summary>
    public bool PlayAutomatically { get; set; }

    /// <summary>How fast clips run (1 is game time).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The named clips (the default clip is found by its name too).</summary>
    public List<AnimationClip> Clips { get; } = [];

    /// <summary>True while a clip runs.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The clip playing, or the last one played (holding its last frame).</summary>
    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime => clipTime;

    /// <summary>The length of the default clip in seconds (0 without one).</summary>
    public float Length => Clip?.Length ?? 0f;

    int IAnimationDriven.AnimationSlot { get; set; } = -1;

    /// <summary>The clip called <paramref name="name"/>: a named clip or the default one; null when none is.</summary>
    public AnimationClip? GetClip(string name)
    {
        foreach (var c in Clips)
        {
            if (c.Name == name)
            {
                return c;
            }
        }

        return Clip is { } d && d.Name == name ? d : null;
    }

    /// <summary>The length in seconds of the clip called <paramref name="name"/>; 0 when there is none.</summary>
    public float GetClipLength(string name) => GetClip(name)?.Length ?? 0f;

    /// <summary>Plays the default clip; false without one.</summary>
    public bool Play() => Clip is not null && Play(Clip);

    /// <summary>Plays the clip called <paramref name="name"/>; false (and a log line) when there is none.</summary>
    public bool Play(string name)
    {
        var clip = GetClip(name);
        if (clip is null)
        {
            Log.Error($"AnimationPlayer on '{GameObject.Name}' has no clip \"{name}\".");
            return false;
        }

        return Play(clip);
    }

    /// <summary>Plays <paramref name="clip"/> unless it is already playing.</summary>
    public bool Play(AnimationClip clip)
    {
        if (IsPlaying && ReferenceEquals(CurrentClip, clip))
        {
            return true;
        }

        Restart(clip);
        return true;
    }

    /// <summary>Plays <paramref name="clip"/> from its beginning, even when it is already playing.</summary>
    public void Restart(AnimationClip clip)
    {
        CurrentClip = clip;
        IsPlaying = true;
        clipTime = 0f;
        startStamp = Time.TimeExact;
        startPending = true;
        playCount++;
        BindingFor(clip).Refresh();
    }

    /// <summary>True while the clip called <paramref name="name"/> is playing.</summary>
    public bool IsPlayingClip(string name) => IsPlaying && CurrentClip?.Name == name;

    /// <summary>Stops the clip where it is (the pose stays).</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Shows <paramref name="clip"/> at <paramref name="time"/> seconds now, without playing it.</summary>
    public void Sample(AnimationClip clip, float time)
    {
        var binding = BindingFor(clip);
        binding.Refresh();
        binding.Sample(time);
    }

    /// <inheritdoc />
    protected internal override void Awake() => BindAll();

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        World.Animation.Add(this);
        if (PlayAutomatically && Clip is not null)
        {
            Restart(Clip);
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => World.Animation.Remove(this);
}
