/*
 * Checks what an AchievementManager sends to a LocalGameService, and how an endless run and the
 * unlocking of the endless mode affect the save file. Each test writes a save, and installs a
 * service if it needs one, before Build, so that both are there when the manager is created. It
 * then runs frames and reads the service, the file or the log.
 */
namespace Ostrel.Game.Tests.Flow;

public class AchievementSubmissionTests
{
    /// <summary>
    /// The order counts: a saved level of 1 to 10 submits that many names from the front, so level
    /// 3 gives the first three.
    /// </summary>
    private static readonly string[] All =
        ["InTheBeginning", "Noah", "Nimrod", "Babel", "Sodom", "Cycle", "David", "Solomon", "TempleOfMan", "Babylon", "Resurrection"];

    /// <summary>
    /// Level 10 with the endless mode unlocked expects ten names and then all eleven again, since
    /// both chains are sent and repeats are kept. The counts 72 and 73 sit on either side of the
    /// GoodScore threshold.
    /// </summary>
    public static TheoryData<int, int, int, bool, string[]> Saves => new()
    {
        // saved level, endless unlocked, best count, submitting scene → achievements submitted, in order
        { 999, 1, 0, true, All },
        { 3, 0, 0, true, ["InTheBeginning", "Noah", "Nimrod"] },
        { 1, 0, 73, true, ["InTheBeginning", "GoodScore"] },
        { 0, 0, 72, true, [] },
        { 10, 1, 11539, true, [.. All[..10], .. All, "GoodScore", "AwesomeScore", "InfinityScore"] },
        { 999, 1, 11539, false, [] },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void The_first_frame_submits_the_chain_of_every_raised_flag(int level, int unlocked, int best, bool submits, string[] ids)
    {
        using var f = new FlowFixture();
        var service = new LocalGameService(f.World);
        f.World.GameService = service;
        f.WriteSave(FlowFixture.Record(phase: 0, level: level, high: best, unlocked: unlocked));
        f.Build(m => m.IsMainMenu = true, achievements: new AchievementManager { IsIos = submits });
        f.Frames(1);

        var achievements = service.Submissions.Where(s => s.Kind == GameServiceSubmissionKind.Achievement).ToList();
        Assert.Equal(ids, achievements.Select(s => s.Id));
        Assert.All(achievements, s => Assert.Equal((100d, true), (s.Value, s.ShowBanner)));
    }

    [Fact]
    public void The_menu_operations_reach_the_game_service()
    {
        using var f = new FlowFixture();
        var service = new LocalGameService(f.World);
        f.World.GameService = service;
        var am = new AchievementManager { IsIos = true };
        f.WriteSave(FlowFixture.Record(phase: 0, level: 2));
        f.Build(m => m.IsMainMenu = true, achievements: am);
        f.Frames(1);
        Assert.Equal(2, service.Achievements.Count);

        am.ShowLeaderboard();
        Assert.Equal("Leaderboard", service.Screens.OpenScreen);
        am.ShowAchievement();
        Assert.Equal("Achievements", service.Screens.OpenScreen);
        am.ResetAchievement();
        Assert.Empty(service.Achievements);
    }

    [Fact]
    public void An_endless_run_below_the_best_never_writes_the_file()
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 2, level: 9, high: 50, unlocked: 1));
        var before = File.ReadAllBytes(f.SavePath);
        EnemyCounterScript counter;
        using (f.World.BeginBuild())
        {
            counter = new GameObject(f.World, "CubitCounter") { Tag = "ECS" }.AddComponent(new EnemyCounterScript());
        }

        f.Build(m => m.CurrentLevel = Level.Infinity);
        counter.CubitCount = 49;
        // 30 seconds of game time, enough for several of the best-score checks that come every 7
        // seconds.
        f.Frames(30 * 60);

        Assert.Equal(before, File.ReadAllBytes(f.SavePath));
        // Equal bytes alone would miss a rewrite with the same content, so the saves are counted
        // too.
        Assert.Equal(0, f.SaveCount);
        Assert.Equal(0, f.CountStarting("Submitted HighScore"));
    }

    [Fact]
    public void Unlocking_the_endless_mode_saves_it_and_returns_to_the_main_menu()
    {
        using var f = new FlowFixture();
        var menus = 0;
        // Registers the fixture's empty MainMenu scene anew with a loader that counts its loads.
        f.World.Scenes.Register("MainMenu", _ => menus++);
        f.WriteSave(FlowFixture.Record(phase: 5, level: 10));
        var m = f.Build(m => m.CurrentLevel = Level.Level10);
        f.Frames(1);

        m.UnlockInfinityMode();
        // Index 6 is the endless unlock in the record's file order. No frame has run since the
        // call, so the save must be in place when it returns.
        Assert.Equal(1, f.SavedValues()[6]);
        f.Frames(1);
        Assert.Equal(1, menus);

        m = f.Build(m => m.IsMainMenu = true);
        // No frame runs between this start and the check, so the routine has to log its line
        // before its first wait.
        m.StartRoutine(m.InfinityUnlockedMainMenuSequence());
        Assert.Equal("InfinityUnlockedUISequence", f.Lines.Last());
    }
}
