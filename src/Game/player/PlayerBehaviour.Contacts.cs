using Game.Data;

namespace Game.Entities;

/// <summary>What happens when something touches the craft, decided by the other object's tag.</summary>
public partial class PlayerBehaviour
{
    /// <summary>Solid collision: hits, health pickups and the weapon pickup.</summary>
    protected override void OnCollisionEnter(Collision collision) => HandleContact(collision.Tag, solid: true, collision.GameObject.Transform.Position);

    /// <summary>Overlap: hits only; an overlap never heals or upgrades.</summary>
    protected override void OnTriggerEnter(Collider other) => HandleContact(other.GameObject.Tag, solid: false, other.GameObject.Transform.Position);

    /// <summary>How many hits the craft (its shield or its hull) has taken in this scene.</summary>
    public int HitsTaken { get; private set; }

    /// <summary>Where the last hit came from (the hurting object's position then).</summary>
    public Vector3 LastHitFrom { get; private set; }

    private void HandleContact(string tag, bool solid, Vector3 from)
    {
        if (!isInvincible && IsEnemyWeapon(tag))
        {
            HitsTaken++;
            LastHitFrom = from;
        }

        // A hit that breaks the shield leaves the bubble on until the recovery starts next frame,
        // so the shield and the hull are never both hit by one contact.
        var shieldUp = PlayerForceField.Exists() && PlayerForceField.ActiveSelf;
        if (!isInvincible)
        {
            if (IsEnemyWeapon(tag))
            {
                if (shieldUp)
                {
                    ShieldHit(tag, RecordFor(tag));
                }
                else
                {
                    HealthHit(tag, RecordFor(tag), solid);
                }
            }

            if (solid)
            {
                HealthPickups(tag);
            }
        }

        if (solid && tag == "WeaponUpgradePickUp")
        {
            WeaponLevel += 1;
            if (WeaponLevel > WeaponMaxLevel)
            {
                // A pickup past the highest level repairs the hull instead.
                WeaponLevel = WeaponMaxLevel;
                CurrentHealth = PlayerFullHealth;
            }
        }
    }

    private void ShieldHit(string tag, ProjectileData? record)
    {
        this.PlaySound(GameSounds.ShieldHit);
        UGC?.ShieldDamageMaskFlash(0.2f);
        PlayerHitanim?.Play();
        ShakeCamera(tag);
        HealthbarAnim?.Play("HealthBarShieldFlash_Damage");
        CurrentShield -= record?.Damage ?? 0f;
        PlayerForceField?.GetComponent<AnimationPlayer>()?.Play("ForceFieldFlash");
        RefreshShieldGauge();
    }

    private void HealthHit(string tag, ProjectileData? record, bool solid)
    {
        this.PlaySound(GameSounds.HullHit);
        UGC?.DamageMaskFlash(0.2f);
        PlayerHitanim?.Play();
        ShakeCamera(tag);
        HealthbarAnim?.Play();
        var damage = record?.Damage ?? 0f;
        CurrentHealth -= damage;
        if (solid && tag == "EnemyWeaponA")
        {
            Log.Info($"hit by{tag}{damage}/{CurrentHealth}");
        }

        RefreshHealthBar();
    }

    private void HealthPickups(string tag)
    {
        if (tag == "HealthPickUpLarge" && CurrentHealth <= PlayerFullHealth - 1f)
        {
            UGC?.HealMaskFlash(0.2f);
            CurrentHealth = MathF.Min(CurrentHealth + 5f, PlayerFullHealth);
            RefreshHealthBar();
        }
        else if (tag == "HealthPickUp" && CurrentHealth <= PlayerFullHealth - 1f)
        {
            UGC?.HealMaskFlash(0.2f);
            CurrentHealth += 1f;
            RefreshHealthBar();
        }
    }

    private void ShakeCamera(string tag)
    {
        if (tag == "EnemyWeaponB")
        {
            CameraShake?.Play("CameraShake_B");
        }
        else
        {
            CameraShake?.Play();
        }
    }

    private static bool IsEnemyWeapon(string tag) => tag is "EnemyWeaponA" or "EnemyWeaponB" or "EnemyWeaponC" or "EnemyWeaponD";

    private ProjectileData? RecordFor(string tag) => tag switch
    {
        "EnemyWeaponA" => BulletDataA,
        "EnemyWeaponB" => BulletDataB,
        "EnemyWeaponC" => BulletDataC,
        _ => BulletDataD,
    };
}
