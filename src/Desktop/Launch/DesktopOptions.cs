namespace Ostrel.Desktop.Launch;

/// <summary>What the player (or a test) asked for on the command line.</summary>
internal sealed record DesktopOptions
{
    /// <summary>The window size used when none is given.</summary>
    public static readonly WindowSize DefaultSize = new(1280, 720);

    /// <summary>The scene to start in; null starts at the main menu.</summary>
    public string? Scene { get; init; }

    /// <summary>No window and no audio; a fixed frame time.</summary>
    public bool Headless { get; init; }

    /// <summary>Stop after this many frames; null runs until the game quits or the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Target frames per second (headless: the fixed frame time is its inverse).</summary>
    public int? Fps { get; init; }

    /// <summary>The persistent-data folder the option asks for; null leaves the choice to the platform (OSTREL_DATA_DIR, then the user's folder).</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Where to save the last frame as PNG.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The log file; null writes the log into the data folder.</summary>
    public string? LogPath { get; init; }

    /// <summary>The window's size in pixels.</summary>
    public WindowSize Size { get; init; } = DefaultSize;

    /// <summary>True when the size came from the command line (it then holds over the options file).</summary>
    public bool SizeGiven { get; init; }

    /// <summary>Open the window full screen.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>Print one line of frame statistics on exit.</summary>
    public bool Stats { get; init; }

    /// <summary>Headless: write the mixed sound of the run into this WAV file.</summary>
    public string? AudioOutPath { get; init; }

    /// <summary>Draw no post-processing even where the scene asks for it (slow machines, comparisons).</summary>
    public bool NoPostProcessing { get; init; }

    /// <summary>In a window, print the whole log to the console (headless runs always do).</summary>
    public bool Verbose { get; init; }

    /// <summary>The autopilot plays.</summary>
    public bool Autoplay { get; init; }

    /// <summary>The frame loop stops on an error ten frames in (to try the crash report and notice).</summary>
    public bool CrashTest { get; init; }

    /// <summary>
    /// In a window, play this many game seconds at the headless frame time, undrawn, before the first
    /// drawn frame: a look at a level's later phases (with the autopilot) without waiting for them.
    /// </summary>
    public int? SkipSeconds { get; init; }

    /// <summary>In a window, the camera frames the level's boss in every drawn frame (a development look).</summary>
    public bool BossView { get; init; }

    /// <summary>Headless, the autopilot plays the whole campaign from the main menu and reports each level.</summary>
    public bool Campaign { get; init; }

    /// <summary>The seed of the world's random stream.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>How well the autopilot plays.</summary>
    public AutopilotSkill Skill { get; init; } = AutopilotSkill.Expert;
}

/// <summary>A window size in pixels.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Reads "WIDTHxHEIGHT" (e.g. "1280x720"); false when the text is not such a size.</summary>
    public static bool TryParse(string? text, out WindowSize size)
    {
        size = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        var parts = text.Trim().Split('x', 'X');
        if (parts.Length != 2 ||
            !int.TryParse(parts[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var w) ||
            !int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var h) ||
            w < 64 || h < 64 || w > 16384 || h > 16384)
        {
            return false;
        }

        size = new WindowSize(w, h);
        return true;
    }
}
