using Game.Data;

namespace Ostrel.Content;

/// <summary>Gives a weapon record its shot, muzzle and explosion templates.</summary>
public static class WeaponTemplates
{
    /// <summary>
    /// The record with the numbers of <paramref name="numbers"/> and the templates of the weapon
    /// whose shots are tagged <paramref name="weapon"/>. Guns copy a second template next to the
    /// shot; ours is the same shot.
    /// </summary>
    public static ProjectileData Arm(ProjectileData numbers, string weapon)
    {
        ProjectileData? armed = null;
        var shot = ShotTemplates.For(weapon, () => armed!);
        armed = new ProjectileData
        {
            Lifetime = numbers.Lifetime,
            Speed = numbers.Speed,
            Damage = numbers.Damage,
            Tracing = numbers.Tracing,
            CoolDown = numbers.CoolDown,
            ExplodeRadius = numbers.ExplodeRadius,
            Projectile = shot,
            Dummy = shot,
            Explosion = EffectTemplates.Explosion(weapon),
            Muzzle = EffectTemplates.Muzzle(weapon),
        };
        return armed;
    }
}
