namespace Ostrel.Engine;

/// <summary>
/// What a solid collision notification carries: the other object's collider, where they touched
/// and how fast they met. The physics world reuses one instance for every notification: read
/// what you need during the call and keep the collider or object, not this.
/// </summary>
public sealed class Collision
{
    /// <summary>Creates the notification for the other collider.</summary>
    public Collision(Collider collider) => Collider = collider;

    /// <summary>The other object's collider.</summary>
    public Collider Collider { get; internal set; }

    /// <summary>The other object.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The other object's tag.</summary>
    public string Tag => Collider.GameObject.Tag;

    /// <summary>The other collider's body, or null for scenery.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>A point where the two touched, in world space.</summary>
    public Vector3 Point { get; internal set; }

    /// <summary>The contact normal, pointing from the other collider toward this object.</summary>
    public Vector3 Normal { get; internal set; }

    /// <summary>The other object's velocity relative to this one's when they met.</summary>
    public Vector3 RelativeVelocity { get; internal set; }
}
