using System.Diagnostics;
using Ostrel.Desktop.Diagnostics;
using Ostrel.Desktop.Launch;
using Ostrel.Desktop.Rendering;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Hosting;

/// <summary>
/// The game in a window: the frame loop timed with a stopwatch, the renderer called from the world's
/// render step, the target frame rate held, screenshots and the statistics overlay.
/// </summary>
internal sealed class WindowHost : IDisposable
{
    private readonly World world;
    private readonly DesktopOptions options;
    private readonly FrameStats? stats;
    private readonly FrameLimiter limiter = new();
    private readonly SceneRenderer renderer;
    private readonly CanvasPass canvas;
    private readonly Input.DeviceBackend devices;
    private readonly StatsOverlay overlay = new();
    private readonly Action<World> renderStep;
    private readonly int platformRate;
    private readonly Autopilot? pilot;
    private readonly CrashTest? crashTest;
    private readonly BossView? bossView;
    private readonly DisplayModes display;
    private readonly PassClock? passes;
    private readonly LoadCollector collector;
    private string? screenshotRequest;
    private long renderTicks;
    private bool savedScreenshot;
    private bool announceScreenshot;
    private string? requestedScreenshotError;
    private int frame;
    private readonly AllocationSamples? allocations;

    private WindowHost(World world, DesktopOptions options, FrameStats? stats, DisplayModes display)
    {
        this.display = display;
        this.world = world;
        this.options = options;
        this.stats = stats;
        renderer = new SceneRenderer(world, !options.NoPostProcessing);
        canvas = new CanvasPass(world);
        devices = new Input.DeviceBackend(world);
        renderStep = Render;
        collector = new LoadCollector(world.Scenes);
        platformRate = Rl.Raylib.GetMonitorRefreshRate(Rl.Raylib.GetCurrentMonitor());
        pilot = options.Autoplay ? new Autopilot(world, options.Skill) : null;
        crashTest = options.CrashTest ? new CrashTest() : null;
        bossView = options.BossView ? new BossView() : null;
        if (stats is not null && options.Verbose)
        {
            passes = new PassClock();
            renderer.Clock = passes;
            allocations = new AllocationSamples();
        }
    }

    /// <summary>Opens the window, runs the game until it quits, the window closes or the frames are done.</summary>
    public static int Run(World world, DesktopOptions options, FrameStats? stats, CrashHandler crash)
    {
        LibraryMessages.Install();
        if (DisplayModes.FittedToScreen(world.Options.Current, DisplayProbe.ScreenSize()) is { } fitted)
        {
            // Written back, so the next start opens at a size the screen can show as well.
            world.Log.Info($"The options' window {world.Options.Current.WindowWidth}x{world.Options.Current.WindowHeight} is larger than the screen; it opens at {fitted.WindowWidth}x{fitted.WindowHeight}");
            world.Options.Set(fitted);
        }

        var (opening, size) = DisplayModes.Opening(world.Options.Current, options);

        // No multisampled window: the renderer multisamples its own off-screen picture when
        // post-processing is off (see MultisampleTarget).
        Rl.Raylib.SetConfigFlags(DisplayModes.Flags(opening));
        Rl.Raylib.InitWindow(size.Width, size.Height, WindowIcon.Title);
        if (!Rl.Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Ostrel could not open its window; add --headless to run the game with no window.");
            return GameLauncher.ExitNoDisplay;
        }

        // Only a window that opened takes an icon: given to none, the library would crash.
        WindowIcon.Apply();

        try
        {
            Rl.Raylib.SetExitKey(Rl.KeyboardKey.Null);
            using var display = new DisplayModes(world);
            display.Start(opening);

            using var sound = Audio.RaylibAudioOutput.Open(world);
            if (sound is not null)
            {
                world.Audio.Output = sound;
            }

            // The effects' clips are made now (on workers), sound card or not: with none the voices still
            // play, silently, from their clips, and a clip first made in play costs that frame a synthesis.
            world.Audio.Library.Preload(SoundKind.Effect);

            using var host = new WindowHost(world, options, stats, display);
            try
            {
                host.Loop();
            }
            catch (Exception e)
            {
                // The player sees where the report is, in the window the game was in, never the stack.
                var report = crash.Report(e);
                world.Audio.Output = new SilentAudioOutput();
                CrashScreen.Show(world, report, options.Frames is null, options.ScreenshotPath);
                crash.NoticeShown = true;
                return GameLauncher.ExitFailed;
            }

            if (host.passes is not null)
            {
                Console.Out.WriteLine(host.passes.Summary(host.renderer.Counts));
                Console.Out.WriteLine(host.allocations!.Summary());
            }

            world.Audio.Output = new SilentAudioOutput();
            if (host.requestedScreenshotError is { } error)
            {
                // The picture asked for on the command line is the run's result: not having it is a failure.
                Console.Error.WriteLine(error);
                return GameLauncher.ExitCannotWrite;
            }

            return 0;
        }
        finally
        {
            Rl.Raylib.CloseWindow();
        }
    }

    public void Dispose()
    {
        allocations?.Dispose();
        collector.Dispose();
        canvas.Dispose();
        renderer.Dispose();
    }

    private void Loop()
    {
        SkipAhead();
        var limit = options.Frames ?? int.MaxValue;
        var runStart = Stopwatch.GetTimestamp();
        var last = runStart;
        while (frame < limit && !world.QuitRequested && !Rl.Raylib.WindowShouldClose())
        {
            var frameStart = Stopwatch.GetTimestamp();
            var dt = frame == 0 ? 1f / FrameLimiter.DefaultRate : (float)Stopwatch.GetElapsedTime(last, frameStart).TotalSeconds;
            last = frameStart;
            limiter.SetTarget(world.TargetFrameRate, platformRate);
            display.Update();
            ReportFocus();
            FitScreen();
            devices.Write();
            pilot?.Step();
            crashTest?.Step();
            HandleHostKeys();
            if (frame + 1 == limit && options.ScreenshotPath is not null)
            {
                screenshotRequest = options.ScreenshotPath;
            }

            renderTicks = 0;
            savedScreenshot = false;
            world.RunFrame(dt, renderStep);
            var frameEnd = Stopwatch.GetTimestamp();
            var workMs = Stopwatch.GetElapsedTime(frameStart, frameEnd).TotalMilliseconds;
            var renderMs = renderTicks * 1000.0 / Stopwatch.Frequency;
            if (!savedScreenshot)
            {
                // Writing a PNG is not a frame's work (and allocates); it stays out of the statistics.
                stats?.Record(workMs, workMs - renderMs, renderMs, Stopwatch.GetElapsedTime(runStart, frameEnd).TotalSeconds);
            }

            if (passes is not null)
            {
                var measured = !savedScreenshot && stats!.MeasuredFrames > 0;
                passes.EndFrame(measured);
                allocations!.Counting = measured;
            }

            overlay.Measure(workMs, workMs - renderMs, renderMs, dt);
            collector.EndFrame();
            frame++;
            limiter.Wait(frameStart);
        }
    }

    // The skipped seconds run as a headless run would: the fixed frame time, the autopilot's input,
    // nothing drawn and nothing measured.
    private void SkipAhead()
    {
        if (options.SkipSeconds is not { } seconds)
        {
            return;
        }

        var frameTime = 1f / FrameLimiter.DefaultRate;
        var skipFrames = seconds * FrameLimiter.DefaultRate;
        for (var i = 0; i < skipFrames && !world.QuitRequested; i++)
        {
            devices.Write();
            pilot?.Step();
            world.RunFrame(frameTime);
        }
    }

    private void Render(World w)
    {
        passes?.Begin();
        var start = Stopwatch.GetTimestamp();
        var width = Rl.Raylib.GetScreenWidth();
        var height = Rl.Raylib.GetScreenHeight();
        Rl.Raylib.BeginDrawing();
        bossView?.Frame(w);
        renderer.Draw(w, width, height);
        canvas.Draw(w, width, height);
        overlay.Draw(w, renderer.Counts, limiter.Rate);
        passes?.Lap(PassClock.Interface);
        if (screenshotRequest is { } path)
        {
            screenshotRequest = null;
            savedScreenshot = true;
            if (Screenshots.Save(path) is { } error)
            {
                if (path == options.ScreenshotPath)
                {
                    // Said once, on the console's error stream, when the run ends with it.
                    w.Log.Info(error);
                    requestedScreenshotError = error;
                }
                else
                {
                    w.Log.Error(error);
                }
            }
            else if (announceScreenshot)
            {
                w.Log.Info("Screenshot saved to " + path);
            }

            announceScreenshot = false;
        }

        Rl.Raylib.EndDrawing();
        passes?.Lap(PassClock.Present);
        renderTicks = Stopwatch.GetTimestamp() - start;
    }

    private void ReportFocus()
    {
        var focused = Rl.Raylib.IsWindowFocused();
        if (focused != world.Host.HasFocus)
        {
            world.Log.Info(focused ? "The window has the focus again" : "The window lost the focus");
        }

        world.Host.ReportFocus(focused);
    }

    // The camera and the interface answer screen-point questions during the frame (pointer events come
    // first of all), so they learn the window's size before it.
    private void FitScreen()
    {
        world.Interface.SetScreenSize(Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());
        if (Camera.Main(world) is { } camera)
        {
            camera.PixelWidth = Rl.Raylib.GetScreenWidth();
            camera.PixelHeight = Rl.Raylib.GetScreenHeight();
        }
    }

    private void HandleHostKeys()
    {
        if (Rl.Raylib.IsKeyPressed(Rl.KeyboardKey.F3))
        {
            overlay.Visible = !overlay.Visible;
        }

        if (Rl.Raylib.IsKeyPressed(Rl.KeyboardKey.F12))
        {
            screenshotRequest = Screenshots.NextInDataFolder(world.Device.PersistentDataPath, frame);
            announceScreenshot = true;
        }
    }
}
