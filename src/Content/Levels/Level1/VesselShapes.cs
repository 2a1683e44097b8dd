namespace Ostrel.Content;

/// <summary>
/// The shapes of the Flood's vessel, made once per set of records: a long house with a pitched
/// roof for its deck, a high stern castle, a mast; the hull and the sails come from the shared library.
/// </summary>
public sealed class VesselShapes
{
    private VesselShapes(ShapeLibrary library)
    {
        Library = library;

        // The house's end seen from the bow (x across, y up): walls and a steep roof, drawn out along z.
        House = MeshShapes.Extrude("Vessel house", [new(-1f, 0f), new(1f, 0f), new(1f, 0.45f), new(0f, 1.1f), new(-1f, 0.45f)], 1f);

        // The stern castle in plan (x across, y forward), raised in two steps.
        var lower = MeshShapes.Prism("Vessel castle", [new(-1.6f, -1f), new(1.6f, -1f), new(1.9f, 0.4f), new(1.2f, 1f), new(-1.2f, 1f), new(-1.9f, 0.4f)], 1f);
        var upper = MeshShapes.Prism("Vessel bridge", Outlines.Polygon(6, 0.9f, 30f), 0.7f);
        Castle = new ShapeGroup("Vessel castle").Add(lower).Add(upper, new Vector3(0f, 1f, 0.1f)).Build();
        Mast = MeshShapes.Lathe("Vessel mast", [new(0.14f, 0f), new(0.1f, 3.6f), new(0.3f, 3.7f), new(0.3f, 3.9f), new(0f, 4.3f)], 6, Shading.Flat);
    }

    /// <summary>The shared library the hull and the sails come from.</summary>
    public ShapeLibrary Library { get; }

    /// <summary>The long house: 2 wide, 1.1 high to its ridge, 1 long along z.</summary>
    public MeshShape House { get; }

    /// <summary>The stern castle: a six-sided block 3.8 across and 2 deep with a bridge on it, 1.7 high.</summary>
    public MeshShape Castle { get; }

    /// <summary>A mast 4.3 high with its top.</summary>
    public MeshShape Mast { get; }

    /// <summary>The vessel's shapes in <paramref name="records"/>, made the first time a scene asks.</summary>
    public static VesselShapes Of(Records records) => records.Kit(library => new VesselShapes(library));
}
