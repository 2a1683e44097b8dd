using Game.Entities;

/// <summary>
/// The craft's damage cracks: layer 1 of a layered controller carries the cracked look, and its
/// weight glides toward a target set by the craft's health — none above 70 %, more below 70 %,
/// 40 % and 20 %.
/// </summary>
#pragma warning disable IDE1006 // the scenes know the component by this name
public class crackController : Behaviour
#pragma warning restore IDE1006
{
    private readonly float smoothTime = 0.1f;
    private float yVelocity;
    private float currentCrack;

    /// <summary>Crack weight at 70 % health and below.</summary>
    public float HalfHealthCrack;

    /// <summary>Crack weight at 40 % health and below.</summary>
    public float QuaterHealthCrack;

    /// <summary>Crack weight at 20 % health and below.</summary>
    public float LowHealthCrack;

    /// <summary>The craft, found by the tag "Player".</summary>
    public GameObject? Player;

    /// <summary>The craft's health.</summary>
    public PlayerBehaviour? PB;

    /// <summary>The controller whose layer 1 shows the cracks.</summary>
    public AnimatorLayers? Crackanimator;

    /// <summary>First frame: the craft and its health.</summary>
    protected override void Start()
    {
        Player = FindWithTag(GameNames.Player);
        if (Player.Exists())
        {
            PB = Player.GetComponent<PlayerBehaviour>();
        }
    }

    /// <summary>
    /// Per-frame step: each band the health is in takes one smoothing step, in order. At exactly
    /// 70 % two bands hold and both steps run, sharing the smoothing velocity; the second one's
    /// weight is the one that stays.
    /// </summary>
    protected override void Update()
    {
        if (!PB.Exists() || !Crackanimator.Exists())
        {
            return;
        }

        currentCrack = Crackanimator.GetLayerWeight(1);
        if (Ratio() >= 0.7f)
        {
            CrackToAboveHalfHealth();
        }

        if (Ratio() > 0.4f && Ratio() <= 0.7f)
        {
            CrackHalfHealth();
        }

        if (Ratio() > 0.2f && Ratio() <= 0.4f)
        {
            CrackQuaterHealth();
        }

        if (Ratio() <= 0.2f)
        {
            LowHealth();
        }
    }

    /// <summary>Toward no cracks.</summary>
    public void CrackToAboveHalfHealth() => Step(0f);

    /// <summary>Toward the cracks of a craft at 70 % or less.</summary>
    public void CrackHalfHealth() => Step(HalfHealthCrack);

    /// <summary>Toward the cracks of a craft at 40 % or less.</summary>
    public void CrackQuaterHealth() => Step(QuaterHealthCrack);

    /// <summary>Toward the cracks of a craft at 20 % or less.</summary>
    public void LowHealth() => Step(LowHealthCrack);

    // Both steps at exactly 70 % start from the weight read this frame.
    private void Step(float target)
    {
        var weight = VectorMath.SmoothDamp(currentCrack, target, ref yVelocity, smoothTime, float.PositiveInfinity, Time.DeltaTime);
        Crackanimator?.SetLayerWeight(1, weight);
    }

    private float Ratio() => PB!.CurrentHealth / PB.PlayerFullHealth;
}
