namespace Ostrel.Engine;

/// <summary>The world's physics: bodies, colliders, contacts and casts.</summary>
public sealed partial class World
{
    /// <summary>The bodies and colliders of this world, their contacts and the casts against them.</summary>
    public PhysicsWorld Physics => field ??= new PhysicsWorld(this);

    partial void StepPhysics() => Physics.Step(Time.FixedDeltaTime);
}
