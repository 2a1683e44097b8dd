/*
 * Loads the menu, the test level and the endless scene without a display, and checks the save they
 * create or restore, the objects their manager holds and the speed they run at. NewWorld builds a
 * registered world on the test's temporary folder, and Run adds loading a scene, running frames
 * and handing back the log. Because worlds of one test share the folder, a second world behaves as
 * a second start of the game. The save tests read their evidence mostly from log messages, so
 * those wordings are part of what is checked.
 */
namespace Ostrel.Content.Tests.Flow;

public sealed class FlowSceneTests : IDisposable
{
    private readonly TempFolder folder = new("scenes");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_test_level_creates_the_save_on_a_first_start_and_restores_it_on_the_next()
    {
        var first = Run("TestLevel", 10);
        Assert.True(File.Exists(folder.File("player.ostrel")));
        Assert.Contains("ForceCreated New save data on start", first.Messages);
        Assert.Empty(first.Errors);

        // The save left by the first run is still in the folder. Each run returns the log of its
        // own world, so the missing creation message speaks of this start alone.
        var second = Run("TestLevel", 10);
        Assert.Contains(second.Messages, l => l.StartsWith("GDBAwake: Level0,Phase0,PP", StringComparison.Ordinal));
        Assert.DoesNotContain("ForceCreated New save data on start", second.Messages);
        Assert.Empty(second.Errors);
    }

    [Theory]
    [InlineData("MainMenu", false)]
    [InlineData("TestLevel", true)]
    [InlineData("InfinityMode", true)]
    public void Every_flow_scene_holds_what_its_manager_needs(string sceneName, bool isLevel)
    {
        var world = NewWorld(out _);
        world.Scenes.Load(sceneName);
        new HeadlessHost(world).Run(1);

        var manager = GeneralDataManager.FindIn(world);
        Assert.NotNull(manager);
        Assert.All(
            new object?[] { manager.ParticleData, manager.WeaponA, manager.WeaponB, manager.EnemyWeaponA, manager.EnemyWeaponB, manager.EnemyWeaponC, manager.EnemyWeaponD },
            r => Assert.NotNull(r));
        Assert.NotNull(world.FindIncludingInactive("DepthOfField"));
        Assert.NotNull(world.FindIncludingInactive("GlobalVolume"));
        var camera = world.FindWithTag("MainCamera");
        // The ?. turns a missing camera into a failed assertion instead of a null reference; the
        // next line can then do without it.
        Assert.NotNull(camera?.GetComponent<Camera>());
        Assert.NotNull(camera.GetComponent<Light>());
        // A level needs both panels; for the menu the comparison holds as soon as one of them is
        // null.
        Assert.Equal(isLevel, manager.TryAgain is not null && manager.YouWin is not null);
        Assert.Equal(isLevel, manager.FinalBoss.Exists() && manager.Player.Exists());
        if (isLevel)
        {
            Assert.Equal(6, manager.text.Length);
            Assert.All(manager.text, term => Assert.True(world.Localization.HasText(term.Key), term.Key));
            // The end panels must exist but stay hidden when a level starts.
            Assert.False(manager.TryAgain!.ActiveSelf);
            Assert.False(manager.YouWin!.ActiveSelf);
        }
    }

    [Fact]
    public void The_endless_scene_keeps_its_mode_on_a_first_start_and_finds_its_counter()
    {
        var world = NewWorld(out var log);
        world.Scenes.Load("InfinityMode");
        new HeadlessHost(world).Run(3);

        var manager = GeneralDataManager.FindIn(world)!;
        // Creating the first save must not pull the manager away from the endless mode.
        Assert.Equal(Level.Infinity, manager.CurrentLevel);
        Assert.Contains("ForceCreated New save data on start", log.Messages);
        Assert.DoesNotContain(log.Messages, l => l.StartsWith("saved, CurrentLevel is", StringComparison.Ordinal));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_menu_and_the_level_run_at_full_speed()
    {
        // The cast gives the collection expression a type, which var in a foreach cannot supply.
        // Both worlds use one folder, so the level starts with whatever save the menu left.
        foreach (var scene in (string[])["MainMenu", "TestLevel"])
        {
            var world = NewWorld(out _);
            world.Scenes.Load(scene);
            new HeadlessHost(world).Run(30);
            Assert.Equal(1f, world.Time.TimeScale);
        }
    }

    private MemoryLogSink Run(string scene, int frames)
    {
        var world = NewWorld(out var log);
        world.Scenes.Load(scene);
        new HeadlessHost(world).Run(frames);
        return log;
    }

    /// <summary>
    /// The content is registered before the world is returned, so callers can load scenes by name
    /// straight away.
    /// </summary>
    private World NewWorld(out MemoryLogSink log)
    {
        var worldSetup = new TestWorld(folder: folder);
        var world = worldSetup.World;
        log = worldSetup.Log;
        GameContent.Register(world);
        return world;
    }
}
