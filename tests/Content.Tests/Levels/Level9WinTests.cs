namespace Ostrel.Content.Tests.Levels;

/// <summary>Babylon is won by the autopilot in casual mode and leads on to level 10.</summary>
public class Level9WinTests(ITestOutputHelper output)
{
    [Fact]
    public void The_autopilot_wins_babylon_and_moves_on_to_level_10()
    {
        using var run = LevelWin.Play("Level9", "Level10", 600f, output);
    }
}
