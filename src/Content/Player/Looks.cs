namespace Ostrel.Content;

/// <summary>
/// The materials the craft, its shots and the arena are drawn with. Every call makes a fresh
/// material, since each renderer owns its own and clips that flash one must not flash the others.
/// </summary>
public static class Looks
{
    /// <summary>A plain lit surface.</summary>
    public static Material Solid(Color color) => new() { Color = color };

    /// <summary>A lit surface that also glows in <paramref name="glow"/>.</summary>
    public static Material Glowing(Color color, Color glow) => new() { Color = color, Emission = glow };

    /// <summary>A flat bright colour that ignores the light and glows a little past it (shots, accents).</summary>
    public static Material Light(Color color) => new() { Color = color, Emission = Dim(color, 0.5f), Unlit = true };

    /// <summary>A flat colour glowing at its full strength (the player's bolts, which must outshine a crowd).</summary>
    public static Material Bright(Color color) => new() { Color = color, Emission = color, Unlit = true };

    /// <summary>A see-through skin with a soft glow (the shield bubble, hazard auras).</summary>
    public static Material Veil(Color color, float alpha) => new() { Color = color.WithAlpha(alpha), Emission = Dim(color, 0.12f), Unlit = true };

    /// <summary>A lit surface with a faint glow of its own colour (trims that must not outshine the play).</summary>
    public static Material Trim(Color color) => new() { Color = color, Emission = Dim(color, 0.3f) };

    /// <summary>The colour scaled toward black by <paramref name="share"/> (alpha kept).</summary>
    public static Color Dim(Color color, float share) => new(color.R * share, color.G * share, color.B * share, color.A);
}
