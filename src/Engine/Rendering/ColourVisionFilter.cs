namespace Ostrel.Engine;

/// <summary>
/// The colour-blind palettes, as one mapping laid over whatever colours the content gives: the
/// renderer passes every colour of the world (materials, their glow, lines, particles) through it,
/// the interface keeps its own. Greys stay grey (each row sums to one), so the dark ground and the
/// white of the craft's side are untouched. Red-green moves the red-green difference onto the
/// blue-yellow axis (the daltonisation of a deuteranope's view, which serves protanopes too): reds
/// turn toward pink, greens toward yellow-green, so danger and safety part. Blue-yellow moves it the
/// other way: yellows turn orange and blues toward cyan, keeping the warm enemy side apart from the
/// cool player side for a tritanope.
/// </summary>
public static class ColourVisionFilter
{
    /// <summary><paramref name="color"/> as the palette <paramref name="vision"/> draws it (alpha kept; channels may exceed 1 for glow).</summary>
    public static Color Apply(ColourVision vision, Color color) => vision switch
    {
        ColourVision.RedGreen => new Color(
            color.R,
            Positive((0.2023f * color.R) + (0.7977f * color.G)),
            Positive((0.5174f * color.R) - (0.5174f * color.G) + color.B),
            color.A),
        ColourVision.BlueYellow => new Color(
            color.R,
            Positive((-0.35f * color.R) + color.G + (0.35f * color.B)),
            color.B,
            color.A),
        _ => color,
    };

    private static float Positive(float channel) => MathF.Max(0f, channel);
}
