/*
 * Plays the Bestiary's serpent section in a headless world and judges the outcome after many
 * frames. Each test starts from Section, which hands over a craft that nobody steers, then finds
 * its actors by name and lets the frames run. They cover the player's serpent picking up loose
 * parts, the boss serpent swimming and both sides firing, and the walker's stepping feet and
 * bending legs.
 */
using Ostrel.Content.Tests.Player;

namespace Ostrel.Content.Tests.Serpent;

/// <summary>The Bestiary's serpents' section, with the craft taken to its start.</summary>
public class BestiarySerpentTests
{
    // The Bestiary with its showcase pilot gone and the craft at the section's start, heading north
    // along the row of loose parts.
    private static ArenaRun Section()
    {
        // The pilot goes first and both sticks are then centred, so no steering is left when the
        // craft is turned and placed. The placing keeps the craft's own height and takes only x
        // and z from the section's origin.
        var run = new ArenaRun(BestiaryScene.Name);
        run.World.DestroyImmediate(run.World.Find(BestiaryScene.PilotName));
        run.World.Input.OnScreenGamepad.SetRightStick(Vector2.Zero);
        run.World.Input.OnScreenGamepad.SetLeftStick(Vector2.Zero);
        run.Frames(1);
        run.Craft.Transform.Rotation = Quaternion.Identity;
        run.PlaceCraft(BestiaryScene.SerpentOrigin with { Y = run.Craft.Transform.Position.Y });
        return run;
    }

    private static LeviathanBodyManager Serpent(ArenaRun run) => run.World.Find("PlayerLeviathan")!.GetComponent<LeviathanBodyManager>()!;

    /// <summary>
    /// Parts are named with an index from 0, so the array follows the order of those numbers; a
    /// missing part fails the lookup here.
    /// </summary>
    private static ConnectToLeviathan[] LooseParts(ArenaRun run) =>
        [.. Enumerable.Range(0, BestiarySerpent.LooseParts).Select(i => run.World.Find("LooseSerpentPart" + i)!.GetComponent<ConnectToLeviathan>()!)];

    [Fact]
    public void The_cruising_craft_brushes_the_row_and_its_serpent_grows_to_the_longest_with_the_guns_awake()
    {
        using var run = Section();
        var parts = LooseParts(run);
        // The guns must be asleep before joining, or finding them active later would not show that
        // joining woke them.
        Assert.All(parts, p => Assert.All(p.Weapons, w => Assert.False(w!.ActiveSelf)));

        var longest = SerpentTuning.Standard.SnakeMaxLength;
        Assert.True(run.Until(() => Serpent(run).BodyParts.Count == longest, 20f));
        // Ten more seconds at 60 frames each: the serpent must stay at its longest even after it
        // has had time to meet further parts.
        run.Frames(600);

        var serpent = Serpent(run);
        Assert.Equal(longest, serpent.BodyParts.Count);
        // A joined part is known by its tag, which is compared with the serpent's own count. Parts
        // left over must still have their particle, while joined ones must have lost it.
        var joined = parts.Where(p => p.GameObject.CompareTag("PlayerLeviathanBody")).ToArray();
        Assert.Equal(longest, joined.Length);
        Assert.All(joined, p => Assert.All(p.Weapons, w => Assert.True(w!.ActiveSelf)));
        Assert.All(joined, p => Assert.False(p.SpawnedParticle.Exists()));
        Assert.All(parts.Except(joined), p => Assert.True(p.SpawnedParticle.Exists()));

        // The chain trails the craft, each part about its spacing behind the one in front.
        var front = run.Craft;
        // BodyParts runs from the craft backwards, so each part is measured against the one before
        // it, and the first against the craft.
        foreach (var part in serpent.BodyParts)
        {
            Assert.InRange(Vector3.Distance(part.Transform.Position, front.Transform.Position), 1.5f, 3.5f);
            front = part;
        }

        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void The_boss_serpent_swims_its_circle_and_its_guns_and_the_joined_guns_fire()
    {
        using var run = Section();
        var head = run.World.Find(BossSerpent.HeadName)!;
        var tail = run.World.Find("LeviathanTail")!;
        var headStart = head.Transform.Position;
        // Fifteen seconds of play, in which the head must move and both kinds of shot must appear
        // at least five times.
        run.Frames(900);

        Assert.True(Vector3.Distance(headStart, head.Transform.Position) > 5f);
        Assert.True(run.Count("EnemyWeaponAShot") > 4);
        Assert.True(run.Count("WeaponAShot") > 4);

        // The tail keeps up: within the body's length of the head.
        Assert.InRange(Vector3.Distance(head.Transform.Position, tail.Transform.Position), 2f, SerpentTuning.Standard.BossBodyParts * 2.2f);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void The_walker_strides_after_the_craft_on_feet_that_step_and_legs_that_bend()
    {
        using var run = Section();
        var walker = run.World.Find("Walker")!;
        var feet = Enumerable.Range(0, 4).Select(i => run.World.Find("WalkerFoot" + i)!).ToArray();
        // Positions are copied before the run, and Zip later pairs each foot with its own start,
        // so one foot standing still fails the test.
        var footStart = feet.Select(f => f.Transform.Position).ToArray();
        var walkerStart = walker.Transform.Position;
        run.Frames(600);

        Assert.True(Vector3.Distance(walkerStart, walker.Transform.Position) > 3f);
        Assert.All(feet.Zip(footStart), pair => Assert.True(Vector3.Distance(pair.First.Transform.Position, pair.Second) > 1f));
        Assert.All(feet, f => Assert.Equal(0f, f.Transform.Position.Y, 3));

        var legs = new List<CustomIK>();
        walker.GetComponentsInChildren(legs);
        Assert.Equal(4, legs.Count);
        foreach (var leg in legs)
        {
            // Bent, not straight, and the foot where its target is.
            var knee = VectorMath.Angle(leg.rootBone!.Position - leg.elbowBone!.Position, leg.endBone!.Position - leg.elbowBone.Position);
            Assert.InRange(knee, 20f, 170f);
            Assert.True(Vector3.Distance(leg.endBone.Position, leg.targetIK!.Position) < 0.05f);
        }

        // The solver's construction lines are a debugging aid, not part of the show.
        Assert.All(legs, leg => Assert.False(leg.debugLines));
        Assert.Null(run.World.Find("IKRootTarget"));

        Assert.Empty(run.Log.Errors);
    }
}
