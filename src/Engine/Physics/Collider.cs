namespace Ostrel.Engine;

/// <summary>A shape that takes part in contacts: a trigger volume or a solid.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>True for a trigger volume (overlaps notify, nothing is pushed).</summary>
    public bool IsTrigger;
}
