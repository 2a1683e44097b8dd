/*
 * Routes "intensity" straight to the wrapped light and leaves the colour channel names to
 * ColorProperty.
 */
namespace Ostrel.Engine;

/// <summary>Keys a light's "intensity" and "color.r" … "color.a" (a lightning flash).</summary>
internal sealed class LightAnimatable(Light light) : IAnimatable
{
    public bool SetAnimatedFloat(string property, float value)
    {
        if (property == "intensity")
        {
            light.Intensity = value;
            return true;
        }

        // The colour is changed in a local copy and stored back whole; an unknown name leaves the
        // copy as it was and returns false.
        var color = light.Color;
        var set = ColorProperty.TrySet(property, "color", ref color, value);
        light.Color = color;
        return set;
    }

    public bool TryGetAnimatedFloat(string property, out float value)
    {
        if (property == "intensity")
        {
            value = light.Intensity;
            return true;
        }

        return ColorProperty.TryGet(property, "color", light.Color, out value);
    }
}
