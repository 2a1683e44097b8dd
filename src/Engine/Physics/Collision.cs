namespace Ostrel.Engine;

/// <summary>What a solid collision notification carries: the other object's collider.</summary>
public sealed class Collision
{
    /// <summary>Creates the notification for the other collider.</summary>
    public Collision(Collider collider) => Collider = collider;

    /// <summary>The other object's collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other object.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The other object's tag.</summary>
    public string Tag => Collider.GameObject.Tag;
}
