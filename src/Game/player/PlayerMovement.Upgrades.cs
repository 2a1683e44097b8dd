using System.Globalization;

/// <summary>
/// Weapon upgrades: each level tags new muzzle points, switches on its extra objects, shortens both
/// cool-downs, shows the level on the head-up display and slows the game for a moment. Levels are
/// applied only when the weapon level equals them, so a level jumped over is never applied.
/// </summary>
public partial class PlayerMovement
{
    private const float UpgradeSlowdown = 0.2f;
    private const float UpgradeSlowdownSeconds = 0.5f;
    private const float UpgradeRecovery = 5f;

    private static float LevelFactor(int level) => level switch
    {
        2 => 1.2f,
        3 => 1.0f,
        4 => 0.8f,
        5 => 0.7f,
        6 => 0.5f,
        _ => 1.5f,
    };

    private void ApplyWeaponUpgrades()
    {
        if (!PB.Exists())
        {
            return;
        }

        if (PB.WeaponLevel == 2 && !reachedWeapon2)
        {
            StartRoutine(WeaponLv2());
        }

        if (PB.WeaponLevel == 3 && !reachedWeapon3)
        {
            StartRoutine(WeaponLv3());
        }

        if (PB.WeaponLevel == 4 && !reachedWeapon4)
        {
            StartRoutine(WeaponLv4());
        }

        if (PB.WeaponLevel == 5 && !reachedWeapon5)
        {
            StartRoutine(WeaponLv5());
        }

        if (PB.WeaponLevel == 6 && !reachedWeapon6)
        {
            StartRoutine(WeaponLv6());
        }
    }

    /// <summary>Applies weapon level 2.</summary>
    public IEnumerator<Wait> WeaponLv2() => WeaponLevelUp(2, WeaponALv2, WeaponBLv2, WeaponLv2Other);

    /// <summary>Applies weapon level 3.</summary>
    public IEnumerator<Wait> WeaponLv3() => WeaponLevelUp(3, WeaponALv3, WeaponBLv3, WeaponLv3Other);

    /// <summary>Applies weapon level 4.</summary>
    public IEnumerator<Wait> WeaponLv4() => WeaponLevelUp(4, WeaponALv4, WeaponBLv4, WeaponLv4Other);

    /// <summary>Applies weapon level 5.</summary>
    public IEnumerator<Wait> WeaponLv5() => WeaponLevelUp(5, WeaponALv5, WeaponBLv5, WeaponLv5Other);

    /// <summary>Applies weapon level 6.</summary>
    public IEnumerator<Wait> WeaponLv6() => WeaponLevelUp(6, WeaponALv6, WeaponBLv6, WeaponLv6Other);

    // Everything up to the slow-down happens in the frame the routine starts, so the per-frame
    // check cannot start the same level twice.
    private IEnumerator<Wait> WeaponLevelUp(int level, GameObject[] muzzlesA, GameObject[] muzzlesB, GameObject[] others)
    {
        Retag(muzzlesA, MuzzleATag);
        Retag(muzzlesB, MuzzleBTag);
        foreach (var other in others)
        {
            if (other.Exists())
            {
                other.SetActive(true);
            }
        }

        coolDownPeriodInSecondsA = (BulletDataA?.CoolDown ?? 0f) * LevelFactor(level);
        coolDownPeriodInSecondsB = (BulletDataB?.CoolDown ?? 0f) * LevelFactor(level);
        ShowWeaponLevel();
        MarkReached(level);

        Time.TimeScale *= UpgradeSlowdown;
        yield return Wait.Seconds(UpgradeSlowdownSeconds);
        Time.TimeScale *= UpgradeRecovery;
    }

    private static void Retag(GameObject[] points, string tag)
    {
        foreach (var point in points)
        {
            if (point.Exists())
            {
                point.Tag = tag;
            }
        }
    }

    private void ShowWeaponLevel()
    {
        var display = PB?.UGC;
        if (!display.Exists() || !display.WeaponLevel.Exists())
        {
            return;
        }

        WeaponLevelAnim = display.WeaponLevel.GetComponent<AnimationPlayer>();
        WeaponLevelLabel = display.WeaponLevelText?.GetComponent<TextLabel>();
        if (WeaponLevelLabel.Exists())
        {
            WeaponLevelLabel.Text = PB!.WeaponLevel.ToString(CultureInfo.InvariantCulture);
        }

        WeaponLevelAnim?.Play();
    }

    private void MarkReached(int level)
    {
        switch (level)
        {
            case 2: reachedWeapon2 = true; break;
            case 3: reachedWeapon3 = true; break;
            case 4: reachedWeapon4 = true; break;
            case 5: reachedWeapon5 = true; break;
            default: reachedWeapon6 = true; break;
        }
    }
}
