namespace Ostrel.Content.Tests.Levels;

/// <summary>The endless mode holds up under the autopilot: ten minutes of game time, a score, no error.</summary>
public class InfinityModeTests(ITestOutputHelper output)
{
    [Fact]
    public void The_autopilot_plays_ten_minutes_of_the_endless_mode_with_a_score_and_no_error()
    {
        using var run = new AutopilotRun("InfinityMode");
        var left = run.PlayToNextScene(600f);
        var manager = run.Manager;
        output.WriteLine($"InfinityMode game_s={run.GameSeconds:F0} frames={run.Frames} losses={run.Losses} score={manager?.CurrentScore} best={manager?.HighScoreA} speed={run.World.Time.TimeScale:F2} phase={manager?.CurrentPhase}");

        Assert.False(left, $"the endless mode was left for {run.Current} after {run.GameSeconds:F0} s");
        Assert.True(manager?.HighScoreA > 0, "no score after ten minutes");
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void Past_the_ramp_the_endless_mode_has_sleeping_groups_of_spawners_to_wake()
    {
        using var run = new AutopilotRun("InfinityMode", keepLog: false);
        run.PlayToNextScene(1f);
        var pressure = run.World.FindComponent<EndlessPressure>()!;

        // The ramp's ten steps of a minute end at 600 s of game time; the pressure takes over there.
        Assert.Equal(600f, pressure.StartAfter);
        Assert.Equal(0, pressure.Steps);
        Assert.True(pressure.Waves.Count >= 3);
        var spawners = new List<TimeBasedSpawner>();
        foreach (var wave in pressure.Waves)
        {
            Assert.False(wave.ActiveSelf);
            spawners.Clear();
            wave.GetComponentsInChildren(spawners, includeInactive: true);
            Assert.NotEmpty(spawners);
        }
    }
}
