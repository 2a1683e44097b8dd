using Game.Data;

namespace Ostrel.Content.Tests.Player;

public sealed class TemplateTests
{
    public static TheoryData<string> Weapons => ["WeaponA", "WeaponB", "EnemyWeaponA", "EnemyWeaponB", "EnemyWeaponC", "EnemyWeaponD"];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_weapon_names_a_shot_that_flies_without_gravity_in_a_small_trigger_and_carries_its_own_record(string weapon)
    {
        using var run = new ArenaRun();
        var record = Record(run.Manager, weapon);
        Assert.NotNull(record.Projectile);
        Assert.NotNull(record.Dummy);
        Assert.NotNull(record.Explosion);
        Assert.NotNull(record.Muzzle);

        var shot = run.World.Instantiate(record.Projectile, new Vector3(0f, 20f, 0f), Quaternion.Identity);
        Assert.Equal(weapon, shot.Tag);
        Assert.Same(record, shot.GetComponent<ProjectileBehaviour>()!.BulletData);
        var body = shot.GetComponent<Rigidbody>()!;
        Assert.False(body.UseGravity);
        Assert.False(body.IsKinematic);
        var volume = shot.GetComponent<BoxCollider>()!;
        Assert.True(volume.IsTrigger);
        Assert.True(volume.Size.Length() < 1f, "a shot's volume before it explodes is small");
        var glow = shot.GetComponentInChildren<MeshRenderer>()!;
        Assert.NotEqual(Color.Black, glow.Material.Emission);
        Assert.Equal(weapon is "WeaponB" or "EnemyWeaponD", shot.GetComponent<HomingMissle>() is not null);
    }

    [Fact]
    public void Every_effect_bursts_once_and_removes_itself_once_its_sparks_are_gone()
    {
        using var run = new ArenaRun();
        var effects = EffectsOf(run.Manager).ToList();
        Assert.Equal(7 + (6 * 2), effects.Count);
        Assert.Equal(effects.Count, effects.Select(e => e.Name).Distinct().Count());

        var copies = effects.Select(e => run.World.Instantiate(e, new Vector3(0f, 10f, 0f), Quaternion.Identity)).ToList();
        run.Frames(2);
        Assert.All(copies, c => Assert.True(c.GetComponent<ParticleEffect>()!.ParticleCount > 0, c.Name + " shows sparks"));
        Assert.All(copies, c => Assert.NotNull(c.GetComponent<AutoDestructParticles>()));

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
        var pickup = run.World.FindWithTag(tag);
        Assert.NotNull(pickup);
        var collector = pickup.GetComponent<DestroyOnCollisionSpawnParticle>()!;
        Assert.Equal("Player", collector.tag);
        Assert.Equal(kind, collector.itemType);
        Assert.False(pickup.GetComponent<SphereCollider>()!.IsTrigger);
        Assert.NotNull(pickup.GetComponentInChildren<PickupSpin>());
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
