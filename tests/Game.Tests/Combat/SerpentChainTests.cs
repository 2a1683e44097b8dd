/*
 * Checks how a serpent's manager links head, body parts and tail, and how it repairs the links
 * when a part is lost. The first part follows the head, a later one follows the end object of the
 * part before it, and the tail follows the last end. Tests run frames so the manager can link,
 * then compare object identity; the label test reads the texts that show the current and the
 * longest length.
 */
namespace Ostrel.Game.Tests.Combat;

public class SerpentChainTests
{
    /// <summary>
    /// Finds a part by its name and index, so it must be called while the part still exists.
    /// </summary>
    private static GameObject Part(SerpentWorld s, int k) => s.World.Find("Part" + k)!;

    private static GameObject? Followed(GameObject part) => part.GetComponent<FollowingJoints>()!.FollowingObject;

    /// <summary>
    /// The object that the next part, or the tail, is expected to follow, in place of the part
    /// itself.
    /// </summary>
    private static GameObject? End(GameObject part) => part.GetComponent<FollowingJoints>()!.EndObject;

    [Fact]
    public void The_chain_runs_from_the_head_through_every_part_to_the_tail()
    {
        using var s = new SerpentWorld();
        var manager = s.Serpent(3, 5, out var head, out var tail);
        s.Frames(1);

        Assert.Equal([Part(s, 0), Part(s, 1), Part(s, 2)], manager.BodyParts);
        Assert.Same(head, Followed(Part(s, 0)));
        Assert.Same(End(Part(s, 0)), Followed(Part(s, 1)));
        Assert.Same(End(Part(s, 1)), Followed(Part(s, 2)));
        Assert.Same(End(Part(s, 2)), tail.FollowingObject);
    }

    [Fact]
    public void Without_parts_the_tail_follows_the_head()
    {
        using var s = new SerpentWorld();
        var manager = s.Serpent(0, 5, out var head, out var tail);
        s.Frames(2);

        Assert.Empty(manager.BodyParts);
        Assert.Same(head, tail.FollowingObject);
    }

    /// <summary>
    /// The rows cover the three places with different repairs: losing 0 ties part 1 to the head,
    /// losing 1 joins parts 0 and 2, and losing 2 ties the tail to part 1's end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_destroyed_part_relinks_the_chain_in_the_first_frame_it_is_gone(int lost)
    {
        using var s = new SerpentWorld();
        var manager = s.Serpent(3, 5, out var head, out var tail);
        s.Frames(2);
        // Collected before the loss, because a destroyed part could not be looked up by name
        // afterwards.
        var survivors = new[] { Part(s, 0), Part(s, 1), Part(s, 2) }.Where((_, k) => k != lost).ToArray();

        s.World.DestroyImmediate(Part(s, lost));
        s.Frames(1);

        Assert.Equal(survivors, manager.BodyParts);
        Assert.Same(head, Followed(survivors[0]));
        Assert.Same(End(survivors[0]), Followed(survivors[1]));
        Assert.Same(End(survivors[1]), tail.FollowingObject);
    }

    [Fact]
    public void A_part_destroyed_during_a_frame_is_relinked_in_the_next()
    {
        using var s = new SerpentWorld();
        var manager = s.Serpent(3, 5, out _, out _);
        s.Frames(1);
        var middle = Part(s, 1);

        // Removal goes through Destroy here and not DestroyImmediate, and a single frame must
        // still be enough to update both the list and the link.
        s.World.Destroy(middle);
        s.Frames(1);

        Assert.Equal([Part(s, 0), Part(s, 2)], manager.BodyParts);
        Assert.Same(End(Part(s, 0)), Followed(Part(s, 2)));
    }

    [Fact]
    public void The_labels_show_the_length_and_the_longest()
    {
        using var s = new SerpentWorld();
        var manager = s.Serpent(2, 7, out _, out _);
        var canvas = new GameObject(s.World, "Canvas");
        manager.CurrentLength = new GameObject(s.World, "Length", canvas.Transform).AddComponent<TextLabel>();
        manager.MaxLength = new GameObject(s.World, "Max", canvas.Transform).AddComponent<TextLabel>();
        s.Frames(1);
        Assert.Equal("2", manager.CurrentLength.Text);
        // The longest length is the 7 given to the serpent, not the number of parts it has.
        Assert.Equal("7", manager.MaxLength.Text);

        s.World.DestroyImmediate(Part(s, 0));
        s.Frames(2);
        Assert.Equal("1", manager.CurrentLength.Text);
    }
}
