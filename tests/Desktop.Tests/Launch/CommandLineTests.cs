/*
 * Checks how command-line arguments become the game's options, through both the full parser and
 * the quick reader for usual lines. Parse builds the real command with a handler that only records
 * the options, so no game starts, while Run keeps the error text instead. The quick reader has to
 * agree with the full parser on the lines it accepts and to decline the rest, which leaves the
 * full parser as the measure for both.
 */
using Ostrel.Desktop.Launch;

namespace Ostrel.Desktop.Tests.Launch;

public sealed class CommandLineTests
{
    /// <summary>The exit code of a command line and the options the game would start with.</summary>
    internal static (int Code, DesktopOptions? Options) Parse(params string[] args)
    {
        // Stays null unless the handler runs, which is how the tests know that a refused line
        // never reached the game.
        DesktopOptions? seen = null;
        var command = CommandLine.BuildCommand(o =>
        {
            seen = o;
            return 0;
        });
        var result = CommandLine.Parse(command, args);
        // A line with parse errors gets code 1 without being invoked. Otherwise the handler's 0
        // comes back, unless the command itself refuses.
        var code = result.Errors.Count > 0 ? 1 : result.Invoke(new System.CommandLine.InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null });
        return (code, seen);
    }

    [Fact]
    public void With_no_options_the_game_opens_a_1280_by_720_window_at_the_main_menu()
    {
        var (code, options) = Parse();

        Assert.Equal(0, code);
        Assert.NotNull(options);
        Assert.Null(options.Scene);
        Assert.False(options.Headless);
        Assert.Equal(new WindowSize(1280, 720), options.Size);
        // Tells a size that was typed from the default, even when both are 1280 by 720.
        Assert.False(options.SizeGiven);
        Assert.Null(options.AudioOutPath);
        Assert.Null(options.Frames);
        Assert.False(options.Fullscreen);
    }

    [Fact]
    public void Every_option_reaches_the_game()
    {
        var (code, o) = Parse("--scene", "Showroom", "--headless", "--frames", "600", "--fps", "30", "--data-dir", "/tmp/x",
            "--screenshot", "/tmp/s.png", "--log", "/tmp/l.txt", "--size", "800x600", "--fullscreen", "--stats", "--no-post", "--audio-out", "/tmp/a.wav", "--skip", "90", "--boss-view");

        Assert.Equal(0, code);
        Assert.NotNull(o);
        Assert.Equal(("Showroom", true, 600, 30, "/tmp/x"), (o.Scene, o.Headless, o.Frames, o.Fps, o.DataDirectory));
        Assert.Equal(("/tmp/s.png", "/tmp/l.txt", new WindowSize(800, 600)), (o.ScreenshotPath, o.LogPath, o.Size));
        Assert.True(o.Fullscreen && o.Stats && o.NoPostProcessing && o.SizeGiven);
        Assert.Equal("/tmp/a.wav", o.AudioOutPath);
        Assert.Equal(90, o.SkipSeconds);
        Assert.True(o.BossView);
    }

    /// <summary>
    /// Covers values that parse but are out of range, such as 0 and -3, text that is no number, a
    /// fraction, and 99999999999, which is more than an int holds. The last case is an argument
    /// starting with @, which must not be taken for a file of further arguments.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--fps", "0")]
    [InlineData("--size", "1280")]
    [InlineData("--size", "12x720")]
    [InlineData("--size", "wide")]
    [InlineData("--unknown", "1")]
    [InlineData("--fps", "abc")]
    [InlineData("--frames", "99999999999")]
    [InlineData("--frames", "2.5")]
    [InlineData("@options.txt", "--headless")]
    public void Bad_values_are_refused_before_the_game_starts(string option, string value)
    {
        var (code, options) = Parse(option, value);

        Assert.NotEqual(0, code);
        Assert.Null(options);
    }

    [Theory]
    [InlineData("--fps", "abc")]
    [InlineData("--fps", "")]
    [InlineData("--frames", "99999999999")]
    [InlineData("--frames", "-0x10")]
    public void A_number_that_does_not_parse_gets_the_message_and_exit_code_of_zero(string option, string value)
    {
        // The answer to 0 is the yardstick: it parses and is then refused for its range. A value
        // that does not parse must give the same text and code, not the parser library's own
        // conversion message.
        var (zeroCode, zeroError) = Run(option, "0");
        var (code, error) = Run(option, value);

        Assert.Equal((zeroCode, zeroError), (code, error));
        Assert.Equal(1, code);
        Assert.StartsWith(option + " must be a positive whole number", error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task An_argument_naming_a_pipe_is_not_read_as_more_arguments()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "named pipes are made with mkfifo");
        using var folder = new TempFolder("args");
        // Nobody writes to this pipe, so a parser that opened it to read would wait for ever.
        var pipe = folder.MakePipe("arguments");

        // Reading the pipe would never end; the wait only keeps the test run from hanging.
        var (code, _) = await Task.Run(() => Parse("@" + pipe), TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken);
        Assert.NotEqual(0, code);
    }

    // Runs the parser as the program does, with its error output.
    private static (int Code, string Error) Run(params string[] args)
    {
        // Unlike Parse, this invokes the command even when there are parse errors, because the
        // invocation is what prints them.
        var error = new StringWriter();
        var code = CommandLine.Parse(CommandLine.BuildCommand(_ => 0), args)
            .Invoke(new System.CommandLine.InvocationConfiguration { Output = TextWriter.Null, Error = error });
        // Keeps the first line only, so whatever is printed after the message does not matter, and
        // Trim removes the carriage return of a Windows line end.
        return (code, error.ToString().Split('\n')[0].Trim());
    }

    /// <summary>
    /// Spaces around the size and a capital X are allowed.
    /// </summary>
    [Theory]
    [InlineData("1280x720", 1280, 720)]
    [InlineData(" 640X480 ", 640, 480)]
    [InlineData("3840x2160", 3840, 2160)]
    public void Window_sizes_read_as_width_by_height(string text, int width, int height)
    {
        Assert.True(WindowSize.TryParse(text, out var size));
        Assert.Equal(new WindowSize(width, height), size);
    }

    /// <summary>
    /// Lines the quick reader must handle by itself. They include a capital X in the size, a path
    /// with a space and a number with leading zeros, where the two readers could easily differ.
    /// </summary>
    public static TheoryData<string[]> UsualLines => new()
    {
        Array.Empty<string>(),
        new[] { "--headless", "--scene", "MainMenu", "--frames", "1" },
        new[] { "--scene", "Showroom", "--headless", "--frames", "600", "--fps", "30", "--data-dir", "/tmp/x", "--screenshot", "/tmp/s.png", "--log", "/tmp/l.txt", "--size", "800x600", "--fullscreen", "--stats", "--no-post" },
        new[] { "--size", "640X480", "--data-dir", "/tmp/with space" },
        new[] { "--frames", "007" },
        new[] { "--headless", "--autoplay", "--verbose", "--audio-out", "/tmp/a.wav", "--size", "1024x576" },
        new[] { "--headless", "--campaign", "--data-dir", "/tmp/d" },
        new[] { "--headless", "--autoplay", "--campaign" },
        new[] { "--scene", "Level4", "--autoplay", "--skip", "150", "--frames", "30", "--screenshot", "/tmp/boss.png" },
    };

    [Theory]
    [MemberData(nameof(UsualLines))]
    public void The_quick_reading_of_a_usual_line_gives_what_the_full_parser_gives(string[] args)
    {
        Assert.True(QuickOptions.TryParse(args, out var quick));
        var (code, full) = Parse(args);
        // Comes before the comparison because a refused line leaves the full parser's options
        // null.
        Assert.Equal(0, code);
        Assert.Equal(Shape(full!), Shape(quick));
    }

    /// <summary>
    /// False means "not mine", not "wrong": --help and --scene=Showroom are good lines, while
    /// --frames 0 is a bad one whose message the full parser gives. A repeated option or one
    /// without its value is declined as well.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("--version")]
    [InlineData("--headless", "--headless")]
    [InlineData("--scene")]
    [InlineData("--scene", "--headless")]
    [InlineData("--scene", "")]
    [InlineData("--scene=Showroom")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "99999999999")]
    [InlineData("--fps", "1.5")]
    [InlineData("--size", "12x720")]
    [InlineData("--headless", "true")]
    [InlineData("@options.rsp")]
    [InlineData("--unknown", "1")]
    public void Anything_unusual_is_left_to_the_full_parser(params string[] args) =>
        Assert.False(QuickOptions.TryParse(args, out _));

    // The whole record: an option the quick reading forgets shows as a difference.
    private static DesktopOptions Shape(DesktopOptions o) => o;
}
