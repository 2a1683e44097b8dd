using Game.Entities;

/// <summary>
/// The in-game head-up display's control, on the object "IngameUICanvas". Other components drive
/// its parts through it (the craft's health and shield, the weapon level, the touch blocker); it
/// keeps the health bar within full width, empties it once the craft is gone, and runs the mask
/// flashes and the tutorial hints.
/// </summary>
public class UIGeneralControl : Behaviour
{
    /// <summary>The full-screen image flashed on a hull hit.</summary>
    public GameObject? DamageMask;

    /// <summary>The full-screen image flashed on a heal.</summary>
    public GameObject? HealMask;

    /// <summary>The full-screen image flashed on a shield hit.</summary>
    public GameObject? ShieldDamageMask;

    /// <summary>The health bar: its horizontal scale is the health fraction.</summary>
    public GameObject? HealthBGImage;

    /// <summary>The weapon level display; its default clip plays on each upgrade.</summary>
    public GameObject? WeaponLevel;

    /// <summary>The text label showing the weapon level number.</summary>
    public GameObject? WeaponLevelText;

    /// <summary>The shoot tutorial hint.</summary>
    public GameObject? Shoot;

    /// <summary>The move tutorial hint.</summary>
    public GameObject? Move;

    /// <summary>The craft (the object tagged "Player"), found at the first frame.</summary>
    public GameObject? Player;

    /// <summary>The overlay that swallows touches while active.</summary>
    public GameObject? BlockInput;

    /// <summary>The craft's health component, found at the first frame.</summary>
    public PlayerBehaviour? PB;

    /// <summary>The shield gauge (fill 0 … 1).</summary>
    public Image? ShieldFill;

    /// <summary>Plays "ShieldDown" and "ShieldRecover".</summary>
    public AnimationPlayer? ShieldUIAnim;

    /// <summary>The marker shown while the weapon is at its highest level.</summary>
    public GameObject? LevelMax;

    /// <summary>First frame: the craft.</summary>
    protected override void Start()
    {
        Player = FindWithTag(GameNames.Player);
        PB = Player?.GetComponent<PlayerBehaviour>();
    }

    /// <summary>Per-frame step: the bar is never wider than full, and empty once the craft is gone.</summary>
    protected override void Update()
    {
        if (!HealthBGImage.Exists())
        {
            return;
        }

        var bar = HealthBGImage.Transform;
        if (bar.LocalScale.X >= 1f)
        {
            bar.LocalScale = Vector3.One;
        }

        if (!Player.Exists())
        {
            bar.LocalScale = new Vector3(0f, 1f, 1f);
        }
    }

    /// <summary>Flashes the hull-hit mask, fading out over <paramref name="duration"/> real seconds.</summary>
    public void DamageMaskFlash(float duration) => Flash(DamageMask, duration);

    /// <summary>Flashes the shield-hit mask, fading out over <paramref name="duration"/> real seconds.</summary>
    public void ShieldDamageMaskFlash(float duration) => Flash(ShieldDamageMask, duration);

    /// <summary>Flashes the heal mask, fading out over <paramref name="duration"/> real seconds.</summary>
    public void HealMaskFlash(float duration) => Flash(HealMask, duration);

    /// <summary>Shows the touch-blocking overlay.</summary>
    public void BlockInputActivate() => BlockInput?.SetActive(true);

    /// <summary>Hides the touch-blocking overlay.</summary>
    public void BlockInputDeactivate() => BlockInput?.SetActive(false);

    /// <summary>Shows the move hint after <paramref name="n"/> seconds of game time.</summary>
    public IEnumerator<Wait> MoveTutorial(int n) => ShowHint(Move, n);

    /// <summary>Shows the shoot hint after <paramref name="n"/> seconds of game time.</summary>
    public IEnumerator<Wait> ShootTutorial(int n) => ShowHint(Shoot, n);

    // The fade runs in real time so that a flash during slow motion still takes its 0.2 s; a new
    // flash restarts the mask from full opacity even while the last one is fading.
    /// <summary>How far a mask rises when the player reduces flashes.</summary>
    public const float ReducedFlashPeak = 0.3f;

    private static void Flash(GameObject? mask, float duration)
    {
        if (!mask.Exists())
        {
            return;
        }

        mask.SetActive(false);
        mask.SetActive(true);
        if (mask.GetComponent<Image>() is { } image)
        {
            // With flashes reduced the tint rises only a third as far, too faint to count as a flash.
            image.Alpha = mask.World.Options.Current.ReduceFlashes ? ReducedFlashPeak : 1f;
            image.CrossFadeAlpha(0f, duration, ignoreTimeScale: true);
        }
    }

    private static IEnumerator<Wait> ShowHint(GameObject? hint, int n)
    {
        yield return Wait.Seconds(n);
        if (hint.Exists())
        {
            hint.SetActive(false);
            hint.SetActive(true);
            hint.GetComponent<AnimationPlayer>()?.Play();
        }
    }
}
