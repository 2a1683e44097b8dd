namespace Ostrel.Content.Tests.Levels;

/// <summary>The Hunt is won by the autopilot in casual mode, headless, and leads on to level 3.</summary>
public class Level2WinTests
{
    private const float BoundSeconds = 420f;

    [Fact]
    public void The_autopilot_kills_the_serpent_and_moves_on_to_level_3()
    {
        using var run = new AutopilotRun(Level2Scene.Name);
        if (!run.World.Scenes.IsRegistered("Level3"))
        {
            run.World.Scenes.Register("Level3", _ => { });
        }

        var won = run.PlayToNextScene(BoundSeconds);

        Assert.True(won, $"still in {run.Current} after {run.GameSeconds:F0} s, phase {run.Manager?.CurrentPhase}, {run.Losses} losses; " +
            string.Join(" | ", run.Log.Errors.Take(3)));
        Assert.Equal("Level3", run.Current);
        Assert.DoesNotContain(run.Log.Errors, e => !e.Contains("has no text", StringComparison.Ordinal));
        Assert.Contains(run.Log.Messages, l => l == "EnemyDefeated!");
    }
}
