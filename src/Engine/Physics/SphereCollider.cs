namespace Ostrel.Engine;

/// <summary>A sphere of <see cref="Radius"/> (scaled by the object's largest scale) around <see cref="Collider.Center"/>.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>The sphere's radius in the object's local units.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            ShapeChanged = true;
        }
    } = 0.5f;

    internal override ColliderShape WorldShape()
    {
        var t = Transform;
        var scale = Vector3.Abs(t.LossyScale);
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return ColliderShape.Sphere(t.TransformPoint(Center), MathF.Abs(Radius) * largest);
    }
}
