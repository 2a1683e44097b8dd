namespace Ostrel.Engine;

/// <summary>One layer of an <see cref="AnimatorLayers"/>: a clip (a pose or a motion) and its weight.</summary>
public sealed class AnimatorLayer
{
    private AnimationClip? clip;

    /// <summary>Creates a layer playing <paramref name="clip"/> at <paramref name="weight"/>.</summary>
    public AnimatorLayer(AnimationClip? clip = null, float weight = 0f)
    {
        this.clip = clip;
        Weight = weight;
    }

    /// <summary>The layer's clip; setting another one starts it from its beginning.</summary>
    public AnimationClip? Clip
    {
        get => clip;
        set
        {
            if (!ReferenceEquals(clip, value))
            {
                clip = value;
                ClipTime = 0f;
                Starting = true;
                Version++;
            }
        }
    }

    /// <summary>How much of this layer's pose shows over the layers below (0 … 1; the base layer always counts fully).</summary>
    public float Weight { get; set; }

    /// <summary>Seconds into the layer's clip (looping clips wrap, others hold their last frame).</summary>
    public float ClipTime { get; internal set; }

    internal int Version { get; private set; }

    /// <summary>True until the clip's first advance, whose events include those at time 0.</summary>
    internal bool Starting { get; set; } = true;
}
