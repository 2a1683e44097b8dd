using System.Diagnostics.CodeAnalysis;
using Game.Data;

namespace Game.Entities;

/// <summary>
/// A destructible core: the part of an enemy that the player's shots wear down. While its cover
/// shield exists it ignores every hit; at zero health it breaks with its effect (evil and good
/// cores differ), a camera shake and perhaps a drop. An enemy's health is the sum of its cores'.
/// A broken core is gone: destroyed, or, when it <see cref="StaysWhenBroken"/>, switched off for
/// good (its enemy is reused whole once it explodes); <see cref="IsGone"/> answers for both.
/// </summary>
public class CoreBehaviour : Behaviour
{
    private bool isAlive;
    private bool broken;
    private int brokenInFrame;

    /// <summary>Current health.</summary>
    public float CurrentHealth;

    /// <summary>Starting health.</summary>
    public float CoreFullHealth;

    /// <summary>The manager's shared effects, copied at the first frame.</summary>
    public ParticleData? ParticleData;

    private Template? CoreDestroyedParticle;
    private Template? GoodCoreDestroyedParticle;

    /// <summary>The manager's "WeaponA" record.</summary>
    public ProjectileData? BulletDataA;

    /// <summary>The manager's "WeaponB" record.</summary>
    public ProjectileData? BulletDataB;

    /// <summary>While this object exists the core ignores every hit (see <see cref="IsCovered"/>).</summary>
    public GameObject? CoverShield;

    // The life of the cover when the core took it: a pooled shield broken here and given out
    // elsewhere is the same object in a later life, and covers this core no more.
    private GameObject? coverTaken;
    private int coverLife;

    private AnimationPlayer? anim;
    private AnimationPlayer? CameraShake;

    /// <summary>Which effect the core breaks with.</summary>
    public GoodEvil CoreType;

    /// <summary>An object dropped when the core breaks, or nothing.</summary>
    public Template? Drop;

    /// <summary>The chance of the drop, 0 … 1.</summary>
    public float DropChance;

    private Camera? MainCam;

    /// <summary>Shake the camera when the core breaks.</summary>
    public bool IsShakingCamera = true;

    /// <summary>Use the big shake.</summary>
    public bool IsShakingCameraBig;

    /// <summary>
    /// Broken, the core is switched off rather than destroyed, so the enemy it belongs to stays whole
    /// and a pooled enemy's copy can be given out again. Whoever watches the core asks <see cref="IsGone"/>.
    /// </summary>
    public bool StaysWhenBroken;

    /// <summary>The two kinds of core.</summary>
    public enum GoodEvil
    {
        Good = 0,
        Evil = 1,
    }

    /// <summary>True from the first frame until the core's health reached zero.</summary>
    public bool IsAlive => isAlive;

    /// <summary>True once the core has broken (it may still be there, switched off).</summary>
    public bool IsBroken => broken;

    /// <summary>
    /// True when <paramref name="core"/> is gone: never set, destroyed, or a core that broke before this
    /// frame (a destroyed core is gone at the end of its frame; a switched-off one goes at the same time).
    /// </summary>
    public static bool IsGone([NotNullWhen(false)] GameObject? core) =>
        !core.Exists() || (core.GetComponent<CoreBehaviour>() is { broken: true } c && c.Time.FrameCount > c.brokenInFrame);

    /// <summary>True while the cover shield the core took still stands, in the life it had then.</summary>
    public bool IsCovered
    {
        get
        {
            if (!CoverShield.Exists())
            {
                return false;
            }

            if (!ReferenceEquals(CoverShield, coverTaken))
            {
                TakeCover(CoverShield);
            }

            return CoverShield.Life == coverLife;
        }
    }

    /// <summary>Covers the core with <paramref name="shield"/> as it is now.</summary>
    public void CoverWith(GameObject? shield)
    {
        CoverShield = shield;
        TakeCover(shield);
    }

    /// <summary>Creation: the cover the builder gave, in its present life.</summary>
    protected override void Awake() => TakeCover(CoverShield);

    /// <summary>First frame: the weapon records and effects, full health, and the glow at rest.</summary>
    protected override void Start()
    {
        // A reused core may have broken in the middle of its hit flash: it starts at the flash's end, as built.
        anim = GetComponent<AnimationPlayer>();
        if (anim?.Clip is { } flash)
        {
            anim.Sample(flash, flash.Length);
        }

        var manager = GeneralDataManager.FindIn(World);
        BulletDataA = manager?.WeaponA;
        BulletDataB = manager?.WeaponB;
        ParticleData = manager?.ParticleData;
        isAlive = true;
        CurrentHealth = CoreFullHealth;
    }

    /// <summary>Overlap with a shot.</summary>
    protected override void OnTriggerEnter(Collider other) => Hit(other.GameObject.Tag);

    /// <summary>Solid collision with a shot: the same as an overlap.</summary>
    protected override void OnCollisionEnter(Collision collision) => Hit(collision.Tag);

    /// <summary>Per-frame step: the core breaks in the first frame its health is gone.</summary>
    protected override void Update()
    {
        if (CurrentHealth <= 0f)
        {
            isAlive = false;
            DestroyCore();
        }
    }

    /// <summary>The effect of its kind, the shake, the drop, and the core is gone.</summary>
    public void DestroyCore()
    {
        CoreDestroyedParticle = ParticleData?.CoreDestroyedPrefab;
        GoodCoreDestroyedParticle = ParticleData?.GoodCoreDestroyedPrefab;
        var effect = CoreType == GoodEvil.Good ? GoodCoreDestroyedParticle : CoreDestroyedParticle;
        if (effect is not null)
        {
            Instantiate(effect, Transform.Position, Quaternion.Identity);
        }

        this.PlaySound(GameSounds.CoreBreak);
        MainCam = Camera.Main(World);
        CameraShake = MainCam?.GetComponent<AnimationPlayer>();
        Breakage.Shake(CameraShake, IsShakingCamera, IsShakingCameraBig);
        Breakage.Drop(World, Drop, DropChance, Transform.Position);

        // A cubit's core breaks by the dozen; only the cores of the enemies that matter land with weight.
        if (Transform.Parent?.GameObject.GetComponent<CubitEnemyScript>() is null)
        {
            Find(GameNames.HeadUpDisplay)?.GetComponent<HitStop>()?.Break();
        }

        broken = true;
        brokenInFrame = Time.FrameCount;
        if (StaysWhenBroken)
        {
            GameObject.SetActive(false);
        }
        else
        {
            Destroy(GameObject);
        }
    }

    private void TakeCover(GameObject? shield)
    {
        coverTaken = shield;
        coverLife = shield?.Life ?? 0;
    }

    private void Hit(string tag)
    {
        if (IsCovered)
        {
            return;
        }

        if (tag == "WeaponB")
        {
            HitFeedback();
            CurrentHealth -= BulletDataB?.Damage ?? 0f;
        }
        else if (tag == "WeaponA")
        {
            HitFeedback();
            CurrentHealth -= BulletDataA?.Damage ?? 0f;
        }
    }

    // Every core carries its own animation player; its default clip is the hit flash.
    private void HitFeedback()
    {
        anim = GetComponent<AnimationPlayer>();
        anim?.Play();
    }
}
