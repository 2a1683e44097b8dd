namespace Game.Entities;

/// <summary>
/// A cover shield's health: full at the first frame, and the shield is gone in the first frame its
/// health is at or below 0. Shots, effects, drops and shakes come with the full shield.
/// </summary>
public class ShieldBehaviour : Behaviour
{
    /// <summary>Health left.</summary>
    public float CurrentHealth;

    /// <summary>Health at the first frame.</summary>
    public float ShieldFullHealth;

    /// <summary>First frame: full health.</summary>
    protected override void Start() => CurrentHealth = ShieldFullHealth;

    /// <summary>Per-frame step: break once the health is gone.</summary>
    protected override void Update()
    {
        if (CurrentHealth <= 0f)
        {
            Destroy(GameObject);
        }
    }
}
