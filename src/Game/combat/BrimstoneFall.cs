/// <summary>
/// A stone of burning brimstone called down on the craft: its shadow on the ground follows the
/// craft for <see cref="FollowTime"/> seconds and stops; the <see cref="Stone"/> then drops from
/// <see cref="DropHeight"/> onto it in <see cref="FallTime"/> seconds; on landing the
/// <see cref="Impact"/> (tagged as an enemy weapon) is switched on for <see cref="ImpactTime"/>
/// seconds, and the whole is gone.
/// </summary>
public sealed class BrimstoneFall : Behaviour
{
    /// <summary>Seconds the shadow follows the craft.</summary>
    public float FollowTime = 1.8f;

    /// <summary>Seconds from the shadow stopping to the stone landing.</summary>
    public float FallTime = 0.9f;

    /// <summary>How high above the shadow the stone starts.</summary>
    public float DropHeight = 22f;

    /// <summary>Seconds the landing hurts.</summary>
    public float ImpactTime = 0.35f;

    /// <summary>The falling stone (a child, switched on when it starts falling).</summary>
    public GameObject? Stone;

    /// <summary>The landing that hurts (a child, switched off until the stone lands).</summary>
    public GameObject? Impact;

    private float age;
    private bool falling;
    private bool landed;

    protected override void Start()
    {
        Stone?.SetActive(false);
        Impact?.SetActive(false);
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (!falling && age >= FollowTime)
        {
            falling = true;
            if (GetComponent<ObjectFollowingMovementScript>() is { } follower)
            {
                follower.Enabled = false;
            }

            Stone?.SetActive(true);
        }

        if (falling && !landed)
        {
            var share = FallTime <= 0f ? 1f : MathF.Min(1f, (age - FollowTime) / FallTime);
            if (Stone.Exists())
            {
                Stone.Transform.LocalPosition = new Vector3(0f, DropHeight * (1f - (share * share)), 0f);
            }

            if (share >= 1f)
            {
                landed = true;
                Stone?.SetActive(false);
                Impact?.SetActive(true);
                this.PlaySound(GameSounds.ExplosionSmall);
            }
        }

        if (landed && age >= FollowTime + FallTime + ImpactTime)
        {
            Destroy(GameObject);
        }
    }
}
