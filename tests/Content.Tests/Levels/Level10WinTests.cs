namespace Ostrel.Content.Tests.Levels;

/// <summary>
/// The Beast is won by the autopilot in casual mode; its fall unlocks the endless mode in the
/// save, and the win panel leads back to the main menu, which now offers the endless mode.
/// </summary>
public class Level10WinTests(ITestOutputHelper output)
{
    [Fact]
    public void The_autopilot_beats_the_beast_unlocks_the_endless_mode_and_returns_to_the_menu()
    {
        using var run = LevelWin.Play("Level10", "MainMenu", 600f, output);

        Assert.Equal(1, SaveSystem.Load(run.World)?.InfinityUnlocked);
        run.World.RunFrame(1f / 60f);
        run.World.RunFrame(1f / 60f);
        Assert.True(run.World.Find("EndlessButton")?.ActiveSelf, "the menu hides the endless mode after the unlock");
    }
}
