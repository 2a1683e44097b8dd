/*
 * Checks that changes to a box collider's size or centre, made while the world is running, lead to
 * the right contacts. The tests write the property directly, run a few frames and count the
 * entries in the ContactRecorders. Neither test moves a transform, so a new contact can only come
 * from the collider's own values.
 */
using Ostrel.Engine.Tests.Core;

namespace Ostrel.Engine.Tests.Physics;

public class GrowingVolumeTests
{
    /// <summary>
    /// For example, 0.2, 2.5, 2.5, 4.5 gives half sizes 0.1, 1.25, 1.25, 2.25: the near face at 0.9
    /// is reached at the second size, the one at 1.9 at the fourth, and the repeated size adds
    /// nothing. In the last row the shrink to 0.2 ends the contacts, so growing again counts a
    /// second time.
    /// </summary>
    public static TheoryData<float[], int[]> Growth => new()
    {
        // Neighbours stand 1, 2 and 3 units away; each new size reaches the ones within half of it.
        { [0.2f], [0, 0, 0] },
        { [0.2f, 2.5f], [1, 0, 0] },
        { [0.2f, 2.5f, 2.5f, 4.5f], [1, 1, 0] },
        { [0.2f, 6.5f], [1, 1, 1] },
        { [6.5f, 0.2f, 6.5f], [2, 2, 2] },
    };

    [Theory]
    [MemberData(nameof(Growth))]
    public void A_growing_blast_volume_touches_each_new_neighbour_once(float[] sizes, int[] contactsPerNeighbour)
    {
        var (world, _) = Fixture.NewWorld();
        var (_, shotRecorder) = Bodies.Make(world, "WeaponB", Vector3.Zero, new BoxCollider { IsTrigger = true, Size = new Vector3(sizes[0]) },
            Bodies.Floating());
        var box = shotRecorder.GetComponent<BoxCollider>()!;
        var neighbours = new ContactRecorder[3];
        for (var i = 0; i < 3; i++)
        {
            // Small solid targets just past 1, 2 and 3 units (their near faces at 0.9, 1.9, 2.9).
            neighbours[i] = Bodies.Make(world, "Core", new Vector3(i + 1.1f, 0f, 0f), new SphereCollider { Radius = 0.2f }).Recorder;
        }

        foreach (var size in sizes)
        {
            box.Size = new Vector3(size);
            world.Frames(3);
        }

        Assert.Equal(contactsPerNeighbour, neighbours.Select(n => n.Received.Count(r => r == "trigger:WeaponB")).ToArray());
        // The volume hears one entry per contact as well: the last row gives 2 + 2 + 2 = 6.
        Assert.Equal(contactsPerNeighbour.Sum(), shotRecorder.Received.Count);
    }

    [Fact]
    public void A_moved_centre_is_seen_by_the_next_step()
    {
        var (world, _) = Fixture.NewWorld();
        var (_, volume) = Bodies.Make(world, "Zone", Vector3.Zero, new BoxCollider { IsTrigger = true });
        var (_, target) = Bodies.Make(world, "Target", new Vector3(0f, 0f, 5f), new SphereCollider { Radius = 0.25f });

        world.Frames(2);
        Assert.Empty(target.Received);
        // The offset carries the box to z = 5 while its object stays at the origin.
        volume.GetComponent<BoxCollider>()!.Center = new Vector3(0f, 0f, 5f);
        world.Frames(2);

        Assert.Equal(["trigger:Zone"], target.Received);
    }
}
