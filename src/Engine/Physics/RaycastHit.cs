namespace Ostrel.Engine;

/// <summary>Where a ray or sphere cast first touched a collider.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    /// <summary>The object of the collider that was hit.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The placement of the object that was hit.</summary>
    public Transform Transform => Collider.Transform;

    /// <summary>The body the hit collider moves with, or null.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
