/*
 * Parks the craft in the middle of the Bestiary's hazard section and lets the guns, spawners and
 * hazards work on it. Section prepares that arena run, and Spawned picks the section's own enemies
 * out of everything that appeared. One test runs 720 frames in one go and judges the outcome by
 * counts, log messages and lost health. The other steps frame by frame and notes the tag and
 * collider of each harmful object as it turns up.
 */
using Ostrel.Content.Tests.Player;

namespace Ostrel.Content.Tests.Hazards;

/// <summary>The Bestiary's section of enemy guns, spawners and hazards, with the craft taken to its middle.</summary>
public class BestiaryHazardsTests
{
    // The Bestiary with its showcase pilot gone and the craft standing still in the section's middle.
    private static ArenaRun Section()
    {
        var run = new ArenaRun(BestiaryScene.Name);
        // The pilot is removed before the sticks are centred, so it cannot move them again
        // afterwards.
        run.World.DestroyImmediate(run.World.Find(BestiaryScene.PilotName));
        run.World.Input.OnScreenGamepad.SetRightStick(Vector2.Zero);
        run.World.Input.OnScreenGamepad.SetLeftStick(Vector2.Zero);
        // Centred sticks are not enough, because the craft also has a constant speed of its own.
        run.Craft.GetComponent<PlayerMovement>()!.ConstantSpeed = 0f;
        // Only X and Z come from the section's origin; the craft keeps the height it already has.
        run.PlaceCraft(BestiaryScene.HazardsOrigin with { Y = run.Craft.Transform.Position.Y });
        return run;
    }

    // Enemies that first appeared at the section's spawner.
    private static int Spawned(ArenaRun run)
    {
        var spawner = BestiaryScene.HazardsOrigin + BestiaryHazards.SpawnerOffset;
        // The distance test applies to all three names, since the or pattern is matched as a whole
        // before &&. It keeps out enemies of the same kinds that appeared elsewhere.
        return run.Appeared.Count(a => a.Name is "Chaser" or "Orbiter" or "Splitter" && Vector3.Distance(a.Position, spawner) < 2f);
    }

    [Fact]
    public void Every_gun_spawner_and_hazard_of_the_section_fights_the_craft()
    {
        using var run = Section();
        // Taken before the fight, as the mark that health must fall below.
        var full = run.Health.CurrentHealth;
        run.Frames(60 * 12);

        Assert.Empty(run.Log.Errors);
        Assert.All(["EnemyWeaponAShot", "EnemyWeaponBShot", "EnemyWeaponCShot"], shot => Assert.True(run.Count(shot) > 0, shot + " never fired"));
        Assert.True(Spawned(run) >= 2, "the spawner released no enemies");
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
        using var run = Section();
        var hurting = new[] { "ElectricVolume", "Bolt", "MagnetMine", "LaserEnd", "LightningEnd" };
        var seen = new Dictionary<string, (string Tag, bool Volume)>();
        var objects = new List<GameObject>();
        // Looking after every frame catches objects that exist only briefly.
        for (var i = 0; i < 60 * 8; i++)
        {
            run.Frames(1);
            objects.Clear();
            run.World.AllObjects(objects);
            foreach (var o in objects.Where(o => hurting.Contains(o.Name)))
            {
                // TryAdd keeps the first sighting of each name; a missing collider fails the
                // pattern just as a solid one does.
                seen.TryAdd(o.Name, (o.Tag, o.GetComponent<Collider>() is { IsTrigger: true }));
            }
        }

        // Both sides are sorted because the names were found in order of appearance; one that
        // never appeared makes the lists differ.
        Assert.Equal(hurting.Order(), seen.Keys.Order());
        Assert.All(seen, s => Assert.Matches("^EnemyWeapon[A-D]$", s.Value.Tag));
        Assert.All(seen, s => Assert.True(s.Value.Volume, s.Key + " has no trigger volume"));
    }
}
