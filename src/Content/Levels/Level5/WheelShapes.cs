namespace Ostrel.Content;

/// <summary>
/// The Cycle's wheel, made once per set of records: its rim, a flat ring with a raised lip, and its
/// hub, a domed boss with a collar.
/// </summary>
public sealed class WheelShapes
{
    private WheelShapes()
    {
        Rim = MeshShapes.Lathe("Wheel rim", [new(0.88f, -0.5f), new(1f, -0.5f), new(1.03f, -0.1f), new(1f, 0.5f), new(0.88f, 0.5f), new(0.9f, 0f)], 18, Shading.Flat, loop: true);
        Hub = MeshShapes.Lathe("Wheel hub", [new(1f, 0f), new(1f, 0.3f), new(0.8f, 0.45f), new(0.75f, 0.7f), new(0.4f, 0.95f), new(0f, 1f)], 12, Shading.Flat);
    }

    /// <summary>The rim: a ring of radius 1 from y = −0.5 to 0.5, its lip to the outside.</summary>
    public MeshShape Rim { get; }

    /// <summary>The hub: a dome 2 across from y = 0 to 1.</summary>
    public MeshShape Hub { get; }

    /// <summary>The wheel's shapes in <paramref name="records"/>, made the first time a scene asks.</summary>
    public static WheelShapes Of(Records records) => records.Kit(_ => new WheelShapes());
}
