using Game.Data;

/// <summary>
/// The gun a serpent part carries: while its object is active it fires one shot of its weapon
/// along its own forward direction every cool-down, tagged with the weapon's name so that what the
/// shot touches takes that weapon's damage. A loose part's guns sleep until the part joins; a
/// boss serpent's fire from the start.
/// </summary>
public class SerpentPartGun : Behaviour
{
    /// <summary>The weapon by its tag: "WeaponA" or "WeaponB" for the craft's side, "EnemyWeaponA" … "EnemyWeaponD" for enemies.</summary>
    public string ShotTag = "EnemyWeaponA";

    /// <summary>Seconds between shots; 0 takes the weapon record's cool-down.</summary>
    public float CoolDown;

    /// <summary>Seconds added before the first shot, so that the guns of one body do not fire in step.</summary>
    public float FirstShotDelay;

    private ProjectileData? weapon;
    private float coolDown;
    private float timeStamp;

    /// <summary>The weapon record the gun fires (the manager's, by <see cref="ShotTag"/>).</summary>
    public ProjectileData? Weapon => weapon;

    protected override void Start()
    {
        weapon = RecordFor(GeneralDataManager.FindIn(World), ShotTag);
        coolDown = CoolDown > 0f ? CoolDown : weapon?.CoolDown ?? 0f;
        timeStamp = Time.Time + coolDown + FirstShotDelay;
    }

    protected override void Update()
    {
        var now = Time.Time;
        if (timeStamp > now || weapon?.Projectile is not { } projectile)
        {
            return;
        }

        timeStamp = now + coolDown;
        ShotLauncher.Launch(World, projectile, Transform.Position, Transform.Rotation, ShotTag, weapon.Speed);
    }

    private static ProjectileData? RecordFor(GeneralDataManager? manager, string tag) => manager is null ? null : tag switch
    {
        "WeaponA" => manager.WeaponA,
        "WeaponB" => manager.WeaponB,
        "EnemyWeaponA" => manager.EnemyWeaponA,
        "EnemyWeaponB" => manager.EnemyWeaponB,
        "EnemyWeaponC" => manager.EnemyWeaponC,
        "EnemyWeaponD" => manager.EnemyWeaponD,
        _ => null,
    };
}
