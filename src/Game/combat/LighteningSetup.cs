using System.Diagnostics.CodeAnalysis;
using System.Globalization;

/// <summary>
/// A lightning strike, once: its marker follows its target for <see cref="DelayTime"/>, stays put
/// for <see cref="StayAndWaitTime"/>, then the bolt (<see cref="lightening"/>) strikes, the sky
/// flashes, the marker plays "LighteningEnd" and the whole strike is gone <see cref="LifeTime"/>
/// later. From the strike on, the bolt thins out to nothing.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "Its routine holds nothing to release: disposing it does nothing.")]
public class LighteningSetup : Behaviour
{
    /// <summary>The name of the sky object that flashes with every strike.</summary>
    public const string FlashObjectName = "LighteningBGObject";

    /// <summary>The sky's clip played instead of its flash when the player reduces flashes (a scene without it shows none).</summary>
    public const string SoftFlashClip = "Level2LighteningFlashSoft";

    /// <summary>Seconds the marker follows its target.</summary>
    public float DelayTime;

    /// <summary>Seconds the marker stays put before the strike.</summary>
    public float StayAndWaitTime;

    /// <summary>Seconds the strike lasts, and how fast the bolt thins out.</summary>
    public float LifeTime;

    /// <summary>The bolt, switched on at the strike.</summary>
    public GameObject? lightening;

    /// <summary>The bolt's line.</summary>
    public LineRenderer? Laser;

    private float StartWidth;
    private float t;
    private GameObject? LighteningObject;

    // The width steps scheduled and not yet run, in due order (see FixedUpdate).
    private readonly DueSteps dueSteps = new();
    private readonly Action runDueSteps;
    private bool stepCallPending;

    // The width line of the log, made once per width: a pooled strike logs the same one every life.
    [KeepOnReuse]
    private string? widthLine;

    [KeepOnReuse]
    private float widthLineOf;

    // The strike's sequence, made once: a pooled strike runs it again every life.
    private readonly SteppedRoutine sequence;

    /// <summary>Creates a strike.</summary>
    public LighteningSetup()
    {
        runDueSteps = RunDueSteps;
        sequence = new SteppedRoutine(Sequence);
    }

    /// <summary>How far the bolt has thinned out: 0 at the strike, 1 (and above) once it is gone.</summary>
    public float WidthProgress => t;

    /// <summary>First frame: the bolt's line and width, then the strike's sequence.</summary>
    protected override void Start()
    {
        // A reused strike starts with none of its last life's width steps.
        dueSteps.Clear();
        Laser = lightening?.GetComponent<LineRenderer>();
        StartWidth = Laser?.WidthMultiplier ?? 0f;
        if (widthLine is null || widthLineOf != StartWidth)
        {
            widthLineOf = StartWidth;
            widthLine = "StarWidth is " + StartWidth.ToString(CultureInfo.InvariantCulture);
        }

        Log.Info(widthLine);
        StartRoutine(Lightening());
    }

    /// <summary>
    /// Physics step: schedules one width step <see cref="DelayTime"/> + <see cref="StayAndWaitTime"/>
    /// from now. The steps all wait the same time, so they come due in the order they were made:
    /// they are kept in a queue of their own, and only the next one to come due waits with the
    /// world's delayed calls. A frame still runs every step that has come due by then.
    /// </summary>
    protected override void FixedUpdate()
    {
        var delay = DelayTime + StayAndWaitTime;
        dueSteps.Add(Time.Time + delay);
        if (!stepCallPending)
        {
            stepCallPending = true;
            Invoke(runDueSteps, delay);
        }
    }

    /// <summary>Follow, lock, strike, end.</summary>
    public IEnumerator<Wait> Lightening() => sequence.Restart();

    private Wait? Sequence(int step)
    {
        switch (step)
        {
            case 0:
                return Wait.Seconds(DelayTime);
            case 1:
                if (GetComponent<ObjectFollowingMovementScript>() is { } follower)
                {
                    follower.Enabled = false;
                }

                return Wait.Seconds(StayAndWaitTime);
            case 2:
                LighteningObject = Find(FlashObjectName);
                if (LighteningObject.Exists())
                {
                    LighteningObject.GetComponent<AnimationPlayer>()?.Play(World.Options.Current.ReduceFlashes ? SoftFlashClip : "Level2LighteningFlash");
                }

                lightening?.SetActive(true);
                this.PlaySound(GameSounds.Lightning);
                if (LifeTime >= 0.5f)
                {
                    return Wait.Seconds(LifeTime - 0.5f);
                }

                sequence.JumpTo(4);
                return Ending();
            case 3:
                return Ending();
            default:
                Destroy(GameObject);
                return null;
        }
    }

    // The marker's last look, and the wait before the strike is gone.
    private Wait Ending()
    {
        GetComponent<AnimationPlayer>()?.Play("LighteningEnd");
        return Wait.Seconds(LifeTime);
    }

    // The world's clock says the first step is due; the ones after it that are due too run with it.
    private void RunDueSteps()
    {
        stepCallPending = false;
        if (dueSteps.Count == 0)
        {
            return;
        }

        var now = Time.Time;
        dueSteps.Next();
        animateWidth();
        while (dueSteps.Count > 0 && dueSteps.Peek() <= now + DueSteps.Tolerance)
        {
            dueSteps.Next();
            animateWidth();
        }

        if (dueSteps.Count > 0)
        {
            stepCallPending = true;
            Invoke(runDueSteps, MathF.Max(0f, dueSteps.Peek() - now - DueSteps.Tolerance));
        }
    }

    /// <summary>Thins the bolt by one step: frame time × <see cref="LifeTime"/> of its width, down to 0.</summary>
    public void animateWidth()
    {
        t += Time.DeltaTime * LifeTime;
        if (Laser.Exists())
        {
            Laser.WidthMultiplier = StartWidth * (1f - VectorMath.Clamp01(t));
        }
    }
}
