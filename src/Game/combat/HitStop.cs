/// <summary>
/// The weight of a core breaking: the game all but stops for a moment (the time scale multiplied by
/// <see cref="Factor"/> and given back after <see cref="Seconds"/> of real time, as every other
/// slow-down does, so they compound) and a white flash over the screen fades in real time. One
/// stop at a time; a break during a stop only flashes again.
/// </summary>
public sealed class HitStop : Behaviour
{
    /// <summary>What the time scale is multiplied by during the stop.</summary>
    public float Factor = 0.1f;

    /// <summary>Real seconds the stop lasts.</summary>
    public float Seconds = 0.06f;

    /// <summary>The flash over the screen.</summary>
    public Image? Flash;

    /// <summary>How bright the flash starts.</summary>
    public float FlashAlpha = 0.35f;

    /// <summary>Real seconds the flash takes to fade.</summary>
    public float FlashSeconds = 0.25f;

    private bool stopped;

    /// <summary>How many stops have begun.</summary>
    public int Stops { get; private set; }

    /// <summary>Creation: the flash clear.</summary>
    protected override void Awake()
    {
        if (Flash is not null)
        {
            Flash.Alpha = 0f;
        }
    }

    /// <summary>A core broke: the stop (unless one is under way) and the flash.</summary>
    public void Break()
    {
        if (Flash is not null)
        {
            Flash.Alpha = FlashAlpha;
            Flash.CrossFadeAlpha(0f, FlashSeconds, ignoreTimeScale: true);
        }

        if (!stopped && Time.TimeScale > 0f)
        {
            StartRoutine(Stop());
        }
    }

    private IEnumerator<Wait> Stop()
    {
        stopped = true;
        Stops++;
        Time.TimeScale *= Factor;
        yield return Wait.RealSeconds(Seconds);
        Time.TimeScale /= Factor;
        stopped = false;
    }
}
