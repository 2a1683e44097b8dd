namespace Ostrel.Content.Tests.Levels;

/// <summary>The Wise King's Court is won by the autopilot in casual mode and leads on to level 8.</summary>
public class Level7WinTests(ITestOutputHelper output)
{
    [Fact]
    public void The_autopilot_wins_the_court_and_moves_on_to_level_8()
    {
        using var run = LevelWin.Play("Level7", "Level8", 480f, output);
    }
}
