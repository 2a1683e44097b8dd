namespace Ostrel.Content;

/// <summary>
/// The shapes of the tutorial's tank, made once per set of records: a bevelled hull with a sloped
/// glacis, a low eight-sided turret and its long gun; the treads and the front plate come from the
/// shared library.
/// </summary>
public sealed class TankShapes
{
    private TankShapes(ShapeLibrary library)
    {
        Library = library;

        // The hull seen from the side (z forward, y up), given its width across x: a sloped nose, a flat deck, a short sloped tail.
        var side = MeshShapes.Extrude("Tank hull side", [new(-3.4f, -0.5f), new(3.5f, -0.5f), new(3.5f, 0.1f), new(2.9f, 0.5f), new(-2.2f, 0.5f), new(-3.4f, -0.2f)], 1f);
        Hull = new ShapeGroup("Tank hull")
            .Add(side, Vector3.Zero, VectorMath.Euler(0f, -90f, 0f), new Vector3(1f, 1f, 4.4f))
            .Build();
        Turret = MeshShapes.Lathe("Tank turret", [new(1.25f, 0f), new(1.3f, 0.3f), new(1.05f, 0.65f), new(0.55f, 0.82f), new(0f, 0.85f)], 8, Shading.Flat);
        Gun = MeshShapes.Lathe("Tank gun", [new(0.2f, 0f), new(0.2f, 2.6f), new(0.3f, 2.65f), new(0.3f, 3.1f), new(0.16f, 3.15f), new(0f, 3.15f)], 6, Shading.Flat);
    }

    /// <summary>The shared library the treads and the plate come from.</summary>
    public ShapeLibrary Library { get; }

    /// <summary>The hull, nose toward +z: 7 long, 1 high, 4.4 wide, centred on the origin.</summary>
    public MeshShape Hull { get; }

    /// <summary>The turret: a low dome of eight sides from y = 0 to 0.85, 2.6 across.</summary>
    public MeshShape Turret { get; }

    /// <summary>The gun barrel along +y from its breech at the origin to its muzzle brake 3.15 up.</summary>
    public MeshShape Gun { get; }

    /// <summary>The tank's shapes in <paramref name="records"/>, made the first time a scene asks.</summary>
    public static TankShapes Of(Records records) => records.Kit(library => new TankShapes(library));
}
