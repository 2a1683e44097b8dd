namespace Ostrel.Content.Tests.Levels;

/// <summary>The tutorial is won by the autopilot in casual mode and leads on to level 1.</summary>
public class TestLevelWinTests
{
    // A new player takes three or four minutes; the autopilot must not need more than that.
    private const float BoundSeconds = 240f;

    [Fact]
    public void The_autopilot_wins_the_tutorial_and_moves_on_to_level_1_with_the_save_advanced()
    {
        using var run = new AutopilotRun(TestLevelScene.Name);
        var won = run.PlayToNextScene(BoundSeconds);

        Assert.True(won, $"still in {run.Current} after {run.GameSeconds:F0} s, phase {run.Manager?.CurrentPhase}, {run.Losses} losses");
        Assert.Equal("Level1", run.Current);
        Assert.True(run.Losses == 0, $"{run.Losses} losses in {run.GameSeconds:F0} s");
        Assert.Equal([0, 1, 2, 3, 4, 5, 0], SavedPhases(run.Session));

        // Level 1's manager saves its level at its first frame.
        new HeadlessHost(run.World).Run(2);
        Assert.Equal(Level.Level1, (Level)SaveSystem.Load(run.World)!.SavedLevel);
        Assert.DoesNotContain(run.Log.Errors, e => !e.Contains("has no text", StringComparison.Ordinal));
    }

    /// <summary>The phases saved, in order, each run of repeats once.</summary>
    internal static List<int> SavedPhases(TestWorld session)
    {
        var phases = new List<int>();
        foreach (var phase in session.Saves().Select(r => r.SavedPhase))
        {
            if (phases.Count == 0 || phases[^1] != phase)
            {
                phases.Add(phase);
            }
        }

        return phases;
    }
}
