namespace Game.Data;

/// <summary>
/// One weapon: how its shots fly, hurt and look. Built once by the content and shared by reference
/// by every gun, shot and target that uses the weapon; nothing writes it after it is built.
/// </summary>
public sealed class ProjectileData
{
    private readonly float lifetime;
    private readonly float speed;
    private readonly float damage;
    private readonly float tracing;
    private readonly float coolDown;
    private readonly Vector3 explodeRadius;
    private readonly Template? projectile;
    private readonly Template? dummy;
    private readonly Template? explosion;
    private readonly Template? muzzle;

    /// <summary>Seconds from a shot's first frame until it explodes by itself.</summary>
    public float Lifetime { get => lifetime; init => lifetime = value; }

    /// <summary>Launch speed in units per second along the shot's forward direction.</summary>
    public float Speed { get => speed; init => speed = value; }

    /// <summary>Health taken per contact with a shot of this weapon.</summary>
    public float Damage { get => damage; init => damage = value; }

    /// <summary>The most a homing missile turns toward its target, in radians per second.</summary>
    public float Tracing { get => tracing; init => tracing = value; }

    /// <summary>Seconds between two shots of an enemy gun; the player's guns scale it.</summary>
    public float CoolDown { get => coolDown; init => coolDown = value; }

    /// <summary>Size of the shot's box trigger once it explodes: the blast area.</summary>
    public Vector3 ExplodeRadius { get => explodeRadius; init => explodeRadius = value; }

    /// <summary>The shot a gun of this weapon spawns (with a physics body).</summary>
    public Template? Projectile { get => projectile; init => projectile = value; }

    /// <summary>A second shot template that guns copy next to <see cref="Projectile"/>.</summary>
    public Template? Dummy { get => dummy; init => dummy = value; }

    /// <summary>The effect spawned where a shot first explodes.</summary>
    public Template? Explosion { get => explosion; init => explosion = value; }

    /// <summary>The effect spawned where a shot is created.</summary>
    public Template? Muzzle { get => muzzle; init => muzzle = value; }
}
