namespace Ostrel.Content.Tests.Levels;

/// <summary>The Burning Cities are won by the autopilot in casual mode, headless, and the level leads on to level 5.</summary>
public class Level4WinTests
{
    private const float BoundSeconds = 480f;

    [Fact]
    public void The_autopilot_breaks_the_colossus_and_moves_on_to_level_5()
    {
        using var run = new AutopilotRun(Level4Scene.Name);
        if (!run.World.Scenes.IsRegistered("Level5"))
        {
            run.World.Scenes.Register("Level5", _ => { });
        }

        var won = run.PlayToNextScene(BoundSeconds);

        Assert.True(won, $"still in {run.Current} after {run.GameSeconds:F0} s, phase {run.Manager?.CurrentPhase}, {run.Losses} losses; " +
            string.Join(" | ", run.Log.Errors.Take(3)));
        Assert.Equal("Level5", run.Current);
        Assert.DoesNotContain(run.Log.Errors, e => !e.Contains("has no text", StringComparison.Ordinal));
        Assert.Contains(run.Log.Messages, l => l == "EnemyDefeated!");
    }
}
