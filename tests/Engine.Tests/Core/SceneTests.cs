/*
 * Covers loading and unloading scenes by name: when a request takes effect, what it removes and
 * what it leaves alone. ThreeScenes registers builders that note their run in the journal and add
 * one probe named after the scene, so the tests can see both the build order and which scene's
 * objects remain. A load outside a frame applies at once, while one requested during a frame waits
 * for its end.
 */
namespace Ostrel.Engine.Tests.Core;

public class SceneTests
{
    private static World ThreeScenes(List<string> journal)
    {
        var (world, _) = Fixture.NewWorld();
        foreach (var name in new[] { "MainMenu", "TestLevel", "Loading" })
        {
            // Registering only stores the builder; its entries appear when the scene is loaded.
            world.Scenes.Register(name, scene =>
            {
                journal.Add($"build {scene.Name}");
                Fixture.Add<Probe>(scene.World, $"{scene.Name}Object", journal, scene.Name);
            });
        }

        return world;
    }

    [Fact]
    public void Loads_requested_in_one_frame_apply_at_its_end_in_order()
    {
        var journal = new List<string>();
        var world = ThreeScenes(journal);
        world.Scenes.Load("MainMenu");
        Fixture.Add<Probe>(world, "flow", [], "flow", p => p.OnUpdate = self =>
        {
            if (self.Time.FrameCount == 1)
            {
                self.World.Scenes.Load("TestLevel");
                // Additive keeps TestLevel, whereas the plain load before it replaces what was
                // loaded.
                self.World.Scenes.Load("Loading", LoadMode.Additive);
                journal.Add("requested");
            }
        });
        // The MainMenu build has already been written by now; clearing leaves only what the frame
        // produces.
        journal.Clear();

        world.Frames(1);
        var built = journal.Where(e => e.StartsWith("build", StringComparison.Ordinal)).ToList();
        Assert.Equal(["build TestLevel", "build Loading"], built);
        Assert.True(journal.IndexOf("requested") < journal.IndexOf("build TestLevel"));
        // The old scene is torn down completely before the first builder of the new one runs.
        Assert.True(journal.IndexOf("MainMenu.OnDestroy") < journal.IndexOf("build TestLevel"));
        Assert.Equal(["TestLevel", "Loading"], world.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.Equal("TestLevel", world.Scenes.ActiveScene.Name);
        // The flow object asked for the load and is itself removed by it.
        Assert.Null(world.Find("flow"));
    }

    [Fact]
    public void Unknown_scene_name_changes_nothing_and_is_logged()
    {
        var journal = new List<string>();
        var world = ThreeScenes(journal);
        var log = new MemoryLogSink();
        // ThreeScenes does not hand out its own sink, so a second one is attached to read the
        // error.
        world.Log.AddSink(log);
        world.Scenes.Load("MainMenu");
        world.Scenes.Load("Level42");
        world.Frames(1);

        Assert.Equal(["MainMenu"], world.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.NotNull(world.Find("MainMenuObject"));
        Assert.Contains(log.Errors, e => e.Contains("'Level42'", StringComparison.Ordinal));
    }

    [Fact]
    public void Unload_removes_only_that_scene_and_a_single_load_keeps_the_time_scale()
    {
        var journal = new List<string>();
        var world = ThreeScenes(journal);
        world.Scenes.Load("TestLevel");
        world.Scenes.Load("Loading", LoadMode.Additive);
        world.Time.TimeScale = 0.5f;
        world.Scenes.Unload("Loading");
        Assert.Null(world.Find("LoadingObject"));
        Assert.NotNull(world.Find("TestLevelObject"));

        world.Scenes.Load("MainMenu");
        // The time scale belongs to the world, so replacing the scenes does not reset it to 1.
        Assert.Equal(0.5f, world.Time.TimeScale);
    }
}
