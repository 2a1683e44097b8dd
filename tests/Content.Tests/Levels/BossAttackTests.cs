/*
 * Checks the telegraphed attacks of five level scenes and the breaking front plate of the tank in
 * TestLevel. Load gives each test a seeded world with the scene one frame old. The theory only
 * reads the settings of the volleys in that starting state and fires none. The plate test runs on
 * from there, empties the plate's health and measures where the fallen slab ends up.
 */
using Game.Entities;
using Ostrel.Content.Tests.Player;

namespace Ostrel.Content.Tests.Levels;

/// <summary>
/// The bosses' attacks that come with a tell are fair: something shows for long enough before every
/// volley, the muzzles are there, the shots are the enemy's, and each sleeps until its phase wakes it.
/// The tank's plate, broken, falls away and lies on the floor.
/// </summary>
public sealed class BossAttackTests : IDisposable
{
    private readonly TempFolder folder = new("attacks");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("Level2", 1)]
    [InlineData("Level3", 1)]
    [InlineData("Level4", 1)]
    [InlineData("Level5", 1)]
    [InlineData("Level8", 2)]
    public void Every_telegraphed_attack_shows_its_tell_long_enough_and_sleeps_until_its_phase(string scene, int attacks)
    {
        var world = Load(scene);
        var volleys = new List<TelegraphedVolley>();
        foreach (var root in world.Scenes.ActiveScene.Roots)
        {
            // The list gathers volleys over all roots, so this relies on the call adding to it.
            // Inactive objects must be included, because the volleys are expected to be asleep.
            root.GetComponentsInChildren(volleys, includeInactive: true);
        }

        // Assert.All passes on an empty list, so the exact count is what proves there was
        // something to check.
        Assert.Equal(attacks, volleys.Count);
        Assert.All(volleys, v =>
        {
            Assert.True(v.Tell.Exists() || v.Animator.Exists(), $"{v.GameObject.Name} has nothing to show before it fires");
            Assert.InRange(v.TellSeconds, 1f, 3f);
            // The pause between a volley and the next tell is at least 3 s: a tell of 2 s needs an
            // interval of 5 s or more.
            Assert.True(v.Interval >= v.TellSeconds + 3f, $"{v.GameObject.Name} fires again {v.Interval - v.TellSeconds} s after its last volley");
            Assert.NotEmpty(v.Muzzles);
            Assert.All(v.Muzzles, m => Assert.True(m.Exists()));
            Assert.StartsWith("EnemyWeapon", v.Weapon, StringComparison.Ordinal);
            Assert.False(v.GameObject.ActiveInHierarchy, $"{v.GameObject.Name} is awake from the start");
            if (v.Animator.Exists())
            {
                ClipCheck.Has(v.Animator, v.TellClip);
            }
        });
    }

    [Fact]
    public void The_tanks_plate_broken_falls_away_and_lies_on_the_floor()
    {
        var world = Load("TestLevel");
        var plate = world.FindIncludingInactive("FrontPlate")!;
        // The tank is fetched while the plate still exists, since its position is needed after the
        // plate is gone.
        var tank = plate.Transform.Root.GameObject;
        tank.SetActive(true);
        var host = new HeadlessHost(world);
        host.Run(2);
        plate.GetComponent<ShieldBehaviour>()!.CurrentHealth = 0f;
        host.Run(90);

        Assert.False(plate.Exists());
        var slab = world.Find("FallenPlate")?.Transform.Find("Slab");
        Assert.NotNull(slab);
        Assert.InRange(slab.Position.Y, 0f, 0.6f);
        // With the tank at Z 10 the slab must lie below Z 7.
        Assert.True(slab.Position.Z < tank.Transform.Position.Z - 3f, "the plate falls toward the yard, off the hull");
    }

    private World Load(string scene)
    {
        var world = new World(seed: 5);
        world.Device.PersistentDataPath = folder.File(scene);
        GameContent.Register(world);
        world.Scenes.Load(scene);
        new HeadlessHost(world).Run(1);
        return world;
    }
}
