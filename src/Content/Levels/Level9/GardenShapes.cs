namespace Ostrel.Content;

/// <summary>
/// The hanging garden's shapes and Babylon's, made once per set of records: the rock the garden
/// floats on, its stepped terraces, a hanging vine, a cypress, and the city's blocks; the towers
/// come from the shared library.
/// </summary>
public sealed class GardenShapes
{
    private GardenShapes(ShapeLibrary library)
    {
        Library = library;

        // The floating rock: flat on top, hanging down to a blunt point, six-sided and rough.
        Rock = MeshShapes.Lathe("Garden rock", [new(0f, -1f), new(0.35f, -0.7f), new(0.7f, -0.35f), new(1f, -0.05f), new(1f, 0f), new(0f, 0.001f)], 6, Shading.Flat);
        Terrace = MeshShapes.Prism("Garden terrace", Outlines.Polygon(4, 1f, 45f), 1f);

        // A vine falling from a terrace's edge, thinning to its tip and swaying out a little.
        Vine = MeshShapes.Sweep(
            "Garden vine",
            Outlines.Polygon(4, 0.5f),
            [new(0f, 0f, 0f), new(0f, -0.35f, 0.08f), new(0f, -0.7f, 0.1f), new(0f, -1f, 0.02f)],
            new SweepStyle { Scale = t => new Vector2(1f - (0.9f * t)), Shading = Shading.Flat });
        Cypress = MeshShapes.Lathe("Garden cypress", [new(0.08f, 0f), new(0.08f, 0.15f), new(0.35f, 0.3f), new(0.3f, 0.7f), new(0f, 1f)], 6, Shading.Flat);
        Block = MeshShapes.BevelledBox("City block", Vector3.One, 0.06f);
    }

    /// <summary>The shared library the towers come from.</summary>
    public ShapeLibrary Library { get; }

    /// <summary>The rock under the garden: radius 1 at its flat top (y = 0), down to y = −1.</summary>
    public MeshShape Rock { get; }

    /// <summary>A square terrace 1.4 across, from y = 0 to 1.</summary>
    public MeshShape Terrace { get; }

    /// <summary>A vine from y = 0 down to −1.</summary>
    public MeshShape Vine { get; }

    /// <summary>A cypress from y = 0 up to 1.</summary>
    public MeshShape Cypress { get; }

    /// <summary>A city block: a bevelled unit box.</summary>
    public MeshShape Block { get; }

    /// <summary>The garden's shapes in <paramref name="records"/>, made the first time a scene asks.</summary>
    public static GardenShapes Of(Records records) => records.Kit(library => new GardenShapes(library));
}
