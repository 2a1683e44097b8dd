using Ostrel.Tests;

namespace Ostrel.Content.Tests.Levels;

/// <summary>
/// A level's fight, played by the autopilot, allocates nothing frame by frame once it is under way:
/// its shots, blasts, cubits and effects come from pools filled while it loaded, and its lists
/// have room for them.
/// </summary>
public class LevelSteadyAllocationTests
{
    [Theory]
    [InlineData("TestLevel")]
    [InlineData("Level1")] // swarms of cubits from spawners
    [InlineData("Level2")]
    [InlineData("Level3")] // the tower's lasers
    [InlineData("Level4")]
    [InlineData("Level5")]
    [InlineData("Level6")]
    [InlineData("Level7")] // shields growing back, mines
    [InlineData("Level8")]
    [InlineData("Level9")]
    [InlineData("Level10")]
    [InlineData("InfinityMode")]
    public void A_fight_under_way_allocates_nothing_frame_by_frame(string scene)
    {
        using var run = new AutopilotRun(scene, keepLog: false); // a kept log line is a text
        Assert.False(run.PlayToNextScene(20f));

        // Two seconds of the fight at a time, up to eight times: a save or a phase's first look may
        // fall in one window, and bytes that are not the fight's (other tests' collections) in another.
        var bytes = SteadyAllocation.Measure(() => run.PlayToNextScene(run.GameSeconds + 2f), attempts: 8);

        Assert.Equal(0, bytes);
        Assert.Equal(scene, run.Current);
    }

    /// <summary>
    /// Later in the fight, once the boss's own attacks are awake (volleys, breath, missiles, slams,
    /// rams, everything at once), the same holds: their shots and effects come from pools too.
    /// </summary>
    [Theory]
    [InlineData("TestLevel", 55f)]
    [InlineData("Level1", 95f)]
    [InlineData("Level2", 125f)]
    [InlineData("Level3", 65f)]
    [InlineData("Level4", 85f)]
    [InlineData("Level5", 75f)]
    [InlineData("Level6", 100f)]
    [InlineData("Level7", 165f)]
    [InlineData("Level8", 70f)]
    [InlineData("Level9", 135f)]
    [InlineData("Level10", 115f)]
    public void The_boss_fight_allocates_nothing_frame_by_frame(string scene, float seconds)
    {
        using var run = new AutopilotRun(scene, keepLog: false);
        Assert.False(run.PlayToNextScene(seconds));

        var bytes = SteadyAllocation.Measure(() => run.PlayToNextScene(run.GameSeconds + 2f), attempts: 8);

        Assert.Equal(0, bytes);
        Assert.Equal(scene, run.Current);
    }
}
