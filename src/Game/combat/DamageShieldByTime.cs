using Game.Entities;

/// <summary>
/// Wears a shield down over time: <see cref="damage"/> off its health at the first frame and again
/// every <see cref="damageGap"/> seconds. The shield breaks by its own rule once its health is gone.
/// </summary>
public class DamageShieldByTime : Behaviour
{
    /// <summary>Health taken per drain.</summary>
    public float damage;

    /// <summary>Seconds between two drains.</summary>
    public float damageGap;

    /// <summary>The shield drained; the object's own shield when empty.</summary>
    public ShieldBehaviour? SB;

    /// <summary>First frame: the shield, and the first drain at once.</summary>
    protected override void Start()
    {
        if (!SB.Exists())
        {
            SB = GetComponent<ShieldBehaviour>();
        }

        if (SB.Exists())
        {
            StartRoutine(DamageShield());
        }
    }

    /// <summary>Drains, waits a gap, drains again, for as long as the shield lasts.</summary>
    public IEnumerator<Wait> DamageShield()
    {
        // One loop instead of a fresh routine per drain: the same drains, nothing allocated per gap.
        while (SB.Exists())
        {
            SB.CurrentHealth -= damage;
            yield return Wait.Seconds(damageGap);
        }
    }
}
