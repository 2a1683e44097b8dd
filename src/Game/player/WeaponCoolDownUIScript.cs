using System.Diagnostics.CodeAnalysis;
using Game.Data;

/// <summary>
/// The two cool-down gauges of the head-up display. Each bar fills over one cool-down of its weapon
/// and empties when the player aims while it is full. The gauges keep their own clock: they show
/// the rhythm of the weapons, not their exact time stamps.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "The input set ends with its owner: it is built with this component as owner.")]
public class WeaponCoolDownUIScript : Behaviour
{
    /// <summary>Weapon B's bar; its horizontal scale shows the fill.</summary>
    public GameObject? FillB;

    /// <summary>Weapon A's bar.</summary>
    public GameObject? FillA;

    /// <summary>Fill of gauge B (0 … 1, starts empty).</summary>
    public float FillAmountB;

    /// <summary>Fill of gauge A.</summary>
    public float FillAmountA;

    private PlayerInputActions? inputAction;
    private Vector2 lookPosition;
#pragma warning disable CS0414 // taken from the manager as the gauges always have; the craft's cool-downs drive the bars
    private ProjectileData? BulletDataB;
    private ProjectileData? BulletDataA;
#pragma warning restore CS0414
    private float coolDownPeriodInSecondsB;
    private float coolDownPeriodInSecondsA;

    /// <summary>The craft's movement component; found on the object tagged "Player" when left empty.</summary>
    public PlayerMovement? PM;

    protected override void Awake()
    {
        inputAction = new PlayerInputActions(this);
        inputAction.PlayerControls.FireDirection.Performed += ctx => lookPosition = ctx.ReadVector2();
    }

    protected override void OnEnable() => inputAction?.Enable();

    protected override void OnDisable() => inputAction?.Disable();

    protected override void Start()
    {
        var manager = GeneralDataManager.FindIn(World);
        BulletDataB = manager?.WeaponB;
        BulletDataA = manager?.WeaponA;
        if (!PM.Exists())
        {
            PM = FindWithTag(GameNames.Player)?.GetComponent<PlayerMovement>();
        }
    }

    protected override void Update()
    {
        if (PM.Exists())
        {
            coolDownPeriodInSecondsA = PM.coolDownPeriodInSecondsA;
            coolDownPeriodInSecondsB = PM.coolDownPeriodInSecondsB;
        }

        var dt = Time.DeltaTime;
        FillAmountB = Fill(FillB, FillAmountB, dt, coolDownPeriodInSecondsB);
        FillAmountA = Fill(FillA, FillAmountA, dt, coolDownPeriodInSecondsA);
        if (lookPosition != Vector2.Zero)
        {
            FireB();
            FireA();
        }
    }

    /// <summary>Empties gauge B if it is full.</summary>
    public void FireB() => FillAmountB = Empty(FillB, FillAmountB);

    /// <summary>Empties gauge A if it is full.</summary>
    public void FireA() => FillAmountA = Empty(FillA, FillAmountA);

    private static float Fill(GameObject? bar, float amount, float dt, float coolDown)
    {
        if (amount <= 1f)
        {
            // A cool-down of 0 fills the gauge at once; a frame without time (the game paused)
            // adds nothing, where 0 ÷ 0 would leave the gauge stuck for good.
            if (dt > 0f)
            {
                amount += dt / coolDown;
            }

            SetWidth(bar, amount);
        }

        if (amount >= 1f)
        {
            SetWidth(bar, 1f);
        }

        return amount;
    }

    private static float Empty(GameObject? bar, float amount)
    {
        if (amount < 1f)
        {
            return amount;
        }

        SetWidth(bar, 0f);
        return 0f;
    }

    private static void SetWidth(GameObject? bar, float width)
    {
        if (!bar.Exists())
        {
            return;
        }

        var scale = bar.Transform.LocalScale;
        scale.X = width;
        bar.Transform.LocalScale = scale;
    }
}
