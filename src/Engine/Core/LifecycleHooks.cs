namespace Ostrel.Engine;

/// <summary>Which repeating steps a component type overrides, so the world calls only those.</summary>
[Flags]
public enum LifecycleHooks
{
    /// <summary>None of them.</summary>
    None = 0,

    /// <summary><see cref="Behaviour.FixedUpdate"/>, every physics step.</summary>
    FixedUpdate = 1,

    /// <summary><see cref="Behaviour.Update"/>, every frame.</summary>
    Update = 2,

    /// <summary><see cref="Behaviour.LateUpdate"/>, every frame after the others.</summary>
    LateUpdate = 4,
}
