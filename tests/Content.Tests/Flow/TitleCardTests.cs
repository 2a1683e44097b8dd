namespace Ostrel.Content.Tests.Flow;

/// <summary>
/// Every way into a level opens with its title card (the loading screen over its first seconds):
/// Next from the level before, and Retry after a loss, as New game and Continue already did.
/// </summary>
public class TitleCardTests
{
    [Theory]
    [InlineData("Next")]
    [InlineData("Retry")]
    public void The_level_entered_opens_under_its_title_card(string way)
    {
        using var session = new TestWorld(seed: 8);
        var world = session.World;
        GameContent.Register(world);
        SaveSystem.Write(world, new PlayerData { SavedLevel = 1, PostProcessing = 1, TargetFrameRateSetting = 1, MaximumInfinityLevel = 3 });
        world.Scenes.Load("Level1");
        Frames(world, 5);
        Assert.Null(world.Scenes.GetLoaded(GeneralDataManager.LoadingSceneName));

        var hooks = world.FindComponent<LevelPanelHooks>()!;
        if (way == "Next")
        {
            hooks.LoadNext();
            Frames(world, 70);
            Assert.Equal("Level2", world.Scenes.ActiveScene.Name);
        }
        else
        {
            hooks.RetryLevel();
            Frames(world, 2);
            Assert.Equal("Level1", world.Scenes.ActiveScene.Name);
        }

        Assert.NotNull(world.Scenes.GetLoaded(GeneralDataManager.LoadingSceneName));
        Assert.True(world.Find("LoadingTitle").Exists());
    }

    private static void Frames(World world, int n)
    {
        for (var i = 0; i < n; i++)
        {
            world.RunFrame(1f / 60f);
        }
    }
}
