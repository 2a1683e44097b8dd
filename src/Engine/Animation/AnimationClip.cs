namespace Ostrel.Engine;

/// <summary>
/// A named animation: keyed tracks on the animated object's tree and events at given times. Its
/// length is the last key or event unless set. A clip is data: players keep their own playing
/// state, so one clip may be shared by many objects.
/// </summary>
/// <example>
/// <code>
/// var shake = new AnimationClip("CameraShake_A")
///     .AddPosition("", (0f, Vector3.Zero), (0.05f, new Vector3(0.2f, 0f, 0f)), (0.15f, Vector3.Zero))
///     .AddFloat&lt;LineRenderer&gt;("Beam", "width", (0f, 1f), (0.5f, 0f))
///     .AddEvent(0.15f, go => go.GetComponent&lt;Narrator&gt;()?.Done());
/// </code>
/// </example>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];
    private float length = -1f;
    private float lastKeyOrEvent = -1f;

    /// <summary>Creates an empty clip called <paramref name="name"/>.</summary>
    public AnimationClip(string name) => Name = name;

    /// <summary>The clip's name, by which players find it.</summary>
    public string Name { get; }

    /// <summary>Seconds the clip lasts: set explicitly, or else its last key or event.</summary>
    public float Length
    {
        get
        {
            if (length >= 0f)
            {
                return length;
            }

            if (lastKeyOrEvent >= 0f)
            {
                return lastKeyOrEvent;
            }

            var end = 0f;
            foreach (var track in tracks)
            {
                end = MathF.Max(end, track.Length);
            }

            foreach (var e in events)
            {
                end = MathF.Max(end, e.Time);
            }

            lastKeyOrEvent = end; // players ask every frame; tracks and events only come, at set-up
            return end;
        }
        set => length = value;
    }

    /// <summary>True to start over at the end; false to stop and hold the last frame.</summary>
    public bool Loop { get; set; }

    /// <summary>The tracks.</summary>
    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Adds a track.</summary>
    public AnimationClip AddTrack(AnimationTrack track)
    {
        tracks.Add(track);
        lastKeyOrEvent = -1f;
        return this;
    }

    /// <summary>Keys the local position of the object at <paramref name="path"/>.</summary>
    public AnimationClip AddPosition(string path, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        AddVectors(path, TrackKind.Position, keys);

    /// <summary>Keys the local scale of the object at <paramref name="path"/>.</summary>
    public AnimationClip AddScale(string path, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        AddVectors(path, TrackKind.Scale, keys);

    /// <summary>Keys the local rotation of the object at <paramref name="path"/>.</summary>
    public AnimationClip AddRotation(string path, params ReadOnlySpan<(float Time, Quaternion Value)> keys)
    {
        var list = new Keyframe[keys.Length];
        var i = 0;
        foreach (var (time, q) in keys)
        {
            list[i++] = new Keyframe(time, new Vector4(q.X, q.Y, q.Z, q.W));
        }

        return AddTrack(AnimationTrack.Owning(path, TrackKind.Rotation, list));
    }

    /// <summary>Keys the local rotation by Euler angles in degrees.</summary>
    public AnimationClip AddEulerRotation(string path, params ReadOnlySpan<(float Time, Vector3 Degrees)> keys)
    {
        var list = new Keyframe[keys.Length];
        var i = 0;
        foreach (var (time, euler) in keys)
        {
            var q = VectorMath.Euler(euler);
            list[i++] = new Keyframe(time, new Vector4(q.X, q.Y, q.Z, q.W));
        }

        return AddTrack(AnimationTrack.Owning(path, TrackKind.Rotation, list));
    }

    /// <summary>Keys the active flag of the object at <paramref name="path"/>.</summary>
    public AnimationClip AddActive(string path, params ReadOnlySpan<(float Time, bool Active)> keys)
    {
        var list = new Keyframe[keys.Length];
        var i = 0;
        foreach (var (time, active) in keys)
        {
            list[i++] = new Keyframe(time, new Vector4(active ? 1f : 0f, 0f, 0f, 0f));
        }

        return AddTrack(AnimationTrack.Owning(path, TrackKind.Active, list));
    }

    /// <summary>Keys a float property (alpha, fill, width, weight, …) of the <typeparamref name="T"/> at <paramref name="path"/>.</summary>
    public AnimationClip AddFloat<T>(string path, string property, params ReadOnlySpan<(float Time, float Value)> keys)
        where T : class
    {
        var list = new Keyframe[keys.Length];
        var i = 0;
        foreach (var (time, value) in keys)
        {
            list[i++] = new Keyframe(time, new Vector4(value, 0f, 0f, 0f));
        }

        return AddTrack(AnimationTrack.Owning(path, TrackKind.Float, list, typeof(T), property));
    }

    /// <summary>Keys the colour "color.r" … "color.a" of the <typeparamref name="T"/> at <paramref name="path"/>.</summary>
    public AnimationClip AddColor<T>(string path, params ReadOnlySpan<(float Time, Color Value)> keys)
        where T : class => AddColor<T>(path, "color", keys);

    /// <summary>Keys the colour named <paramref name="prefix"/> ("emission", say) of the <typeparamref name="T"/> at <paramref name="path"/>.</summary>
    public AnimationClip AddColor<T>(string path, string prefix, params ReadOnlySpan<(float Time, Color Value)> keys)
        where T : class
    {
        var list = new Keyframe[keys.Length];
        var i = 0;
        foreach (var (time, c) in keys)
        {
            list[i++] = new Keyframe(time, new Vector4(c.R, c.G, c.B, c.A));
        }

        return AddTrack(AnimationTrack.Owning(path, TrackKind.Color, list, typeof(T), prefix));
    }

    /// <summary>Calls <paramref name="callback"/> with the animated object when the clip passes <paramref name="time"/>.</summary>
    public AnimationClip AddEvent(float time, Action<GameObject> callback)
    {
        var at = events.Count;
        while (at > 0 && events[at - 1].Time > time)
        {
            at--;
        }

        events.Insert(at, new AnimationEvent(time, callback));
        lastKeyOrEvent = -1f;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the clip passes <paramref name="time"/>.</summary>
    public AnimationClip AddEvent(float time, Action callback) => AddEvent(time, _ => callback());

    /// <inheritdoc />
    public override string ToString() => Name;

    private AnimationClip AddVectors(string path, TrackKind kind, ReadOnlySpan<(float Time, Vector3 Value)> keys)
    {
        var list = new Keyframe[keys.Length];
        var i = 0;
        foreach (var (time, v) in keys)
        {
            list[i++] = new Keyframe(time, new Vector4(v, 0f));
        }

        return AddTrack(AnimationTrack.Owning(path, kind, list));
    }
}
