/*
 * Ties each track of a clip, by index, to a transform and, for component tracks, to a component
 * and its animatable view, held in arrays parallel to the clip's track list. The constructor
 * resolves every track, and Refresh does so again when it finds one unbound. Sample evaluates the
 * tracks at a time and hands each value to Apply, while Read returns a target's present value
 * packed the same way. Both Apply and Read check the binding first, so a target destroyed since
 * the last resolve is not touched.
 */
namespace Ostrel.Engine;

/// <summary>
/// A clip's tracks bound to the objects and components of one animated tree. Targets are found by
/// path when the binding is made and looked up again on the next play once one of them is gone.
/// </summary>
internal sealed class ClipBinding
{
    private readonly GameObject root;
    private readonly Transform?[] targets;
    private readonly IAnimatable?[] properties;
    /// <summary>
    /// The component behind each entry of properties, kept because IAnimatable cannot tell whether
    /// its component has been destroyed.
    /// </summary>
    private readonly Behaviour?[] owners;

    public ClipBinding(AnimationClip clip, GameObject root)
    {
        Clip = clip;
        this.root = root;
        // The arrays are sized once, while Sample and Resolve loop over the clip's own list, so
        // tracks must not be added to the clip while this binding is in use.
        var n = clip.Tracks.Count;
        targets = new Transform?[n];
        properties = new IAnimatable?[n];
        owners = new Behaviour?[n];
        Resolve();
    }

    public AnimationClip Clip { get; }

    public int TrackCount => targets.Length;

    /// <summary>Looks up again the targets that are missing or gone (objects built or replaced since).</summary>
    public void Refresh()
    {
        for (var i = 0; i < targets.Length; i++)
        {
            if (!IsBound(i))
            {
                // One unbound track is enough to stop looking, since Resolve redoes them all. A
                // path that still finds nothing makes the next Refresh search again.
                Resolve();
                return;
            }
        }
    }

    /// <summary>Applies every track's value at <paramref name="time"/>.</summary>
    public void Sample(float time)
    {
        var tracks = Clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            Apply(i, tracks[i].Sample(time));
        }
    }

    /// <summary>What a track writes to, to match tracks of several clips: a placement or a component.</summary>
    public object? TargetOf(int track) =>
        Clip.Tracks[track].Kind is TrackKind.Float or TrackKind.Color ? properties[track] : targets[track];

    /// <summary>Writes <paramref name="value"/> to the track's target, if it is still there.</summary>
    public void Apply(int track, Vector4 value)
    {
        if (!IsBound(track))
        {
            return;
        }

        var t = targets[track]!;
        var info = Clip.Tracks[track];
        switch (info.Kind)
        {
            case TrackKind.Position:
                t.LocalPosition = new Vector3(value.X, value.Y, value.Z);
                break;
            case TrackKind.Rotation:
                t.LocalRotation = new Quaternion(value.X, value.Y, value.Z, value.W);
                break;
            case TrackKind.Scale:
                t.LocalScale = new Vector3(value.X, value.Y, value.Z);
                break;
            case TrackKind.Active:
                // A blended flag arrives as a fraction: 0.5 switches the object on, 0.49 switches
                // it off.
                t.GameObject.SetActive(value.X >= 0.5f);
                break;
            case TrackKind.Float:
                properties[track]!.SetAnimatedFloat(info.ChannelNames[0], value.X);
                break;
            case TrackKind.Color:
                var names = info.ChannelNames;
                var p = properties[track]!;
                p.SetAnimatedFloat(names[0], value.X);
                p.SetAnimatedFloat(names[1], value.Y);
                p.SetAnimatedFloat(names[2], value.Z);
                p.SetAnimatedFloat(names[3], value.W);
                break;
        }
    }

    /// <summary>Reads the target's current value of the track's property (the pose before animation).</summary>
    public Vector4 Read(int track)
    {
        if (!IsBound(track))
        {
            // With no target to read, the track's first key serves as the pose, so the track needs
            // at least one key.
            return Clip.Tracks[track].Keys[0].Value;
        }

        var t = targets[track]!;
        var info = Clip.Tracks[track];
        switch (info.Kind)
        {
            case TrackKind.Position:
                return new Vector4(t.LocalPosition, 0f);
            case TrackKind.Rotation:
                var q = t.LocalRotation;
                return new Vector4(q.X, q.Y, q.Z, q.W);
            case TrackKind.Scale:
                return new Vector4(t.LocalScale, 0f);
            case TrackKind.Active:
                return new Vector4(t.GameObject.ActiveSelf ? 1f : 0f, 0f, 0f, 0f);
            case TrackKind.Float:
                return new Vector4(ReadFloat(track, 0), 0f, 0f, 0f);
            default:
                return new Vector4(ReadFloat(track, 0), ReadFloat(track, 1), ReadFloat(track, 2), ReadFloat(track, 3));
        }
    }

    /// <summary>
    /// A channel name the component does not know reads as 0.
    /// </summary>
    private float ReadFloat(int track, int channel) =>
        properties[track]!.TryGetAnimatedFloat(Clip.Tracks[track].ChannelNames[channel], out var v) ? v : 0f;

    private bool IsBound(int track)
    {
        var t = targets[track];
        if (t is null || t.GameObject.IsDestroyed)
        {
            return false;
        }

        var kind = Clip.Tracks[track].Kind;
        // Component tracks also need a view and a living owner, because a component can be
        // destroyed while its object remains.
        return kind is not (TrackKind.Float or TrackKind.Color) ||
               (properties[track] is not null && owners[track] is { IsDestroyed: false });
    }

    private void Resolve()
    {
        var tracks = Clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            // An empty path means the root itself.
            var target = track.Path.Length == 0 ? root.Transform : root.Transform.Find(track.Path);
            targets[i] = target;
            // Cleared before the search, so that a failed lookup leaves the track unbound instead
            // of keeping the earlier component.
            properties[i] = null;
            owners[i] = null;
            if (target is null || track.ComponentType is not { } type)
            {
                continue;
            }

            var components = target.GameObject.Components;
            for (var c = 0; c < components.Count; c++)
            {
                var component = components[c];
                if (!component.IsDestroyed && type.IsInstanceOfType(component))
                {
                    owners[i] = component;
                    // The first living component of the type is taken even when it has no
                    // animatable view; the property then stays null and IsBound reports the track
                    // as unbound.
                    properties[i] = component as IAnimatable ?? BuiltInAnimatables.Adapt(component);
                    break;
                }
            }
        }
    }
}
