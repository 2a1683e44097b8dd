namespace Ostrel.Content.Tests.Levels;

/// <summary>
/// The endless mode's lose panel shows the run's score and the best score, and "new best" only when
/// the run beat the best it started with; in a campaign level the lines stay hidden.
/// </summary>
public class RunScorePanelTests
{
    public static TheoryData<string, int, int, string, string, bool> Runs => new()
    {
        // scene, best saved (cubits), cubits this run, score line, best line, new best
        { "InfinityMode", 5, 12, "Score 1284", "Best 1284", true },
        { "InfinityMode", 50, 12, "Score 1284", "Best 5350", false },
        { "InfinityMode", 12, 12, "Score 1284", "Best 1284", false },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_lose_panel_shows_the_score_the_best_and_a_new_best(string scene, int best, int cubits, string scoreLine, string bestLine, bool newBest)
    {
        using var run = Lose(scene, best, cubits);
        var panel = run.World.FindComponent<RunScorePanel>()!;
        Assert.Equal(scoreLine, panel.Score!.Text);
        Assert.Equal(bestLine, panel.Best!.Text);
        Assert.Equal(newBest, panel.IsNewBest);
        Assert.Equal(newBest, panel.NewBest!.ActiveSelf);
    }

    [Fact]
    public void In_a_campaign_level_the_lines_stay_hidden()
    {
        using var run = Lose("Level1", 5, 12);
        var panel = run.World.FindComponent<RunScorePanel>()!;
        Assert.False(panel.Score!.GameObject.ActiveSelf);
        Assert.False(panel.NewBest!.ActiveSelf);
    }

    // The scene entered with a saved best, the counter at a run's cubits, then the craft lost.
    private static Fixture Lose(string scene, int best, int cubits)
    {
        var run = new Fixture();
        SaveSystem.Write(run.World, new PlayerData { SavedLevel = 999, HighScoreA = best, InfinityUnlocked = 1, PostProcessing = 1, TargetFrameRateSetting = 1, MaximumInfinityLevel = 3 });
        run.World.Scenes.Load(scene);
        run.Frames(5);
        var counter = run.World.FindComponent<EnemyCounterScript>()!;
        counter.CubitCount = cubits;
        run.Frames(2);
        run.World.Destroy(run.World.Find(GameNames.Player)!);
        for (var i = 0; i < 600 && !run.World.Find("TryAgain").Exists(); i++)
        {
            run.Frames(1);
        }

        run.Frames(2);
        Assert.True(run.World.Find("TryAgain").Exists());
        return run;
    }

    private sealed class Fixture : IDisposable
    {
        private readonly TestWorld session = new(seed: 4);

        public Fixture() => GameContent.Register(World);

        public World World => session.World;

        public void Frames(int n) => session.Frames(n);

        public void Dispose() => session.Dispose();
    }
}
