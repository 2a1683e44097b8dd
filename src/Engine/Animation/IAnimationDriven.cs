namespace Ostrel.Engine;

/// <summary>A component the animation system advances each frame.</summary>
internal interface IAnimationDriven
{
    /// <summary>Its place in the system's list, or -1 when not registered.</summary>
    int AnimationSlot { get; set; }

    /// <summary>Advances by <paramref name="deltaTime"/> seconds of game time.</summary>
    void Advance(float deltaTime);
}
