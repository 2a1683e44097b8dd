using Game.Data;

/// <summary>
/// A boss's attack with a tell: <see cref="FirstDelay"/> seconds after it is switched on, and then
/// every <see cref="Interval"/> seconds, its tell shows (<see cref="Tell"/> switched on and the
/// <see cref="TellClip"/> played on <see cref="Animator"/>) for <see cref="TellSeconds"/>; then every
/// muzzle fires one shot of the manager's record for <see cref="Weapon"/> at once, along its forward
/// direction, and the tell goes out. Switched off, it forgets the attack it was winding up: a
/// player who sees no tell is never hit by its volley.
/// </summary>
public sealed class TelegraphedVolley : Behaviour
{
    /// <summary>The tag of the shots, which names the manager's record too ("EnemyWeaponA" … "EnemyWeaponD").</summary>
    public string Weapon = "EnemyWeaponA";

    /// <summary>Where the shots leave, one from each, along its forward direction.</summary>
    public Transform?[] Muzzles = [];

    /// <summary>Shown while the attack winds up (a glow, a warning ring), hidden otherwise.</summary>
    public GameObject? Tell;

    /// <summary>Plays <see cref="TellClip"/> when the attack starts to wind up (a jaw that opens, a fist that rises).</summary>
    public AnimationPlayer? Animator;

    /// <summary>The clip of <see cref="Animator"/> that shows the wind-up.</summary>
    public string TellClip = "";

    /// <summary>Seconds the tell shows before the volley.</summary>
    public float TellSeconds = 1.2f;

    /// <summary>Seconds from one volley to the next (at least the tell's).</summary>
    public float Interval = 6f;

    /// <summary>Seconds from switching on to the first tell.</summary>
    public float FirstDelay = 3f;

    private ProjectileData? record;
    private float tellAt;
    private float fireAt;
    private bool winding;

    /// <summary>Whether the tell is showing.</summary>
    public bool IsWinding => winding;

    /// <summary>Switched on: the first tell comes <see cref="FirstDelay"/> from now.</summary>
    protected override void OnEnable()
    {
        winding = false;
        tellAt = Time.Time + FirstDelay;
        ShowTell(false);
    }

    /// <summary>Switched off: the wind-up is dropped and its tell hidden.</summary>
    protected override void OnDisable()
    {
        winding = false;
        ShowTell(false);
    }

    /// <summary>First frame: the record the shots are made from.</summary>
    protected override void Start()
    {
        var manager = GeneralDataManager.FindIn(World);
        record = Weapon switch
        {
            "EnemyWeaponA" => manager?.EnemyWeaponA,
            "EnemyWeaponB" => manager?.EnemyWeaponB,
            "EnemyWeaponC" => manager?.EnemyWeaponC,
            "EnemyWeaponD" => manager?.EnemyWeaponD,
            _ => null,
        };
    }

    /// <summary>Per-frame step: start the tell when it is due, fire once it has shown long enough.</summary>
    protected override void Update()
    {
        var now = Time.Time;
        if (!winding)
        {
            if (now >= tellAt)
            {
                winding = true;
                fireAt = now + TellSeconds;
                ShowTell(true);
                if (Animator.Exists() && TellClip.Length > 0)
                {
                    Animator.Play(TellClip);
                }
            }

            return;
        }

        if (now < fireAt)
        {
            return;
        }

        winding = false;
        ShowTell(false);
        tellAt = fireAt + MathF.Max(Interval - TellSeconds, 0f);
        Fire();
    }

    private void Fire()
    {
        if (record?.Projectile is not { } shot)
        {
            return;
        }

        foreach (var muzzle in Muzzles)
        {
            if (muzzle.Exists())
            {
                ShotLauncher.Launch(World, shot, muzzle.Position, muzzle.Rotation, Weapon, record.Speed);
            }
        }
    }

    private void ShowTell(bool shown)
    {
        if (Tell.Exists() && Tell != GameObject)
        {
            Tell.SetActive(shown);
        }
    }
}
