namespace Ostrel.Content.Tests.Levels;

/// <summary>The autopilot wins "Level3" in casual mode and moves on to "Level4".</summary>
public class Level3WinTests(ITestOutputHelper output)
{
    [Fact]
    public void The_autopilot_wins_and_moves_on_within_480_seconds_of_game_time()
    {
        using var run = LevelWin.Play("Level3", "Level4", 480f, output);
    }
}
