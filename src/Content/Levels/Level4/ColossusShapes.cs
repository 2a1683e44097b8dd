namespace Ostrel.Content;

/// <summary>
/// The brimstone colossus's shapes, made once per set of records: pillar legs, a barrel of a
/// torso widening to the chest, a horned head, an arm for each side reaching down to a fist on the
/// ground; its shoulders and fists are the shared library's armour.
/// </summary>
public sealed class ColossusShapes
{
    private ColossusShapes(ShapeLibrary library)
    {
        Library = library;
        Leg = MeshShapes.Lathe("Colossus leg", [new(0.55f, 0f), new(0.5f, 0.15f), new(0.38f, 0.5f), new(0.45f, 0.8f), new(0.5f, 1f), new(0f, 1f)], 6, Shading.Flat);
        Torso = MeshShapes.Lathe("Colossus torso", [new(0.55f, 0f), new(0.62f, 0.3f), new(0.95f, 0.7f), new(1f, 0.85f), new(0.6f, 1f), new(0f, 1f)], 7, Shading.Flat);
        Head = MeshShapes.Lathe("Colossus head", [new(0f, 0f), new(0.35f, 0.05f), new(0.5f, 0.4f), new(0.42f, 0.8f), new(0f, 1f)], 6, Shading.Flat);
        ArmLeft = Arm("Colossus arm left", -1f);
        ArmRight = Arm("Colossus arm right", 1f);
    }

    /// <summary>The shared library the shoulders, fists and horns come from.</summary>
    public ShapeLibrary Library { get; }

    /// <summary>A pillar leg from y = 0 to 1, 1.1 across at its foot.</summary>
    public MeshShape Leg { get; }

    /// <summary>The torso from the waist (y = 0) to the neck (y = 1), 2 across at the chest.</summary>
    public MeshShape Torso { get; }

    /// <summary>The head from its jaw (y = 0) to its crown (y = 1), 1 across.</summary>
    public MeshShape Head { get; }

    /// <summary>The left arm from its shoulder at the origin down and forward to the wrist.</summary>
    public MeshShape ArmLeft { get; }

    /// <summary>The right arm, the left one's mirror.</summary>
    public MeshShape ArmRight { get; }

    /// <summary>The colossus's shapes in <paramref name="records"/>, made the first time a scene asks.</summary>
    public static ColossusShapes Of(Records records) => records.Kit(library => new ColossusShapes(library));

    // Shoulder at the origin, out to the side, down to the elbow and forward to the wrist near the ground (−z is forward).
    private static MeshShape Arm(string name, float side) => MeshShapes.Sweep(
        name,
        Outlines.Polygon(6, 0.5f),
        [Vector3.Zero, new(side * 1.2f, -1.8f, -0.3f), new(side * 1.6f, -4.2f, -1.2f), new(side * 1.4f, -6.2f, -2.8f), new(side * 1.2f, -7.4f, -4f)],
        new SweepStyle { Scale = t => new Vector2(1.1f - (0.4f * t)), Shading = Shading.Flat });
}
