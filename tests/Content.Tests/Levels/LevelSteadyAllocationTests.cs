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
    /// Later in the fight, once the boss is up and its own attacks are awake (volleys, breath,
    /// missiles, slams, rams, everything at once), the same holds: their shots and effects come from
    /// pools too. The pilot plays until the boss's phase begins, then on for
    /// <paramref name="settle"/> seconds so the attacks that wake later have begun.
    /// </summary>
    [Theory]
    [InlineData("TestLevel", Phase.E, 5f)]
    [InlineData("Level1", Phase.E, 5f)]
    [InlineData("Level2", Phase.E, 3f)] // the serpent's breath and lightning
    [InlineData("Level3", Phase.E, 5f)] // the crown's ring volley
    [InlineData("Level4", Phase.E, 10f)] // the fists and the shock wave
    [InlineData("Level5", Phase.E, 5f)] // the spoke shots
    [InlineData("Level6", Phase.E, 5f)] // the rams
    [InlineData("Level7", Phase.F, 5f)]
    [InlineData("Level8", Phase.E, 10f)] // the homing missiles
    [InlineData("Level9", Phase.F, 5f)]
    [InlineData("Level10", Phase.F, 5f)] // the last stage, everything at once
    public void The_boss_fight_allocates_nothing_frame_by_frame(string scene, Phase phase, float settle)
    {
        using var run = new AutopilotRun(scene, keepLog: false);
        while (!(run.GameSeconds > 1f && run.Manager?.CurrentPhase >= phase))
        {
            Assert.True(run.GameSeconds < 300f, "the boss's phase never began");
            Assert.False(run.PlayToNextScene(run.GameSeconds + 1f));
        }

        Assert.False(run.PlayToNextScene(run.GameSeconds + settle));
        Assert.False(run.World.Find(GameNames.YouWin).Exists()); // still the fight, not its end

        var bytes = SteadyAllocation.Measure(() => run.PlayToNextScene(run.GameSeconds + 2f), attempts: 8);

        Assert.Equal(0, bytes);
        Assert.Equal(scene, run.Current);
    }
}
