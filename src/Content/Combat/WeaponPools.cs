using Game.Data;

namespace Ostrel.Content;

/// <summary>Filling a weapon's pools ahead of a fight: its shots, their muzzle flashes and their blasts.</summary>
public static class WeaponPools
{
    /// <summary>Fills <paramref name="weapon"/>'s pools to the given numbers of waiting copies.</summary>
    public static void Fill(World world, ProjectileData weapon, int shots, int muzzles, int explosions)
    {
        Fill(world, weapon.Projectile, shots);
        Fill(world, weapon.Muzzle, muzzles);
        Fill(world, weapon.Explosion, explosions);
    }

    /// <summary>Fills a template's pool (and those of what its copies build), if there is a template.</summary>
    public static void Fill(World world, Template? template, int count)
    {
        if (template is not null)
        {
            world.Prewarm(template, count);
        }
    }
}
