/*
 * Covers the manager's own save operations: converting between save integers and level and phase,
 * saving at the end of a frame, saving in the endless mode, changing the language alone, and
 * resetting the game. Tests set the manager's fields, call one operation and compare the fields or
 * the file's values. Those values are read by position: phase, level, post-processing, language,
 * frame rate, best score, unlock, highest endless level, difficulty.
 */
namespace Ostrel.Game.Tests.Flow;

public class SaveOperationTests
{
    /// <summary>
    /// Level numbers match the save's up to 10, and 999 stands for the endless mode. The rows with
    /// 11 and 6 or -1 and -1 must leave the Level4 and Phase.D set beforehand.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Level.TestLevel, Phase.A)]
    [InlineData(10, 5, Level.Level10, Phase.F)]
    [InlineData(999, 2, Level.Infinity, Phase.C)]
    // Values the save cannot name leave the manager's level and phase as they were.
    [InlineData(11, 6, Level.Level4, Phase.D)]
    [InlineData(-1, -1, Level.Level4, Phase.D)]
    public void Save_integers_convert_to_level_and_phase(int savedLevel, int savedPhase, Level level, Phase phase)
    {
        using var f = new FlowFixture();
        var m = f.Build(m => m.IsMainMenu = true);
        (m.CurrentLevel, m.CurrentPhase, m.SavedLevel, m.SavedPhase) = (Level.Level4, Phase.D, savedLevel, savedPhase);
        m.ConvertInttoLevelPhase();

        Assert.Equal((level, phase), (m.CurrentLevel, m.CurrentPhase));
        // The line is logged last even when neither value could be converted.
        Assert.Equal("Converted INT to LEVEL", f.Lines.Last());
    }

    /// <summary>
    /// The reverse direction: a level or phase outside the enum, such as 42 and 9, leaves the saved
    /// integers at the 3 and 2 set beforehand.
    /// </summary>
    [Theory]
    [InlineData(Level.TestLevel, Phase.A, 0, 0)]
    [InlineData(Level.Level7, Phase.E, 7, 4)]
    [InlineData(Level.Infinity, Phase.B, 999, 1)]
    [InlineData((Level)42, (Phase)9, 3, 2)]
    public void Level_and_phase_convert_to_save_integers(Level level, Phase phase, int savedLevel, int savedPhase)
    {
        using var f = new FlowFixture();
        var m = f.Build(m => m.IsMainMenu = true);
        (m.CurrentLevel, m.CurrentPhase, m.SavedLevel, m.SavedPhase) = (level, phase, 3, 2);
        m.ConvertLevelPhasetoInt();

        Assert.Equal((savedLevel, savedPhase), (m.SavedLevel, m.SavedPhase));
        Assert.Equal("Converted Level to INT", f.Lines.Last());
    }

    /// <summary>
    /// The score is set only after the save routine has been started, in the same update. Finding
    /// 31 in the file proves that the fields are read later in the frame, not at the call.
    /// </summary>
    [Fact]
    public void SaveGame_writes_at_the_end_of_the_frame_from_the_fields_as_they_are_then()
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 1, level: 2));
        var m = f.Build();
        f.Frames(1);
        var writes = f.SaveCount;

        var driver = new GameObject(f.World, "Driver").AddComponent(new RunInUpdate(() =>
        {
            m.CurrentPhase = Phase.D;
            m.StartRoutine(m.SaveGame());
            m.HighScoreA = 31;
        }));
        f.Frames(1);
        // Switched off so that later frames would not start further saves.
        driver.Enabled = false;

        Assert.Equal(writes + 1, f.SaveCount);
        var saved = f.SavedValues();
        Assert.Equal((3, 2, 31), (saved[0], saved[1], saved[5]));
    }

    [Fact]
    public void Saving_in_the_endless_mode_keeps_the_level_and_phase_the_manager_holds()
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 3, level: 8));
        var m = f.Build(m => m.CurrentLevel = Level.Infinity);
        f.Frames(1);
        (m.SavedLevel, m.SavedPhase, m.CurrentPhase) = (8, 3, Phase.F);
        // With the endless mode active, the current level and phase F are not converted: the file
        // gets the 8 and 3 held in the saved fields, so the campaign's progress survives.
        m.SaveGameFunction();

        Assert.Equal((3, 8), (f.SavedValues()[0], f.SavedValues()[1]));
    }

    [Fact]
    public void SaveLanguageOnly_changes_only_the_language_index()
    {
        using var f = new FlowFixture();
        // Every stored value is chosen to make an unwanted change visible, and the check below
        // first confirms that the menu start left the file as it was.
        var stored = FlowFixture.Record(phase: 1, level: 4, pp: 0, lang: 2, fps: 1, high: 12, unlocked: 1, maxInfinity: 3, hardcore: 1);
        f.WriteSave(stored);
        var m = f.Build(m => m.IsMainMenu = true);
        f.Frames(1);
        Assert.Equal(stored.ToValues(), f.SavedValues());

        m.SaveLanguageOnly(5);

        var expected = stored.ToValues();
        // Position 3 is the language; the other eight must match the stored record.
        expected[3] = 5;
        Assert.Equal(expected, f.SavedValues());
    }

    [Fact]
    public void ResetSaveCompletely_writes_a_fresh_game_but_keeps_language_and_difficulty()
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 3, level: 7, pp: 0, lang: 8, fps: 1, high: 50, unlocked: 1, maxInfinity: 9, hardcore: 1));
        var m = f.Build(m => m.CurrentLevel = Level.Level7);
        f.Frames(1);

        m.ResetSaveCompletely();

        // Only the language 8 and the difficulty 1 come from the old save; level, phase, score and
        // unlock return to 0, post-processing to 1 and the highest endless level to 3.
        Assert.Equal(new[] { 0, 0, 1, 8, 0, 0, 0, 3, 1 }, f.SavedValues());
        Assert.Equal("MainMenu", f.World.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void After_a_reset_the_next_scene_restores_the_first_level_at_phase_A()
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 3, level: 7));
        f.Build(m => m.CurrentLevel = Level.Level7).ResetSaveCompletely();

        // A new fixture on the same folder stands for the next scene. Its manager begins at phase
        // E, so ending at phase A shows that the value came from the reset file.
        using var next = new FlowFixture(f.DataFolder);
        var m = next.Build(m => (m.IsMainMenu, m.CurrentPhase) = (true, Phase.E));

        Assert.Equal(Phase.A, m.CurrentPhase);
        Assert.Equal(0, m.data!.SavedLevel);
    }

    /// <summary>
    /// Runs the given action in each update while enabled, which lets a test act in the middle of a
    /// frame.
    /// </summary>
    private sealed class RunInUpdate(Action action) : Behaviour
    {
        protected override void Update() => action();
    }
}
