using Game.Data;

/// <summary>
/// A small enemy's gun: while the craft is within <see cref="Range"/> it fires the manager's record
/// for <see cref="Weapon"/> ("EnemyWeaponA" … "EnemyWeaponD") from its muzzle, once per the record's
/// cool-down, the first shot one cool-down after its first frame.
/// </summary>
public class CubitGun : Behaviour
{
    /// <summary>The tag of the shots, which names the manager's record too.</summary>
    public string Weapon = "EnemyWeaponC";

    /// <summary>Where the shots leave, along its forward direction.</summary>
    public Transform? Muzzle;

    /// <summary>How near the craft must be.</summary>
    public float Range = 25f;

    private ProjectileData? record;
    private GameObject? craft;
    private float nextShot;

    /// <summary>First frame: the record, the craft and the first shot's time.</summary>
    protected override void Start()
    {
        var manager = GeneralDataManager.FindIn(World);
        record = Weapon switch
        {
            "EnemyWeaponA" => manager?.EnemyWeaponA,
            "EnemyWeaponB" => manager?.EnemyWeaponB,
            "EnemyWeaponC" => manager?.EnemyWeaponC,
            "EnemyWeaponD" => manager?.EnemyWeaponD,
            _ => null,
        };
        craft = FindWithTag(GameNames.Player);
        nextShot = Time.Time + (record?.CoolDown ?? 0f);
    }

    /// <summary>Per-frame step: a shot when the cool-down has passed and the craft is near.</summary>
    protected override void Update()
    {
        if (record?.Projectile is not { } shot || !Muzzle.Exists() || !craft.Exists() || Time.Time < nextShot)
        {
            return;
        }

        if (Vector3.DistanceSquared(craft.Transform.Position, Muzzle.Position) > Range * Range)
        {
            return;
        }

        nextShot = Time.Time + record.CoolDown;
        ShotLauncher.Launch(World, shot, Muzzle.Position, Muzzle.Rotation, Weapon, record.Speed);
    }
}
