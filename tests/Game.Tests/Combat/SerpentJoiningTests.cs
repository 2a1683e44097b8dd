/*
 * Checks how a loose part becomes part of the serpent. Each test opens a SerpentWorld, sets out
 * loose parts, with a serpent in all but one case, and runs a frame or two so that the parts can
 * find the manager and take over its limit. Only then is a toucher put in place, and further
 * frames let the contact play out. The outcome is read from the part's tag, its gun and the
 * manager's BodyParts list. Disposing the world asserts that no errors were logged.
 */
namespace Ostrel.Game.Tests.Combat;

public class SerpentJoiningTests
{
    /// <summary>
    /// The limit counts body parts without head and tail: 2 of 3 leaves one place, while 3 of 3 and
    /// 4 of 3 leave none. An "Enemy" toucher does nothing even with room to spare.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "Player", true)]
    [InlineData(2, 3, "PlayerLeviathanBody", true)]
    [InlineData(2, 3, "Player", true)]
    [InlineData(3, 3, "Player", false)]
    [InlineData(4, 3, "PlayerLeviathanBody", false)]
    [InlineData(0, 3, "Enemy", false)]
    public void A_loose_part_joins_when_touched_by_the_craft_or_a_joined_part_while_there_is_room(int parts, int max, string toucherTag, bool joins)
    {
        using var s = new SerpentWorld();
        var manager = s.Serpent(parts, max, out _, out _);
        var loose = s.LoosePart("Loose", new Vector3(10f, 0f, 0f));
        s.Frames(2);
        Assert.Equal(max, loose.MaxLength);
        Assert.Same(manager, loose.LBM);

        // Both balls have radius 0.5, so centres 0.4 apart overlap well within the 1.0 at which
        // they would just meet.
        var touchAt = new Vector3(10.4f, 0f, 0f);
        if (toucherTag == LeviathanBodyManager.BodyTag)
        {
            // The last joined part itself brushes against the loose one.
            var last = manager.BodyParts[^1];
            // Segment gives a part no collider or body, so without these two the joined part could
            // touch nothing.
            last.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
            last.AddComponent(new SphereCollider { Radius = 0.5f });
            last.Transform.Position = touchAt;
        }
        else
        {
            s.Toucher(touchAt, toucherTag);
        }

        s.Frames(3);

        Assert.Equal(joins, loose.GameObject.CompareTag(LeviathanBodyManager.BodyTag));
        Assert.Equal(joins, loose.Weapons[0]!.ActiveSelf);
        Assert.Equal(joins, !loose.SpawnedParticle.Exists());
        Assert.Equal(joins ? parts + 1 : parts, manager.BodyParts.Count);
        if (joins)
        {
            // It hangs on at the back: behind the last part, or behind the head.
            var front = parts == 0 ? manager.Head : manager.BodyParts[parts - 1].GetComponent<FollowingJoints>()!.EndObject;
            Assert.Same(loose.GameObject, manager.BodyParts[^1]);
            Assert.Same(front, loose.GetComponent<FollowingJoints>()!.FollowingObject);
        }
    }

    [Fact]
    public void Joining_stops_at_the_longest_serpent_as_the_craft_sweeps_through_a_row_of_parts()
    {
        using var s = new SerpentWorld();
        var manager = s.Serpent(0, 3, out _, out _);
        var row = Enumerable.Range(0, 5).Select(k => s.LoosePart("Loose" + k, new Vector3(10f + (3f * k), 0f, 0f))).ToArray();
        s.Frames(2);
        var craft = s.Toucher(new Vector3(7f, 0f, 0f));
        // Sixty steps of 0.5 carry the craft from 7 to 37, past the last part at 22, so the two
        // left over were passed as well and refused for lack of room.
        for (var step = 0; step < 60; step++)
        {
            craft.Transform.Position += new Vector3(0.5f, 0f, 0f);
            s.Frames(1);
        }

        Assert.Equal(3, manager.BodyParts.Count);
        Assert.Equal([true, true, true, false, false], row.Select(p => p.GameObject.CompareTag(LeviathanBodyManager.BodyTag)));
        Assert.Equal([true, true, true, false, false], row.Select(p => p.Weapons[0]!.ActiveSelf));
    }

    [Fact]
    public void Two_parts_touched_in_one_frame_with_one_place_left_let_only_one_join()
    {
        using var s = new SerpentWorld();
        var manager = s.Serpent(2, 3, out _, out _);
        var left = s.LoosePart("Left", new Vector3(10f, 0f, 0f));
        // Parts 1.2 apart do not touch each other, while the craft at 10.6 is 0.6 from both.
        var right = s.LoosePart("Right", new Vector3(11.2f, 0f, 0f));
        s.Frames(2);

        // One craft touching both at once.
        s.Toucher(new Vector3(10.6f, 0f, 0f));
        s.Frames(3);

        Assert.Equal(3, manager.BodyParts.Count);
        Assert.Equal(1, new[] { left, right }.Count(p => p.GameObject.CompareTag(LeviathanBodyManager.BodyTag)));
    }

    [Fact]
    public void Without_a_serpent_in_the_scene_a_loose_part_stays_loose()
    {
        using var s = new SerpentWorld();
        var loose = s.LoosePart("Loose", Vector3.Zero);
        s.Frames(1);
        s.Toucher(new Vector3(0.3f, 0f, 0f));
        s.Frames(3);

        Assert.Null(loose.Leviathan);
        Assert.False(loose.GameObject.CompareTag(LeviathanBodyManager.BodyTag));
        Assert.False(loose.Weapons[0]!.ActiveSelf);
    }
}
