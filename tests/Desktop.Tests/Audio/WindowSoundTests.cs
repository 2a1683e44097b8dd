/*
 * Runs the real program with a window and checks what it prints, how large its screenshots are and
 * what it leaves in the options file. The tests share a collection, so they take turns instead of
 * opening windows at the same time. Without a display they are reported as skipped, not as passed.
 */
using Ostrel.Desktop.Tests.Program;

namespace Ostrel.Desktop.Tests.Audio;

/// <summary>The window with sound (these need a display; CI runs them under Xvfb, usually with no sound card).</summary>
[Collection(Ostrel.Desktop.Tests.Program.WindowTurns.Name)]
public sealed class WindowSoundTests
{
    [Fact]
    public void Without_a_sound_card_the_console_holds_one_line_about_it_and_nothing_from_the_sound_library()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        using var data = new TempFolder();
        var run = ProgramRunner.Run(["--scene", "SoundCheck", "--frames", "5", "--data-dir", data.Path]);

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("ALSA", run.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("AUDIO:", run.Errors, StringComparison.Ordinal);
        // At most one line, not exactly one, because a machine with a sound card has nothing to
        // report.
        Assert.True(run.Output.Split('\n').Count(l => l.Contains("audio device", StringComparison.Ordinal)) <= 1, run.Output);
    }

    [Fact]
    public void The_window_opens_at_the_size_the_options_remember_and_the_command_line_overrides_it()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        using var data = new TempFolder();
        File.WriteAllText(data.File("options.json"), "{ \"WindowWidth\": 800, \"WindowHeight\": 500 }");

        var fromFile = ProgramRunner.Run(["--scene", "SoundCheck", "--frames", "3", "--data-dir", data.Path, "--screenshot", data.File("file.png")]);
        // Uses the same data folder as the run before, so the remembered 800 by 500 is there to be
        // overridden.
        var fromCommand = ProgramRunner.Run(["--scene", "SoundCheck", "--frames", "3", "--data-dir", data.Path, "--size", "640x400", "--screenshot", data.File("command.png")]);

        Assert.Equal((0, 0), (fromFile.ExitCode, fromCommand.ExitCode));
        Assert.Equal((800, 500), PngSize(data.File("file.png")));
        Assert.Equal((640, 400), PngSize(data.File("command.png")));
        // Read after the 640 by 400 run: a size given on the command line must not replace the
        // remembered one.
        Assert.Contains("\"WindowWidth\": 800", File.ReadAllText(data.File("options.json")), StringComparison.Ordinal);
    }

    /// <summary>
    /// A PNG starts with an 8-byte signature, then the first chunk's length and type at 4 bytes
    /// each, so the width is at byte 16 and the height at 20, both big-endian.
    /// </summary>
    private static (int Width, int Height) PngSize(string path)
    {
        var header = File.ReadAllBytes(path).AsSpan(16, 8);
        return (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[4..]));
    }
}
