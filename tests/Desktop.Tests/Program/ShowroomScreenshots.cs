namespace Ostrel.Desktop.Tests.Program;

/// <summary>
/// Two screenshots of the show-room, taken once for the whole test class (each start costs seconds on a
/// software renderer): one as the scene asks (post-processing on), one with post-processing turned off.
/// </summary>
public sealed class ShowroomScreenshots : IDisposable
{
    public const int Frames = 90;

    private readonly TempFolder folder = new();
    private readonly Task<(RunResult, Picture)> on;
    private readonly Task<(RunResult, Picture)> off;
    private readonly Lazy<(RunResult Run, Picture Picture)> withPost;
    private readonly Lazy<(RunResult Run, Picture Picture)> withoutPost;

    public ShowroomScreenshots()
    {
        on = Task.Run(() => Take(folder.Path, "post-on.png"));
        off = Task.Run(() => Take(folder.Path, "post-off.png", "--no-post"));
        withPost = new Lazy<(RunResult, Picture)>(() => on.GetAwaiter().GetResult());
        withoutPost = new Lazy<(RunResult, Picture)>(() => off.GetAwaiter().GetResult());
    }

    internal (RunResult Run, Picture Picture) WithPost => withPost.Value;

    internal (RunResult Run, Picture Picture) WithoutPost => withoutPost.Value;

    public void Dispose()
    {
        // Both programs have ended before the folder goes; a run that failed has failed its tests already.
        try
        {
            Task.WaitAll([on, off], ProgramRunner.Timeout * 2);
        }
        catch (AggregateException)
        {
        }

        folder.Dispose();
    }

    private static (RunResult, Picture) Take(string folder, string name, params string[] extra)
    {
        if (!ProgramRunner.HasDisplay)
        {
            return (new RunResult(-1, "", "no display"), null!);
        }

        // A folder that does not exist yet: the screenshot makes it.
        var path = Path.Combine(folder, "shots", name);
        var run = ProgramRunner.Run(["--scene", "Showroom", "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", path, "--data-dir", Path.Combine(folder, name + ".data"), .. extra]);
        Assert.True(run.ExitCode == 0, $"Ostrel exited with {run.ExitCode}: {run.Errors}");
        Assert.True(File.Exists(path), "no screenshot was written");
        return (run, Picture.Load(path));
    }
}
