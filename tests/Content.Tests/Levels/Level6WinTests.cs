namespace Ostrel.Content.Tests.Levels;

/// <summary>The autopilot wins "Level6" in casual mode and moves on to "Level7".</summary>
public class Level6WinTests(ITestOutputHelper output)
{
    [Fact]
    public void The_autopilot_wins_and_moves_on_within_480_seconds_of_game_time()
    {
        using var run = LevelWin.Play("Level6", "Level7", 480f, output);
    }
}
