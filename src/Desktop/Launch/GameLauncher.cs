using Ostrel.Desktop.Diagnostics;
using Ostrel.Desktop.Hosting;

namespace Ostrel.Desktop.Launch;

/// <summary>Builds the world from the options, then runs it in a window or headless.</summary>
internal static class GameLauncher
{
    /// <summary>Exit code when the options name something that does not exist (a scene, a folder).</summary>
    public const int ExitBadRequest = 2;

    /// <summary>Exit code when a window was asked for but no display can show one.</summary>
    public const int ExitNoDisplay = 3;

    /// <summary>Exit code when a file the options ask for (the screenshot) could not be written.</summary>
    public const int ExitCannotWrite = 73;

    /// <summary>Exit code when the game loop failed.</summary>
    public const int ExitFailed = 70;

    /// <summary>Exit code when another copy of the game runs on the same data folder.</summary>
    public const int ExitFolderInUse = 75;

    /// <summary>The scene a player starts in.</summary>
    public const string MainMenuScene = "MainMenu";

    /// <summary>Where the game starts while the main menu is not built.</summary>
    public const string FallbackScene = "Showroom";

    public static int Run(DesktopOptions options)
    {
        if (options.Campaign && !options.Headless)
        {
            Console.Error.WriteLine("--campaign runs headless: add --headless.");
            return ExitBadRequest;
        }

        if (!options.Headless && DisplayProbe.WhyNoDisplay() is { } reason)
        {
            Console.Error.WriteLine($"Ostrel cannot open its window: {reason}.");
            Console.Error.WriteLine("Run it from a desktop session, or add --headless to run the game with no window and no audio.");
            return ExitNoDisplay;
        }

        var world = new World(options.Seed);
        using var console = TextWriterLogSink.Console();
        // Headless runs print the whole log (that is what they are for); a window keeps the console
        // for errors unless the player asks for more.
        // A campaign keeps the console for its own lines and the errors.
        world.Log.AddSink((options.Headless && !options.Campaign) || options.Verbose ? console : new ErrorsOnlySink(console));
        var recent = new RecentLogLines();
        world.Log.AddSink(recent);
        var identity = RunIdentity.Line();
        world.Log.Info(identity);
        if (Platform.DesktopPlatform.Configure(world, options.DataDirectory) is { } folderError)
        {
            Console.Error.WriteLine(folderError);
            return ExitBadRequest;
        }

        foreach (var (option, path) in (ReadOnlySpan<(string, string?)>)[("--log", options.LogPath), ("--screenshot", options.ScreenshotPath), ("--audio-out", options.AudioOutPath)])
        {
            if (OutputGuard.Refusal(option, path, world.Device.PersistentDataPath) is { } refusal)
            {
                Console.Error.WriteLine(refusal);
                return ExitBadRequest;
            }
        }

        // A second copy on a folder in use would write over what the first saves: it stops here,
        // before it has touched a file (its log file included).
        using var folderLock = Platform.DataFolderLock.Take(world.Device.PersistentDataPath, out var holder, out var lockProblem);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"Ostrel is already running on the data folder '{world.Device.PersistentDataPath}'{holder}.");
            Console.Error.WriteLine("Close that copy first, or start this one with another folder: --data-dir DIR.");
            return ExitFolderInUse;
        }

        using var logFile = LogFiles.Open(options.LogPath, world.Device.PersistentDataPath, world.Device.Files, world.Time, identity);
        if (logFile is not null)
        {
            world.Log.AddSink(logFile);
        }

        if (lockProblem is not null)
        {
            world.Log.Error(lockProblem);
        }

        Platform.DesktopPlatform.RemoveLeftovers(world);

        var crash = new CrashHandler(world, recent);
        UnhandledExceptionEventHandler onWorkerCrash = (_, e) =>
        {
            if (e.ExceptionObject is Exception error)
            {
                crash.Report(error);
            }
        };
        AppDomain.CurrentDomain.UnhandledException += onWorkerCrash;
        try
        {
            return RunWorld(world, options, crash);
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= onWorkerCrash;
        }
    }

    private static int RunWorld(World world, DesktopOptions options, CrashHandler crash)
    {
        var stats = options.Stats ? new FrameStats() : null;
        try
        {
            world.Options.Load();
            Content.GameContent.Register(world);
            var scene = options.Scene ?? (world.Scenes.IsRegistered(MainMenuScene) ? MainMenuScene : FallbackScene);
            if (!world.Scenes.IsRegistered(scene))
            {
                Console.Error.WriteLine($"There is no scene '{scene}'. Known scenes: {string.Join(", ", world.Scenes.RegisteredNames)}");
                return ExitBadRequest;
            }

            if (options.Fps is { } fps)
            {
                world.TargetFrameRate = fps;
            }

            // In a window the sounds are made on a worker thread, so neither the first frame nor the
            // first shot waits for them; headless they are made when first needed.
            world.Audio.Library.RenderInBackground = !options.Headless;

            world.Scenes.Load(scene);
            if (options.Headless)
            {
                if (options.ScreenshotPath is not null)
                {
                    Console.Error.WriteLine("--screenshot needs a window; headless runs draw nothing.");
                }

                var frameTime = options.Fps is > 0 ? 1f / options.Fps.Value : HeadlessHost.DefaultFrameTime;
                if (options.Campaign)
                {
                    return CampaignLauncher.Run(world, options.Skill, frameTime, options.Frames);
                }

                if (RunHeadless(world, options, frameTime, stats) is { } failed)
                {
                    return failed;
                }
            }
            else
            {
                var code = WindowHost.Run(world, options, stats, crash);
                if (code != 0)
                {
                    return code;
                }
            }
        }
        catch (Exception e)
        {
            // Headless, the log says where the report is. A player who asked for the window sees the
            // notice, in a window of its own when the error came before the game's window (or after it).
            var report = crash.Report(e);
            if (!options.Headless && !crash.NoticeShown)
            {
                CrashScreen.ShowInOwnWindow(world, report, options.Frames is null, options.ScreenshotPath);
            }

            return ExitFailed;
        }

        if (stats is not null)
        {
            Console.Out.WriteLine(stats.Summary());
        }

        return 0;
    }

    // Headless the sound is only counted, or mixed into the file --audio-out names.
    private static int? RunHeadless(World world, DesktopOptions options, float frameTime, FrameStats? stats)
    {
        Audio.WavFileOutput? wav = null;
        if (options.AudioOutPath is { } path)
        {
            wav = Audio.WavFileOutput.Create(path, world.Log, out var error);
            if (wav is null)
            {
                Console.Error.WriteLine(error);
                return ExitBadRequest;
            }

            world.Audio.Output = wav;
        }

        using (wav)
        {
            var pilot = options.Autoplay ? new Autopilot(world, options.Skill) : null;
            Action? beforeFrame = pilot is null ? null : pilot.Step;
            if (options.CrashTest)
            {
                beforeFrame += new CrashTest().Step;
            }

            new HeadlessRunner(world, frameTime, beforeFrame).Run(options.Frames, stats);
        }

        if (wav is not null || stats is not null)
        {
            world.Log.Info(Audio.AudioReport.Describe(world.Audio.Library));
        }

        if (wav is { Failed: false })
        {
            world.Log.Info("Sound written to " + wav.Path);
        }

        return null;
    }
}
