namespace Ostrel.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Scene_load_runs_every_creation_step_before_any_first_frame_and_honours_the_order()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        world.Scenes.Register("Arena", scene =>
        {
            Fixture.Add<Probe>(scene.World, "a", journal, "a");
            Fixture.Add<Probe>(scene.World, "b", journal, "b");
            Fixture.Add<EarlyProbe>(scene.World, "manager", journal, "m");
            journal.Add("built");
        });

        world.Scenes.Load("Arena");
        // The builder returns before any component wakes, which is why "built" leads. The manager
        // was added last yet goes first, because EarlyProbe carries execution order -100. Awake
        // and OnEnable run as a pair for one component before the next one starts.
        Assert.Equal(["built", "m.Awake", "m.OnEnable", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], journal);

        journal.Clear();
        world.Frames(1);
        // Here the order is by phase: all three Start steps, then the Updates, then the
        // LateUpdates, with the manager ahead in each.
        Assert.Equal(["m.Start@1", "a.Start@1", "b.Start@1", "m.Update@1", "a.Update@1", "b.Update@1",
            "m.LateUpdate@1", "a.LateUpdate@1", "b.LateUpdate@1"], journal);
    }

    [Fact]
    public void Builder_sets_fields_before_the_creation_step_sees_them()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var template = new Template("Shot", w =>
        {
            var go = new GameObject(w, "Shot");
            var p = go.AddComponent(new Probe { Journal = journal });
            // The label is set after AddComponent, yet Awake already writes it, so the creation
            // steps must wait until the builder has returned. Were Awake run inside AddComponent,
            // the entry would read ".Awake".
            p.Label = "set-after-add";
            return go;
        });

        world.Instantiate(template, Vector3.One, Quaternion.Identity);
        Assert.Equal(["set-after-add.Awake", "set-after-add.OnEnable"], journal);
    }

    [Fact]
    public void Object_spawned_during_a_frame_gets_its_first_frame_in_the_next_frame()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var template = new Template("Child", w =>
        {
            var go = new GameObject(w, "Child");
            go.AddComponent(new Probe { Journal = journal, Label = "child" });
            return go;
        });
        // Keeps the spawner from making a second child in frame 2, whose entries would spoil the
        // comparison.
        var spawned = false;
        Fixture.Add<Probe>(world, "spawner", [], "s", p => p.OnUpdate = self =>
        {
            if (!spawned)
            {
                spawned = true;
                self.Instantiate(template, Vector3.Zero, Quaternion.Identity);
            }
        });

        world.Frames(2);
        // The child is spawned in frame 1 and wakes at once, but its Start, Update and LateUpdate
        // carry frame 2.
        Assert.Equal(["child.Awake", "child.OnEnable", "child.Start@2", "child.Update@2", "child.LateUpdate@2"], journal);
    }

    [Fact]
    public void Deactivation_disables_the_subtree_and_find_sees_only_active_objects()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        var parent = Fixture.Add<Probe>(world, "Panel", journal, "parent");
        var child = new GameObject(world, "Label", parent.Transform) { Tag = "Hint" };
        child.AddComponent(new Probe { Journal = journal, Label = "child" });
        world.Frames(1);
        journal.Clear();

        parent.GameObject.SetActive(false);
        Assert.Equal(["parent.OnDisable", "child.OnDisable"], journal);
        Assert.Null(world.Find("Label"));
        Assert.Null(world.FindWithTag("Hint"));
        // The child's own switch was never touched; it is hidden through its parent, and this
        // lookup still reaches it.
        Assert.Same(child, world.FindIncludingInactive("Label"));

        world.Frames(1);
        Assert.DoesNotContain(journal, e => e.Contains("Update", StringComparison.Ordinal));

        parent.GameObject.SetActive(true);
        Assert.Same(child, world.FindWithTag("Hint"));
        // Skips the two OnDisable entries. What remains also shows that switching on again does
        // not repeat Awake.
        Assert.Equal(["parent.OnEnable", "child.OnEnable"], journal.Skip(2));
    }

    [Fact]
    public void Inactive_object_is_created_only_when_first_activated()
    {
        var (world, _) = Fixture.NewWorld();
        var journal = new List<string>();
        world.Scenes.Register("Menu", scene =>
        {
            var panel = new GameObject(scene.World, "YouWin");
            panel.AddComponent(new Probe { Journal = journal, Label = "panel" });
            panel.SetActive(false);
        });
        world.Scenes.Load("Menu");
        world.Frames(1);
        Assert.Empty(journal);

        world.FindIncludingInactive("YouWin")!.SetActive(true);
        world.Frames(1);
        // The panel sat out frame 1 while inactive, so even its Awake comes after activation and
        // its first Start falls in frame 2.
        Assert.Equal(["panel.Awake", "panel.OnEnable", "panel.Start@2", "panel.Update@2", "panel.LateUpdate@2"], journal);
    }

    [Fact]
    public void Failing_step_is_logged_and_the_frame_goes_on()
    {
        var (world, log) = Fixture.NewWorld();
        var journal = new List<string>();
        // The broken probe is added first, so its exception comes before the fine probe's turn in
        // the same frame.
        Fixture.Add<Probe>(world, "broken", journal, "broken", p => p.OnUpdate = _ => throw new InvalidOperationException("boom"));
        Fixture.Add<Probe>(world, "fine", journal, "fine");

        world.Frames(1);
        Assert.Contains("fine.Update@1", journal);
        Assert.Contains(log.Errors, e => e.Contains("Probe.Update on 'broken' failed", StringComparison.Ordinal));
    }
}
