/*
 * Checks what the manager does once the boss or the craft is gone: the panels, the craft's health
 * and the slow motion, along with the time scale at the start and the best score in the endless
 * mode. The tests destroy objects of the fixture's scene, run frames and read the state left
 * behind. The manager reacts during a frame, so a change made by a test shows after the next
 * Frames call.
 */
namespace Ostrel.Game.Tests.Flow;

public class EndOfLevelTests
{
    [Fact]
    public void Once_the_boss_is_gone_the_win_panel_stays_and_the_craft_stays_invincible()
    {
        using var f = new FlowFixture();
        f.Build();
        f.Frames(2);
        Assert.False(f.Object("YouWin").ActiveSelf);
        Assert.Equal(40f, f.Health.CurrentHealth);

        f.World.Destroy(f.Boss);
        f.Frames(1);
        Assert.True(f.Object("YouWin").ActiveSelf);
        Assert.Equal(99999f, f.Health.CurrentHealth);

        // A hit after the win is undone at the next frame, for the rest of the scene.
        f.Health.CurrentHealth = 3f;
        // Hides the panel by hand as well, so one frame has to bring back both the panel and the
        // health.
        f.Object("YouWin").SetActive(false);
        f.Frames(1);
        Assert.True(f.Object("YouWin").ActiveSelf);
        Assert.Equal(99999f, f.Health.CurrentHealth);
        Assert.False(f.Object("TryAgain").ActiveSelf);
    }

    /// <summary>
    /// In the last row both are gone before the same frame, and both panels show: neither outcome
    /// hides the other.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, true, true)]
    public void The_panels_follow_whether_the_boss_and_the_craft_are_gone(bool bossGone, bool craftGone, bool youWin, bool tryAgain)
    {
        using var f = new FlowFixture();
        f.Build();
        f.Frames(1);
        if (bossGone)
        {
            f.World.Destroy(f.Boss);
        }

        if (craftGone)
        {
            f.World.Destroy(f.Player);
        }

        f.Frames(1);
        Assert.Equal((youWin, tryAgain), (f.Object("YouWin").ActiveSelf, f.Object("TryAgain").ActiveSelf));
    }

    [Fact]
    public void Slow_motion_drops_to_two_percent_then_climbs_back_to_full_speed()
    {
        using var f = new FlowFixture();
        f.Build();
        f.Frames(1);
        f.World.Destroy(f.Boss);

        var frames = 0;
        // Waits at most ten frames for the drop. If it never comes the loop still ends, and the
        // range check below fails on a scale of 1.
        while (f.World.Time.TimeScale == 1f && frames++ < 10)
        {
            f.Frames(1);
        }

        // The first step sets 0.02 and adds 1/700 (a second one may fall in the same frame).
        var first = f.World.Time.TimeScale;
        // In numbers the scale lies between about 0.0214 and 0.0229; the 1e-6 on both sides
        // absorbs float rounding.
        Assert.InRange(first, 0.02f + (1f / 700f) - 1e-6f, 0.02f + (2f / 700f) + 1e-6f);

        var previous = first;
        // The way from 0.02 to 1 is 686 steps of 1/700, so 3000 frames leave ample room. The scale
        // may pause between steps but must not fall or pass 1.
        for (var i = 0; i < 3000; i++)
        {
            f.Frames(1);
            var now = f.World.Time.TimeScale;
            Assert.InRange(now, previous, 1f);
            previous = now;
        }

        // Compared exactly: the climb has to end on 1 itself, not close to it.
        Assert.Equal(1f, f.World.Time.TimeScale);
    }

    [Fact]
    public void A_scene_without_a_craft_or_boss_runs_slow_motion_from_its_first_frame_unless_switched_off()
    {
        using (var on = new FlowFixture())
        {
            on.Build(craft: false, boss: false);
            on.Frames(10);
            // Even two steps in each of the ten frames would only reach about 0.049, so the bound
            // tells slow motion from full speed without depending on the step count.
            Assert.True(on.World.Time.TimeScale < 0.1f);
        }

        using var off = new FlowFixture();
        off.Build(m => m.EnableSlowmo = false, craft: false, boss: false);
        off.Frames(10);
        Assert.Equal(1f, off.World.Time.TimeScale);
    }

    [Fact]
    public void The_first_frame_puts_the_game_back_to_full_speed()
    {
        using var f = new FlowFixture();
        // Set before the scene exists, like a slow motion left over from the scene before.
        f.World.Time.TimeScale = 0.05f;
        f.Build();
        f.Frames(1);
        Assert.Equal(1f, f.World.Time.TimeScale);
    }

    [Fact]
    public void Endless_mode_raises_the_best_score_with_the_counter()
    {
        using var f = new FlowFixture();
        f.WriteSave(FlowFixture.Record(phase: 2, level: 6, high: 5));
        EnemyCounterScript counter;
        using (f.World.BeginBuild())
        {
            var obj = new GameObject(f.World, "CubitCounter") { Tag = "ECS" };
            counter = obj.AddComponent(new EnemyCounterScript { CubitCount = 2, NextTargetMaxCount = 100 });
        }

        var m = f.Build(m => m.CurrentLevel = Level.Infinity);
        f.Frames(1);
        // While the count is below the saved best the two values stay apart; once it reaches 8
        // they move together. This is the manager's value in memory, not the file.
        Assert.Equal((2, 5), (m.CurrentScore, m.HighScoreA));

        counter.CubitCount = 8;
        f.Frames(1);
        Assert.Equal((8, 8), (m.CurrentScore, m.HighScoreA));
    }
}
