using Game.Data;

/// <summary>
/// An enemy gun. It fires its weapon's shots along its own forward direction, one every cool-down
/// of the weapon; each shot leaves a tenth of a second after the gun fires, so the first one comes
/// one cool-down plus 0.1 s after the gun's first frame. The shot carries the tag of the gun's
/// type, which is what the craft takes its damage by.
/// </summary>
public class EnemyWeaponBehaviour : Behaviour
{
    private const float ShotDelay = 0.1f;

    /// <summary>The weapon record, chosen from <see cref="EnemyWeapon"/> at the first frame.</summary>
    public ProjectileData? BulletData;

    /// <summary>The shot template, copied from the record at the first frame.</summary>
    public Template? projectile;

    /// <summary>The record's second shot template, copied next to <see cref="projectile"/>.</summary>
    public Template? dummy;

    private float timeStamp;
    private float coolDownPeriodInSeconds;

    /// <summary>Which of the manager's enemy weapons this gun fires.</summary>
    public WeaponType EnemyWeapon;

    private float Currenttime;

    /// <summary>True to shake the camera with every shot.</summary>
    public bool WeaponShake;

    private Camera? MainCam;
    private AnimationPlayer? cameraShake;

    // Made once, so firing schedules the shot without allocating.
    private readonly Action shootIt;

    /// <summary>Creates a gun of type A.</summary>
    public EnemyWeaponBehaviour() => shootIt = ShootIt;

    /// <summary>The enemy weapons a gun can fire.</summary>
    public enum WeaponType
    {
        A = 0,
        B = 1,
        C = 2,
    }

    /// <summary>First frame: the record, its templates and cool-down; the first shot one cool-down from now.</summary>
    protected override void Start()
    {
        if (GeneralDataManager.FindIn(World) is { } manager)
        {
            BulletData = EnemyWeapon switch
            {
                WeaponType.A => manager.EnemyWeaponA,
                WeaponType.B => manager.EnemyWeaponB,
                WeaponType.C => manager.EnemyWeaponC,
                _ => BulletData,
            };
        }

        // Without a record the gun keeps its own templates and fires without a cool-down of its own.
        if (BulletData is not null)
        {
            projectile = BulletData.Projectile;
            dummy = BulletData.Dummy;
            coolDownPeriodInSeconds = BulletData.CoolDown;
        }

        MainCam = Camera.Main(World);
        cameraShake = MainCam?.GetComponent<AnimationPlayer>();
        timeStamp = Time.Time + coolDownPeriodInSeconds;
    }

    /// <summary>Per-frame step: fire once the cool-down is over.</summary>
    protected override void Update()
    {
        Currenttime = Time.Time;
        if (timeStamp <= Currenttime)
        {
            Fire();
        }
    }

    /// <summary>Schedules the shot in 0.1 s and starts the next cool-down.</summary>
    public void Fire()
    {
        Invoke(shootIt, ShotDelay);
        timeStamp = Time.Time + coolDownPeriodInSeconds;
    }

    /// <summary>Puts one shot into the world at the gun, tagged after the gun's type, flying along the gun's forward direction.</summary>
    public void ShootIt()
    {
        if (projectile is null)
        {
            return;
        }

        ShotLauncher.Launch(World, projectile, Transform.Position, Transform.Rotation, TagOf(EnemyWeapon), BulletData?.Speed ?? 0f);
        if (WeaponShake)
        {
            CameraShake();
        }
    }

    /// <summary>Plays the main camera's default shake.</summary>
    public void CameraShake()
    {
        if (cameraShake.Exists())
        {
            cameraShake.Play();
        }
    }

    /// <summary>The tag of the shots of a gun type; a type outside A … C fires the common shot.</summary>
    public static string TagOf(WeaponType type) => type switch
    {
        WeaponType.B => "EnemyWeaponB",
        WeaponType.C => "EnemyWeaponC",
        _ => "EnemyWeaponA",
    };
}
