/// <summary>
/// A pad that flares up for <see cref="PulseLength"/> seconds every <see cref="Period"/> seconds:
/// its volume and its flare are switched on only then, so each flare touches whatever stands on
/// it anew.
/// </summary>
public sealed class HazardPulse : Behaviour
{
    /// <summary>Seconds from one flare to the next.</summary>
    public float Period = 2.5f;

    /// <summary>Seconds a flare lasts.</summary>
    public float PulseLength = 0.6f;

    /// <summary>The volume that hurts while the pad flares.</summary>
    public Collider? Volume;

    /// <summary>The flare's look, shown while the pad flares.</summary>
    public GameObject? Flare;

    private float clock;

    protected override void Start() => Show(false);

    protected override void Update()
    {
        clock = VectorMath.Repeat(clock + Time.DeltaTime, Period);
        var flaring = clock >= Period - PulseLength;
        if (Volume.Exists() && Volume.Enabled != flaring)
        {
            Show(flaring);
        }
    }

    private void Show(bool flaring)
    {
        if (Volume.Exists())
        {
            Volume.Enabled = flaring;
        }

        Flare?.SetActive(flaring);
    }
}
