namespace Ostrel.Content;

/// <summary>
/// The giant's shapes, made once per set of records: a barrel chest, a skull with its jaw, a long
/// arm hanging from the shoulder with its fist, and the harness its cores hang in; its horns, plates
/// and spine come from the shared library.
/// </summary>
public sealed class GiantShapes
{
    private GiantShapes(ShapeLibrary library)
    {
        Library = library;
        Chest = MeshShapes.Lathe("Giant chest", [new(0.5f, 0f), new(0.8f, 0.2f), new(1f, 0.55f), new(0.95f, 0.85f), new(0.55f, 1f), new(0f, 1.04f)], 8, Shading.Flat);
        Skull = MeshShapes.Lathe("Giant skull", [new(0.35f, 0f), new(0.5f, 0.25f), new(0.48f, 0.65f), new(0.28f, 0.92f), new(0f, 1f)], 6, Shading.Flat);
        Jaw = MeshShapes.Extrude("Giant jaw", [new(-0.5f, 0f), new(0.5f, 0f), new(0.35f, -0.3f), new(0f, -0.42f), new(-0.35f, -0.3f)], 0.6f);

        // The arm from the shoulder down and a little forward, thick at the top, thinner at the wrist.
        Arm = MeshShapes.Sweep(
            "Giant arm",
            Outlines.Polygon(6, 0.5f),
            [new(0f, 0f, 0f), new(0.1f, -0.5f, 0.1f), new(0.15f, -1f, 0.3f), new(0.1f, -1.5f, 0.55f)],
            new SweepStyle { Scale = t => new Vector2(1f - (0.4f * t)), Shading = Shading.Flat });
        Fist = MeshShapes.BevelledBox("Giant fist", new Vector3(1f, 0.9f, 1.1f), 0.2f);
        Harness = MeshShapes.Lathe("Giant harness", [new(0.9f, 0f), new(1f, 0f), new(1f, 0.25f), new(0.9f, 0.25f)], 8, Shading.Flat, loop: true);
    }

    /// <summary>The shared library the horns, plates and spine come from.</summary>
    public ShapeLibrary Library { get; }

    /// <summary>The chest: a barrel 2 across, from y = 0 to about 1.</summary>
    public MeshShape Chest { get; }

    /// <summary>The skull: a six-sided dome 1 across and 1 high.</summary>
    public MeshShape Skull { get; }

    /// <summary>The lower jaw seen from the front, drawn out along z.</summary>
    public MeshShape Jaw { get; }

    /// <summary>An arm from its shoulder at the origin down 1.5 and forward.</summary>
    public MeshShape Arm { get; }

    /// <summary>A fist, a bevelled block about 1 across.</summary>
    public MeshShape Fist { get; }

    /// <summary>The ring of the harness the cores hang in: a band of radius 1, 0.25 high.</summary>
    public MeshShape Harness { get; }

    /// <summary>The giant's shapes in <paramref name="records"/>, made the first time a scene asks.</summary>
    public static GiantShapes Of(Records records) => records.Kit(library => new GiantShapes(library));
}
