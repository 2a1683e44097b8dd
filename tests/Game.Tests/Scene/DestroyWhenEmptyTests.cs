/*
 * Checks when a parent object removes itself after its children. The component has to have seen a
 * child before an empty group counts as finished, so one test destroys two children in turn and
 * the other starts with none.
 */
namespace Ostrel.Game.Tests.Scene;

/// <summary>A phase group ends when the last thing in it is gone, not before, and not while it was always empty.</summary>
public class DestroyWhenEmptyTests
{
    [Fact]
    public void The_group_goes_with_its_last_child()
    {
        var world = new World();
        GameObject group, a, b;
        using (world.BeginBuild())
        {
            group = new GameObject(world, "GOA");
            group.AddComponent<DestroyWhenEmpty>();
            a = new GameObject(world, "A", group.Transform);
            b = new GameObject(world, "B", group.Transform);
        }

        // This frame lets the component see the group while it still holds both children.
        world.RunFrame(1f / 60f);
        world.Destroy(a);
        world.RunFrame(1f / 60f);
        // The second frame gives the component one that begins with the child already gone; the
        // group must survive it because B remains.
        world.RunFrame(1f / 60f);
        Assert.False(group.IsDestroyed);

        world.Destroy(b);
        world.RunFrame(1f / 60f);
        world.RunFrame(1f / 60f);
        Assert.True(group.IsDestroyed);
    }

    [Fact]
    public void A_group_that_never_held_anything_stays()
    {
        var world = new World();
        GameObject group;
        using (world.BeginBuild())
        {
            group = new GameObject(world, "GOB");
            group.AddComponent<DestroyWhenEmpty>();
        }

        for (var i = 0; i < 5; i++)
        {
            world.RunFrame(1f / 60f);
        }

        Assert.False(group.IsDestroyed);
    }
}
