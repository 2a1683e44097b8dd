/*
 * Checks which best score goes to the game service and which flags an AchievementManager raises
 * when a save is loaded, and how a new best in an endless run is saved and reported. The tests put
 * a RecordingGameService into the world and write a save before Build, then read the recorded
 * scores, the log and the file.
 */
namespace Ostrel.Game.Tests.Flow;

public class AchievementTests
{
    /// <summary>
    /// The score is 107 times the count, as in 73 * 107 = 7811, and a count of 0 sends none. Only
    /// the saved level's own flag is raised, not those below it: level 3 gives Achievement_02 and
    /// level 10 Achievement_09, while the unlocked endless mode gives Achievement_10.
    /// </summary>
    public static TheoryData<int, int, int, long?, string[]> Saves => new()
    {
        // best count, saved level, endless unlocked → score submitted at creation, flags raised
        { 0, 0, 0, null, [] },
        { 1, 0, 0, 107, [] },
        { 72, 3, 0, 7704, ["Achievement_02"] },
        { 73, 10, 0, 7811, ["Achievement_09", "HighScore_01"] },
        { 7269, 1, 0, 777783, ["Achievement_00", "HighScore_01", "HighScore_02"] },
        { 11539, 999, 1, 1234673, ["Achievement_10", "HighScore_01", "HighScore_02", "HighScore_03"] },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void Creation_reports_the_best_score_and_raises_the_flags_of_the_save(int best, int level, int unlocked, long? submitted, string[] flags)
    {
        using var f = new FlowFixture();
        var service = new RecordingGameService();
        f.World.GameService = service;
        f.WriteSave(FlowFixture.Record(phase: 0, level: level, high: best, unlocked: unlocked));
        var am = new AchievementManager();
        f.Build(m => m.IsMainMenu = true, achievements: am);

        // No frame has run yet, so everything checked from here on happened during Build.
        Assert.Equal(submitted is null ? [] : [("InfinityHiScore", submitted.Value)], service.Scores);
        // Reflection over the public bool fields covers a flag added later without a change here.
        // IsIos is a setting, not a flag, and the ordinal sort makes the order of declaration
        // irrelevant.
        var raised = typeof(AchievementManager).GetFields()
            .Where(field => field.FieldType == typeof(bool) && field.Name != "IsIos" && (bool)field.GetValue(am)!)
            .Select(field => field.Name)
            .Order(StringComparer.Ordinal);
        Assert.Equal(flags, raised);
        Assert.Equal(1, f.Count("HighScore is " + best));
    }

    [Fact]
    public void Without_an_achievement_manager_only_the_score_is_reported()
    {
        using var f = new FlowFixture();
        var service = new RecordingGameService();
        f.World.GameService = service;
        f.WriteSave(FlowFixture.Record(phase: 0, level: 4, high: 10));
        f.Build(m => m.IsMainMenu = true);

        Assert.Equal([("InfinityHiScore", 1070L)], service.Scores);
        Assert.Equal(0, f.CountStarting("HighScore is"));
    }

    [Fact]
    public void A_new_best_in_the_endless_mode_is_saved_and_reported_with_the_campaign_progress_kept()
    {
        using var f = new FlowFixture();
        var service = new RecordingGameService();
        f.World.GameService = service;
        f.WriteSave(FlowFixture.Record(phase: 2, level: 9, high: 5, unlocked: 1));
        EnemyCounterScript counter;
        using (f.World.BeginBuild())
        {
            // The manager is handed no reference to the counter, so the counter is placed in the
            // world before Build for it to find.
            counter = new GameObject(f.World, "CubitCounter") { Tag = "ECS" }.AddComponent(new EnemyCounterScript());
        }

        f.Build(m => m.CurrentLevel = Level.Infinity);
        f.Frames(1);
        counter.CubitCount = 80;

        // The check runs every 7 seconds of game time.
        f.Frames(8 * 60);

        var saved = f.SavedValues();
        // Phase 2 and level 9 stay as saved although the endless level is running; index 5 is the
        // best count and 6 the endless unlock.
        Assert.Equal((2, 9, 80, 1), (saved[0], saved[1], saved[5], saved[6]));
        Assert.Contains(("InfinityHiScore", 8560L), service.Scores);
        Assert.Equal(1, f.Count("Submitted HighScore = 8560"));

        // A better run later is saved too; a run that stays below writes nothing more.
        counter.CubitCount = 90;
        f.Frames(7 * 60);
        Assert.Equal(90, f.SavedValues()[5]);
        Assert.Equal(1, f.Count("Submitted HighScore = 9630"));
        var writes = f.SaveCount;
        counter.CubitCount = 20;
        // 21 seconds cover about three more checks, so a steady save count is not for want of a
        // check.
        f.Frames(21 * 60);
        Assert.Equal(writes, f.SaveCount);
    }

    /// <summary>
    /// Keeps scores only; the achievement and screen calls do nothing, so tests using it learn
    /// nothing about them.
    /// </summary>
    private sealed class RecordingGameService : IGameService
    {
        public List<(string Board, long Score)> Scores { get; } = [];

        public bool IsAuthenticated => true;

        public void Authenticate()
        {
        }

        public void SubmitScore(string leaderboardId, long score) => Scores.Add((leaderboardId, score));

        public void SubmitAchievement(string achievementId, double percentComplete, bool showBanner)
        {
        }

        public void ShowLeaderboard()
        {
        }

        public void ShowAchievements()
        {
        }

        public void ResetAchievements()
        {
        }
    }
}
