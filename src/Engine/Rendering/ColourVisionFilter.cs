namespace Ostrel.Engine;

/// <summary>
/// The colour-blind palettes, as one mapping laid over whatever colours the content gives: the
/// renderer passes every colour of the world (materials, their glow, lines, particles) through it,
/// the interface keeps its own. Greys stay grey (each row sums to one), so the dark ground and the
/// white of the craft's side are untouched. Players with a red-green deficiency see blue and yellow
/// well, so red-green takes the red-green difference into blue: warm colours lose blue and read
/// orange and red, cool ones gain it; the enemies' magenta and rose no longer look like the craft's
/// cyan. Players with a blue-yellow deficiency see red and cyan well, so blue-yellow takes the
/// blue-yellow difference into green: yellows turn orange, blues turn toward cyan.
/// </summary>
public static class ColourVisionFilter
{
    /// <summary><paramref name="color"/> as the palette <paramref name="vision"/> draws it (alpha kept; channels may exceed 1 for glow).</summary>
    public static Color Apply(ColourVision vision, Color color) => vision switch
    {
        ColourVision.RedGreen => new Color(
            color.R,
            color.G,
            Positive(color.B - (0.8f * (color.R - color.G))),
            color.A),
        ColourVision.BlueYellow => new Color(
            color.R,
            Positive(color.G + (0.35f * (color.B - color.R))),
            color.B,
            color.A),
        _ => color,
    };

    private static float Positive(float channel) => MathF.Max(0f, channel);
}
