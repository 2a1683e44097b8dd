namespace Ostrel.Desktop.Launch;

/// <summary>
/// Reads the command lines the game is usually started with (known options, each at most once, as
/// "--option value" or a bare flag, every value well formed) without building the full command-line
/// parser, which costs a large share of a headless start. Anything else (help, a typo, a bad value,
/// another spelling) is left to the full parser, which reads it or says what is wrong.
/// </summary>
internal static class QuickOptions
{
    private static readonly string[] Flags = ["--headless", "--fullscreen", "--stats", "--no-post", "--verbose", "--autoplay", "--campaign", "--crash-test"];
    private static readonly string[] Valued = ["--scene", "--frames", "--fps", "--data-dir", "--screenshot", "--log", "--size", "--audio-out", "--skip"];

    /// <summary>The options of <paramref name="args"/>, or false when the full parser must read them.</summary>
    public static bool TryParse(string[] args, out DesktopOptions options)
    {
        options = new DesktopOptions();
        var values = new string?[Valued.Length];
        var flags = new bool[Flags.Length];
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            if (Array.IndexOf(Flags, arg) is var flag and >= 0)
            {
                if (flags[flag])
                {
                    return false;
                }

                flags[flag] = true;
            }
            else if (Array.IndexOf(Valued, arg) is var valued and >= 0)
            {
                if (values[valued] is not null || i + 1 >= args.Length || !PlainValue(args[i + 1]))
                {
                    return false;
                }

                values[valued] = args[++i];
            }
            else
            {
                return false;
            }
        }

        int? frames = null, fps = null, skip = null;
        if ((values[1] is { } f && !TryPositive(f, out frames)) || (values[2] is { } r && !TryPositive(r, out fps)) ||
            (values[8] is { } k && !TryPositive(k, out skip)))
        {
            return false;
        }

        var size = DesktopOptions.DefaultSize;
        if (values[6] is { } s && !WindowSize.TryParse(s, out size))
        {
            return false;
        }

        options = new DesktopOptions
        {
            Scene = values[0],
            Headless = flags[0],
            Frames = frames,
            Fps = fps,
            DataDirectory = values[3],
            ScreenshotPath = values[4],
            LogPath = values[5],
            Size = size,
            SizeGiven = values[6] is not null,
            Fullscreen = flags[1],
            Stats = flags[2],
            NoPostProcessing = flags[3],
            Verbose = flags[4],
            Autoplay = flags[5] || flags[6],
            Campaign = flags[6],
            AudioOutPath = values[7],
            CrashTest = flags[7],
            SkipSeconds = skip,
        };
        return true;
    }

    // A value the full parser would take as it stands: not empty or blank, not an option, not a response file.
    private static bool PlainValue(string value) =>
        !string.IsNullOrWhiteSpace(value) && value[0] is not ('-' or '@') && value.Trim() == value;

    private static bool TryPositive(string text, out int? value)
    {
        value = null;
        // Digits read by hand: the start's first number needs neither a culture nor an enumerator.
        if (text.Length is 0 or > 9 || text.AsSpan().ContainsAnyExceptInRange('0', '9'))
        {
            return false;
        }

        var n = 0;
        foreach (var digit in text)
        {
            n = (n * 10) + (digit - '0');
        }

        if (n <= 0)
        {
            return false;
        }

        value = n;
        return true;
    }
}
