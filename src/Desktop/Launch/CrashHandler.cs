using Ostrel.Desktop.Diagnostics;

namespace Ostrel.Desktop.Launch;

/// <summary>
/// What happens when the game stops on an error it did not expect: a crash report in the data folder,
/// two plain lines in the log (what went wrong, where the report is; the stack stays in the report),
/// and the report's path for the window to show the player.
/// </summary>
internal sealed class CrashHandler
{
    private readonly World world;
    private readonly RecentLogLines recent;
    private readonly Func<DateTime> clock;
    private int reported;

    public CrashHandler(World world, RecentLogLines recent, Func<DateTime>? clock = null)
    {
        this.world = world;
        this.recent = recent;
        this.clock = clock ?? (() => DateTime.UtcNow);
    }

    /// <summary>True once the player has been shown the notice in the game's window.</summary>
    public bool NoticeShown { get; set; }

    /// <summary>The last report written, or null.</summary>
    public string? ReportPath { get; private set; }

    /// <summary>Writes the report for <paramref name="error"/>; returns its path, or null when the folder refused it.</summary>
    public string? Report(Exception error)
    {
        // Only the first error is the crash; what follows it (a worker thread dying with the world) is noise.
        if (Interlocked.Exchange(ref reported, 1) == 1)
        {
            return ReportPath;
        }

        var now = clock();
        var text = CrashReport.Text(error, RunIdentity.Line(), now, world.Scenes.ActiveScene.Name, recent.Snapshot());
        ReportPath = CrashReport.Write(world.Device.Files, world.Device.PersistentDataPath, now, text);
        world.Log.Error($"Ostrel stopped on an error: {error.GetType().Name}: {error.Message}");
        world.Log.Error(ReportPath is { } path ? "The crash report is in " + path : "The crash report could not be written to " + world.Device.PersistentDataPath);
        return ReportPath;
    }
}
