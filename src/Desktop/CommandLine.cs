using System.CommandLine;
using System.CommandLine.Parsing;
using Ostrel.Desktop.Launch;

namespace Ostrel.Desktop;

/// <summary>Parses the command line and starts the game in a window or headless.</summary>
internal static class CommandLine
{
    public static int Run(string[] args)
    {
        var root = BuildCommand(options => GameLauncher.Run(options));
        return Parse(root, args).Invoke();
    }

    /// <summary>
    /// Parses <paramref name="args"/>. "@FILE" is an argument like any other, not a file of more
    /// arguments: reading one would block on a pipe and read a device without end.
    /// </summary>
    public static ParseResult Parse(RootCommand root, IReadOnlyList<string> args) =>
        root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });

    /// <summary>The command with every option; <paramref name="start"/> receives the parsed options.</summary>
    public static RootCommand BuildCommand(Func<DesktopOptions, int> start)
    {
        var scene = new Option<string?>("--scene") { Description = "The scene to start in (default: the main menu)." };
        var headless = new Option<bool>("--headless") { Description = "Run with no window and no audio, at a fixed frame time." };
        var frames = new Option<int?>("--frames") { Description = "Stop after this many frames." };
        var fps = new Option<int?>("--fps") { Description = "Frames per second (headless: the fixed frame time is 1/fps)." };
        var dataDir = new Option<string?>("--data-dir") { Description = "The persistent-data folder (else $OSTREL_DATA_DIR, else the user's data folder); created when missing." };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the last frame as a PNG file." };
        var log = new Option<string?>("--log") { Description = "Write the log to this file (default: a file in the data folder)." };
        var size = new Option<string?>("--size") { Description = "The window size, WIDTHxHEIGHT (default 1280x720)." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Open the window full screen." };
        var stats = new Option<bool>("--stats") { Description = "Print one line of frame statistics on exit." };
        var noPost = new Option<bool>("--no-post") { Description = "Draw no post-processing, whatever the scene asks for." };

        frames.CustomParser = r => PositiveWholeNumber(r, "--frames");
        fps.CustomParser = r => PositiveWholeNumber(r, "--fps");
        size.Validators.Add(r =>
        {
            if (!WindowSize.TryParse(r.GetValueOrDefault<string?>(), out _))
            {
                r.AddError("--size must look like 1280x720 (each side 64 to 16384 pixels).");
            }
        });

        var root = new RootCommand("Ostrel, a three-dimensional arena shooter.")
        {
            scene, headless, frames, fps, dataDir, screenshot, log, size, fullscreen, stats, noPost,
        };
        root.SetAction(result =>
        {
            var parsedSize = WindowSize.TryParse(result.GetValue(size), out var asked) ? asked : DesktopOptions.DefaultSize;
            return start(new DesktopOptions
            {
                Scene = result.GetValue(scene),
                Headless = result.GetValue(headless),
                Frames = result.GetValue(frames),
                Fps = result.GetValue(fps),
                DataDirectory = NonEmpty(result.GetValue(dataDir)),
                ScreenshotPath = NonEmpty(result.GetValue(screenshot)),
                LogPath = NonEmpty(result.GetValue(log)),
                Size = parsedSize,
                Fullscreen = result.GetValue(fullscreen),
                Stats = result.GetValue(stats),
                NoPostProcessing = result.GetValue(noPost),
            });
        });
        return root;
    }

    // Text that is no number, or too large a one, gets the same message and exit code as zero.
    private static int? PositiveWholeNumber(ArgumentResult result, string name)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : null;
        if (int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var value) && value > 0)
        {
            return value;
        }

        result.AddError($"{name} must be a positive whole number (1 to {int.MaxValue}).");
        return null;
    }

    private static string? NonEmpty(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;
}
