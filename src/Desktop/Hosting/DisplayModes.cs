using Ostrel.Desktop.Launch;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Hosting;

/// <summary>
/// The window's mode, size and vertical sync, kept as the options say: applied at once when they
/// change, switched by F11 and Alt+Enter, and the size the player gives the window remembered.
/// The command line's --size and --fullscreen hold for the run without being written to the file.
/// </summary>
internal sealed class DisplayModes : IDisposable
{
    private readonly World world;
    private readonly Action<GameOptions> onChanged;
    private WindowMode shown;
    private bool vsync;
    private bool changed;
    private (int Width, int Height) openedSize;
    private (int Width, int Height) windowedSize;

    public DisplayModes(World world)
    {
        this.world = world;
        onChanged = _ => changed = true;
        world.Options.Changed += onChanged;
    }

    /// <summary>What the window shows now.</summary>
    public WindowMode Shown => shown;

    /// <summary>The options with the command line's choices over them, for opening the window.</summary>
    public static (GameOptions Options, WindowSize Size) Opening(GameOptions file, DesktopOptions command)
    {
        var size = command.SizeGiven ? command.Size : new WindowSize(file.WindowWidth, file.WindowHeight);
        var mode = command.Fullscreen ? WindowMode.Borderless : file.WindowMode;
        return (file with { WindowMode = mode, WindowWidth = size.Width, WindowHeight = size.Height }, size);
    }

    /// <summary>
    /// The options' window brought within a screen of <paramref name="screen"/> (the window a file
    /// asks for may be far larger than any screen, and a window that size costs gigabytes and
    /// seconds a frame). Null when it fits already or the screen is not known.
    /// </summary>
    public static GameOptions? FittedToScreen(GameOptions file, (int Width, int Height)? screen)
    {
        if (screen is not var (width, height) || (file.WindowWidth <= width && file.WindowHeight <= height))
        {
            return null;
        }

        return file with
        {
            WindowWidth = Math.Clamp(file.WindowWidth, GameOptions.MinimumSide, Math.Max(GameOptions.MinimumSide, width)),
            WindowHeight = Math.Clamp(file.WindowHeight, GameOptions.MinimumSide, Math.Max(GameOptions.MinimumSide, height)),
        };
    }

    /// <summary>The flags the window opens with.</summary>
    public static Rl.ConfigFlags Flags(GameOptions options) =>
        Rl.ConfigFlags.ResizableWindow | (options.VerticalSync ? Rl.ConfigFlags.VSyncHint : 0);

    /// <summary>Right after the window opened: its full-screen mode, and the size it opened at.</summary>
    public void Start(GameOptions opening)
    {
        vsync = opening.VerticalSync;
        openedSize = (opening.WindowWidth, opening.WindowHeight);
        windowedSize = openedSize;
        shown = WindowMode.Windowed;
        Show(opening.WindowMode);
        changed = false;
    }

    /// <summary>Each frame before the game's: the keys, then any change of the options.</summary>
    public void Update()
    {
        var alt = Rl.Raylib.IsKeyDown(Rl.KeyboardKey.LeftAlt) || Rl.Raylib.IsKeyDown(Rl.KeyboardKey.RightAlt);
        if (Rl.Raylib.IsKeyPressed(Rl.KeyboardKey.F11) || (alt && Rl.Raylib.IsKeyPressed(Rl.KeyboardKey.Enter)))
        {
            world.Options.ToggleFullScreen(shown);
        }

        if (!changed)
        {
            return;
        }

        changed = false;
        var wanted = world.Options.Current;
        Show(wanted.WindowMode);
        if (wanted.VerticalSync != vsync)
        {
            vsync = wanted.VerticalSync;
            if (vsync)
            {
                Rl.Raylib.SetWindowState(Rl.ConfigFlags.VSyncHint);
            }
            else
            {
                Rl.Raylib.ClearWindowState(Rl.ConfigFlags.VSyncHint);
            }
        }
    }

    /// <summary>At the end: a window size the player chose is remembered for the next run.</summary>
    public void Dispose()
    {
        world.Options.Changed -= onChanged;
        if (shown != WindowMode.Windowed)
        {
            return;
        }

        var size = (Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());
        var o = world.Options.Current;
        if (size != openedSize && size != (o.WindowWidth, o.WindowHeight))
        {
            world.Options.Set(o with { WindowWidth = size.Item1, WindowHeight = size.Item2 });
        }
    }

    private void Show(WindowMode wanted)
    {
        if (wanted == shown)
        {
            return;
        }

        // Borderless and full screen are each entered from the window and left back to it.
        if (shown == WindowMode.Borderless)
        {
            Rl.Raylib.ToggleBorderlessWindowed();
        }
        else if (shown == WindowMode.Fullscreen)
        {
            Rl.Raylib.ToggleFullscreen();
            Rl.Raylib.SetWindowSize(windowedSize.Width, windowedSize.Height);
        }
        else if (wanted != WindowMode.Windowed)
        {
            windowedSize = (Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());
        }

        if (wanted == WindowMode.Borderless)
        {
            Rl.Raylib.ToggleBorderlessWindowed();
        }
        else if (wanted == WindowMode.Fullscreen)
        {
            var monitor = Rl.Raylib.GetCurrentMonitor();
            Rl.Raylib.SetWindowSize(Rl.Raylib.GetMonitorWidth(monitor), Rl.Raylib.GetMonitorHeight(monitor));
            Rl.Raylib.ToggleFullscreen();
        }

        shown = wanted;
        world.Log.Info("Window mode: " + Name(wanted));
    }

    private static string Name(WindowMode mode) => mode switch
    {
        WindowMode.Borderless => "borderless full screen",
        WindowMode.Fullscreen => "full screen",
        _ => "windowed",
    };
}
