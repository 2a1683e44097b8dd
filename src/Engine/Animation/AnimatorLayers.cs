namespace Ostrel.Engine;

/// <summary>
/// A layered animation controller: layer 0 plays the base pose or motion, and each higher layer
/// blends its own pose over the result by its weight (a camera rig's closer framing, a craft's
/// damage cracks). Rotations blend by spherical interpolation, flags switch at half weight, and a
/// property only a higher layer keys blends from the value it had before the controller started.
/// </summary>
/// <remarks>
/// The controller writes every property its layers key, every frame: keep other writers (an
/// animation player's shake, a follow script) on other objects of the tree.
/// Clips key the layer weights too, as "weight.1", "weight.2", ….
/// </remarks>
public sealed partial class AnimatorLayers : Behaviour, IAnimationDriven, IAnimatable
{
    /// <summary>How fast the layers' clips run (1 is game time).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The layers, base first.</summary>
    public List<AnimatorLayer> Layers { get; } = [];

    /// <summary>The number of layers.</summary>
    public int LayerCount => Layers.Count;

    int IAnimationDriven.AnimationSlot { get; set; } = -1;

    /// <summary>The weight of layer <paramref name="layer"/>: 1 for the base layer, 0 for a layer that does not exist.</summary>
    public float GetLayerWeight(int layer) =>
        layer == 0 ? 1f : layer > 0 && layer < Layers.Count ? Layers[layer].Weight : 0f;

    /// <summary>Sets the weight of layer <paramref name="layer"/> (from 1 up; missing layers are added empty).</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer <= 0 || layer > 31)
        {
            return;
        }

        while (Layers.Count <= layer)
        {
            Layers.Add(new AnimatorLayer());
        }

        Layers[layer].Weight = weight;
    }

    /// <summary>Plays <paramref name="clip"/> on layer <paramref name="layer"/>, unless it already plays there.</summary>
    public void Play(int layer, AnimationClip? clip)
    {
        if (layer < 0 || layer > 31)
        {
            return;
        }

        while (Layers.Count <= layer)
        {
            Layers.Add(new AnimatorLayer(null, layer == 0 ? 1f : 0f));
        }

        Layers[layer].Clip = clip;
    }

    /// <inheritdoc />
    public bool SetAnimatedFloat(string property, float value)
    {
        if (!TryParseWeight(property, out var layer))
        {
            return false;
        }

        SetLayerWeight(layer, value);
        return true;
    }

    /// <inheritdoc />
    public bool TryGetAnimatedFloat(string property, out float value)
    {
        var known = TryParseWeight(property, out var layer);
        value = known ? GetLayerWeight(layer) : 0f;
        return known;
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => World.Animation.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => World.Animation.Remove(this);

    private static bool TryParseWeight(string property, out int layer)
    {
        layer = 0;
        return property.StartsWith("weight.", StringComparison.Ordinal) &&
               int.TryParse(property.AsSpan(7), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out layer);
    }
}
