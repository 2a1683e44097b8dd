/*
 * Checks that the collector answers scene loads with one garbage collection at the end of the
 * frame, and that this really lets the replaced scene go. One test counts calls through a
 * callback, the other lets the collector do its own work and watches objects through weak
 * references. Both advance the world through Frame, which keeps the order the collector needs.
 */
using Ostrel.Desktop.Hosting;
using Ostrel.Tests;

namespace Ostrel.Desktop.Tests.Hosting;

public sealed class LoadCollectorTests
{
    private const float Step = 1f / 60f;

    [Fact]
    public void One_collection_follows_each_frame_that_loaded_a_scene_and_none_follows_a_steady_frame()
    {
        using var test = new TestWorld(keepLog: false);
        var world = test.World;
        world.Scenes.Register("Arena", s => _ = new GameObject(s.World, "Floor"));
        world.Scenes.Register("Panel", s => _ = new GameObject(s.World, "Card"));
        var collections = 0;
        var collector = new LoadCollector(world.Scenes, () => collections++);

        for (var retry = 0; retry < 6; retry++)
        {
            world.Scenes.Load("Arena");
            Frame(world, collector);
            Assert.Equal(retry + 1, collections);
            // Thirty frames without a load must leave the count where it was.
            for (var i = 0; i < 30; i++)
            {
                Frame(world, collector);
            }

            Assert.Equal(retry + 1, collections);
        }

        world.Scenes.Load("Arena");
        // Two loads within one frame, one of them additive, cost a single collection: six from the
        // loop and one here make seven.
        world.Scenes.Load("Panel", LoadMode.Additive);
        Frame(world, collector);
        Assert.Equal(7, collections);
        Assert.Equal(7, collector.Collections);

        // Once disposed, the collector must ignore the next load, so the count stays at seven.
        collector.Dispose();
        world.Scenes.Load("Arena");
        Frame(world, collector);
        Assert.Equal(7, collections);
    }

    [Fact]
    public void The_collection_after_a_retry_frees_the_scene_it_replaced()
    {
        using var test = new TestWorld(keepLog: false);
        var world = test.World;
        var built = new List<WeakReference>();
        // Only a weak reference is kept: a strong one in the list would itself hold each old scene
        // in memory and make the test fail.
        world.Scenes.Register("Arena", s => built.Add(new WeakReference(new GameObject(s.World, "Floor"))));
        using var collector = new LoadCollector(world.Scenes);

        for (var retry = 0; retry < 6; retry++)
        {
            world.Scenes.Load("Arena");
            Frame(world, collector);
            Frame(world, collector);
        }

        Assert.Equal(6, collector.Collections);
        Assert.Equal(6, built.Count);
        // The last object belongs to the scene still loaded, so it alone must be alive.
        Assert.All(built.SkipLast(1), r => Assert.False(r.IsAlive));
        Assert.True(built[^1].IsAlive);
    }

    /// <summary>
    /// The world runs first, so that a load made for this frame is known by the time the collector
    /// is told the frame has ended.
    /// </summary>
    private static void Frame(World world, LoadCollector collector)
    {
        world.RunFrame(Step);
        collector.EndFrame();
    }
}
