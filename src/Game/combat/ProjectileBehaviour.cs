using Game.Data;

/// <summary>
/// A shot, the player's or an enemy's. The gun gives it its tag and velocity; from then on it only
/// decides when to explode: when its lifetime runs out, or when it touches something its tag does
/// not let it pass. It never hurts anybody itself: what it touches reads its tag and takes the
/// weapon's damage. Exploding grows its box trigger to the blast size for its last 0.02 s, so
/// everything that newly overlaps the blast is hit once too.
/// </summary>
public class ProjectileBehaviour : Behaviour, IFightBuilds
{
    /// <summary>The weapon record of this shot, set on the template.</summary>
    public ProjectileData? BulletData;

    /// <summary>When true, <see cref="lifetime"/> is the template's own instead of the record's.</summary>
    public bool overrideLifetime;

    /// <summary>Seconds from the first frame until the shot explodes by itself.</summary>
    public float lifetime;

    // Contact explosions so far: only a shot that has not yet exploded on contact shows the
    // explosion effect (a lifetime explosion followed by a contact shows it twice).
    private int collisiontimes;

    // Only a shot that hit something, or a wide blast, is heard bursting: the main gun's shots
    // running out of life in mid-air would be a constant crackle.
    private bool hitSomething;

    // Made once with the shot (and kept when a pooled shot is reused), so scheduling the lifetime
    // explosion makes no new delegate per shot.
    private readonly Action explode;

    /// <summary>Creates the shot's behaviour.</summary>
    public ProjectileBehaviour() => explode = Explode;

    /// <summary>Creation step: the muzzle effect where the shot leaves the gun.</summary>
    protected override void Awake()
    {
        collisiontimes = 0;
        if (BulletData?.Muzzle is { } muzzle)
        {
            Instantiate(muzzle, Transform.Position, Quaternion.Identity);
        }
    }

    /// <summary>First frame: the lifetime explosion is scheduled.</summary>
    protected override void Start()
    {
        if (!overrideLifetime && BulletData is not null)
        {
            lifetime = BulletData.Lifetime;
        }

        Invoke(explode, lifetime);
    }

    /// <summary>Contact: explode unless the touched object's tag is one this shot passes.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (PassesThrough(GameObject.Tag, other.GameObject.Tag))
        {
            return;
        }

        hitSomething = true;
        Explode();
        collisiontimes++;
    }

    /// <summary>Grows the trigger to the blast size, removes the shot 0.02 s later and shows the explosion once.</summary>
    public void Explode()
    {
        var volume = GetComponent<BoxCollider>();
        if (volume.Exists() && BulletData is not null)
        {
            volume.Size = BulletData.ExplodeRadius;
        }

        // A second request keeps the earlier removal time.
        Destroy(GameObject, 0.02f);
        if (collisiontimes == 0 && BulletData?.Explosion is { } explosion)
        {
            Instantiate(explosion, Transform.Position, Quaternion.Identity);
            var sound = GameSounds.ExplosionFor(BulletData.ExplodeRadius);
            if (hitSomething || sound == GameSounds.ExplosionBig)
            {
                this.PlaySound(sound);
            }
        }
    }

    /// <summary>
    /// True when a shot tagged <paramref name="shotTag"/> flies on through an object tagged
    /// <paramref name="otherTag"/>. The player's shots can shoot down "EnemyWeaponC" shots only;
    /// enemy shots stop at the player and the player's shield; no shot bursts on a pickup, the
    /// large health pickup included; a shot of any other tag only ends with its lifetime.
    /// </summary>
    public static bool PassesThrough(string shotTag, string otherTag) => shotTag switch
    {
        "WeaponA" or "WeaponB" => otherTag is "WeaponA" or "WeaponB" or "EnemyWeaponA" or "EnemyWeaponB" or "EnemyWeaponD"
            or "PlayerShield" or "HealthPickUp" or "HealthPickUpLarge" or "WeaponUpgradePickUp" or GameNames.Player,
        "EnemyWeaponA" or "EnemyWeaponB" or "EnemyWeaponC" or "EnemyWeaponD" => otherTag is "WeaponA" or "WeaponB"
            or "EnemyWeaponA" or "EnemyWeaponB" or "EnemyWeaponC" or "EnemyWeaponD" or "WeaponUpgradePickUp" or "HealthPickUp"
            or "HealthPickUpLarge",
        _ => true,
    };

    /// <inheritdoc />
    /// <remarks>A shot placed in the scene (a mine) bursts once: its flash and its blast.</remarks>
    public void ListBuilds(List<(Template Template, int Count)> builds)
    {
        if (BulletData?.Muzzle is { } muzzle)
        {
            builds.Add((muzzle, 1));
        }

        if (BulletData?.Explosion is { } explosion)
        {
            builds.Add((explosion, 1));
        }
    }
}
