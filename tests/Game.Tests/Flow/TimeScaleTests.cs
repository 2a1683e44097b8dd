/*
 * Drives the manager's speed controls and reads the result from the world's time scale. Each test
 * runs one frame after Build before it touches the speed, so that start-up is over. The controls
 * share that single time scale and mostly change it relative to its present value, so the order of
 * calls decides the outcome.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>Pause, resume, fast forward, the slow-motion curve and the slow-motion pulse.</summary>
public class TimeScaleTests
{
    /// <summary>
    /// Pause multiplies the scale by 0.05, UnPause by 20, and FastForward sets it to 5 whatever it
    /// was. So PFU gives 5 × 20 = 100 and PFP gives 5 × 0.05 = 0.25. In these rows the effects are
    /// held exactly when the scale ends below 1.
    /// </summary>
    [Theory]
    [InlineData("P", 0.05f, true)]
    [InlineData("PU", 1f, false)]
    [InlineData("PP", 0.0025f, true)]
    [InlineData("PPU", 0.05f, true)]
    [InlineData("PPUU", 1f, false)]
    [InlineData("PUPU", 1f, false)]
    [InlineData("U", 20f, false)]
    [InlineData("PUU", 20f, false)]
    [InlineData("F", 5f, false)]
    [InlineData("PF", 5f, false)]
    [InlineData("PFU", 100f, false)]
    [InlineData("PFP", 0.25f, true)]
    public void Pauses_and_resumes_compound_so_two_pauses_need_two_resumes(string presses, float scale, bool effectsHeld)
    {
        using var f = new FlowFixture();
        var m = f.Build();
        f.Frames(1);
        foreach (var press in presses)
        {
            switch (press)
            {
                case 'P': m.Pause(); break;
                case 'U': m.UnPause(); break;
                default: m.FastForward(); break;
            }
        }

        Assert.Equal(scale, f.World.Time.TimeScale, 5);
        Assert.Equal(effectsHeld, f.World.Audio.Paused);
    }

    [Fact]
    public void A_pause_during_a_narrator_text_compounds_with_its_slow_down()
    {
        using var f = new FlowFixture();
        var m = f.Build(m => NarratorScene.Add(f.World, m));
        f.Frames(1);
        m.StartRoutine(m.PhaseB());
        f.Frames(1);
        m.Pause();
        // The narrator's slow-down is 0.2, and 0.2 × 0.05 = 0.01.
        Assert.Equal(0.01f, f.World.Time.TimeScale, 6);
        m.UnPause();
        NarratorScene.GameSeconds(f, NarratorScene.ClipLength + 0.1f);
        Assert.Equal(1f, f.World.Time.TimeScale, 5);
    }

    [Fact]
    public void The_slow_motion_curve_starts_at_two_percent_and_reaches_full_speed_at_its_687th_step()
    {
        using var f = new FlowFixture();
        // Kept off through the first frame so that the counted steps are the test's own calls.
        var m = f.Build(m => m.EnableSlowmo = false);
        f.Frames(1);
        m.EnableSlowmo = true;

        m.slowmoActive();
        Assert.Equal(0.02f + (1f / 700f), f.World.Time.TimeScale);

        var runs = 1;
        while (f.World.Time.TimeScale < 1f)
        {
            m.slowmoActive();
            runs++;
            Assert.True(f.World.Time.TimeScale <= 1f);
        }

        // In exact sums 686 steps of 1/700 would reach 1 (0.02 + 0.98), but the added floats end
        // just short, so one more step is needed and the clamp cuts its excess.
        Assert.Equal(687, runs);

        // Only the first run drops the speed; the clamp holds it at 1, also after fast forward.
        m.FastForward();
        m.slowmoActive();
        Assert.Equal(1f, f.World.Time.TimeScale);
    }

    [Fact]
    public void The_slow_motion_pulse_drops_to_a_fiftieth_for_three_tenths_of_a_second()
    {
        using var f = new FlowFixture();
        var m = f.Build();
        f.Frames(1);
        var handle = m.StartRoutine(m.SlowmoActiveCoroutine());
        Assert.Equal(0.02f, f.World.Time.TimeScale, 6);

        // The two waits end at 0.28 and 0.31, on either side of the 0.3 second limit.
        NarratorScene.GameSeconds(f, 0.28f);
        Assert.True(handle.IsRunning);
        NarratorScene.GameSeconds(f, 0.03f);
        Assert.False(handle.IsRunning);
        Assert.Equal(1f, f.World.Time.TimeScale, 5);
    }
}
