namespace Ostrel.Content;

/// <summary>
/// The boss serpent's shapes, made once per set of records: a wedge of a skull narrowing to its
/// snout, a lower jaw that opens on its hinge, a long scaled body piece that overlaps the next so
/// the body reads as one tapering length, and a tail that ends in a point; its fins and horns come
/// from the shared library.
/// </summary>
public sealed class SerpentShapes
{
    private SerpentShapes(ShapeLibrary library)
    {
        Library = library;
        Vector2[] skull = [new(0f, 0.42f), new(0.5f, 0.22f), new(0.55f, -0.1f), new(-0.55f, -0.1f), new(-0.5f, 0.22f)];
        Skull = MeshShapes.Sweep("Serpent skull", skull, Line(-0.9f, 1.3f, 5), new SweepStyle
        {
            Scale = t => new Vector2(1f - (0.6f * t * t), 1f - (0.55f * t)),
            Shading = Shading.Flat,
        });
        Vector2[] jaw = [new(0.45f, 0f), new(0f, -0.28f), new(-0.45f, 0f)];
        Jaw = MeshShapes.Sweep("Serpent jaw", jaw, Line(0f, 1.9f, 4), new SweepStyle
        {
            Scale = t => new Vector2(1f - (0.65f * t), 1f - (0.5f * t)),
            Shading = Shading.Flat,
        });
        Vector2[] ring = [new(0f, 0.5f), new(0.45f, 0.25f), new(0.5f, -0.15f), new(0.25f, -0.42f), new(-0.25f, -0.42f), new(-0.5f, -0.15f), new(-0.45f, 0.25f)];
        Body = MeshShapes.Sweep("Serpent body", ring, Line(-1.2f, 1.2f, 5), new SweepStyle
        {
            Scale = t => new Vector2(0.82f + (0.18f * MathF.Sin(MathF.PI * t))),
        });
        Tail = MeshShapes.Sweep("Serpent tail", ring, Line(-2.6f, 0.8f, 6), new SweepStyle
        {
            Scale = t => new Vector2(MathF.Max(0.03f, t), MathF.Max(0.03f, 0.2f + (0.8f * t))),
        });
    }

    /// <summary>The shared library the fins and the horns come from.</summary>
    public ShapeLibrary Library { get; }

    /// <summary>The upper head: 1.1 wide at the back (z = −0.9), narrowing to the snout at z = 1.3.</summary>
    public MeshShape Skull { get; }

    /// <summary>The lower jaw from its hinge at the origin forward to its tip at z = 1.9.</summary>
    public MeshShape Jaw { get; }

    /// <summary>One body piece, 2.4 long along z and about 1 across, fullest in its middle.</summary>
    public MeshShape Body { get; }

    /// <summary>The tail: 1 across at its root (z = 0.8), to a point 3.4 behind it.</summary>
    public MeshShape Tail { get; }

    /// <summary>The serpent's shapes in <paramref name="records"/>, made the first time a scene asks.</summary>
    public static SerpentShapes Of(Records records) => records.Kit(library => new SerpentShapes(library));

    private static Vector3[] Line(float from, float to, int points)
    {
        var line = new Vector3[points];
        for (var i = 0; i < points; i++)
        {
            line[i] = new Vector3(0f, 0f, from + ((to - from) * i / (points - 1)));
        }

        return line;
    }
}
