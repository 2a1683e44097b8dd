/*
 * Runs the level 1 and level 6 scripts in a small built scene and checks how the opening group's
 * death and the cubit count move the phase, the groups and the boss. Each test builds the scene
 * through the fixture, then changes a group, the counter or the save, and steps frames so the
 * script can react. Group death means destruction through the fixture, while the count is written
 * straight into the counter.
 */
namespace Ostrel.Game.Tests.Levels;

/// <summary>Levels 1 and 6: the opening group, then the cubit counter drives the phases.</summary>
public class CountedLevelTests
{
    /// <summary>
    /// Passing withGoa as false leaves the script's field null although the scene still holds a GOA
    /// object; passing counter as false leaves f.Counter null.
    /// </summary>
    private static PhaseLogic_Level1 Level1(LevelFixture f, bool counter = true, bool withGoa = true) =>
        f.Build(Level.Level1, g => new PhaseLogic_Level1
        {
            GOA = withGoa ? g["GOA"] : null,
            GOB = g["GOB"],
            GOC = g["GOC"],
            LevelBG = g["LevelBG"],
            BossHealthBar = g["BossHealthBar"],
            NextLevel = "Level2",
        }, counter);

    [Fact]
    public void An_empty_opening_group_starts_phase_B_in_the_first_frame()
    {
        using var f = new LevelFixture();
        Level1(f, withGoa: false);

        f.Frames(1);

        Assert.Equal(Phase.B, f.Manager.CurrentPhase);
        Assert.True(f.Groups["GOB"].ActiveSelf);
    }

    [Fact]
    public void A_deactivated_opening_group_has_not_died()
    {
        using var f = new LevelFixture();
        Level1(f);

        // The object still exists after this, so ten frames must pass without the script taking it
        // for dead.
        f.Groups["GOA"].SetActive(false);
        f.Frames(10);

        Assert.Equal(Phase.A, f.Manager.CurrentPhase);
    }

    [Fact]
    public void A_jump_from_40_to_460_fires_C_D_and_E_in_one_frame()
    {
        using var f = new LevelFixture();
        var script = Level1(f);
        f.Kill("GOA");
        f.Counter!.CubitCount = 40;
        f.Frames(2);
        Assert.Equal(Phase.B, f.Manager.CurrentPhase);
        // Hidden by hand, so that finding it active later proves the script showed it.
        f.Boss.SetActive(false);

        f.Counter.CubitCount = 460;
        f.Frames(1);

        Assert.Equal(Phase.E, f.Manager.CurrentPhase);
        Assert.True(script.ReachedA && script.ReachedB && script.ReachedC);
        Assert.True(f.Gone("GOB") && f.Gone("GOC"));
        Assert.True(f.Boss.ActiveSelf);
        Assert.True(f.Groups["BossHealthBar"].ActiveSelf);
    }

    [Fact]
    public void Without_a_counter_only_the_opening_step_fires()
    {
        using var f = new LevelFixture();
        var script = Level1(f, counter: false);
        f.Kill("GOA");

        f.Frames(3);

        Assert.Equal(Phase.B, f.Manager.CurrentPhase);
        Assert.False(script.ReachedA || script.ReachedB || script.ReachedC);
    }

    [Fact]
    public void A_saved_phase_C_restarts_the_level_from_its_beginning()
    {
        using var f = new LevelFixture();
        // Phase 2 is C. The restored phase does not skip the opening: killing GOA afterwards moves
        // the phase back from C to B.
        f.WriteSave(phase: 2, level: 1);
        Level1(f);

        f.Frames(2);
        Assert.Equal(Phase.C, f.Manager.CurrentPhase);
        Assert.True(f.Groups["GOA"].ActiveSelf);

        f.Kill("GOA");
        f.Frames(1);
        Assert.Equal(Phase.B, f.Manager.CurrentPhase);
    }

    [Theory]
    [InlineData(449, false)]
    [InlineData(450, false)]
    [InlineData(850, true)]
    public void Level_6_brings_its_boss_only_at_850(int count, bool boss)
    {
        using var f = new LevelFixture();
        // A null GOA lets the opening step pass without a kill, leaving the count alone to decide
        // about the boss.
        var script = f.Build(Level.Level6, g => new PhaseLogic_Level6 { GOA = null, GOB = g["GOB"], GOC = g["GOC"] });
        f.Boss.SetActive(false);

        f.Counter!.CubitCount = count;
        f.Frames(2);

        Assert.Equal(boss, script.ReachedC);
        Assert.Equal(boss, f.Boss.ActiveSelf);
    }
}
