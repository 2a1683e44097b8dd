/*
 * Turns the program's arguments into a DesktopOptions and hands it to the launcher, whose result
 * becomes the exit code. Run first offers the arguments to QuickOptions; only when that declines
 * does it build the full command, parse and invoke it. BuildCommand declares the options, attaches
 * their checks and sets the action that gathers the values. A failed check adds an error to the
 * parse result, and then the action does not run, so the action can rely on values that passed.
 * The launch itself is a delegate, so the command can be built and parsed without starting a game.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Ostrel.Desktop.Launch;

namespace Ostrel.Desktop;

/// <summary>Parses the command line and starts the game in a window or headless.</summary>
internal static class CommandLine
{
    public static int Run(string[] args)
    {
        // Arguments accepted here never reach the command below, so its parsers, checks and
        // defaults do not apply to them. A change to an option in BuildCommand has to be weighed
        // against this path too.
        if (QuickOptions.TryParse(args, out var quick))
        {
            return GameLauncher.Run(quick);
        }

        var root = BuildCommand(options => GameLauncher.Run(options));
        // Invoke runs the action and returns its number. On a parse error it prints the messages
        // and returns a failure code instead, without starting the game.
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
        // Each option object is used twice, in the root's list and as the key the action reads its
        // value by. The nullable types keep "not given" apart from a given value such as 0, which
        // the fallbacks in the action depend on.
        var scene = new Option<string?>("--scene") { Description = "The scene to start in (default: the main menu)." };
        var headless = new Option<bool>("--headless") { Description = "Run with no window and no audio, at a fixed frame time." };
        var frames = new Option<int?>("--frames") { Description = "Stop after this many frames." };
        var fps = new Option<int?>("--fps") { Description = "Frames per second (headless: the fixed frame time is 1/fps)." };
        var dataDir = new Option<string?>("--data-dir") { Description = "The persistent-data folder (else $OSTREL_DATA_DIR, else the user's data folder); created when missing." };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the last frame as a PNG file." };
        var log = new Option<string?>("--log") { Description = "Write the log to this file (default: a file in the data folder)." };
        var size = new Option<string?>("--size") { Description = "The window size, WIDTHxHEIGHT (default 1280x720)." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Open the window full screen." };
        var stats = new Option<bool>("--stats") { Description = "Print one line of frame statistics on exit (in a window with --verbose also the time of each drawing pass and the types allocated)." };
        var noPost = new Option<bool>("--no-post") { Description = "Draw no post-processing, whatever the scene asks for." };
        var autoplay = new Option<bool>("--autoplay") { Description = "Let the autopilot play (through a gamepad of its own); headless it runs as fast as the machine allows." };
        var verbose = new Option<bool>("--verbose") { Description = "In a window, print the whole log to the console too (it always goes to the log file)." };
        var campaign = new Option<bool>("--campaign") { Description = "Headless, with the autopilot: play the campaign from the main menu's New game to the endless mode's unlock, one line per level." };
        var bossView = new Option<bool>("--boss-view") { Description = "In a window: the camera frames the level's boss in every drawn frame (with --skip, a look at each boss)." };
        var crashTest = new Option<bool>("--crash-test") { Description = "Stop on an error ten frames in, to see the crash report and the notice the player gets." };
        var audioOut = new Option<string?>("--audio-out") { Description = "Headless: write the mixed sound of the run into this WAV file." };
        var seed = new Option<int?>("--seed") { Description = "The seed of the world's random stream (default 1)." };
        var skill = new Option<string?>("--autoplay-skill") { Description = "How well the autopilot plays: expert (default), player or novice." };
        var lookEvery = new Option<int?>("--autoplay-look-every") { Description = "The autopilot looks at the world every this many frames (over the skill's own)." };
        var late = new Option<int?>("--autoplay-late") { Description = $"The autopilot acts this many looks late, 0 to {AutopilotSkill.MostLate} (over the skill's own)." };
        var aimError = new Option<float?>("--autoplay-aim-error") { Description = "The autopilot's aim is up to this many degrees off either way (over the skill's own)." };
        var skip = new Option<int?>("--skip") { Description = "In a window: play this many game seconds undrawn before the first drawn frame (with --autoplay, a look at a level's later phases)." };

        // These options replace the library's own number conversion, because a validator alone
        // would leave text such as "abc" to the library's conversion message.
        frames.CustomParser = r => PositiveWholeNumber(r, "--frames");
        fps.CustomParser = r => PositiveWholeNumber(r, "--fps");
        skip.CustomParser = r => PositiveWholeNumber(r, "--skip");
        lookEvery.CustomParser = r => PositiveWholeNumber(r, "--autoplay-look-every");
        skill.Validators.Add(r =>
        {
            if (!AutopilotSkill.TryNamed(r.GetValueOrDefault<string?>(), out _))
            {
                r.AddError("--autoplay-skill must be expert, player or novice.");
            }
        });
        // A missing number is null, which matches neither side of the pattern, so only a given
        // value outside the range is refused. Both ends, 0 and MostLate, are allowed.
        late.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int?>() is < 0 or > AutopilotSkill.MostLate)
            {
                r.AddError($"--autoplay-late must be 0 to {AutopilotSkill.MostLate}.");
            }
        });
        aimError.Validators.Add(r =>
        {
            // The range is tested as "not inside" rather than "below or above" because NaN fails
            // every comparison: written this way it is refused, while "d < 0 or d > 180" would let
            // it through.
            if (r.GetValueOrDefault<float?>() is { } d && !(d is >= 0f and <= 180f))
            {
                r.AddError("--autoplay-aim-error must be 0 to 180 degrees.");
            }
        });
        size.Validators.Add(r =>
        {
            // This is the same TryParse the action uses, so a size that passes here gives the same
            // size there.
            if (!WindowSize.TryParse(r.GetValueOrDefault<string?>(), out _))
            {
                r.AddError("--size must look like 1280x720 (each side 64 to 16384 pixels).");
            }
        });

        // An option has to stand in this list to be recognised on the command line; declaring it
        // above is not enough.
        var root = new RootCommand("Ostrel, a three-dimensional arena shooter.")
        {
            scene, headless, frames, fps, dataDir, screenshot, log, size, fullscreen, stats, noPost, verbose, autoplay, campaign, audioOut, skip, crashTest, bossView,
            seed, skill, lookEvery, late, aimError,
        };
        root.SetAction(result =>
        {
            // Malformed sizes and unknown skill names were refused before the action runs, so the
            // fallbacks here serve options that were not given.
            var parsedSize = WindowSize.TryParse(result.GetValue(size), out var asked) ? asked : DesktopOptions.DefaultSize;
            var pilot = AutopilotSkill.TryNamed(result.GetValue(skill), out var named) ? named : AutopilotSkill.Expert;
            // The named skill supplies all three numbers and each single option replaces just its
            // own. With "--autoplay-skill novice --autoplay-late 0" the pilot acts 0 looks late
            // but keeps the novice's look interval and aim error; the 0 counts because only null
            // falls back.
            pilot = new AutopilotSkill(
                result.GetValue(lookEvery) ?? pilot.LookEvery,
                result.GetValue(late) ?? pilot.ActLate,
                result.GetValue(aimError) ?? pilot.AimErrorDegrees);
            // Some values are derived rather than copied. A campaign turns Autoplay on even
            // without --autoplay, and SizeGiven tells an explicit "--size 1280x720" from the
            // default of the same size. Blank paths become null, and a missing seed becomes 1
            // while a given 0 or negative seed is kept.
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
                SizeGiven = result.GetValue(size) is not null,
                Fullscreen = result.GetValue(fullscreen),
                Stats = result.GetValue(stats),
                NoPostProcessing = result.GetValue(noPost),
                Verbose = result.GetValue(verbose),
                Autoplay = result.GetValue(autoplay) || result.GetValue(campaign),
                Campaign = result.GetValue(campaign),
                AudioOutPath = NonEmpty(result.GetValue(audioOut)),
                CrashTest = result.GetValue(crashTest),
                BossView = result.GetValue(bossView),
                SkipSeconds = result.GetValue(skip),
                Seed = result.GetValue(seed) ?? 1,
                Skill = pilot,
            });
        });
        return root;
    }

    // Text that is no number, or too large a one, gets the same message and exit code as zero.
    private static int? PositiveWholeNumber(ArgumentResult result, string name)
    {
        // Anything but exactly one token becomes null, which TryParse refuses, so it ends in the
        // same error below.
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : null;
        // Only a leading sign is allowed beside the digits, in the invariant culture, so the
        // result does not depend on the user's locale. "+60" gives 60; "-5" parses but fails the
        // test above zero; "1,000", "2.5" and 3000000000, which overflows an int, do not parse.
        if (int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var value) && value > 0)
        {
            return value;
        }

        // The error is what stops the run; the null returned after it is never read by the action.
        result.AddError($"{name} must be a positive whole number (1 to {int.MaxValue}).");
        return null;
    }

    /// <summary>
    /// Makes a blank path count as not given, so code that receives the options has only null to
    /// test for.
    /// </summary>
    private static string? NonEmpty(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;
}
