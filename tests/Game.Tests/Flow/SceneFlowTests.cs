/*
 * Covers the ways out of a scene: continuing the saved level, restarting the campaign, loading by
 * name and ending a cut scene. SceneFlowFixture registers small scenes that can be loaded, and
 * Press runs an operation inside a frame, then lets that frame finish so the load takes effect.
 * Tests then compare the loaded scene names, the new log lines and the save file. A fixture starts
 * in a scene with an empty name; loading a level replaces it, while the loading screen is added on
 * top and later removes itself.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>Continuing the saved level, starting again, loading named scenes and the loading screen.</summary>
public class SceneFlowTests
{
    /// <summary>
    /// Saved levels 11 and -3 match no scene. The save path and the level number are still logged
    /// and the loading screen still appears, but no level line follows and the starting scene
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0, "TestLevel", "TestLevel loaded")]
    [InlineData(5, "Level5", "Level5 loaded")]
    [InlineData(10, "Level10", "Level10 loaded")]
    [InlineData(999, "InfinityMode", "LevelInfinity loaded")]
    [InlineData(11, null, null)]
    [InlineData(-3, null, null)]
    public void Continuing_loads_the_saved_level_under_the_loading_screen_which_then_removes_itself(int savedLevel, string? scene, string? line)
    {
        using var f = SceneFlowFixture.Create();
        f.WriteSave(FlowFixture.Record(phase: 2, level: savedLevel));
        var m = f.Build(m => m.IsMainMenu = true);
        f.Frames(1);
        // Startup writes lines of its own, so only those after this count belong to the operation.
        var before = f.Lines.Count();

        SceneFlowFixture.Press(f, m, m.LoadLevelWithLoadingScreen);

        string[] expected = line is null ? [f.SavePath, "loadLevel is" + savedLevel] : [f.SavePath, "loadLevel is" + savedLevel, line];
        Assert.Equal(expected, f.Lines.Skip(before));
        Assert.Equal([scene ?? "", "Loading"], SceneFlowFixture.Loaded(f));
        // The manager belongs to the scene that is replaced, so it survives only when no level was
        // loaded.
        Assert.Equal(scene is null, m.GameObject.Exists());

        // Brackets the loading screen's life: still there after 1.9 game seconds, gone after 2.1.
        NarratorScene.GameSeconds(f, 1.9f);
        Assert.Contains("Loading", SceneFlowFixture.Loaded(f));
        NarratorScene.GameSeconds(f, 0.2f);
        Assert.Equal([scene ?? ""], SceneFlowFixture.Loaded(f));
        Assert.Empty(f.Log.Errors);
    }

    [Fact]
    public void Continuing_without_a_save_starts_the_campaign_again_with_one_loading_screen()
    {
        using var f = SceneFlowFixture.Create();
        var m = f.Build(m => m.IsMainMenu = true);
        f.Frames(1);
        // The first frame creates a save when none exists, so the file has to be deleted after it
        // for the operation to find nothing.
        File.Delete(f.SavePath);
        var before = f.Lines.Count();

        SceneFlowFixture.Press(f, m, m.LoadLevelWithLoadingScreen);

        Assert.Equal(["TestLevel", "Loading"], SceneFlowFixture.Loaded(f));
        Assert.Equal([0, 0], f.SavedValues()[..2]);
        var lines = f.Lines.Skip(before).ToArray();
        Assert.Equal([f.SavePath, "Saved Level0Saved Phase0"], lines[..2]);
        // The save path is logged once by the failed attempt and again after the new save is
        // written, because restarting goes through the load a second time. "Start from scratch!"
        // comes last, once that inner load has returned. The lines between the two checked ranges
        // are not compared.
        Assert.Equal(["ForceCreated New save data", f.SavePath, "loadLevel is0", "TestLevel loaded", "Start from scratch!"], lines[^5..]);
    }

    [Fact]
    public void A_save_that_cannot_be_written_still_starts_the_first_level_instead_of_restarting_forever()
    {
        using var f = SceneFlowFixture.Create();
        var m = f.Build(m => m.IsMainMenu = true);
        f.Frames(1);

        // A file where the save folder should be: nothing can be written below it.
        var blocked = Path.Combine(f.Folder, "blocked");
        File.WriteAllText(blocked, "");
        // The path changes only after the first frame, so startup still saves normally and just
        // the pressed operation meets the unwritable folder. With no save to read even after the
        // restart, the restart must load the first level itself; calling the continue path again
        // would loop.
        f.World.Device.PersistentDataPath = Path.Combine(blocked, "data");

        SceneFlowFixture.Press(f, m, m.LoadLevelWithLoadingScreen);

        Assert.Equal(["TestLevel", "Loading"], SceneFlowFixture.Loaded(f));
        Assert.Equal(1, f.Count("TestLevel loaded"));
        // A count of one shows that the restart ran once and did not call itself again.
        Assert.Equal(1, f.Count("Start from scratch!"));
    }

    [Fact]
    public void Starting_again_resets_only_the_level_and_phase()
    {
        using var f = SceneFlowFixture.Create();
        f.WriteSave(FlowFixture.Record(phase: 3, level: 7, fps: 1, high: 50, unlocked: 1, hardcore: 1));
        var m = f.Build(m => m.CurrentLevel = Level.Level7);
        f.Frames(1);
        var before = f.Lines.Count();

        SceneFlowFixture.Press(f, m, m.RestartEverything);

        // The order matters: the old level 7 and phase 3 are logged first, then the reset values
        // are converted and written, and only then is the save read again to load level 0. Loading
        // before the write would continue at level 7.
        Assert.Equal(
        [
            "Saved Level7Saved Phase3",
            "Converted Level to INT",
            "Saved in Player Data Script level0,Phase0,PP1,Lang0,FPS1",
            "Save system write level0,Phase0,PP1,Lang0,FPS1,HighscoreA50",
            "ForceCreated New save data",
            f.SavePath,
            "loadLevel is0",
            "TestLevel loaded",
            "Start from scratch!",
        ], f.Lines.Skip(before));
        // Phase and level become 0. Frame rate 1, score 50, unlock 1 and hardcore 1 come through
        // from the stored record.
        Assert.Equal([0, 0, 1, 0, 1, 50, 1, 3, 1], f.SavedValues());
        Assert.Equal(["TestLevel", "Loading"], SceneFlowFixture.Loaded(f));
    }

    /// <summary>
    /// Saved phase 4 gives E. Saved phase 9 names no phase, so the manager keeps the B set below,
    /// yet the phase line is still logged with B, unlike at creation, where such a phase logs
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(4, Phase.E)]
    [InlineData(9, Phase.B)]
    public void Continuing_with_the_phase_restores_it_on_the_manager_being_left(int savedPhase, Phase phase)
    {
        using var f = SceneFlowFixture.Create();
        f.WriteSave(FlowFixture.Record(phase: savedPhase, level: 5));
        var m = f.Build(m => m.IsMainMenu = true);
        f.Frames(1);
        // Creation has already restored the saved phase, so it is overwritten here; otherwise E
        // would be present before the operation ran.
        m.CurrentPhase = Phase.B;

        SceneFlowFixture.Press(f, m, m.LoadLevelFunction);

        Assert.Equal(phase, m.CurrentPhase);
        Assert.Equal("GDBLoadPhase CurrentPhase now is" + phase, f.Lines.Last());
        // This operation loads the level alone, without the loading scene that
        // LoadLevelWithLoadingScreen adds.
        Assert.Equal(["Level5"], SceneFlowFixture.Loaded(f));
    }

    [Fact]
    public void The_first_level_loads_under_the_loading_screen_without_touching_the_save()
    {
        using var f = SceneFlowFixture.Create();
        f.WriteSave(FlowFixture.Record(phase: 3, level: 7));
        var m = f.Build(m => m.IsMainMenu = true);
        f.Frames(1);
        // Bytes are compared rather than values, so even a rewrite with altered content elsewhere
        // in the file would show.
        var saved = File.ReadAllBytes(f.SavePath);

        SceneFlowFixture.Press(f, m, m.LoadTestLevel);

        Assert.Equal("TestLevel loaded", f.Lines.Last());
        Assert.Equal(["TestLevel", "Loading"], SceneFlowFixture.Loaded(f));
        Assert.Equal(saved, File.ReadAllBytes(f.SavePath));
    }

    [Fact]
    public void Named_scenes_and_the_main_menu_load_and_a_name_of_no_scene_changes_nothing()
    {
        using var f = SceneFlowFixture.Create();
        var m = f.Build(m => m.IsMainMenu = true);
        f.Frames(1);

        // An unknown name logs one error that contains the name and leaves the manager's scene
        // loaded.
        SceneFlowFixture.Press(f, m, () => m.LoadLevelX("Nowhere"));
        Assert.Single(f.Log.Errors);
        Assert.Contains("Nowhere", f.Log.Errors.Single(), StringComparison.Ordinal);
        Assert.True(m.GameObject.Exists());

        var before = f.Lines.Count();
        // LevelComplete logs its own name and loads nothing.
        SceneFlowFixture.Press(f, m, m.LevelComplete);
        Assert.Equal(["LevelComplete"], f.Lines.Skip(before));
        Assert.True(m.GameObject.Exists());

        SceneFlowFixture.Press(f, m, () => m.LoadLevelX("Level1"));
        Assert.Equal(["Level1"], SceneFlowFixture.Loaded(f));

        // Loading Level1 removed the first manager with its scene, so the menu step needs a new
        // one.
        var menu = f.Build(m => m.IsMainMenu = true);
        f.Frames(1);
        SceneFlowFixture.Press(f, menu, menu.LoadMainMenu);
        Assert.Equal(["MainMenu"], SceneFlowFixture.Loaded(f));
    }

    /// <summary>
    /// The clip lasts 1.5 seconds. At 1.4 the starting scene is still alone; at 1.55 the level has
    /// loaded, with the loading screen unless noLoading is set.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "Level5", "Loading" })]
    [InlineData(true, new[] { "Level5" })]
    public void A_cut_scene_loads_its_level_when_its_clip_ends(bool noLoading, string[] loaded)
    {
        using var f = SceneFlowFixture.Create();
        CutScene(f, "Level5", noLoading);

        NarratorScene.GameSeconds(f, 1.4f);
        Assert.Equal([""], SceneFlowFixture.Loaded(f));
        NarratorScene.GameSeconds(f, 0.15f);
        Assert.Equal(loaded, SceneFlowFixture.Loaded(f));
    }

    [Fact]
    public void A_cut_scene_naming_no_scene_stays_without_a_loading_screen()
    {
        using var f = SceneFlowFixture.Create();
        CutScene(f, "Level55", noLoading: false);
        // Two seconds run well past the clip's end at 1.5, and the single error shows that the
        // failed load is not repeated on the frames after it.
        NarratorScene.GameSeconds(f, 2f);

        Assert.Equal([""], SceneFlowFixture.Loaded(f));
        Assert.Single(f.Log.Errors);
        Assert.NotNull(f.World.Find("CutScene"));
    }

    /// <summary>
    /// Builds a playing 1.5-second clip and a separate object that watches it through AnimationRoot
    /// and then loads the scene called next.
    /// </summary>
    private static void CutScene(FlowFixture f, string next, bool noLoading)
    {
        using (f.World.BeginBuild())
        {
            var root = new GameObject(f.World, "CutScene");
            root.AddComponent(new AnimationPlayer { Clip = new AnimationClip("Intro") { Length = 1.5f }, PlayAutomatically = true });
            new GameObject(f.World, "CutSceneEnd").AddComponent(new CutSceneToLevel { NextLevelName = next, AnimationRoot = root, NoLoading = noLoading });
        }
    }
}
