namespace Ostrel.Content.Tests.Levels;

/// <summary>"The Cycle" is won by the autopilot in casual mode and leads on to level 6.</summary>
public class Level5WinTests
{
    // A campaign level takes a new player four to eight minutes.
    private const float BoundSeconds = 360f;

    [Fact]
    public void The_autopilot_wins_the_cycle_and_moves_on_to_level_6()
    {
        using var run = new AutopilotRun(Level5Scene.Name);
        if (!run.World.Scenes.IsRegistered("Level6"))
        {
            run.World.Scenes.Register("Level6", _ => { });
        }

        var won = run.PlayToNextScene(BoundSeconds);

        Assert.True(won, $"still in {run.Current} after {run.GameSeconds:F0} s, phase {run.Manager?.CurrentPhase}, {run.Losses} losses");
        Assert.Equal("Level6", run.Current);
        Assert.True(run.Losses == 0, $"{run.Losses} losses in {run.GameSeconds:F0} s");

        // B, then straight to the boss (E) and its last core (F), then A on the way out.
        Assert.Equal([1, 4, 5, 0], TestLevelWinTests.SavedPhases(run.Session).SkipWhile(p => p == 0).ToList());
        Assert.DoesNotContain(run.Log.Errors, e => !e.Contains("has no text", StringComparison.Ordinal));
    }
}
