/*
 * Tries out the templates the arena's GeneralDataManager holds: weapon shots, particle effects and
 * pickups. Weapons is the shared list of names; it feeds the shot theory and, through EffectsOf,
 * the effect test, and Record turns a name into its ProjectileData. Shots and effects are spawned
 * by the tests high above the arena and then watched over a fixed number of frames at sixty a
 * second. Pickups are not spawned here but taken from those the scene has already placed.
 */
using Game.Data;

namespace Ostrel.Content.Tests.Player;

public sealed class TemplateTests
{
    /// <summary>
    /// A name added here also needs its own arm in Record, whose last arm takes anything unlisted
    /// as EnemyWeaponD, and it raises the effect count expected below.
    /// </summary>
    public static TheoryData<string> Weapons => ["WeaponA", "WeaponB", "EnemyWeaponA", "EnemyWeaponB", "EnemyWeaponC", "EnemyWeaponD"];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_weapon_shot_flies_level_at_its_speed_and_bursts_on_a_wall_it_meets(string weapon)
    {
        using var run = new ArenaRun();
        var record = Record(run.Manager, weapon);
        Assert.NotNull(record.Dummy);
        Assert.NotNull(record.Muzzle);
        // At height 20 the wall, 40 high and centred on the same height, spans 0 to 40. It stands
        // 6 ahead on Z and is 0.5 thick, so its near face is at 5.75.
        var start = new Vector3(0f, 20f, 0f);
        GameObject wall;
        using (run.World.BeginBuild())
        {
            wall = new GameObject(run.World, "Wall");
            wall.Transform.Position = start + new Vector3(0f, 0f, 6f);
            wall.AddComponent(new BoxCollider { Size = new Vector3(40f, 40f, 0.5f) });
        }

        // Launched away from the wall: after half a second it has kept its height and its speed.
        var away = ShotLauncher.Launch(run.World, record.Projectile!, start, VectorMath.Euler(0f, 180f, 0f), weapon, record.Speed);
        // The launcher is given only the weapon's name, so this shows that the shot ended up with
        // the manager's own record and not another one.
        Assert.Same(record, away.GetComponent<ProjectileBehaviour>()!.BulletData);
        var homing = away.GetComponent<HomingMissle>() is not null;
        Assert.Equal(weapon is "WeaponB" or "EnemyWeaponD", homing);
        run.Frames(30);
        // Homing shots may steer, so neither their height nor a straight-line distance can be
        // predicted.
        if (!homing)
        {
            Assert.Equal(start.Y, away.Transform.Position.Y, 2);
            // Thirty frames are half a second. A speed of 40 should give a distance of 20, and the
            // tolerance of a tenth of the speed accepts 16 to 24.
            Assert.Equal(record.Speed * 0.5f, Vector3.Distance(start, away.Transform.Position), record.Speed * 0.1f);
        }

        // Launched at the wall: it bursts there instead of flying on through it.
        var toward = ShotLauncher.Launch(run.World, record.Projectile!, start, Quaternion.Identity, weapon, record.Speed);
        run.Frames(120);
        // Two seconds have passed. A shot passes if it is destroyed or is still short of Z 7, one
        // unit behind the wall's centre.
        Assert.True(toward.IsDestroyed || toward.Transform.Position.Z < wall.Transform.Position.Z + 1f, weapon + " went through the wall");
    }

    [Fact]
    public void Every_effect_bursts_once_and_removes_itself_once_its_sparks_are_gone()
    {
        using var run = new ArenaRun();
        var effects = EffectsOf(run.Manager).ToList();
        // Seven shared effects plus a muzzle flash and an explosion for each of six weapons make
        // 19. The next check needs distinct names, so no two weapons may share an effect.
        Assert.Equal(7 + (6 * 2), effects.Count);
        Assert.Equal(effects.Count, effects.Select(e => e.Name).Distinct().Count());

        var copies = effects.Select(e => run.World.Instantiate(e, new Vector3(0f, 10f, 0f), Quaternion.Identity)).ToList();
        run.Frames(2);
        Assert.All(copies, c => Assert.True(c.GetComponent<ParticleEffect>()!.ParticleCount > 0, c.Name + " shows sparks"));
        Assert.All(copies, c => Assert.NotNull(c.GetComponent<AutoDestructParticles>()));

        // With the two frames above, the effects have had 152 frames, about two and a half
        // seconds, to die out and remove themselves. An effect with longer-lived sparks needs a
        // larger count.
        run.Frames(150);
        Assert.All(copies, c => Assert.True(c.IsDestroyed, c.Name + " is gone after its sparks died out"));
        Assert.Empty(run.Log.Errors);
    }

    [Theory]
    [InlineData("HealthPickUp", ItemType.HealthPickUp)]
    [InlineData("HealthPickUpLarge", ItemType.HealthPickUp)]
    [InlineData("WeaponUpgradePickUp", ItemType.WeaponPickUp)]
    public void Pickups_are_solid_balls_collected_by_the_craft(string tag, ItemType kind)
    {
        using var run = new ArenaRun();
        // The spawn points place pickups during the first frame, so this lookup relies on the
        // frames ArenaRun has already run.
        var pickup = run.World.FindWithTag(tag);
        Assert.NotNull(pickup);
        var collector = pickup.GetComponent<DestroyOnCollisionSpawnParticle>()!;
        Assert.Equal("Player", collector.tag);
        Assert.Equal(kind, collector.itemType);
        Assert.False(pickup.GetComponent<SphereCollider>()!.IsTrigger);
        Assert.NotNull(pickup.GetComponentInChildren<PickupSpin>());
        // Small and large health pickups share one collecting effect; only the weapon pickup has
        // another.
        Assert.Same(kind == ItemType.WeaponPickUp ? run.Manager.ParticleData!.WeaponPickUp : run.Manager.ParticleData!.HeathPickUp, collector.DestroyParticle);
    }

    private static ProjectileData Record(GeneralDataManager manager, string weapon) => weapon switch
    {
        "WeaponA" => manager.WeaponA!,
        "WeaponB" => manager.WeaponB!,
        "EnemyWeaponA" => manager.EnemyWeaponA!,
        "EnemyWeaponB" => manager.EnemyWeaponB!,
        "EnemyWeaponC" => manager.EnemyWeaponC!,
        _ => manager.EnemyWeaponD!,
    };

    /// <summary>
    /// Runs lazily: the null checks inside happen only while the caller enumerates, which its
    /// ToList call does in full.
    /// </summary>
    private static IEnumerable<Template> EffectsOf(GeneralDataManager manager)
    {
        var shared = manager.ParticleData!;
        Template?[] all =
        [
            shared.ShieldDestroyedPrefab, shared.CoreDestroyedPrefab, shared.GoodCoreDestroyedPrefab, shared.EnemyDestroyedPrefab,
            shared.PlayerDeadPrefab, shared.HeathPickUp, shared.WeaponPickUp,
        ];
        foreach (var effect in all)
        {
            Assert.NotNull(effect);
            yield return effect;
        }

        foreach (var weapon in Weapons)
        {
            var record = Record(manager, weapon);
            yield return record.Muzzle!;
            yield return record.Explosion!;
        }
    }
}
