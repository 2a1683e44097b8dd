namespace Ostrel.Content.Tests.Levels;

/// <summary>The autopilot wins "Level8" in casual mode and moves on to "Level9".</summary>
public class Level8WinTests(ITestOutputHelper output)
{
    [Fact]
    public void The_autopilot_wins_and_moves_on_within_600_seconds_of_game_time()
    {
        using var run = LevelWin.Play("Level8", "Level9", 600f, output);
    }
}
