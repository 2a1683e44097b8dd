/// <summary>
/// Keeps a pickup at its spot: it places one at the start and, once it has been collected, a fresh
/// one <see cref="RespawnDelay"/> seconds later, so the arena can be played for as long as one likes.
/// </summary>
public sealed class PickupSpawnPoint : Behaviour
{
    /// <summary>The pickup placed here.</summary>
    public Template? Pickup;

    /// <summary>Seconds from a collection to the next pickup.</summary>
    public float RespawnDelay = 8f;

    /// <summary>The pickup lying here now, if any.</summary>
    public GameObject? Current { get; private set; }

    private float respawnAt;
    private bool waiting;

    protected override void Start() => Place();

    protected override void Update()
    {
        if (Current.Exists())
        {
            return;
        }

        if (!waiting)
        {
            waiting = true;
            respawnAt = Time.Time + RespawnDelay;
        }
        else if (Time.Time >= respawnAt)
        {
            Place();
        }
    }

    private void Place()
    {
        waiting = false;
        if (Pickup is not null)
        {
            Current = Instantiate(Pickup, Transform.Position, Quaternion.Identity);
        }
    }
}
