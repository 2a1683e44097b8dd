namespace Ostrel.Engine;

/// <summary>What pooled copies take in the world's lists once they come to life: the copies themselves (scene roots), their objects and components, and of those the colliders, bodies, effects and animated ones.</summary>
internal readonly record struct PoolFootprint(int Copies, int Objects, int Components, int Colliders, int Bodies, int Effects, int Animated)
{
    /// <summary>The footprint of one copy made of <paramref name="objects"/> objects and these components.</summary>
    public static PoolFootprint Of(int objects, ReadOnlySpan<(Behaviour Live, Behaviour Pristine)> components)
    {
        int colliders = 0, bodies = 0, effects = 0, animated = 0;
        foreach (var (live, _) in components)
        {
            colliders += live is Collider ? 1 : 0;
            bodies += live is Rigidbody ? 1 : 0;
            effects += live is ParticleEffect ? 1 : 0;
            animated += live is IAnimationDriven ? 1 : 0;
        }

        return new PoolFootprint(1, objects, components.Length, colliders, bodies, effects, animated);
    }

    public static PoolFootprint operator +(PoolFootprint a, PoolFootprint b) =>
        new(a.Copies + b.Copies, a.Objects + b.Objects, a.Components + b.Components, a.Colliders + b.Colliders, a.Bodies + b.Bodies, a.Effects + b.Effects, a.Animated + b.Animated);

    public static PoolFootprint operator -(PoolFootprint a, PoolFootprint b) =>
        new(a.Copies - b.Copies, a.Objects - b.Objects, a.Components - b.Components, a.Colliders - b.Colliders, a.Bodies - b.Bodies, a.Effects - b.Effects, a.Animated - b.Animated);
}
