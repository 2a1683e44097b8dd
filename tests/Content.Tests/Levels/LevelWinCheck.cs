namespace Ostrel.Content.Tests.Levels;

/// <summary>The autopilot's casual win of one level, with what went wrong when it does not win.</summary>
internal static class LevelWinCheck
{
    /// <summary>
    /// Plays <paramref name="scene"/> until it is left for <paramref name="next"/> (a stand-in
    /// when that scene is not built) within <paramref name="boundSeconds"/> of game time.
    /// </summary>
    public static AutopilotRun Wins(string scene, string next, float boundSeconds)
    {
        var run = new AutopilotRun(scene);
        if (!run.World.Scenes.IsRegistered(next))
        {
            run.World.Scenes.Register(next, _ => { });
        }

        var won = run.PlayToNextScene(boundSeconds);
        Assert.True(won, $"{scene}: still in {run.Current} after {run.GameSeconds:F0} s of game time, phase {run.Manager?.CurrentPhase}, {run.Losses} losses; " +
            string.Join(" | ", run.Log.Errors.Take(3)));
        Assert.True(next == run.Current, $"{scene}: went to {run.Current} after {run.GameSeconds:F0} s, {run.Losses} losses");
        Assert.DoesNotContain(run.Log.Errors, e => !e.Contains("has no text", StringComparison.Ordinal));
        return run;
    }
}
