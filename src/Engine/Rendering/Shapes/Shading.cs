namespace Ostrel.Engine;

/// <summary>
/// How a built shape's normals are made: faces that meet at less than the crease angle share their
/// normals (the edge reads as smooth), faces that meet at more keep their own (a sharp edge). A
/// crease of 0 shades every face flat, one of 180 smooths everything.
/// </summary>
/// <param name="CreaseDegrees">The angle, in degrees from 0 to 180, above which an edge stays sharp.</param>
public readonly record struct Shading(float CreaseDegrees)
{
    /// <summary>Every face flat: the low-poly look of facets.</summary>
    public static Shading Flat => new(0f);

    /// <summary>Every edge smooth, whatever its angle.</summary>
    public static Shading Smooth => new(180f);

    /// <summary>Gentle turns smooth, corners sharp (60°): what round bodies with rims want.</summary>
    public static Shading Rounded => new(60f);
}
