/*
 * Checks that a level's position in Campaign.Levels, its Level value and its number in the save
 * are the same, and that lookups by scene, by level and by saved number agree with that table. The
 * tests call static members only and need no world.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>The campaign's one table: its order, the save's levels and each level's next scene.</summary>
public class CampaignTests
{
    [Fact]
    public void The_table_runs_from_the_tutorial_to_level_ten_with_each_level_at_its_save_number()
    {
        Assert.Equal(11, Campaign.Levels.Count);
        for (var i = 0; i < Campaign.Levels.Count; i++)
        {
            Assert.Equal((Level)i, Campaign.Levels[i].Level);
            Assert.Same(Campaign.Levels[i], Campaign.Of(Campaign.Levels[i].Scene));
            Assert.Same(Campaign.Levels[i], Campaign.Of((Level)i));
        }

        // The endless mode is in All but not in Levels, hence the one extra; Distinct catches two
        // entries that share a scene.
        Assert.Equal(Campaign.Levels.Count + 1, Campaign.All.Select(s => s.Scene).Distinct().Count());
        Assert.Same(Campaign.Endless, Campaign.Of(Level.Infinity));
        Assert.Null(Campaign.Of("MainMenu"));
    }

    [Theory]
    [InlineData("TestLevel", "Level1")]
    [InlineData("Level3", "Level4")]
    [InlineData("Level9", "Level10")]
    public void Each_level_leads_to_the_next_in_the_table(string scene, string next) =>
        Assert.Equal(next, Campaign.NextScene(scene));

    [Theory]
    [InlineData("Level10")]
    [InlineData("InfinityMode")]
    [InlineData("MainMenu")]
    public void The_last_level_and_scenes_outside_the_campaign_have_no_next_level(string scene) =>
        Assert.Throws<ArgumentException>(() => Campaign.NextScene(scene));

    /// <summary>
    /// 999 is the saved number of the endless mode. Numbers that match no level, such as 11 and -1,
    /// give a null scene and an empty line rather than an exception.
    /// </summary>
    [Theory]
    [InlineData(0, "TestLevel", "TestLevel loaded")]
    [InlineData(5, "Level5", "Level5 loaded")]
    [InlineData(10, "Level10", "Level10 loaded")]
    [InlineData(999, "InfinityMode", "LevelInfinity loaded")]
    [InlineData(11, null, "")]
    [InlineData(-1, null, "")]
    public void A_saved_level_loads_its_scene_with_its_line(int saved, string? scene, string line)
    {
        Assert.Equal(scene, GeneralDataManager.SceneOfSavedLevel(saved, out var written));
        Assert.Equal(line, written);
    }
}
