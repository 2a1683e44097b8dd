using Game.Data;

/// <summary>
/// A pylon that launches the manager's "EnemyWeaponD" homing missiles at the craft, one per the
/// weapon's cool-down, while the craft is within <see cref="Range"/>.
/// </summary>
public sealed class HazardLauncher : Behaviour
{
    /// <summary>How near the craft must be.</summary>
    public float Range = 20f;

    /// <summary>Where the missiles leave (looking up and out).</summary>
    public Transform? Muzzle;

    private ProjectileData? weapon;
    private GameObject? craft;
    private float nextShot;

    protected override void Start()
    {
        weapon = GeneralDataManager.FindIn(World)?.EnemyWeaponD;
        craft = FindWithTag(GameNames.Player);
        nextShot = Time.Time + (weapon?.CoolDown ?? 0f);
    }

    protected override void Update()
    {
        if (weapon?.Projectile is not { } missile || !craft.Exists() || !Muzzle.Exists() || Time.Time < nextShot)
        {
            return;
        }

        var toCraft = craft.Transform.Position - Muzzle.Position;
        if (toCraft.LengthSquared() > Range * Range)
        {
            return;
        }

        nextShot = Time.Time + weapon.CoolDown;
        var heading = VectorMath.LookRotation(toCraft with { Y = 0f });
        ShotLauncher.Launch(World, missile, Muzzle.Position, heading, "EnemyWeaponD", weapon.Speed);
    }
}
