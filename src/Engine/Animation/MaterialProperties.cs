/*
 * Resolves a property name against a material in a fixed order, the same for writing and reading:
 * colour, then emission, then any vector channel. Only the first two check the prefix, so a name
 * like "color.x" falls through to a vector called "color".
 */
namespace Ostrel.Engine;

/// <summary>
/// The animatable floats of a material: its colour ("color.r" … "color.a", "alpha"), its emission
/// ("emission.r" …) and each channel of its vector properties ("InputDistanceTiling.x" …).
/// </summary>
internal sealed class MaterialProperties
{
    /// <summary>
    /// Split names by full property name, so a name keyed every frame is cut into a new string only
    /// once; names that fail to parse are not stored.
    /// </summary>
    private readonly Dictionary<string, (string Vector, int Channel)> vectorNames = new(StringComparer.Ordinal);

    public bool TrySet(Material material, string property, float value)
    {
        var color = material.Color;
        if (ColorProperty.TrySet(property, "color", ref color, value))
        {
            material.Color = color;
            return true;
        }

        var emission = material.Emission;
        if (ColorProperty.TrySet(property, "emission", ref emission, value))
        {
            material.Emission = emission;
            return true;
        }

        if (!TryParseVector(property, out var name, out var channel))
        {
            return false;
        }

        // Reads the whole vector first so that the other three channels keep their values.
        var v = material.GetVector(name);
        v[channel] = value;
        material.SetVector(name, v);
        return true;
    }

    public bool TryGet(Material material, string property, out float value)
    {
        if (ColorProperty.TryGet(property, "color", material.Color, out value) ||
            ColorProperty.TryGet(property, "emission", material.Emission, out value))
        {
            return true;
        }

        if (!TryParseVector(property, out var name, out var channel))
        {
            value = 0f;
            return false;
        }

        value = material.GetVector(name)[channel];
        return true;
    }

    private bool TryParseVector(string property, out string name, out int channel)
    {
        if (vectorNames.TryGetValue(property, out var parsed))
        {
            (name, channel) = parsed;
            return true;
        }

        name = "";
        // "InputDistanceTiling.y" gives channel 1 and the name "InputDistanceTiling"; ".y" is too
        // short and gives -1.
        channel = property.Length > 2 && property[^2] == '.' ? "xyzw".IndexOf(property[^1], StringComparison.Ordinal) : -1;
        if (channel < 0)
        {
            return false;
        }

        name = property[..^2];
        vectorNames[property] = (name, channel);
        return true;
    }
}
