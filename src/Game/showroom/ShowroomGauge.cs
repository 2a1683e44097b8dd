/// <summary>Sweeps a gauge's fill up and down, so the show-room shows fills changing.</summary>
public sealed class ShowroomGauge : Behaviour
{
    /// <summary>Seconds for a full rise and fall.</summary>
    public float Period = 4f;

    /// <summary>Where the sweep starts (0 to 1 of the period).</summary>
    public float Phase;

    private Image? image;

    protected override void Start() => image = GetComponent<Image>();

    protected override void Update()
    {
        if (image.Exists())
        {
            var t = ((Time.UnscaledTime / Period) + Phase) * MathF.Tau;
            image.FillAmount = 0.5f + (0.45f * MathF.Sin(t));
        }
    }
}
