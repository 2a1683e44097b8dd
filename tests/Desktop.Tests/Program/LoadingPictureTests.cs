namespace Ostrel.Desktop.Tests.Program;

/// <summary>The loading card started on its own in the window: the card, then the main menu, never a black screen.</summary>
[Collection(Ostrel.Desktop.Tests.Program.WindowTurns.Name)]
public sealed class LoadingPictureTests
{
    [Theory]
    [InlineData(4, 270, 100, false)] // the card: the game's title in gold across the middle (early: under load a frame can take a tenth of a second, and the card lasts two)
    [InlineData(360, 165, 54, true)] // the menu after it: its first button in the focus colour
    public void Started_alone_the_card_shows_and_then_the_main_menu(int frames, int top, int height, bool focus)
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        using var folder = new TempFolder();
        var shot = folder["loading.png"];

        var run = ProgramRunner.Run(["--scene", "Loading", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", folder["data"]]);

        Assert.True(run.ExitCode == 0, $"Ostrel exited with {run.ExitCode}: {run.Errors}");
        var picture = Picture.Load(shot);
        var shown = picture.Count(440, top, 400, height, c => focus ? FocusColour.Is(c) : c.R > 190 && c.G > 130 && c.B < 110);
        Assert.True(shown > 1500, $"{shown} {(focus ? "focus-coloured" : "gold")} pixels after {frames} frames");
        Assert.True(picture.BrightnessSpread() > 5, "a blank screen");
    }
}
