namespace Ostrel.Content;

/// <summary>
/// The beast's shapes, made once per set of records: its hunched body, a head with its open jaw,
/// a neck, a bat's wing and a short thick leg; its horns, spines and crown come from the shared
/// library.
/// </summary>
public sealed class BeastShapes
{
    private BeastShapes(ShapeLibrary library)
    {
        Library = library;

        // The body along z, high at the shoulders (+z) and sloping down to the haunches and a tail.
        Body = MeshShapes.Sweep(
            "Beast body",
            Outlines.Polygon(6, 0.5f, 30f),
            [new(0f, 0.2f, -1.4f), new(0f, 0.45f, -0.7f), new(0f, 0.6f, 0f), new(0f, 0.85f, 0.6f), new(0f, 0.8f, 1f)],
            new SweepStyle { Scale = t => new Vector2(0.35f + (0.65f * MathF.Sin(MathF.PI * MathF.Min(1f, 0.2f + t)))), Shading = Shading.Flat });
        Head = MeshShapes.Extrude("Beast head", [new(-0.3f, 0f), new(0.3f, 0f), new(0.4f, 0.25f), new(0.2f, 0.45f), new(-0.2f, 0.45f), new(-0.4f, 0.25f)], 1f);
        Jaw = MeshShapes.Extrude("Beast jaw", [new(-0.28f, 0f), new(0.28f, 0f), new(0.1f, -0.18f), new(-0.1f, -0.18f)], 0.9f);
        Neck = MeshShapes.Sweep(
            "Beast neck",
            Outlines.Polygon(6, 0.3f),
            [new(0f, 0f, 0f), new(0f, 0.45f, 0.25f), new(0f, 0.75f, 0.65f), new(0f, 0.85f, 1f)],
            new SweepStyle { Scale = t => new Vector2(1f - (0.35f * t)), Shading = Shading.Flat });
        Wing = MeshShapes.Extrude("Beast wing", [new(0f, 0f), new(0.3f, 0.9f), new(1f, 1.2f), new(0.85f, 0.75f), new(1.3f, 0.6f), new(1.05f, 0.25f), new(1.4f, 0f), new(0.9f, -0.1f), new(0.5f, -0.3f)], 0.05f);
        Leg = MeshShapes.Prism("Beast leg", Outlines.Polygon(5, 0.5f), 1f);
    }

    /// <summary>The shared library the horns, spines and crown come from.</summary>
    public ShapeLibrary Library { get; }

    /// <summary>The body, about 2.4 long along z (shoulders at +z), 1 thick.</summary>
    public MeshShape Body { get; }

    /// <summary>A head seen from the front (x across, y up) drawn out 1 along z, its snout at +z.</summary>
    public MeshShape Head { get; }

    /// <summary>The lower jaw, under the head.</summary>
    public MeshShape Jaw { get; }

    /// <summary>A neck from the shoulders at the origin up and forward to the head at (0, 0.85, 1).</summary>
    public MeshShape Neck { get; }

    /// <summary>A bat's wing in the x–y plane, its root at the origin, reaching 1.4 out.</summary>
    public MeshShape Wing { get; }

    /// <summary>A five-sided leg from y = 0 to 1.</summary>
    public MeshShape Leg { get; }

    /// <summary>The beast's shapes in <paramref name="records"/>, made the first time a scene asks.</summary>
    public static BeastShapes Of(Records records) => records.Kit(library => new BeastShapes(library));
}
