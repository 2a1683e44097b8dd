namespace Ostrel.Content.Tests.Levels;

/// <summary>The Burning Cities are won by the autopilot in casual mode, headless, and the level leads on to level 5.</summary>
public class Level4WinTests(ITestOutputHelper output)
{
    [Fact]
    public void The_autopilot_breaks_the_colossus_and_moves_on_to_level_5()
    {
        using var run = LevelWin.Play(Level4Scene.Name, "Level5", 480f, output);
        Assert.Contains(run.Log.Messages, l => l == "EnemyDefeated!");
    }
}
