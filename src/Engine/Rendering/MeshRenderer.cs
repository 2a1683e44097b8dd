namespace Ostrel.Engine;

/// <summary>The primitive shapes the renderer can draw.</summary>
public enum MeshKind
{
    /// <summary>A unit cube centred on the object.</summary>
    Box,
    /// <summary>A sphere of diameter 1.</summary>
    Sphere,
    /// <summary>A cylinder of diameter 1 and height 1 along y.</summary>
    Cylinder,
    /// <summary>A cone of base diameter 1 and height 1 along y, tip up.</summary>
    Cone,
    /// <summary>A capsule of diameter 1 and height 2 along y.</summary>
    Capsule,
    /// <summary>A flat 10 × 10 square in the x–z plane, facing up.</summary>
    Plane,
    /// <summary>A low-poly faceted body (an eight-sided bipyramid) of size 1.</summary>
    LowPoly,
}

/// <summary>Draws a primitive shape, or a shape built in code, at the object's placement with a material.</summary>
public sealed class MeshRenderer : Behaviour
{
    /// <summary>The primitive drawn while no <see cref="Shape"/> is set.</summary>
    public MeshKind Mesh { get; set; } = MeshKind.Box;

    /// <summary>
    /// A shape built in code (see <see cref="MeshShapes"/>), drawn instead of <see cref="Mesh"/> when
    /// set. Shapes are shared: give every renderer of one look the same instance.
    /// </summary>
    public MeshShape? Shape { get; set; }

    /// <summary>The look of the shape; this renderer's own instance.</summary>
    public Material Material { get; set; } = new();

    /// <summary>A local offset of the shape from the object's position.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>A local scale of the shape on top of the object's scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;
}
