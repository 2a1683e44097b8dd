/// <summary>
/// An object with a fixed lifetime, optionally leaving an effect behind. The effect comes 0.1 s
/// before the object goes, so it is already showing when the object disappears.
/// </summary>
public class SelfDestructByTime : Behaviour
{
    /// <summary>Seconds from the first frame until the effect.</summary>
    public float Lifetime;

    /// <summary>True to spawn <see cref="DestroyParticle"/> at the end.</summary>
    public bool DestroyWithParticle;

    /// <summary>The effect spawned at the end.</summary>
    public Template? DestroyParticle;

    // The wait for the effect, made once: a pooled object waits again every life.
    private readonly WaitThenStep effectLater;

    /// <summary>Creates the timer.</summary>
    public SelfDestructByTime() => effectLater = new WaitThenStep(SpawnParticle);

    /// <summary>First frame: the effect after <see cref="Lifetime"/>, the removal 0.1 s after it.</summary>
    protected override void Start()
    {
        if (DestroyWithParticle)
        {
            StartRoutine(effectLater.Arm(Wait.Seconds(Lifetime)));
        }

        Destroy(GameObject, Lifetime + 0.1f);
    }

    private void SpawnParticle()
    {
        if (DestroyParticle is not null)
        {
            Instantiate(DestroyParticle, Transform.Position, Quaternion.Identity);
        }
    }
}
