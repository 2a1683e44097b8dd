/*
 * Checks what a pickup does on contact: it leaves an effect and vanishes, provided the other
 * object has the tag it waits for. Pickup builds the item, and RunInto places a collector on top
 * of it and runs the frames in which contact is found. With a manager in the world, built by
 * Build, the effect can come from the manager; without one the item has just its own. The tests
 * count spawned effects by name and check whether the item still exists.
 */
using Ostrel.Game.Tests.Combat;

namespace Ostrel.Game.Tests.Scene;

public class PickupItemTests
{
    private static GameObject Pickup(ArenaFixture f, ItemType type, bool authored)
    {
        var item = new GameObject(f.World, "Pickup") { Tag = type == ItemType.WeaponPickUp ? "WeaponUpgradePickUp" : "HealthPickUp" };
        item.Transform.Position = new Vector3(5f, 0f, 5f);
        item.AddComponent(new BoxCollider { Size = Vector3.One });
        // The tag set here is the one that may collect the item, while the Tag given above marks
        // the item itself for others.
        item.AddComponent(new DestroyOnCollisionSpawnParticle
        {
            tag = "Player",
            itemType = type,
            DestroyParticle = authored ? f.Effect("Custom") : null,
        });
        return item;
    }

    private static void RunInto(ArenaFixture f, GameObject item, string tag)
    {
        var collector = new GameObject(f.World, "Collector") { Tag = tag };
        collector.Transform.Position = item.Transform.Position;
        // A kinematic body without gravity stays where it is put, so the contact does not depend
        // on movement.
        collector.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        collector.AddComponent(new BoxCollider { Size = new Vector3(0.5f) });
        f.Frames(2);
    }

    [Theory]
    [InlineData(ItemType.WeaponPickUp, true, "Player", "WeaponPickUpEffect")]
    [InlineData(ItemType.WeaponPickUp, false, "Player", "WeaponPickUpEffect")]
    [InlineData(ItemType.HealthPickUp, false, "Player", "HealthPickUpEffect")]
    [InlineData(ItemType.HealthPickUp, true, "Player", "Custom")]
    [InlineData(ItemType.HealthPickUp, false, "WeaponA", null)]
    [InlineData(ItemType.WeaponPickUp, false, "EnemyWeaponB", null)]
    [InlineData(ItemType.HealthPickUp, false, "player", null)]
    public void A_pickup_vanishes_with_its_effect_only_for_its_collecting_tag(ItemType type, bool authored, string collector, string? effect)
    {
        using var f = new ArenaFixture().Build(craft: false, hud: false);
        var item = Pickup(f, type, authored);
        f.Frames(1);
        RunInto(f, item, collector);
        // Removal follows the contact by 0.02 s, so the two extra frames make sure the item has
        // had time to go.
        f.Frames(2);

        Assert.Equal(effect is null, item.Exists());
        foreach (var name in new[] { "WeaponPickUpEffect", "HealthPickUpEffect", "Custom" })
        {
            Assert.Equal(name == effect ? 1 : 0, f.Spawns(name));
        }
    }

    [Theory]
    [InlineData(ItemType.WeaponPickUp, true, "Custom")]
    [InlineData(ItemType.HealthPickUp, true, "Custom")]
    [InlineData(ItemType.WeaponPickUp, false, null)]
    public void Without_a_manager_a_pickup_keeps_its_authored_effect(ItemType type, bool authored, string? effect)
    {
        using var f = new ArenaFixture();
        var item = Pickup(f, type, authored);
        f.Frames(1);
        RunInto(f, item, "Player");
        f.Frames(2);

        // A missing effect does not hold up the removal: the item goes in all three cases.
        Assert.False(item.Exists());
        Assert.Equal(effect is null ? 0 : 1, f.Spawns("Custom"));
    }

    [Fact]
    public void A_collected_pickup_goes_a_fiftieth_of_a_second_after_the_contact()
    {
        using var f = new ArenaFixture().Build(craft: false, hud: false);
        var item = Pickup(f, ItemType.HealthPickUp, authored: false);
        f.Frames(1);
        var collector = new GameObject(f.World, "Collector") { Tag = "Player" };
        collector.Transform.Position = item.Transform.Position;
        collector.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        collector.AddComponent(new BoxCollider { Size = new Vector3(0.5f) });
        while (f.Spawns("HealthPickUpEffect") == 0)
        {
            f.Frames(1);
        }

        // The effect appears at the contact, so its first frame marks the start of the delay. The
        // 0.017 on either side is about one frame of 1/60 s.
        var collected = f.World.Time.Time;
        while (item.Exists())
        {
            f.Frames(1);
        }

        Assert.InRange(f.World.Time.Time - collected, 0.02f - 0.017f, 0.02f + 0.017f);
    }

    [Fact]
    public void The_craft_and_the_pickup_both_act_on_one_collision()
    {
        using var f = new ArenaFixture(hardcore: true).Build();
        f.Frames(1);
        // One below the expected result. The four frames outlast the item, so exactly 5 also shows
        // that a lasting overlap heals once.
        f.Health.CurrentHealth = 4f;
        var item = Pickup(f, ItemType.HealthPickUp, authored: false);
        // Replaces the position set by Pickup, so that the craft itself is the collector.
        item.Transform.Position = f.Craft.Transform.Position;
        f.Frames(4);
        Assert.Equal(5f, f.Health.CurrentHealth);
        Assert.False(item.Exists());
        Assert.Equal(1, f.Spawns("HealthPickUpEffect"));
    }
}
