namespace Ostrel.Engine;

/// <summary>When a twin-stick craft's guns fire.</summary>
public enum FireMode
{
    /// <summary>Whenever the player aims.</summary>
    AimToFire = 0,

    /// <summary>A press of the fire button starts firing, the next one stops it; the guns fire where the craft faces.</summary>
    Toggle = 1,

    /// <summary>While the fire button is held, where the craft faces.</summary>
    Hold = 2,
}
