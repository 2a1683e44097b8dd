namespace Ostrel.Content.Tests.Levels;

/// <summary>One autopilot run of a level to its next scene, with what went wrong spelled out.</summary>
internal static class LevelWin
{
    /// <summary>Plays <paramref name="scene"/> until it leaves for <paramref name="next"/> within <paramref name="boundSeconds"/> of game time.</summary>
    public static AutopilotRun Play(string scene, string next, float boundSeconds, ITestOutputHelper output)
    {
        var run = new AutopilotRun(scene);
        if (!run.World.Scenes.IsRegistered(next))
        {
            run.World.Scenes.Register(next, _ => { });
        }

        var won = run.PlayToNextScene(boundSeconds);
        output.WriteLine($"{scene}: {run.Current} after {run.GameSeconds:F1} s of game time ({run.Frames} frames), {run.Losses} losses");
        Assert.True(won, $"{scene}: still in {run.Current} after {run.GameSeconds:F0} s of game time, phase {run.Manager?.CurrentPhase}, {run.Losses} losses; " +
            string.Join(" | ", run.Log.Errors.Take(3)));
        Assert.Equal(next, run.Current);
        Assert.DoesNotContain(run.Log.Errors, e => !e.Contains("has no text", StringComparison.Ordinal));
        return run;
    }
}
