/*
 * Checks when a destroyed object disappears and what goes with it: its routines, delayed calls,
 * children and place in name and tag lookups. Probe components write their callbacks to a shared
 * journal and can run a test's own code in their update, which lets a test destroy things from
 * within a frame. Journals are cleared between phases, so whatever is found later came from the
 * phase under test.
 */
namespace Ostrel.Engine.Tests.Core;

public class DestroyTests
{
    /// <summary>
    /// Endless by design: it adds a tick each time it is resumed, so ticks cease only when the
    /// world stops running it.
    /// </summary>
    private static IEnumerator<Wait> Ticking(List<string> journal)
    {
        while (true)
        {
            journal.Add("tick");
            yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void Destroyed_object_is_gone_from_the_end_of_its_frame_and_its_routines_and_calls_stop()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var victim = Fixture.Add<Probe>(world, "victim", journal, "v");
        GameObject? seenInLate = null;
        // One frame runs first, so the victim is already up and running when the routine and the
        // delayed call are added.
        world.Frames(1);
        victim.StartRoutine(Ticking(journal));
        victim.Invoke(() => journal.Add("invoked"), 0.1f);
        journal.Clear();

        Fixture.Add<Probe>(world, "killer", [], "k", p => p.OnUpdate = self =>
        {
            // The world has run one frame, so this fires in the very next one, in the middle of
            // its update pass.
            if (self.Time.FrameCount == 2)
            {
                self.Destroy(victim.GameObject);
                seenInLate = victim.GameObject;
            }
        });

        world.Frames(1);
        Assert.True(seenInLate.Exists() == false);
        Assert.True(victim.GameObject.IsDestroyed);
        Assert.Contains("v.OnDisable", journal);
        Assert.Contains("v.OnDestroy", journal);
        Assert.Null(world.Find("victim"));

        journal.Clear();
        // The delayed call was due after 0.1 s, about 6 frames, so 20 frames would show it, or any
        // further tick, had either survived.
        world.Frames(20);
        Assert.Empty(journal);
    }

    [Fact]
    public void Gone_test_covers_unset_and_destroyed_references()
    {
        var (world, _) = Fixture.NewWorld();
        GameObject? unset = null;
        var obj = new GameObject(world, "x");
        // Exists can be called on a null reference and answers false.
        Assert.False(unset.Exists());
        Assert.True(obj.Exists());
        world.Destroy(obj);
        // Outside a frame there is no wait: the object is gone as soon as Destroy returns.
        Assert.False(obj.Exists());
    }

    /// <summary>
    /// At 1/60 s a frame, 2 s take 120 frames, or 240 at half speed. The request falls in frame 1,
    /// so the object goes in frame 121 or 241. With no delay it goes within the asking frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 120, 121)]
    [InlineData(0.5f, 2f, 240, 241)]
    [InlineData(1f, 0f, 0, 1)]
    public void Destroy_after_a_delay_waits_that_much_game_time(float timeScale, float delay, int aliveAfter, int goneAfter)
    {
        // The destruction is asked for in the first frame's per-frame step.
        var (world, _) = Fixture.NewWorld();
        world.Time.TimeScale = timeScale;
        var target = new GameObject(world, "target");
        Fixture.Add<Probe>(world, "holder", [], "h", p => p.OnUpdate = self =>
        {
            if (self.Time.FrameCount == 1)
            {
                self.Destroy(target, delay);
            }
        });

        world.Frames(aliveAfter);
        Assert.False(target.IsDestroyed);
        world.Frames(goneAfter - aliveAfter);
        Assert.True(target.IsDestroyed);
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children()
    {
        var (world, _) = Fixture.NewWorld();
        var parent = new GameObject(world, "PlayerRoot");
        var child = new GameObject(world, "Player", parent.Transform) { Tag = "Player" };
        world.Destroy(parent);
        Assert.True(child.IsDestroyed);
        // The tag was on the child, so destroying the parent must clear the child's lookup entries
        // too.
        Assert.Null(world.FindWithTag("Player"));
    }
}
