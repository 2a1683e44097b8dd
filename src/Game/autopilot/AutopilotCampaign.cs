using System.Globalization;

/// <summary>
/// The whole campaign played by the autopilot: from the main menu it starts a new game through
/// the pilot's gamepad, then follows the game from scene to scene, timing each level in game time
/// and frames. A level is won when the game leaves it for another scene; the campaign is won when it
/// comes back to the main menu with the endless mode unlocked in the save. It stops when a scene
/// cannot be loaded (a level not built yet), when a level is not won within its bound of game time,
/// or when the main menu comes back without the unlock. Each event is one line for the caller.
/// </summary>
public sealed class AutopilotCampaign : ILogSink
{
    /// <summary>The main menu's scene.</summary>
    public const string MainMenu = "MainMenu";

    private const string Loading = "Loading";

    private readonly World world;
    private readonly Autopilot pilot;
    private readonly float levelBound;
    private readonly Action<string> report;
    private string? level;
    private float levelSeconds;
    private int levelFrames;
    private int losses;
    private bool tryAgainUp;
    private string? missingScene;

    /// <summary>A campaign in <paramref name="world"/>, played by <paramref name="pilot"/>, each level within <paramref name="levelBoundSeconds"/> of game time.</summary>
    public AutopilotCampaign(World world, Autopilot pilot, float levelBoundSeconds, Action<string> report)
    {
        this.world = world;
        this.pilot = pilot;
        levelBound = levelBoundSeconds;
        this.report = report;
        world.Log.AddSink(this);

        // Started in a level (not at the menu), the campaign plays on from there.
        var scene = world.Scenes.ActiveScene.Name;
        level = scene is MainMenu or Loading ? null : scene;
        pilot.StartNewGame = level is null;
    }

    /// <summary>Levels won so far.</summary>
    public int LevelsWon { get; private set; }

    /// <summary>Game time of the levels played so far, in seconds.</summary>
    public double GameSeconds { get; private set; }

    /// <summary>Frames run so far.</summary>
    public long Frames { get; private set; }

    /// <summary>True once the campaign is won or stopped.</summary>
    public bool Finished { get; private set; }

    /// <summary>True when the campaign ended with the endless mode unlocked.</summary>
    public bool Won { get; private set; }

    /// <summary>The line of a level won.</summary>
    public static string LevelLine(string name, double gameSeconds, int frames) =>
        string.Create(CultureInfo.InvariantCulture, $"level {name} won game_s={gameSeconds:F2} frames={frames}");

    /// <summary>The last line of a campaign won.</summary>
    public static string WonLine(int levels, double gameSeconds, double wallSeconds) =>
        string.Create(CultureInfo.InvariantCulture, $"campaign won levels={levels} game_s={gameSeconds:F2} wall_s={wallSeconds:F1}");

    /// <summary>The last line of a campaign that cannot go on.</summary>
    public static string StoppedLine(string name, string why) => $"campaign stopped at {name}: {why}";

    /// <summary>One frame: the pilot's input, the frame itself, then what it changed.</summary>
    public void RunFrame(float frameTime)
    {
        if (Finished)
        {
            return;
        }

        pilot.Step();
        world.RunFrame(frameTime);
        Frames++;
        var scene = world.Scenes.ActiveScene.Name;
        if (level is not null && scene == level)
        {
            Count();
        }

        if (missingScene is { } missing)
        {
            // The level asked for the next scene: it was won.
            if (level is not null && level != MainMenu)
            {
                LevelsWon++;
                report(LevelLine(level, levelSeconds, levelFrames));
            }

            Stop(missing, "the scene is not built yet (no scene of that name is registered)");
            return;
        }

        if (scene != Loading && scene != level && !(level is null && scene == MainMenu))
        {
            Arrive(scene);
        }
        else if (level is not null && levelSeconds > levelBound)
        {
            var phase = GeneralDataManager.FindIn(world)?.CurrentPhase;
            Stop(level, string.Create(CultureInfo.InvariantCulture,
                $"not won in {levelBound:F0} s of game time ({losses} losses, phase {phase})"));
        }
    }

    void ILogSink.Write(LogLevel level, string message)
    {
        // The scene manager names a scene it cannot load between quotes.
        const string Marker = "cannot be loaded";
        if (level == LogLevel.Error && message.StartsWith("Scene '", StringComparison.Ordinal) && message.Contains(Marker, StringComparison.Ordinal))
        {
            var end = message.IndexOf('\'', 7);
            missingScene ??= end > 7 ? message[7..end] : message;
        }
    }

    void ILogSink.Write(LogLevel level, ReadOnlySpan<char> message)
    {
        if (level == LogLevel.Error)
        {
            ((ILogSink)this).Write(level, message.ToString());
        }
    }

    private void Count()
    {
        levelSeconds += world.Time.DeltaTime;
        GameSeconds += world.Time.DeltaTime;
        levelFrames++;
        var lost = world.Find("TryAgain").Exists();
        if (lost && !tryAgainUp)
        {
            losses++;
        }

        tryAgainUp = lost;
    }

    // The game has moved on to another scene than the level being played.
    private void Arrive(string scene)
    {
        var left = level;
        if (level is not null && level != MainMenu)
        {
            LevelsWon++;
            report(LevelLine(level, levelSeconds, levelFrames));
        }

        level = scene;
        levelSeconds = 0f;
        levelFrames = 0;
        losses = 0;
        tryAgainUp = false;
        if (scene != MainMenu)
        {
            pilot.StartNewGame = false;
            return;
        }

        if (SaveSystem.Load(world) is { InfinityUnlocked: not 0 })
        {
            Won = true;
            Finished = true;
        }
        else
        {
            Stop(MainMenu, $"back at the main menu from {left} without the endless mode unlocked");
        }
    }

    private void Stop(string name, string why)
    {
        report(StoppedLine(name, why));
        Finished = true;
    }
}
