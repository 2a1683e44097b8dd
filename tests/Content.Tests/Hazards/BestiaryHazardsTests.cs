/*
 * Runs the bestiary hazards scene against the craft and checks that its hazards act, and that the
 * objects which hurt carry an enemy weapon tag and a trigger collider. The first test lets the
 * section play and then reads the run's counts and the craft's health. The second looks at the
 * world after every frame, because shots and strikes may be gone again by the end.
 */
using Ostrel.Content.Tests.Player;

namespace Ostrel.Content.Tests.Hazards;

public class BestiaryHazardsTests
{
    [Fact]
    public void Every_gun_spawner_and_hazard_of_the_section_fights_the_craft()
    {
        using var run = new ArenaRun(BestiaryHazardsScene.Name);
        var full = run.Health.CurrentHealth;
        // 720 frames, twelve seconds at 60 frames a second, give the slower hazards time to act
        // more than once.
        run.Frames(60 * 12);

        Assert.Empty(run.Log.Errors);
        Assert.All(["EnemyWeaponAShot", "EnemyWeaponBShot", "EnemyWeaponCShot"], shot => Assert.True(run.Count(shot) > 0, shot + " never fired"));
        Assert.True(run.Count("Drone") >= 2, "the spawner released no drones");
        Assert.True(run.Count("LaserEnd") > 0 && run.Count("LightningEnd") > 0, "a laser never touched anything");
        Assert.True(run.Count("LightningMarker") >= 3, "the storm called no strikes");
        Assert.True(run.Count("MagnetBurst") >= 1, "the mine next to the craft was not pulled onto it");
        Assert.True(run.Count("DrainedShield") >= 2, "the generator raised no second shield");
        Assert.Contains(run.Log.Messages, m => m.StartsWith("StarWidth is", StringComparison.Ordinal));
        Assert.True(run.Health.CurrentHealth < full, "nothing hurt the craft");
    }

    [Fact]
    public void Whatever_of_the_section_hurts_carries_an_enemy_weapon_tag()
    {
        using var run = new ArenaRun(BestiaryHazardsScene.Name);
        var hurting = new[] { "ElectricVolume", "Bolt", "MagnetMine", "Drone", "LaserEnd", "LightningEnd" };
        var seen = new Dictionary<string, (string Tag, bool Volume)>();
        var objects = new List<GameObject>();
        for (var i = 0; i < 60 * 8; i++)
        {
            run.Frames(1);
            objects.Clear();
            run.World.AllObjects(objects);
            foreach (var o in objects.Where(o => hurting.Contains(o.Name)))
            {
                // TryAdd keeps the first sighting of each name, so the tag and the trigger are
                // judged as they were on the first frame the object was seen; later objects of
                // that name are not compared.
                seen.TryAdd(o.Name, (o.Tag, o.GetComponent<Collider>() is { IsTrigger: true }));
            }
        }

        // Both sides are sorted, since the order of appearance does not matter. A name that never
        // appeared fails here, so the checks below cannot pass on an empty set.
        Assert.Equal(hurting.Order(), seen.Keys.Order());
        Assert.All(seen, s => Assert.Matches("^EnemyWeapon[A-D]$", s.Value.Tag));
        Assert.All(seen, s => Assert.True(s.Value.Volume, s.Key + " has no trigger volume"));
    }
}
