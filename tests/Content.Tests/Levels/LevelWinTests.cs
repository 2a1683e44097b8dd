namespace Ostrel.Content.Tests.Levels;

/// <summary>Every level is won by the autopilot in casual mode, headless, within a bound of game time.</summary>
public class LevelWinTests
{
    // Bounds: Level1 is won in 128-157 s of game time over five world seeds, with no loss.
    [Theory]
    [InlineData("Level1", "Level2", 300f)]
    public void The_autopilot_wins_the_level_and_moves_on(string scene, string next, float boundSeconds)
    {
        using var run = new AutopilotRun(scene);
        if (!run.World.Scenes.IsRegistered(next))
        {
            run.World.Scenes.Register(next, _ => { });
        }

        var won = run.PlayToNextScene(boundSeconds);

        Assert.True(won, $"{scene}: still in {run.Current} after {run.GameSeconds:F0} s of game time, phase {run.Manager?.CurrentPhase}, {run.Losses} losses; " +
            string.Join(" | ", run.Log.Errors.Take(3)));
        Assert.True(next == run.Current, $"{scene}: went to {run.Current} after {run.GameSeconds:F0} s, {run.Losses} losses");
        Assert.DoesNotContain(run.Log.Errors, e => !e.Contains("has no text", StringComparison.Ordinal));
    }
}
