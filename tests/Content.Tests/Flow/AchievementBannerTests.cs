namespace Ostrel.Content.Tests.Flow;

/// <summary>
/// An achievement earned in play shows its banner on the head-up display with a chime, one after
/// another when several come at once, each only the first time it is earned.
/// </summary>
public class AchievementBannerTests
{
    [Fact]
    public void Reaching_a_level_shows_each_new_achievement_once_with_its_name_and_a_chime()
    {
        using var session = new TestWorld(seed: 6);
        var world = session.World;
        world.GameService = new LocalGameService(world);
        GameContent.Register(world);
        SaveSystem.Write(world, new PlayerData { SavedLevel = 2, PostProcessing = 1, TargetFrameRateSetting = 1, MaximumInfinityLevel = 3 });

        world.Scenes.Load("Level2");
        Frames(world, 2);
        var banner = world.FindComponent<AchievementBanner>()!;
        Assert.Equal(["InTheBeginning"], banner.Shown);
        Assert.Equal("In the Beginning", banner.Name!.Text);
        Assert.True(banner.Panel!.ActiveSelf);
        Assert.True(world.Audio.CopiesPlaying(GameSounds.Achievement) > 0);

        // The second comes once the first has had its time, in real seconds.
        Frames(world, (int)(AchievementBanner.ShownSeconds * 60f) + 5);
        Assert.Equal(["InTheBeginning", "Noah"], banner.Shown);
        Assert.Equal("The Flood", banner.Name.Text);
        Frames(world, (int)(AchievementBanner.ShownSeconds * 60f) + 5);
        Assert.False(banner.Panel.ActiveSelf);

        // Earned before: the same level again shows nothing.
        world.Scenes.Load("Level2");
        Frames(world, 10);
        Assert.Empty(world.FindComponent<AchievementBanner>()!.Shown);
    }

    private static void Frames(World world, int n)
    {
        for (var i = 0; i < n; i++)
        {
            world.RunFrame(1f / 60f);
        }
    }
}
