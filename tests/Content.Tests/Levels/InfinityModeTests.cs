namespace Ostrel.Content.Tests.Levels;

/// <summary>The endless mode holds up under the autopilot: ten minutes of game time, a score, no error.</summary>
public class InfinityModeTests(ITestOutputHelper output)
{
    [Fact]
    public void The_autopilot_plays_ten_minutes_of_the_endless_mode_with_a_score_and_no_error()
    {
        using var run = new AutopilotRun("InfinityMode");
        var left = run.PlayToNextScene(600f);
        var manager = run.Manager;
        output.WriteLine($"InfinityMode game_s={run.GameSeconds:F0} frames={run.Frames} losses={run.Losses} score={manager?.CurrentScore} best={manager?.HighScoreA} speed={run.World.Time.TimeScale:F2} phase={manager?.CurrentPhase}");

        Assert.False(left, $"the endless mode was left for {run.Current} after {run.GameSeconds:F0} s");
        Assert.True(manager?.HighScoreA > 0, "no score after ten minutes");
        Assert.Empty(run.Log.Errors);
    }
}
