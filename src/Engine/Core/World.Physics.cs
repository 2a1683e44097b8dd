namespace Ostrel.Engine;

/// <summary>The world's physics: bodies, colliders, contacts and casts.</summary>
public sealed partial class World
{
    private PhysicsWorld? physics;

    /// <summary>The bodies and colliders of this world, their contacts and the casts against them.</summary>
    public PhysicsWorld Physics => physics ??= new PhysicsWorld(this);

    // A world nothing physical was ever put into (a menu's first frames) has nothing to step.
    partial void StepPhysics() => physics?.Step(Time.FixedDeltaTime);
}
