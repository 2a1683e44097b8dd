namespace Ostrel.Engine;

/// <summary>
/// The keys of one property of one object of the animated tree: its <see cref="Path"/> from the
/// animated object ("" for the object itself, "Body/Turret" for a grandchild), what it drives,
/// and for component properties the component type and property name.
/// </summary>
public sealed class AnimationTrack
{
    private readonly Keyframe[] keys;

    /// <summary>Creates a track; the keys are sorted by time (keys of equal time keep their order).</summary>
    public AnimationTrack(string path, TrackKind kind, IEnumerable<Keyframe> keys, Type? componentType = null, string property = "")
        : this(path, kind, [.. keys], componentType, property)
    {
    }

    // Takes the array as its own and sorts it in place: building a clip then needs no generic list or
    // sorting code compiled at start.
    private AnimationTrack(string path, TrackKind kind, Keyframe[] keys, Type? componentType, string property)
    {
        Path = path;
        Kind = kind;
        ComponentType = componentType;
        Property = property;
        this.keys = keys;
        SortByTime(keys);
        if (this.keys.Length == 0)
        {
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        }

        if ((kind is TrackKind.Float or TrackKind.Color) && (componentType is null || property.Length == 0))
        {
            throw new ArgumentException("A component track needs a component type and a property name.", nameof(componentType));
        }

        ChannelNames = kind == TrackKind.Color
            ? [property + ".r", property + ".g", property + ".b", property + ".a"]
            : [property];
    }

    /// <summary>A track over <paramref name="keys"/>, which it keeps (and sorts) rather than copies.</summary>
    internal static AnimationTrack Owning(string path, TrackKind kind, Keyframe[] keys, Type? componentType = null, string property = "") =>
        new(path, kind, keys, componentType, property);

    /// <summary>The path of the target from the animated object; "" for the object itself.</summary>
    public string Path { get; }

    /// <summary>What the track drives.</summary>
    public TrackKind Kind { get; }

    /// <summary>The component on the target whose property is keyed (float and colour tracks).</summary>
    public Type? ComponentType { get; }

    /// <summary>The keyed property (float tracks) or the colour's name prefix (colour tracks, e.g. "color").</summary>
    public string Property { get; }

    /// <summary>How values move between keys; flags always step.</summary>
    public Interpolation Interpolation { get; init; } = Interpolation.Linear;

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>The property names a component track writes (four for a colour).</summary>
    internal string[] ChannelNames { get; }

    /// <summary>The value at <paramref name="time"/>: the first key's before it, the last key's after it.</summary>
    public Vector4 Sample(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        var last = keys.Length - 1;
        if (time >= keys[last].Time)
        {
            return keys[last].Value;
        }

        var next = 1;
        while (keys[next].Time < time)
        {
            next++;
        }

        var a = keys[next - 1];
        var b = keys[next];
        if (Kind == TrackKind.Active || Interpolation == Interpolation.Step)
        {
            return time >= b.Time ? b.Value : a.Value;
        }

        var t = (time - a.Time) / (b.Time - a.Time);
        if (Interpolation == Interpolation.Smooth)
        {
            t = t * t * (3f - (2f * t));
        }

        return Blend(Kind, a.Value, b.Value, t);
    }

    /// <summary>Blends two values of a track of <paramref name="kind"/>: rotations by spherical interpolation.</summary>
    internal static Vector4 Blend(TrackKind kind, Vector4 a, Vector4 b, float t)
    {
        if (kind == TrackKind.Rotation)
        {
            var q = Quaternion.Slerp(new Quaternion(a.X, a.Y, a.Z, a.W), new Quaternion(b.X, b.Y, b.Z, b.W), t);
            return new Vector4(q.X, q.Y, q.Z, q.W);
        }

        return Vector4.Lerp(a, b, t);
    }

    // Insertion sort: stable, and a track holds a handful of keys.
    private static void SortByTime(Keyframe[] keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var key = keys[i];
            var j = i - 1;
            while (j >= 0 && keys[j].Time > key.Time)
            {
                keys[j + 1] = keys[j];
                j--;
            }

            keys[j + 1] = key;
        }
    }
}
