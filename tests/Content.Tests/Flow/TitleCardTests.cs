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
        var folder = Path.Combine(Path.GetTempPath(), "ostrel-title-" + Guid.NewGuid().ToString("N"));
        try
        {
            var world = new World(8);
            world.Device.PersistentDataPath = folder;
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
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static void Frames(World world, int n)
    {
        for (var i = 0; i < n; i++)
        {
            world.RunFrame(1f / 60f);
        }
    }
}
