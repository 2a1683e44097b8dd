using Game.Data;

/// <summary>
/// The craft's two main weapons. Cool-downs are time stamps in game time: a weapon may fire once
/// the clock has reached its stamp, and a volley moves the stamp on by the current cool-down.
/// </summary>
public partial class PlayerMovement
{
    private const string MuzzleATag = "WeaponAShootPosition";
    private const string MuzzleBTag = "WeaponBShootPosition";
    private const float WeaponBDelay = 0.1f;

    // Aims smaller than this on both axes do not fire from the physics step.
    private const float PhysicsAimThreshold = 0.01f;

    private void SetUpWeapons(GeneralDataManager? manager)
    {
        if (!manager.Exists())
        {
            return;
        }

        BulletDataA = manager.WeaponA;
        BulletDataB = manager.WeaponB;
        projectileA = BulletDataA?.Projectile;
        projectileB = BulletDataB?.Projectile;
        coolDownPeriodInSecondsA = (BulletDataA?.CoolDown ?? 0f) * LevelFactor(1);
        coolDownPeriodInSecondsB = (BulletDataB?.CoolDown ?? 0f) * LevelFactor(1);
        timeStampA = Time.Time + coolDownPeriodInSecondsA;
        timeStampB = Time.Time + coolDownPeriodInSecondsB;
    }

    // The manager holds the craft by writing 0 into both speeds; a held craft does not fire from its own step.
    private bool Steerable => playerSpeed != 0f && rotationSpeed != 0f;

    private void FireByAim()
    {
        if (MainGunsWanted && Steerable)
        {
            OnFire();
            Fire();
        }
    }

    private void FireByMouseButton()
    {
        if (!UseMouseToAim)
        {
            return;
        }

        var input = World.Input;
        if (input.GetMouseButtonDown(0))
        {
            boolFireHold = true;
            boolClick = true;
            boolRelease = false;
        }

        if (input.GetMouseButtonUp(0))
        {
            boolFireHold = false;
            boolRelease = true;
        }

        if (boolClick)
        {
            boolRelease = false;
        }

        if (boolFireHold && Steerable)
        {
            OnFire();
            Fire();
        }
    }

    // With mouse aiming the main gun also fires from the physics step, whatever the hold.
    private void FireInPhysicsStep()
    {
        if (World.Input.GetMouseButtonDown(0))
        {
            OnFire();
        }

        var aimFires = World.Options.Current.FireMode == FireMode.AimToFire
            ? MathF.Abs(lookPosition.X) > PhysicsAimThreshold || MathF.Abs(lookPosition.Y) > PhysicsAimThreshold
            : MainGunsWanted;
        if (aimFires)
        {
            OnFire();
        }
    }

    /// <summary>One attempt of weapon A: a shot from every active muzzle point A once the cool-down has passed.</summary>
    public void OnFire()
    {
        if (BulletDataA is null || timeStampA > Time.Time)
        {
            return;
        }

        WeaponA = FindMuzzles(MuzzleATag, WeaponA);
        foreach (var point in WeaponA)
        {
            Launch(projectileA, point, "WeaponA", BulletDataA);
            timeStampA = Time.Time + coolDownPeriodInSecondsA;
        }
    }

    /// <summary>One attempt of weapon B: once its cool-down has passed, its volley leaves a moment later.</summary>
    public void Fire()
    {
        if (!this.Exists() || BulletDataB is null || timeStampB > Time.Time)
        {
            return;
        }

        Invoke(shootIt, WeaponBDelay);
        timeStampB = Time.Time + coolDownPeriodInSecondsB;
    }

    /// <summary>Weapon B's volley: a shot from every active muzzle point B.</summary>
    public void ShootIt()
    {
        if (BulletDataB is null)
        {
            return;
        }

        WeaponB = FindMuzzles(MuzzleBTag, WeaponB);
        foreach (var point in WeaponB)
        {
            Launch(projectileB, point, "WeaponB", BulletDataB);
        }
    }

    // Muzzle points are found afresh at every volley (upgrades add some); the array is only
    // replaced when their number changes, so a steady volley allocates nothing to find them.
    private GameObject[] FindMuzzles(string tag, GameObject[] previous)
    {
        foundMuzzles.Clear();
        World.FindAllWithTag(tag, foundMuzzles);
        var points = previous.Length == foundMuzzles.Count ? previous : new GameObject[foundMuzzles.Count];
        foundMuzzles.CopyTo(points);
        foundMuzzles.Clear();
        return points;
    }

    private void Launch(Template? projectile, GameObject point, string tag, ProjectileData record)
    {
        if (projectile is null)
        {
            return;
        }

        var muzzle = point.Transform;
        ShotLauncher.Launch(World, projectile, muzzle.Position, muzzle.Rotation, tag, record.Speed);
    }
}
