namespace Ostrel.Engine;

/// <summary>
/// A box, <see cref="Size"/> across in the object's local axes (scaled with the object). Size and
/// centre may change at any time: a shot's volume grows to its blast size when it explodes, and
/// the next physics step sees the new box and its new neighbours.
/// </summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The box's size along the local axes.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            ShapeChanged = true;
        }
    } = Vector3.One;

    internal override ColliderShape WorldShape()
    {
        var t = Transform;
        var scale = t.LossyScale;
        var half = Vector3.Abs(Size * scale) * 0.5f;
        return ColliderShape.Box(t.TransformPoint(Center), t.Rotation, half);
    }
}
