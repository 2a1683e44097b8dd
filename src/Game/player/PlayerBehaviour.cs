using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Game.Data;

namespace Game.Entities;

/// <summary>
/// The craft's health, shield, weapon level and pickups. Enemy shots and hazards wear down first
/// the shield (shown by the "ForceField" bubble, up exactly while that object is active) and then
/// the hull; pickups heal or raise the weapon level; at zero health the craft is destroyed.
/// Four routines run by themselves: the shield's slow self-repair, its recovery after breaking,
/// the casual mode's health regeneration and the start invincibility of a craft without shield.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "Its routine holds nothing to release: disposing it does nothing.")]
public partial class PlayerBehaviour : Behaviour
{
    /// <summary>While set (start invincibility), contacts neither damage nor heal.</summary>
    public bool isInvincible;

    /// <summary>Current health; a scene value of 0 means: start at full health.</summary>
    public float CurrentHealth;

    /// <summary>Maximum health.</summary>
    public float PlayerFullHealth;

    /// <summary>The manager's shared effects, copied at the first frame.</summary>
    public ParticleData? ParticleData;

    /// <summary>The death effect, taken from <see cref="ParticleData"/> at death.</summary>
    public Template? PlayerDestroyedParticle;

    /// <summary>The manager's "EnemyWeaponA" record.</summary>
    public ProjectileData? BulletDataA;

    /// <summary>The manager's "EnemyWeaponB" record.</summary>
    public ProjectileData? BulletDataB;

    /// <summary>The manager's "EnemyWeaponC" record.</summary>
    public ProjectileData? BulletDataC;

    /// <summary>The manager's "EnemyWeaponD" record.</summary>
    public ProjectileData? BulletDataD;

    /// <summary>Not read: the bubble is found by name.</summary>
    public GameObject? CoverShield;

    /// <summary>The craft's own animation player (its hit clip is the default one).</summary>
    public AnimationPlayer? PlayerHitanim;

    /// <summary>The main camera's animation player ("CameraShake_A" default, "CameraShake_B").</summary>
    public AnimationPlayer? CameraShake;

    /// <summary>The animation player of the head-up health bar.</summary>
    public AnimationPlayer? HealthbarAnim;

    /// <summary>Not used: the weapon level display is played by the craft's movement.</summary>
    public AnimationPlayer? WeaponLevelAnim;

    /// <summary>The main camera.</summary>
    public Camera? MainCam;

    /// <summary>Game time at which the start invincibility ends.</summary>
    public float initialInvincibleTime;

    /// <summary>Length of the start invincibility in seconds.</summary>
    public float InvincibleTimePeriod;

    /// <summary>Game time of the current frame.</summary>
    public float CurrentTime;

    /// <summary>Health restored when the start invincibility ends.</summary>
    public float recordedHealthBeforeInvincible;

    /// <summary>The shield bubble, the object named "ForceField".</summary>
    public GameObject? PlayerForceField;

    /// <summary>The manager's object, tagged "GeneralDataManager".</summary>
    public GameObject? GeneralDB;

    /// <summary>The head-up display's object, named "IngameUICanvas".</summary>
    public GameObject? IngameUICanvas;

    /// <summary>The head-up display's control.</summary>
    public UIGeneralControl? UGC;

    /// <summary>The general data manager.</summary>
    public GeneralDataManager? GDB;

    /// <summary>Weapon level, 1 at the start.</summary>
    public int WeaponLevel;

    /// <summary>Highest weapon level.</summary>
    public int WeaponMaxLevel;

    /// <summary>True while the shield is broken and recovering.</summary>
    public bool ShieldRecoveryState;

    /// <summary>Maximum shield; 0 means the craft has no shield.</summary>
    public float FullShield;

    /// <summary>Current shield.</summary>
    public float CurrentShield;

    /// <summary>Seconds per point of shield self-repair.</summary>
    public float ShieldSelfHealRate = 1f;

    /// <summary>Seconds the shield stays broken.</summary>
    public float ShieldFullRecoverTime = 10f;

    /// <summary>Keeps the craft alive once the boss is gone: called every frame after the win.</summary>
    public void Invincible()
    {
        CurrentHealth = 99999f;
    }

    /// <summary>First frame: records, head-up display, camera, and the routines.</summary>
    protected override void Start()
    {
        WeaponLevel = 1;
        CurrentShield = FullShield;
        GeneralDB = FindWithTag(GeneralDataManager.ManagerTag);
        IngameUICanvas = Find(GameNames.HeadUpDisplay);
        if (IngameUICanvas.Exists())
        {
            UGC = IngameUICanvas.GetComponent<UIGeneralControl>();
        }

        StartRoutine(ShieldSelfHeal());
        GDB = GeneralDB?.GetComponent<GeneralDataManager>();
        PlayerForceField = Find(GameNames.ForceField);
        BulletDataA = GDB?.EnemyWeaponA;
        BulletDataB = GDB?.EnemyWeaponB;
        BulletDataC = GDB?.EnemyWeaponC;
        BulletDataD = GDB?.EnemyWeaponD;
        ParticleData = GDB?.ParticleData;

        initialInvincibleTime = Time.Time + InvincibleTimePeriod;
        if (CurrentHealth == 0f)
        {
            CurrentHealth = PlayerFullHealth;
        }

        CurrentTime = Time.Time;
        recordedHealthBeforeInvincible = CurrentHealth;
        StartRoutine(InitialInvincibleTime());

        MainCam = Camera.Main(World);
        PlayerHitanim = GetComponent<AnimationPlayer>();
        CameraShake = MainCam?.GetComponent<AnimationPlayer>();
        if (UGC.Exists())
        {
            HealthbarAnim = UGC.HealthBGImage?.GetComponent<AnimationPlayer>();
            RefreshHealthBar();
        }

        if (GDB.Exists() && GDB.CurrentLevel != Level.Infinity && !GDB.CasualHardcore)
        {
            Log.Info("start recovering health as it is casual");
            StartRoutine(HealthRecovery());
        }
    }

    /// <summary>Per-frame step: shield break, death, and the highest-level marker.</summary>
    protected override void Update()
    {
        CurrentTime = Time.Time;
        if (CurrentShield <= 0f && !ShieldRecoveryState)
        {
            StartRoutine(ShieldRecovery());
        }

        if (CurrentHealth <= 0f)
        {
            DestroyPlayer();
        }

        UGC?.LevelMax?.SetActive(WeaponLevel == WeaponMaxLevel);
    }

    // The bar's width is the health fraction; the display itself keeps it from growing past full.
    // A craft authored without full health has no fraction to show: its bar reads empty, never NaN.
    private void RefreshHealthBar()
    {
        if (UGC?.HealthBGImage is { } bar && bar.Exists())
        {
            var scale = bar.Transform.LocalScale;
            bar.Transform.LocalScale = scale with { X = PlayerFullHealth != 0f ? CurrentHealth / PlayerFullHealth : 0f };
        }
    }

    private void RefreshShieldGauge()
    {
        if (UGC?.ShieldFill is { } gauge && gauge.Exists())
        {
            gauge.FillAmount = CurrentShield != 0f ? CurrentShield / FullShield : 0f;
        }
    }

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
