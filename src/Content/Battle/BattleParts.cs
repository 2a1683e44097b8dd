using Game.Data;
using Game.Entities;

namespace Ostrel.Content;

/// <summary>
/// The battle's pieces. An enemy is an armoured block that shots explode on, with an enemy gun of
/// type A on top (fired by the battle's director, not by itself) and one core place; its core and the
/// shield over the core stand on their own in front of it, so a broken core or shield leaves the
/// enemy whole and every piece goes back to its pool. The craft's side is a line of plain blocks
/// tagged "Player" with a muzzle in front.
/// </summary>
public static class BattleParts
{
    /// <summary>Where an enemy's core (and its shield) stands, from the enemy, facing the craft's line.</summary>
    public static Vector3 CoreOffset { get; } = new(0f, 0f, -1.4f);

    /// <summary>Radius of a core.</summary>
    public const float CoreRadius = 0.7f;

    /// <summary>Radius of a core's shield.</summary>
    public const float ShieldRadius = 1.3f;

    /// <summary>An enemy whose gun fires <paramref name="weapon"/>.</summary>
    public static Template Enemy(ProjectileData weapon)
    {
        var armour = Looks.Glowing(CombatPalette.Armour, Looks.Dim(CombatPalette.Seam, 0.2f));
        var barrel = Looks.Solid(HazardPalette.Barrel);
        return new Template("BattleEnemy", world =>
        {
            var enemy = new GameObject(world, "BattleEnemy").OnEnemyLayer();
            enemy.AddComponent(new BoxCollider { Size = new Vector3(1.6f) });
            MeshParts.Add(enemy.Transform, "Hull", MeshKind.Box, armour, Vector3.Zero, new Vector3(1.6f));

            // The gun sits high enough over the core's shield that its shots never meet it.
            MeshParts.Add(enemy.Transform, "Barrel", MeshKind.Cylinder, barrel, new Vector3(0f, 1.3f, 0.6f), new Vector3(0.25f, 1.2f, 0.25f), new Vector3(90f, 0f, 0f));
            var muzzle = MeshParts.Point(enemy.Transform, "Muzzle", new Vector3(0f, 1.8f, 1.4f));
            muzzle.AddComponent(new EnemyWeaponBehaviour
            {
                Enabled = false,
                EnemyWeapon = EnemyWeaponBehaviour.WeaponType.A,
                BulletData = weapon,
                projectile = weapon.Projectile,
            });
            enemy.AddComponent(new EnemyBehaviour { Cores = new GameObject?[1], IgnoreEnemyCount = true, IsShakingCamera = false });
            return enemy;
        })
        { Pooled = true, PoolCapacity = 512 };
    }

    /// <summary>An enemy's evil core of <paramref name="health"/>.</summary>
    public static Template Core(float health) => new("BattleCore", world =>
    {
        var core = CombatCores.Core(world, null, "BattleCore", Vector3.Zero, CoreBehaviour.GoodEvil.Evil, health, CoreRadius);
        core.IsShakingCamera = false;
        return core.GameObject;
    })
    { Pooled = true, PoolCapacity = 512 };

    /// <summary>A core's shield of <paramref name="health"/>.</summary>
    public static Template Shield(float health) => new("BattleShield", world =>
    {
        var shield = CombatShields.Cover(world, null, "BattleShield", Vector3.Zero, ShieldRadius, health);
        shield.IsShakingCamera = false;
        return shield.GameObject;
    })
    { Pooled = true, PoolCapacity = 512 };

    /// <summary>One block of the craft's line at <paramref name="position"/> facing <paramref name="facing"/>; returns it and its muzzle.</summary>
    public static (GameObject Block, Transform Muzzle) Craft(World world, Vector3 position, Quaternion facing, Material look)
    {
        var block = new GameObject(world, "BattleCraft") { Tag = "Player" };
        block.Transform.SetPositionAndRotation(position, facing);
        block.AddComponent(new BoxCollider { Size = new Vector3(1.5f) });
        MeshParts.Add(block.Transform, "Hull", MeshKind.Box, look, Vector3.Zero, new Vector3(1.5f));
        var muzzle = MeshParts.Point(block.Transform, "Muzzle", new Vector3(0f, 0f, 1.6f));
        return (block, muzzle.Transform);
    }
}
