/*
 * Measures how far apart the player's and the enemies' colours stay when seen with a colour vision
 * deficiency. Separation passes each colour through Seen, which simulates the eye, and Full, which
 * removes brightness, then keeps the smallest distance between the sides. One test compares that
 * figure for the adapted and the standard palette; the other checks that the adapted palette
 * leaves greys alone and still assigns its own colours to the right side.
 */
namespace Ostrel.Content.Tests.Palette;

/// <summary>
/// The colour-blind palettes keep the two sides apart for the eyes they are made for. A colour as a
/// player with a deficiency sees it is simulated with the usual matrices (Machado, Oliveira and
/// Fernandes, full severity, on linear light); two colours are compared at full strength, as the
/// palette rule compares them.
/// </summary>
public sealed class ColourVisionPaletteTests
{
    /// <summary>
    /// Each row yields one output channel from linear red, green and blue. The rows sum to 1 within
    /// rounding, so a grey comes out as the same grey.
    /// </summary>
    private static readonly float[,] Protanopia = { { 0.152286f, 1.052583f, -0.204868f }, { 0.114503f, 0.786281f, 0.099216f }, { -0.003882f, -0.048116f, 1.051998f } };
    private static readonly float[,] Deuteranopia = { { 0.367322f, 0.860646f, -0.227968f }, { 0.280085f, 0.672501f, 0.047413f }, { -0.011820f, 0.042940f, 0.968881f } };
    private static readonly float[,] Tritanopia = { { 1.255528f, -0.076749f, -0.178779f }, { -0.078411f, 0.930809f, 0.147602f }, { 0.004733f, 0.691367f, 0.303900f } };

    public static TheoryData<string, ColourVision> Eyes => new()
    {
        { "protanopia", ColourVision.RedGreen },
        { "deuteranopia", ColourVision.RedGreen },
        { "tritanopia", ColourVision.BlueYellow },
    };

    [Theory]
    [MemberData(nameof(Eyes))]
    public void The_palette_made_for_an_eye_keeps_the_sides_far_apart_where_the_standard_one_does_not(string eye, ColourVision vision)
    {
        var deficiency = eye switch { "protanopia" => Protanopia, "deuteranopia" => Deuteranopia, _ => Tritanopia };
        var standard = Separation(SidePalette.Standard, deficiency);
        var made = Separation(SidePalette.For(vision), deficiency);

        // The distance is measured between RGB values whose strongest channel is 1. Both
        // conditions count: a fixed minimum, and a gain over the standard palette for the same
        // eye.
        Assert.True(made >= 0.3f, eye + ": the nearest colours of the two sides lie " + made + " apart");
        Assert.True(made > standard, eye + ": " + made + " is no better than the standard palette's " + standard);
    }

    [Theory]
    [InlineData(ColourVision.RedGreen)]
    [InlineData(ColourVision.BlueYellow)]
    public void Greys_stay_grey_and_each_side_still_reads_as_its_own(ColourVision vision)
    {
        foreach (var grey in new[] { 0f, 0.1f, 0.5f, 1f })
        {
            Assert.Equal(new Color(grey, grey, grey), ColourVisionFilter.Apply(vision, new Color(grey, grey, grey)));
        }

        var palette = SidePalette.For(vision);
        Assert.All(palette.PlayerColours, c => Assert.Equal(ColourSide.Player, palette.SideOf(c)));
        Assert.All(palette.EnemyColours, c => Assert.Equal(ColourSide.Enemy, palette.SideOf(c)));
    }

    // The smallest distance between a player colour and an enemy colour, as the eye sees them.
    private static float Separation(SidePalette palette, float[,] deficiency)
    {
        // The nearest pair decides, not the average, since a single pair that looks alike is
        // enough to confuse the sides.
        var best = float.MaxValue;
        foreach (var p in palette.PlayerColours)
        {
            foreach (var e in palette.EnemyColours)
            {
                best = MathF.Min(best, Vector3.Distance(Full(Seen(p, deficiency)), Full(Seen(e, deficiency))));
            }
        }

        return best;
    }

    /// <summary>
    /// The matrices hold for linear light, so the colour is decoded before and encoded after. Pure
    /// red under Protanopia gives linear (0.152, 0.115, -0.004), encoded about (0.43, 0.37, 0),
    /// which Full turns into (1, 0.87, 0).
    /// </summary>
    private static Vector3 Seen(Color c, float[,] m)
    {
        var l = new Vector3(Linear(c.R), Linear(c.G), Linear(c.B));
        var s = new Vector3(
            (m[0, 0] * l.X) + (m[0, 1] * l.Y) + (m[0, 2] * l.Z),
            (m[1, 0] * l.X) + (m[1, 1] * l.Y) + (m[1, 2] * l.Z),
            (m[2, 0] * l.X) + (m[2, 1] * l.Y) + (m[2, 2] * l.Z));
        return new Vector3(Encoded(s.X), Encoded(s.Y), Encoded(s.Z));
    }

    private static float Linear(float v)
    {
        v = Math.Clamp(v, 0f, 1f);
        return v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
    }

    private static float Encoded(float v)
    {
        // The matrices have negative entries and can leave the range 0 to 1; without the clamp a
        // negative value would reach MathF.Pow and give NaN.
        v = Math.Clamp(v, 0f, 1f);
        return v <= 0.0031308f ? 12.92f * v : (1.055f * MathF.Pow(v, 1f / 2.4f)) - 0.055f;
    }

    private static Vector3 Full(Vector3 v)
    {
        var strongest = MathF.Max(v.X, MathF.Max(v.Y, v.Z));
        // Black has no strongest channel to divide by and stays zero.
        return strongest <= 0f ? Vector3.Zero : v / strongest;
    }
}
