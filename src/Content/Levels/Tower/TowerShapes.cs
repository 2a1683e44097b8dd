namespace Ostrel.Content;

/// <summary>
/// The tower levels' shapes, made once per set of records: Babel's square stepped tier and its
/// battlemented crown, the temple's moulded round tier and its crown of columns.
/// </summary>
public sealed class TowerShapes
{
    private TowerShapes()
    {
        // A square with its corners cut, in plan, 1 across, raised 1.
        Vector2[] square = [new(-0.5f, -0.38f), new(-0.38f, -0.5f), new(0.38f, -0.5f), new(0.5f, -0.38f), new(0.5f, 0.38f), new(0.38f, 0.5f), new(-0.38f, 0.5f), new(-0.5f, 0.38f)];
        BabelTier = MeshShapes.Prism("Babel tier", square, 1f);
        var band = MeshShapes.Lathe("Babel crown band", [new(0.86f, 0f), new(1f, 0f), new(1f, 0.35f), new(0.86f, 0.35f)], 12, Shading.Flat, loop: true);
        var merlon = MeshShapes.Prism("Babel merlon", Outlines.Rectangle(0.3f, 0.14f), 0.3f);
        var babel = new ShapeGroup("Babel crown").Add(band);
        for (var i = 0; i < 12; i++)
        {
            var turn = VectorMath.Euler(0f, i * 30f, 0f);
            babel.Add(merlon, Vector3.Transform(new Vector3(0f, 0.35f, 0.93f), turn), turn);
        }

        BabelCrown = babel.Build();

        TempleTier = MeshShapes.Lathe("Temple tier", [new(0.52f, 0f), new(0.52f, 0.08f), new(0.45f, 0.14f), new(0.45f, 1f), new(0f, 1f)], 8, Shading.Flat);

        // Plain six-sided shafts between the plinth and the lintel: ten of the library's columns would cost ten times as much.
        var column = MeshShapes.Prism("Temple column", Outlines.Polygon(6, 0.5f), 1f);
        var plinth = MeshShapes.Lathe("Temple crown plinth", [new(0.84f, 0f), new(1.06f, 0f), new(1.06f, 0.12f), new(0.84f, 0.12f)], 12, Shading.Flat, loop: true);
        var lintel = MeshShapes.Lathe("Temple crown lintel", [new(0.84f, 0f), new(1.08f, 0f), new(1.08f, 0.1f), new(0.96f, 0.18f), new(0.84f, 0.1f)], 12, Shading.Flat, loop: true);
        var temple = new ShapeGroup("Temple crown").Add(plinth).Add(lintel, new Vector3(0f, 0.92f, 0f));
        for (var i = 0; i < 10; i++)
        {
            var turn = VectorMath.Euler(0f, (i * 36f) + 18f, 0f);
            temple.Add(column, Vector3.Transform(new Vector3(0f, 0.12f, 0.95f), turn), Quaternion.Identity, new Vector3(0.16f, 0.8f, 0.16f));
        }

        TempleCrown = temple.Build();
    }

    /// <summary>Babel's tier: a square with cut corners, 1 across, from y = 0 to 1.</summary>
    public MeshShape BabelTier { get; }

    /// <summary>Babel's crown: a band of radius 1 from y = 0 to 0.35 with twelve merlons on its rim.</summary>
    public MeshShape BabelCrown { get; }

    /// <summary>The temple's tier: a round drum 1 across with a moulded foot and lip, from y = 0 to 1.</summary>
    public MeshShape TempleTier { get; }

    /// <summary>The temple's crown: a ring of ten columns of radius 1 between a plinth and a lintel, 1.1 high.</summary>
    public MeshShape TempleCrown { get; }

    /// <summary>The tower levels' shapes in <paramref name="records"/>, made the first time a scene asks.</summary>
    public static TowerShapes Of(Records records) => records.Kit(_ => new TowerShapes());
}
