/*
 * Pins the text and order of the log lines that a game start, a phase name and a save read
 * produce. Each test sets up a fixture, runs a start where one is needed, and compares what the
 * fixture's log collected, with errors kept apart from ordinary lines. The expected strings are
 * matched as they stand, odd spelling and missing spaces included, so tidying a message in the
 * game fails here.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>The lines a start writes, in order: they are how a save's history is read back from a player's log.</summary>
public class LogLineTests
{
    [Fact]
    public void A_first_start_and_the_start_after_it_write_their_lines_in_order()
    {
        using var first = new FlowFixture();
        first.World.Localization.AddLanguage("English");
        first.World.Localization.AddLanguage("French (France)");
        first.World.Device.SystemLanguage = "French";
        first.World.Device.SystemMemorySizeMB = 5000;
        // Without the craft, whose own components log too, the lines are the manager's alone.
        first.Build(m => m.DeviceTypeSwitch = DeviceType.Android, craft: false);
        first.Frames(1);

        // One save logs these three lines together. The first start saves twice, so the block is
        // spread into the expected list at two places; Lang4 is the index that the French system
        // language led to.
        string[] saveOfLevel0 =
        [
            "Converted Level to INT",
            "Saved in Player Data Script level0,Phase0,PP1,Lang4,FPS0",
            "Save system write level0,Phase0,PP1,Lang4,FPS0,HighscoreA0",
        ];
        // The whole list is compared, so an extra, missing or reordered line fails the test.
        Assert.Equal(
        [
            first.SavePath,
            "----------Android----------",
            "PostPorcessing On 5000FPS 0",
            "SetGDB LanguageCode0",
            "SetGDB LanguageCode4",
            "4",
            "GDB: Saved Level0Saved Phase0",
            .. saveOfLevel0,
            "ForceCreated New save data on start",
            " PostProcessing is 1",
            .. saveOfLevel0,
            "saved, CurrentLevel is TestLevel",
        ], first.Lines);
        Assert.Empty(first.Log.Errors);

        // Opening the first fixture's data folder makes this start find the save written above.
        // Lang4 is therefore carried over, while the level saved at the end is the Level2 given to
        // the manager.
        using var second = new FlowFixture(first.DataFolder);
        second.Build(m => m.CurrentLevel = Level.Level2, craft: false, achievements: new AchievementManager());
        second.Frames(1);

        Assert.Equal(
        [
            "GDBAwake: Level0,Phase0,PP1,Lang4,FPS0",
            "HighScore is 0",
            "GDBLoadPhase CurrentPhase now isA",
            second.SavePath,
            "Save data detected",
            "LanguageCode is4",
            "Language isFrench (France)",
            " PostProcessing is 1",
            "Converted Level to INT",
            "Saved in Player Data Script level2,Phase0,PP1,Lang4,FPS0",
            "Save system write level2,Phase0,PP1,Lang4,FPS0,HighscoreA0",
            "saved, CurrentLevel is Level2",
        ], second.Lines);
        Assert.Empty(second.Log.Errors);
    }

    [Fact]
    public void A_phase_is_logged_by_its_letter_and_an_unknown_one_by_its_number()
    {
        foreach (var phase in Enum.GetValues<Phase>())
        {
            Assert.Equal(phase.ToString(), phase.Name());
        }

        // Neither 9 nor -1 is a member of the enum, so the name falls back to the plain number.
        Assert.Equal("9", ((Phase)9).Name());
        Assert.Equal("-1", ((Phase)(-1)).Name());
    }

    [Fact]
    public void The_endless_mode_logs_the_best_score_it_read()
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 0, level: 10, high: 44));
        f.Build(m => m.CurrentLevel = Level.Infinity);
        f.Frames(1);

        Assert.Equal(1, f.Count("data.HighScoreA is 44"));
        // A campaign start ends with this line, as the test above shows; a start in the endless
        // mode must not write it.
        Assert.Equal(0, f.CountStarting("saved, CurrentLevel is"));
    }

    [Fact]
    public void Reading_a_missing_save_writes_the_one_error_line()
    {
        using var f = new FlowFixture();
        Assert.Null(SaveSystem.Load(f.World));
        Assert.Equal(["Save file not found in" + f.Folder + "/player.ostrel"], f.Log.Errors);
    }
}
