namespace Ostrel.Engine.Tests.Core;

/// <summary>Creating and destroying objects costs the same however many are alive.</summary>
public class HousekeepingTests
{
    /// <summary>Housekeeping steps to build <paramref name="count"/> shots (a body with a glowing child) twice over and destroy them all.</summary>
    private static long StepsToBuildAndDestroy(int count, bool delayed, bool fromInsideFrame)
    {
        var (world, _) = Fixture.NewWorld();
        var steady = Fixture.Add<Probe>(world, "steady", [], "s"); // lives on: its lists are never empty
        var shots = new List<GameObject>(count);
        var before = world.Work.Steps;
        void Volley()
        {
            for (var i = 0; i < count; i++)
            {
                var shot = new GameObject(world, "Shot") { Tag = "WeaponA" };
                shot.AddComponent(new Probe { Label = "p" });
                new GameObject(world, "Glow", shot.Transform).AddComponent(new Probe { Label = "g" });
                shots.Add(shot);
            }
        }

        // A volley, its destruction and the next volley: the new ones join lists the old ones left.
        Volley();
        world.Frames(1);
        foreach (var shot in shots)
        {
            world.Destroy(shot);
        }

        shots.Clear();
        Volley();
        world.Frames(1);
        if (fromInsideFrame)
        {
            steady.OnUpdate = self =>
            {
                foreach (var shot in shots)
                {
                    self.Destroy(shot, delayed ? 0.02f : 0f);
                }

                self.OnUpdate = null;
            };
            world.Frames(4);
        }
        else
        {
            foreach (var shot in shots)
            {
                world.Destroy(shot);
            }
        }

        Assert.Equal(1, world.ObjectCount);
        Assert.NotNull(world.Find("steady"));
        return world.Work.Steps - before;
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Building_and_destroying_many_objects_takes_steps_linear_in_their_number(bool delayed, bool fromInsideFrame)
    {
        var small = StepsToBuildAndDestroy(1_000, delayed, fromInsideFrame);
        var large = StepsToBuildAndDestroy(8_000, delayed, fromInsideFrame);

        // Linear work grows 8 times; a search or a shift per object would grow 64 times.
        Assert.True(large <= 8 * small * 1.5 + 1_000, $"1,000 objects: {small} steps; 8,000 objects: {large} steps");
    }

    [Fact]
    public void Objects_destroyed_together_go_in_the_order_they_were_first_asked_for_and_a_later_ask_only_brings_the_time_forward()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var a = Fixture.Add<Probe>(world, "a", journal, "a");
        var b = Fixture.Add<Probe>(world, "b", journal, "b");
        var c = Fixture.Add<Probe>(world, "c", journal, "c");
        world.Frames(1);
        var driver = Fixture.Add<Probe>(world, "driver", [], "d");
        driver.OnUpdate = self =>
        {
            self.Destroy(c.GameObject, 0.5f);
            self.Destroy(a.GameObject, 0.02f);
            self.Destroy(b.GameObject);
            self.Destroy(c.GameObject, 1.0f); // later: ignored
            self.Destroy(c.GameObject); // sooner: now
            self.OnUpdate = null;
        };
        journal.Clear();
        world.Frames(2);
        Assert.True(a.GameObject.Exists());
        Assert.Equal(["c.OnDisable", "c.OnDestroy", "b.OnDisable", "b.OnDestroy"], journal.Where(e => !e.Contains('@')));
        world.Frames(1);
        Assert.False(a.GameObject.Exists());
    }
}
