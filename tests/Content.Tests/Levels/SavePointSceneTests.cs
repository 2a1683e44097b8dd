/*
 * Starts the tutorial and level 5 from chosen saves and checks which opening the level's script
 * picks. A save of the same level in phase E or F must resume at the boss, with the earlier groups
 * off and the player at full health. The other saves tried must give the normal opening with the
 * boss hidden. BossSavePointScene sets up the save, the world and the log for each case, and both
 * tests read the state it leaves before running any further frames.
 */
using Game.Entities;

namespace Ostrel.Content.Tests.Levels;

/// <summary>The tutorial and level 5 resumed at their boss, and their normal opening.</summary>
public class SavePointSceneTests
{
    [Theory]
    [InlineData("TestLevel", Level.TestLevel, Phase.E, true)]
    [InlineData("TestLevel", Level.TestLevel, Phase.F, true)]
    [InlineData("Level5", Level.Level5, Phase.E, false)]
    [InlineData("Level5", Level.Level5, Phase.F, false)]
    public void A_level_saved_in_its_boss_fight_starts_at_the_boss(string scene, Level level, Phase saved, bool crackShown)
    {
        using var s = new BossSavePointScene(scene, level, saved);
        var script = s.Script;

        // Counting the message, not just finding it, makes a second detection of the same save
        // fail.
        Assert.Equal(1, s.Log.Messages.Count(m => m == "detected savepoint for boss"));
        // Both saved phases resume at E: a save made in F, the last phase, goes back to the start
        // of the boss fight.
        Assert.Equal(Phase.E, s.Manager.CurrentPhase);
        Assert.True(script.FinalBoss!.ActiveSelf);
        Assert.True(script.BossHealthBar!.ActiveSelf);
        Assert.Equal(crackShown, script.Crack!.ActiveSelf);
        Assert.All(new[] { script.GOA, script.GOB, script.GOC, script.GOd }, g => Assert.False(g!.ActiveSelf));
        // GOE belongs to the boss, so being active in the hierarchy also requires the boss above
        // it to be switched on.
        Assert.True(script.GOE!.ActiveInHierarchy);
        Assert.True(script.PlayerRoot!.GetComponent<AnimationPlayer>()!.IsPlayingClip("LerpDownToGroundNoDelay"));
        var health = script.Player!.GetComponent<PlayerBehaviour>()!;
        Assert.Equal(health.PlayerFullHealth, health.CurrentHealth);
        if (script is PhaseLogic_Level5 five)
        {
            // No cinematic on a resumed fight: the wheel is in its place and the bars stay away.
            Assert.False(five.Cinematic!.GetComponent<AnimationPlayer>()!.IsPlaying);
            Assert.False(five.UICinematic!.GetComponent<AnimationPlayer>()!.IsPlaying);
        }

        // The fight goes on from there: a few seconds later the boss is still up and the phase is E.
        s.Frames(180);
        Assert.True(script.FinalBoss.ActiveInHierarchy);
        Assert.Equal(Phase.E, s.Manager.CurrentPhase);
        Assert.DoesNotContain(s.Log.Errors, e => !e.Contains("has no text", StringComparison.Ordinal));
    }

    /// <summary>
    /// Phase D is the closest case, one phase before E, and must still restart the level from its
    /// beginning.
    /// </summary>
    [Theory]
    [InlineData("TestLevel", Level.TestLevel, Phase.C)]
    [InlineData("Level5", Level.Level5, Phase.D)]
    [InlineData("Level5", null, Phase.A)]
    public void Any_other_save_opens_the_level_from_its_beginning_with_the_boss_hidden(string scene, Level? level, Phase saved)
    {
        using var s = new BossSavePointScene(scene, level, saved);
        var script = s.Script;

        Assert.DoesNotContain("detected savepoint for boss", s.Log.Messages);
        Assert.False(script.FinalBoss!.ActiveSelf);
        Assert.False(script.BossHealthBar!.ActiveSelf);
        Assert.False(script.Crack!.ActiveSelf);
        Assert.True(script.GOA!.ActiveSelf);
        // Level 5 opens with its wheel and bars cinematics already playing, while in the tutorial
        // the later groups must wait switched off.
        if (script is PhaseLogic_Level5 five)
        {
            Assert.True(five.Cinematic!.GetComponent<AnimationPlayer>()!.IsPlayingClip("WheelDescends"));
            Assert.True(five.UICinematic!.GetComponent<AnimationPlayer>()!.IsPlayingClip(CinematicBars.ClipName));
        }
        else
        {
            Assert.All(new[] { script.GOB, script.GOC, script.GOd }, g => Assert.False(g!.ActiveSelf));
        }
    }
}
