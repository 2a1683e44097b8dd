namespace Ostrel.Engine;

/// <summary>
/// A shape that takes part in contacts: a trigger volume or a solid, on its object's layer.
/// It belongs to the physics world while it is enabled on an active object.
/// </summary>
/// <remarks>
/// Contacts: when a pair that includes a trigger begins to overlap, every enabled component of
/// both objects gets <c>OnTriggerEnter</c> with the other collider; when two solids begin to
/// touch and at least one of them has a body, both get <c>OnCollisionEnter</c>. A collider on a
/// child of an object with a <see cref="Rigidbody"/> moves with that body and also reports to
/// the body's object.
/// </remarks>
public abstract class Collider : Behaviour
{
    /// <summary>True for a trigger volume (overlaps notify, nothing is pushed).</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The centre of the shape in the object's local space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            ShapeChanged = true;
        }
    }

    /// <summary>True when the shape's own size or centre changed since the physics world last read it.</summary>
    internal bool ShapeChanged { get; set; } = true;

    /// <summary>The body this collider moves with: on its object or the nearest parent; null for scenery.</summary>
    public Rigidbody? AttachedRigidbody => World.Physics.AttachedBody(this);

    /// <summary>The physics layer (the object's layer).</summary>
    public int Layer => GameObject.Layer;

    internal int Slot { get; set; } = -1;

    internal uint ContactId { get; set; }

    /// <summary>The axis-aligned box around the shape as the physics world last saw it.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = WorldShape().ComputeBounds();
            return Bounds.FromMinMax(box.Min, box.Max);
        }
    }

    /// <summary>The point of the shape (surface or inside) nearest to <paramref name="point"/>.</summary>
    public Vector3 ClosestPoint(Vector3 point) => WorldShape().ClosestPoint(point);

    /// <summary>The shape in world space from the object's current placement.</summary>
    internal abstract ColliderShape WorldShape();

    /// <inheritdoc />
    protected internal sealed override void OnEnable() => World.Physics.Register(this);

    /// <inheritdoc />
    protected internal sealed override void OnDisable() => World.Physics.Unregister(this);
}
