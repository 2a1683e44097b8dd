namespace Ostrel.Content.Tests.Levels;

/// <summary>The Hunt is won by the autopilot in casual mode, headless, and leads on to level 3.</summary>
public class Level2WinTests(ITestOutputHelper output)
{
    [Fact]
    public void The_autopilot_kills_the_serpent_and_moves_on_to_level_3()
    {
        using var run = LevelWin.Play(Level2Scene.Name, "Level3", 420f, output);
        Assert.Contains(run.Log.Messages, l => l == "EnemyDefeated!");
    }
}
