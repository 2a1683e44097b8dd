using Game.Data;

namespace Game.Entities;

/// <summary>
/// A destructible shield. An enemy shield takes the player's shots and, while it exists, keeps the
/// core it covers from harm; a player-type shield takes the enemies' shots. At zero health it
/// breaks with its effect, a camera shake and perhaps a drop.
/// </summary>
public class ShieldBehaviour : Behaviour
{
    private bool isAlive;

    /// <summary>Current health.</summary>
    public float CurrentHealth;

    /// <summary>Starting health.</summary>
    public float ShieldFullHealth;

    /// <summary>The manager's shared effects, copied at the first frame.</summary>
    public ParticleData? ParticleData;

    private Template? ShieldDestroyedParticle;

    /// <summary>The manager's "WeaponA" record.</summary>
    public ProjectileData? BulletDataA;

    /// <summary>The manager's "WeaponB" record.</summary>
    public ProjectileData? BulletDataB;

    /// <summary>The manager's "EnemyWeaponA" record.</summary>
    public ProjectileData? EnemyBulletDataA;

    /// <summary>The manager's "EnemyWeaponB" record.</summary>
    public ProjectileData? EnemyBulletDataB;

    /// <summary>The manager's "EnemyWeaponC" record.</summary>
    public ProjectileData? EnemyBulletDataC;

    /// <summary>The manager's "EnemyWeaponD" record.</summary>
    public ProjectileData? EnemyBulletDataD;

    private Camera? MainCam;
    private AnimationPlayer? anim;
    private AnimationPlayer? CameraShake;

    /// <summary>An object dropped when the shield breaks, or nothing.</summary>
    public Template? Drop;

    /// <summary>The chance of the drop, 0 … 1.</summary>
    public float DropChance;

    /// <summary>Whose shots wear the shield down.</summary>
    public ShieldType Type;

    /// <summary>Shake the camera when the shield breaks.</summary>
    public bool IsShakingCamera = true;

    /// <summary>Use the big shake.</summary>
    public bool IsShakingCameraBig;

    /// <summary>The effect used instead of the shared shield effect, when set.</summary>
    public Template? OverrideParticle;

    /// <summary>An enemy's shield (hurt by the player) or a player-type shield (hurt by enemies).</summary>
    public enum ShieldType
    {
        Enemy = 0,
        Player = 1,
    }

    /// <summary>True from the first frame until the shield's health reached zero.</summary>
    public bool IsAlive => isAlive;

    /// <summary>First frame: the weapon records and effects, full health, and the skin at rest.</summary>
    protected override void Start()
    {
        // A reused shield may have broken in the middle of its hit flash: it starts at the flash's end, as built.
        anim = GetComponent<AnimationPlayer>();
        if (anim is { Clip: { } flash, PlayAutomatically: false })
        {
            anim.Sample(flash, flash.Length);
        }

        var manager = GeneralDataManager.FindIn(World);
        BulletDataA = manager?.WeaponA;
        BulletDataB = manager?.WeaponB;
        EnemyBulletDataA = manager?.EnemyWeaponA;
        EnemyBulletDataB = manager?.EnemyWeaponB;
        EnemyBulletDataC = manager?.EnemyWeaponC;
        EnemyBulletDataD = manager?.EnemyWeaponD;
        ParticleData = manager?.ParticleData;
        isAlive = true;
        CurrentHealth = ShieldFullHealth;
    }

    /// <summary>Overlap with a shot; solid collisions leave a shield alone.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.GameObject.Tag;
        if (!HurtBy(tag))
        {
            return;
        }

        anim = GetComponent<AnimationPlayer>();
        anim?.Play();
        CurrentHealth -= RecordFor(tag)?.Damage ?? 0f;
    }

    /// <summary>Per-frame step: the shield breaks in the first frame its health is gone.</summary>
    protected override void Update()
    {
        if (CurrentHealth <= 0f)
        {
            isAlive = false;
            DestroyShield();
        }
    }

    /// <summary>The effect, the shake, the drop, and the shield is gone (its core is open to fire).</summary>
    public void DestroyShield()
    {
        ShieldDestroyedParticle = ParticleData?.ShieldDestroyedPrefab;
        var effect = OverrideParticle ?? ShieldDestroyedParticle;
        if (effect is not null)
        {
            Instantiate(effect, Transform.Position, Quaternion.Identity);
        }

        this.PlaySound(GameSounds.ShieldBreak);
        MainCam = Camera.Main(World);
        CameraShake = MainCam?.GetComponent<AnimationPlayer>();
        Breakage.Shake(CameraShake, IsShakingCamera, IsShakingCameraBig);
        Breakage.Drop(World, Drop, DropChance, Transform.Position);
        Destroy(GameObject);
    }

    private bool HurtBy(string tag) => Type == ShieldType.Enemy
        ? tag is "WeaponA" or "WeaponB"
        : tag is "EnemyWeaponA" or "EnemyWeaponB" or "EnemyWeaponC" or "EnemyWeaponD";

    private ProjectileData? RecordFor(string tag) => tag switch
    {
        "WeaponA" => BulletDataA,
        "WeaponB" => BulletDataB,
        "EnemyWeaponA" => EnemyBulletDataA,
        "EnemyWeaponB" => EnemyBulletDataB,
        "EnemyWeaponC" => EnemyBulletDataC,
        _ => EnemyBulletDataD,
    };
}
