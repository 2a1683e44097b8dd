/*
 * Runs an AutopilotCampaign over a bare world whose scenes are empty, and checks its result flags
 * and the exact lines it prints. Start loads Level1, builds the campaign and passes it a list as
 * its output. A test then steps the campaign with RunFrame and loads another scene to act out the
 * end of a level; the campaign notices the change on its next frame. Any scene that should be
 * reachable has to be registered before it is loaded.
 */
using System.Globalization;

namespace Ostrel.Game.Tests.Autopilot;

/// <summary>The campaign's lines, and how it stops when it cannot go on.</summary>
public class AutopilotCampaignTests
{
    [Fact]
    public void Its_lines_read_the_same_whatever_the_culture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so a line formatted with the current culture would
            // show 130,50. The finally block puts the old culture back even when an assertion
            // fails, so it does not leak into later work on this thread.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("level Level1 won game_s=130.50 frames=10294", AutopilotCampaign.LevelLine("Level1", 130.5, 10294));
            Assert.Equal("campaign won levels=11 game_s=2400.25 wall_s=61.3", AutopilotCampaign.WonLine(11, 2400.25, 61.27));
            Assert.Equal("campaign stopped at Level2: why", AutopilotCampaign.StoppedLine("Level2", "why"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_level_that_asks_for_a_scene_not_built_is_won_and_the_campaign_stops_there()
    {
        var (world, lines, campaign) = Start(bound: 100f);
        for (var i = 0; i < 30; i++)
        {
            campaign.RunFrame(0.1f);
        }

        // Level2 is not registered, so the load cannot succeed. The frame that discovers this
        // still counts toward Level1: 31 frames of 0.1 s give 3.10 s.
        world.Scenes.Load("Level2");
        campaign.RunFrame(0.1f);

        Assert.True(campaign.Finished);
        Assert.False(campaign.Won);
        Assert.Equal(["level Level1 won game_s=3.10 frames=31", "campaign stopped at Level2: the scene is not built yet (no scene of that name is registered)"], lines);
        Assert.Equal(1, campaign.LevelsWon);
    }

    [Fact]
    public void A_level_not_won_within_its_bound_stops_the_campaign()
    {
        var (_, lines, campaign) = Start(bound: 2f);
        // The cap of 100 frames is 10 s, five times the bound, so a campaign that never stops
        // fails the assertion below instead of hanging the test.
        for (var i = 0; i < 100 && !campaign.Finished; i++)
        {
            campaign.RunFrame(0.1f);
        }

        Assert.True(campaign.Finished);
        Assert.Equal(["campaign stopped at Level1: not won in 2 s of game time (0 losses, phase )"], lines);
        Assert.Equal(0, campaign.LevelsWon);
    }

    [Fact]
    public void Leaving_a_level_for_the_next_prints_its_line_and_goes_on()
    {
        var (world, lines, campaign) = Start(bound: 100f);
        world.Scenes.Register("Level3", _ => { });
        campaign.RunFrame(0.25f);
        world.Scenes.Load("Level3");
        campaign.RunFrame(0.25f);
        // The extra frame in Level3 shows that the level line is printed once and that the
        // campaign keeps running.
        campaign.RunFrame(0.25f);

        Assert.False(campaign.Finished);
        Assert.Equal(["level Level1 won game_s=0.25 frames=1"], lines);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Back_at_the_main_menu_the_campaign_is_won_only_with_the_endless_mode_unlocked(int unlocked, bool won)
    {
        var (world, lines, campaign) = Start(bound: 100f);
        using var folder = new TempFolder("campaign");
        world.Device.PersistentDataPath = folder.Path;
        world.Scenes.Register(AutopilotCampaign.MainMenu, _ => { });
        // The save is written to the temporary folder before the main menu loads, because the
        // campaign decides between won and stopped from the unlock stored there.
        Assert.True(SaveSystem.Write(world, new PlayerData { SavedLevel = 0, InfinityUnlocked = unlocked, MaximumInfinityLevel = 3 }));
        campaign.RunFrame(0.25f);
        world.Scenes.Load(AutopilotCampaign.MainMenu);
        campaign.RunFrame(0.25f);

        Assert.True(campaign.Finished);
        Assert.Equal(won, campaign.Won);
        Assert.Equal(1, campaign.LevelsWon);
        // Level1 counts as won in both cases. A won campaign adds no line of its own to the list,
        // while a stopped one adds its reason.
        Assert.Equal(won ? 1 : 2, lines.Count);
        Assert.Equal("level Level1 won game_s=0.25 frames=1", lines[0]);
        if (!won)
        {
            Assert.Equal("campaign stopped at MainMenu: back at the main menu from Level1 without the endless mode unlocked", lines[1]);
        }
    }

    private static (World World, List<string> Lines, AutopilotCampaign Campaign) Start(float bound)
    {
        var world = new World();
        world.Scenes.Register("Level1", _ => { });
        world.Scenes.Load("Level1");
        var lines = new List<string>();
        // The global:: prefix is needed because the name Autopilot would otherwise bind to this
        // test namespace.
        return (world, lines, new AutopilotCampaign(world, new global::Autopilot(world), bound, lines.Add));
    }
}
