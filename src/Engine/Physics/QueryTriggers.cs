namespace Ostrel.Engine;

/// <summary>Whether a ray or sphere cast can hit trigger volumes.</summary>
public enum QueryTriggers
{
    /// <summary>Triggers are hit like solids (the default: a cast "against all colliders").</summary>
    Collide,
    /// <summary>Triggers are passed through.</summary>
    Ignore,
}
