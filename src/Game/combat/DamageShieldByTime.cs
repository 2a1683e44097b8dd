using System.Diagnostics.CodeAnalysis;
using Game.Entities;

/// <summary>
/// Wears a shield down over time: <see cref="damage"/> off its health at the first frame and again
/// every <see cref="damageGap"/> seconds. The shield breaks by its own rule once its health is gone.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "Its routine holds nothing to release: disposing it does nothing.")]
public class DamageShieldByTime : Behaviour
{
    /// <summary>Health taken per drain.</summary>
    public float damage;

    /// <summary>Seconds between two drains.</summary>
    public float damageGap;

    /// <summary>The shield drained; the object's own shield when empty.</summary>
    public ShieldBehaviour? SB;

    // The drain, made once: a pooled shield drains again every life.
    private readonly SteppedRoutine drain;

    /// <summary>Creates a drain.</summary>
    public DamageShieldByTime() => drain = new SteppedRoutine(_ => Drain());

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
    public IEnumerator<Wait> DamageShield() => drain.Restart();

    // One drain, then the gap; none once the shield is gone.
    private Wait? Drain()
    {
        if (!SB.Exists())
        {
            return null;
        }

        SB.CurrentHealth -= damage;
        return Wait.Seconds(damageGap);
    }
}
