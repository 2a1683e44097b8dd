namespace Ostrel.Desktop.Tests.Program;

/// <summary>The sky over a level in the window: a band of horizon at the top of the picture, not one flat colour.</summary>
[Collection(Ostrel.Desktop.Tests.Program.WindowTurns.Name)]
public sealed class SkyPictureTests
{
    [Fact]
    public void The_top_band_of_the_test_level_at_its_boss_shows_a_sky_that_varies()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        using var folder = new TempFolder();
        var data = folder["data"];
        Directory.CreateDirectory(data);

        // Saved at phase E of the test level: the camera has swung wide, the far wall and the land past it in view.
        File.WriteAllBytes(Path.Combine(data, "player.ostrel"), NrbfSaveWriter.ToBytes(PlayerData.FromValues([4, 0, 1, 0, 1, 0, 0, 0, 1])));
        var shot = folder["sky.png"];

        var run = ProgramRunner.Run(["--scene", "TestLevel", "--frames", "120", "--screenshot", shot, "--data-dir", data]);
        Assert.True(run.ExitCode == 0, $"Ostrel exited with {run.ExitCode}: {run.Errors}");
        var picture = Picture.Load(shot);

        // Between the head-up panels, above the pause button: 16 rows across the middle of the top edge.
        const int Left = 420, Top = 0, Width = 440, Height = 16;
        var spread = Spread(picture, Left, Top, Width, Height);
        var top = picture.Mean(Left, 0, Width, 4);
        var lower = picture.Mean(Left, 12, Width, 4);
        Assert.True(spread > 2.0, $"the top band is one flat colour (brightness spread {spread:F2})");
        Assert.True(Vector3.Distance(top, lower) > 1.5f || spread > 6.0, $"the top band does not change from its top {top} to below {lower}");

        // Not the camera's clear colour: the sky was drawn there.
        var flat = new Vector3(0.1f, 0.14f, 0.28f) * 255f;
        Assert.True(Vector3.Distance(picture.Mean(Left, Top, Width, Height), flat) > 12f, "the top band shows the bare clear colour");
    }

    private static double Spread(Picture picture, int left, int top, int width, int height)
    {
        double sum = 0, squares = 0;
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                var c = picture[x, y];
                var v = (c.R + c.G + c.B) / 3.0;
                sum += v;
                squares += v * v;
            }
        }

        var n = width * height;
        var mean = sum / n;
        return Math.Sqrt(Math.Max(0, (squares / n) - (mean * mean)));
    }
}
