namespace Ostrel.Engine;

/// <summary>
/// A physics body: the physics step moves its object by its velocity, pulled by the world's
/// gravity (unless <see cref="UseGravity"/> is off) and by the forces added since the last step.
/// A kinematic body is moved only by code, but still takes part in contacts. Colliders on the
/// object and on its children move with the body.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    /// <summary>Velocity in units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Mass; forces are divided by it.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>True when the world's gravity pulls the body.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>True when only code moves the body (no velocity, forces or pushing out of solids).</summary>
    public bool IsKinematic { get; set; }

    /// <summary>
    /// True to sweep the body's colliders along their path when a step moves them further than
    /// their own size (fast shots), so that no contact is skipped between two steps.
    /// </summary>
    public bool ContinuousDetection { get; set; } = true;

    internal Vector3 PendingAcceleration;

    internal int Slot { get; set; } = -1;

    /// <summary>The body's world position (its object's).</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Adds a force, an acceleration, an impulse or a velocity change (see <see cref="ForceMode"/>).</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
        {
            return;
        }

        var inverseMass = Mass > 1e-7f ? 1f / Mass : 1e7f;
        switch (mode)
        {
            case ForceMode.Force:
                PendingAcceleration += force * inverseMass;
                break;
            case ForceMode.Acceleration:
                PendingAcceleration += force;
                break;
            case ForceMode.Impulse:
                Velocity += force * inverseMass;
                break;
            case ForceMode.VelocityChange:
                Velocity += force;
                break;
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => World.Physics.AddBody(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => World.Physics.RemoveBody(this);
}
