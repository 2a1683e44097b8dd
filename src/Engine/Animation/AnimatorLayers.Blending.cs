/*
 * Advances the layers' clips and writes one blended pose to the object's tree. Each pass first
 * rebuilds the channel table if the layers or their clips have changed, then moves the layers'
 * clocks and fires events, and only then evaluates the channels, so callbacks run before the pose
 * is written. A channel joins the tracks of different layers that drive the same property. Its
 * value starts at a stored rest value and is folded through the layers in list order, each
 * blending over the result so far.
 */
namespace Ostrel.Engine;

/// <summary>Advancing the layers' clips and blending their poses into one.</summary>
public sealed partial class AnimatorLayers
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<AnimationClip, ClipBinding> bindings = [];
    private ClipBinding?[] layerBindings = [];
    private int[] boundVersions = [];

    void IAnimationDriven.Advance(float deltaTime)
    {
        if (ChannelsStale())
        {
            BuildChannels();
        }

        var step = deltaTime * MathF.Max(0f, Speed);
        for (var l = 0; l < Layers.Count; l++)
        {
            AdvanceLayer(l, step);
            // A callback may have destroyed or disabled this component; leaving here skips the
            // remaining layers and writes no pose.
            if (IsDestroyed || !IsActiveAndEnabled)
            {
                return;
            }
        }

        foreach (var channel in channels)
        {
            Evaluate(channel);
        }
    }

    private void AdvanceLayer(int index, float step)
    {
        var layer = Layers[index];
        if (layer.Clip is not { } clip)
        {
            return;
        }

        var from = layer.ClipTime;
        var to = from + step;
        var starting = layer.Starting;
        layer.Starting = false;
        var length = clip.Length;
        // The length test also keeps the loop below finite: with length 0, subtracting it would
        // never bring the time down.
        if (clip.Loop && length > 0f)
        {
            // One turn per clip end passed. With length 1, from 0.9 and step 0.3, it fires (0.9,
            // 1], then leaves 0.2 for the final call, which fires [0, 0.2].
            while (to >= length)
            {
                FireEvents(index, clip, from, length, starting);
                to -= length;
                from = 0f;
                starting = true;
            }
        }
        else
        {
            to = MathF.Min(to, length);
        }

        // Stored before the last events fire, so a callback that sets another clip keeps its reset
        // to time 0.
        layer.ClipTime = to;
        FireEvents(index, clip, from, to, starting);
    }

    /// <summary>Events of the base layer, and of higher layers while they show (weight above 0).</summary>
    private void FireEvents(int index, AnimationClip clip, float from, float to, bool includeFrom)
    {
        // Events passed while a higher layer is hidden are dropped, not held back; its clock still
        // runs.
        if (index > 0 && Layers[index].Weight <= 0f)
        {
            return;
        }

        foreach (var e in clip.Events)
        {
            if ((includeFrom ? e.Time >= from : e.Time > from) && e.Time <= to)
            {
                try
                {
                    e.Callback(GameObject);
                }
                catch (Exception ex) when (ex is not OutOfMemoryException)
                {
                    BehaviourRunner.Report(Log, this, $"event at {e.Time} of \"{clip.Name}\"", ex);
                }
            }
        }
    }

    private void Evaluate(Channel channel)
    {
        var value = channel.Rest;
        var kind = channel.Kind;
        for (var l = 0; l < channel.Tracks.Length && l < Layers.Count; l++)
        {
            var track = channel.Tracks[l];
            // A layer that does not key this property lets the value from below through unchanged.
            if (track < 0 || layerBindings[l] is not { } binding)
            {
                continue;
            }

            var sample = binding.Clip.Tracks[track].Sample(Layers[l].ClipTime);
            var weight = l == 0 ? 1f : Math.Clamp(Layers[l].Weight, 0f, 1f);
            // With 2 from the base layer and a sample of 6 at weight 0.25, a float becomes 3.
            value = weight >= 1f ? sample : AnimationTrack.Blend(kind, value, sample, weight);
        }

        channel.Writer.Apply(channel.WriterTrack, value);
    }

    private bool ChannelsStale()
    {
        if (boundVersions.Length != Layers.Count)
        {
            return true;
        }

        for (var l = 0; l < Layers.Count; l++)
        {
            // The version alone would miss a different layer object put in the same slot with an
            // equal count, so the clips are compared too.
            if (boundVersions[l] != Layers[l].Version || !ReferenceEquals(layerBindings[l]?.Clip, Layers[l].Clip))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Matches the tracks of all layers by target and property; the rest value is taken once per channel.</summary>
    private void BuildChannels()
    {
        var n = Layers.Count;
        layerBindings = new ClipBinding?[n];
        boundVersions = new int[n];
        // Copied before the clear so that rest values survive the rebuild; reading them afresh
        // would take an already animated pose as rest.
        var previous = channels.ToArray();
        channels.Clear();
        for (var l = 0; l < n; l++)
        {
            boundVersions[l] = Layers[l].Version;
            if (Layers[l].Clip is not { } clip)
            {
                continue;
            }

            if (!bindings.TryGetValue(clip, out var binding))
            {
                binding = new ClipBinding(clip, GameObject);
                bindings[clip] = binding;
            }

            binding.Refresh();
            layerBindings[l] = binding;
            for (var t = 0; t < binding.TrackCount; t++)
            {
                // If one clip keys the same property twice, the later track wins.
                ChannelFor(binding, t, n, previous).Tracks[l] = t;
            }
        }
    }

    private Channel ChannelFor(ClipBinding binding, int track, int layers, Channel[] previous)
    {
        var info = binding.Clip.Tracks[track];
        var target = binding.TargetOf(track);
        foreach (var c in channels)
        {
            if (c.Matches(target, info))
            {
                return c;
            }
        }

        // A channel that existed before keeps its rest value: the pose before the controller began.
        var rest = binding.Read(track);
        foreach (var old in previous)
        {
            if (old.Matches(target, info))
            {
                rest = old.Rest;
                break;
            }
        }

        var channel = new Channel(target, info.Kind, info.Property, rest, binding, track, layers);
        channels.Add(channel);
        return channel;
    }

    /// <summary>One property of one target and, per layer, the track that keys it (-1 for none).</summary>
    private sealed class Channel(object? target, TrackKind kind, string property, Vector4 rest, ClipBinding writer, int writerTrack, int layers)
    {
        public object? Target { get; } = target;

        public TrackKind Kind { get; } = kind;

        public string Property { get; } = property;

        public Vector4 Rest { get; } = rest;

        public ClipBinding Writer { get; } = writer;

        public int WriterTrack { get; } = writerTrack;

        /// <summary>
        /// Filled with -1 because 0 is a valid track index.
        /// </summary>
        public int[] Tracks { get; } = Enumerable.Repeat(-1, layers).ToArray();

        /// <summary>
        /// A null target matches nothing, so tracks without one are not merged.
        /// </summary>
        public bool Matches(object? target, AnimationTrack track) =>
            target is not null && ReferenceEquals(Target, target) && Kind == track.Kind &&
            (Kind is not (TrackKind.Float or TrackKind.Color) || Property == track.Property);
    }
}
