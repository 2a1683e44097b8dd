using System.Globalization;

namespace Ostrel.Desktop.Tests.Program;

/// <summary>The main menu in the window, in languages of four scripts: its texts drawn whole and the focus visible.</summary>
[Collection(Ostrel.Desktop.Tests.Program.WindowTurns.Name)]
public sealed class MenuPictureTests
{
    [Theory]
    [InlineData(1)] // Chinese (Simplified)
    [InlineData(3)] // Japanese
    [InlineData(6)] // Korean
    [InlineData(8)] // Russian
    public void The_main_menu_draws_every_text_in_the_saved_language_with_the_focus_on_continue(int language)
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        using var folder = new TempFolder();
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        File.WriteAllBytes(Path.Combine(data, "player.ostrel"), NrbfSaveWriter.ToBytes(PlayerData.FromValues([1, 2, 1, language, 1, 10, 1, 3, 0])));
        var shot = folder.File("menu.png");

        var run = ProgramRunner.Run(["--scene", "MainMenu", "--frames", "40", "--screenshot", shot, "--data-dir", data, "--verbose"]);
        Assert.True(run.ExitCode == 0, $"Ostrel exited with {run.ExitCode}: {run.Errors}");
        Assert.DoesNotContain("No installed font", run.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("has no text", run.Errors, StringComparison.Ordinal);
        Assert.Contains("Fonts for " + GameIdentity.Languages[language], run.Output, StringComparison.Ordinal);
        var picture = Picture.Load(shot);

        // The menu's eight buttons are 54 px high, 64 px apart, from 165 px down; the first (Continue)
        // is drawn in the focus colour (a clear blue), every one carries a label of white text.
        for (var row = 0; row < 8; row++)
        {
            var top = 165 + (row * 64);
            var focused = picture.Count(450, top + 4, 380, 46, FocusColour.Is);
            var text = picture.Count(450, top + 4, 380, 46, c => c.R > 200 && c.G > 200 && c.B > 200);
            Assert.True(row == 0 ? focused > 5000 : focused < 50, $"row {row}: {focused} pixels in the focus colour");
            Assert.True(text > 80, $"row {row} shows only {text.ToString(CultureInfo.InvariantCulture)} text pixels");
        }
    }
}
