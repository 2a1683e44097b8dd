using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Game.Data;

/// <summary>
/// A stand-alone second gun, fired by the Fire button (right mouse button or right shoulder) from
/// this object's own position and heading, on the weapon record's plain cool-down.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "The input set ends with its owner: it is built with this component as owner.")]
public class WeaponB : Behaviour
{
    private const float VolleyDelay = 0.1f;

    private PlayerInputActions? inputAction;
    private ProjectileData? BulletData;
    private Template? projectile;
#pragma warning disable CS0414 // guns keep the record's second shot template next to the first; this one never fires it
    private Template? dummy;
#pragma warning restore CS0414
    private float timeStamp;
    private float coolDownPeriodInSeconds;

    // Made once, so the delayed volley allocates no delegate per shot.
    private readonly Action shootIt;

    public WeaponB() => shootIt = ShootIt;

    protected override void Awake()
    {
        inputAction = new PlayerInputActions(this);
        inputAction.PlayerControls.Fire.Started += _ => Fire();
    }

    // The gun listens for as long as it lives: it never switches its input off.
    protected override void OnEnable() => inputAction?.Enable();

    protected override void Start()
    {
        BulletData = GeneralDataManager.FindIn(World)?.WeaponB;
        projectile = BulletData?.Projectile;
        dummy = BulletData?.Dummy;
        coolDownPeriodInSeconds = BulletData?.CoolDown ?? 0f;
        timeStamp = Time.Time + coolDownPeriodInSeconds;
    }

    /// <summary>One pull of the trigger: the volley leaves a moment later once the cool-down has passed.</summary>
    public void Fire()
    {
        var now = Time.Time;
        Log.Info($"{now}and{timeStamp}");
        if (timeStamp <= now)
        {
            Invoke(shootIt, VolleyDelay);
            timeStamp = now + coolDownPeriodInSeconds;
        }
    }

    /// <summary>The volley: one shot tagged "WeaponB" along this object's heading.</summary>
    public void ShootIt()
    {
        if (projectile is null || BulletData is null)
        {
            return;
        }

        ShotLauncher.Launch(World, projectile, Transform.Position, Transform.Rotation, "WeaponB", BulletData.Speed);
    }
}
