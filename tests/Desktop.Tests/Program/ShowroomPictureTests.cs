/*
 * Checks screenshots of the show-room scene taken with and without post-processing, which a class
 * fixture provides. Where a test needs an object's place in the picture, it loads the scene into a
 * world of its own and projects the position through that world's camera, set to the screenshots'
 * 1280 by 720. The colours found there are compared by how far channels lie apart, or between the
 * two pictures, rather than with exact values. The tests skip without a display.
 */
using Ostrel.Content;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Tests.Program;

/// <summary>Looks at what the window showed: these need a display (CI runs them under Xvfb).</summary>
[Collection(Ostrel.Desktop.Tests.Program.WindowTurns.Name)]
public sealed class ShowroomPictureTests : IClassFixture<ShowroomScreenshots>
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test but a single fixture for them all, so
    /// the screenshots are shared and must only be read.
    /// </summary>
    private readonly ShowroomScreenshots shots;

    public ShowroomPictureTests(ShowroomScreenshots shots) => this.shots = shots;

    /// <summary>The rule each show-case colour meets: its strong channels well above its weak ones.</summary>
    public static TheoryData<MeshKind> Shapes => [.. ShowroomScene.Showcase.Select(s => s.Kind)];

    [Fact]
    public void The_picture_is_the_window_size_and_not_blank()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        foreach (var (_, picture) in new[] { shots.WithPost, shots.WithoutPost })
        {
            Assert.Equal((1280, 720), (picture.Width, picture.Height));
            Assert.True(picture.BrightnessSpread() > 12, "the picture is (nearly) one colour");
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_shows_its_colour_where_the_camera_sees_it(MeshKind kind)
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        var (x, y) = ScreenPointOf(ShowroomScene.ShowcaseName(kind));
        // Single also requires that the show-case holds each kind just once.
        var expected = ShowroomScene.Showcase.Single(s => s.Kind == kind).Color;

        foreach (var (_, picture) in new[] { shots.WithPost, shots.WithoutPost })
        {
            var seen = picture.MeanAround(x, y, 4);
            AssertHue(expected, seen, kind);
        }
    }

    [Fact]
    public void Every_sentence_row_of_the_text_panel_has_text_drawn_in_it()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        // Without such a font some sentences could not be drawn, and the row check would fail
        // because of the machine rather than the program.
        Assert.SkipUnless(ProgramRunner.HasCjkFont, "needs a font for Chinese, Japanese and Korean (fonts-wqy-microhei or fonts-noto-cjk)");
        var (run, picture) = shots.WithPost;
        Assert.DoesNotContain("No installed font", run.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("could not be loaded", run.Errors, StringComparison.Ordinal);

        // The panel sits 16 px from the left, 650 px high, centred; rows are 48 px apart below a title.
        var panelTop = 360 - 325;
        for (var row = 0; row < ShowroomSentences.All.Count; row++)
        {
            // The panel starts at 35, so row 0 is looked for from 91 and row 1 from 139. The 46 px
            // height stays below the 48 px spacing, which keeps a neighbour's text out of the
            // count.
            var top = panelTop + 56 + (row * 48);
            var bright = picture.Count(34, top, 520, 46, c => c.R > 170 && c.G > 170 && c.B > 170);
            Assert.True(bright > 60, $"row {row} ({ShowroomSentences.All[row].Language}) shows only {bright} text pixels");
        }
    }

    [Fact]
    public void Post_processing_darkens_the_corners()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");

        // The top-right corner shows the empty background: only the vignette changes it.
        var on = Brightness(shots.WithPost.Picture.Mean(1200, 4, 76, 50));
        var off = Brightness(shots.WithoutPost.Picture.Mean(1200, 4, 76, 50));

        // The comparison below needs a background with some light in it to darken.
        Assert.True(off > 8, $"the background is darker than the scene sets it ({off:F1})");
        // With 20 in the plain picture, the corner must fall below 16.
        Assert.True(on < off * 0.8, $"corner with post-processing {on:F1}, without {off:F1}");
    }

    [Fact]
    public void Post_processing_spreads_a_glow_around_the_bright_laser()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        var (world, camera) = LoadedShowroom();
        var laser = world.Find("Laser")!.GetComponent<LineRenderer>()!;

        // A strip just above the laser's right end, clear of the crowd: lit by the glow only.
        var from = camera.WorldToScreenPoint(Vector3.Lerp(laser.GetPosition(0), laser.GetPosition(1), 0.9f));
        var to = camera.WorldToScreenPoint(Vector3.Lerp(laser.GetPosition(0), laser.GetPosition(1), 0.97f));
        var left = (int)from.X;
        // At least 10 px wide, even if the two projected ends fall close together.
        var width = Math.Max(10, (int)(to.X - from.X));
        // Starting 10 px above the line with a height of 6, the strip ends four rows short of the
        // line's own centre and so stays off its core.
        var top = (int)from.Y - 10;
        var on = shots.WithPost.Picture.Mean(left, top, width, 6);
        var off = shots.WithoutPost.Picture.Mean(left, top, width, 6);

        // Only red is compared, and the plain picture serves as the baseline, so whatever light
        // the background has there cancels out.
        Assert.True(on.X > off.X + 15, $"above the laser with post-processing {on}, without {off}");
    }

    [Fact]
    public void A_line_that_adds_its_light_shows_in_its_colour_after_the_lines_that_cover()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        var (world, camera) = LoadedShowroom();
        var trail = world.Find("Trail")!.GetComponent<LineRenderer>()!;
        var middle = camera.WorldToScreenPoint(Vector3.Lerp(trail.GetPosition(0), trail.GetPosition(1), 0.5f));

        foreach (var (_, picture) in new[] { shots.WithPost, shots.WithoutPost })
        {
            // Cyan added onto the grey floor: green and blue well above red.
            var seen = picture.MeanAround((int)MathF.Round(middle.X), (int)MathF.Round(middle.Y), 1);
            // Each of green and blue must lead red by more than 50, which the grey floor alone,
            // with its channels close together, would not give.
            Assert.True(seen.Y > seen.X + 50 && seen.Z > seen.X + 50, $"the trail shows {seen}");
        }
    }

    private static (int X, int Y) ScreenPointOf(string objectName)
    {
        // Builds a fresh world on each call, so a test cannot disturb the positions another one
        // reads.
        var (world, camera) = LoadedShowroom();
        var point = camera.WorldToScreenPoint(world.Find(objectName)!.Transform.Position);
        return ((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
    }

    // The show-room as the program builds it, with its camera seeing a window of the screenshots' size.
    private static (World World, Camera Camera) LoadedShowroom()
    {
        var world = new World();
        ShowroomScene.Register(world);
        world.Scenes.Load(ShowroomScene.Name);
        // Looked up after the scene is loaded, since the world is empty until then.
        var camera = Camera.Main(world)!;
        // The projection gives pixel positions for this size, so it has to equal the one the
        // screenshots are checked for.
        camera.PixelWidth = 1280;
        camera.PixelHeight = 720;
        return (world, camera);
    }

    private static float Brightness(Vector3 c) => (c.X + c.Y + c.Z) / 3f;

    /// <summary>
    /// Compares channels within the seen colour only, so the expected 0 to 1 scale and the seen 0
    /// to 255 scale never mix. For an expected (1, 0.2, 0.5), red is strong and green weak, so red
    /// must be seen more than 40 above green; blue at 0.5 is neither and is left out. A grey has no
    /// such pair and passes unchecked.
    /// </summary>
    private static void AssertHue(Color expected, Vector3 seen, MeshKind kind)
    {
        var want = new Vector3(expected.R, expected.G, expected.B);
        var strong = Math.Max(want.X, Math.Max(want.Y, want.Z));
        for (var channel = 0; channel < 3; channel++)
        {
            for (var other = 0; other < 3; other++)
            {
                // A strong channel of the material must show well above a weak one.
                if (want[channel] > strong * 0.75f && want[other] < strong * 0.4f)
                {
                    Assert.True(seen[channel] > seen[other] + 40, $"{kind}: expected {want}, saw {seen}");
                }
            }
        }
    }
}
