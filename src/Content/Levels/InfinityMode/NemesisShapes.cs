namespace Ostrel.Content;

/// <summary>
/// The nemesis's shapes, made once per set of records: its eight-pointed star and the lid of its
/// eye; the blade rings, spikes and crown come from the shared library.
/// </summary>
public sealed class NemesisShapes
{
    private NemesisShapes(ShapeLibrary library)
    {
        Library = library;
        Star = MeshShapes.Prism("Nemesis star", Outlines.Star(8, 1f, 0.42f), 0.25f);
        Lid = MeshShapes.Lathe("Nemesis lid", [new(1f, 0f), new(0.92f, 0.3f), new(0.62f, 0.62f), new(0f, 0.75f)], 8, Shading.Flat);
    }

    /// <summary>The shared library the blade rings, spikes and crown come from.</summary>
    public ShapeLibrary Library { get; }

    /// <summary>A flat eight-pointed star, radius 1 at its points, from y = 0 to 0.25.</summary>
    public MeshShape Star { get; }

    /// <summary>A domed lid of radius 1, 0.75 high.</summary>
    public MeshShape Lid { get; }

    /// <summary>The nemesis's shapes in <paramref name="records"/>, made the first time a scene asks.</summary>
    public static NemesisShapes Of(Records records) => records.Kit(library => new NemesisShapes(library));
}
