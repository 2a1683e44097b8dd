namespace Ostrel.Content;

/// <summary>
/// The throne's shapes, made once per set of records: its stepped dais, the tall pointed back, the
/// seat and arms, the hoop each turning ring of shields runs on, and the court's pediment; the
/// crown, the columns and the plates come from the shared library.
/// </summary>
public sealed class ThroneShapes
{
    private ThroneShapes(ShapeLibrary library)
    {
        Library = library;
        var low = MeshShapes.Prism("Dais step", Outlines.Polygon(8, 1f, 22.5f), 0.3f);
        var high = MeshShapes.Prism("Dais top", Outlines.Polygon(8, 0.78f, 22.5f), 0.3f);
        Dais = new ShapeGroup("Throne dais").Add(low).Add(high, new Vector3(0f, 0.3f, 0f)).Build();

        // The back seen from the front: straight sides rising to a pointed arch with a finial.
        Back = MeshShapes.Extrude("Throne back", [new(-1f, 0f), new(1f, 0f), new(1f, 2.2f), new(0.7f, 2.75f), new(0.2f, 3.2f), new(0f, 3.7f), new(-0.2f, 3.2f), new(-0.7f, 2.75f), new(-1f, 2.2f)], 0.35f);
        Seat = MeshShapes.BevelledBox("Throne seat", new Vector3(2f, 0.5f, 1.6f), 0.1f);
        Arm = MeshShapes.BevelledBox("Throne arm", new Vector3(0.35f, 0.9f, 1.5f), 0.08f);
        Hoop = MeshShapes.Lathe("Ring hoop", [new(0.97f, -0.03f), new(1.03f, -0.03f), new(1.03f, 0.03f), new(0.97f, 0.03f)], 12, Shading.Flat, loop: true);
        Pediment = MeshShapes.Extrude("Court pediment", [new(-1f, 0f), new(1f, 0f), new(0f, 0.35f)], 0.2f);
    }

    /// <summary>The shared library the crown, columns and plates come from.</summary>
    public ShapeLibrary Library { get; }

    /// <summary>An eight-sided dais of two steps, 2 across and 0.6 high.</summary>
    public MeshShape Dais { get; }

    /// <summary>The throne's back, 2 wide and 3.7 high, 0.35 thick, standing on y = 0.</summary>
    public MeshShape Back { get; }

    /// <summary>The seat, 2 × 0.5 × 1.6.</summary>
    public MeshShape Seat { get; }

    /// <summary>An arm rest, 0.35 × 0.9 × 1.5.</summary>
    public MeshShape Arm { get; }

    /// <summary>A thin flat hoop of radius 1 round y, on which a ring of shields turns.</summary>
    public MeshShape Hoop { get; }

    /// <summary>A low triangular gable, 2 wide and 0.35 high, 0.2 thick.</summary>
    public MeshShape Pediment { get; }

    /// <summary>The throne's shapes in <paramref name="records"/>, made the first time a scene asks.</summary>
    public static ThroneShapes Of(Records records) => records.Kit(library => new ThroneShapes(library));
}
