namespace Ostrel.Engine;

/// <summary>How <see cref="Rigidbody.AddForce"/> applies its vector.</summary>
public enum ForceMode
{
    /// <summary>A continuous force (mass times acceleration) acting over the next physics step.</summary>
    Force,
    /// <summary>A continuous acceleration over the next physics step, whatever the mass.</summary>
    Acceleration,
    /// <summary>An instant push (mass times velocity change).</summary>
    Impulse,
    /// <summary>An instant change of velocity, whatever the mass.</summary>
    VelocityChange,
}
