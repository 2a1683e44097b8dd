/*
 * Runs the shapes scene in a window for 90 frames, then checks its upload statistics and its
 * screenshot. To know where to look in the picture, the test loads the same scene into a world of
 * its own and projects the columns' positions through that world's camera.
 */
using Ostrel.Content;

namespace Ostrel.Desktop.Tests.Program;

/// <summary>The page of shapes built in code, drawn in a real window: needs a display (CI runs it under Xvfb).</summary>
[Collection(Ostrel.Desktop.Tests.Program.WindowTurns.Name)]
public sealed class ShapesPageTests
{
    [Fact]
    public void Every_shape_is_uploaded_once_over_a_run_and_the_colonnade_stands_where_the_world_puts_it()
    {
        Assert.SkipUnless(ProgramRunner.HasDisplay, "needs a display");
        using var data = new TempFolder();
        var path = data.File("shapes.png");

        var run = ProgramRunner.Run(["--scene", ShapesScene.Name, "--frames", "90", "--stats", "--verbose", "--no-post", "--screenshot", path, "--data-dir", data.File("data")]);

        Assert.True(run.ExitCode == 0, $"Ostrel exited with {run.ExitCode}: {run.Errors}");
        var passes = run.Output.Split('\n').Single(l => l.StartsWith("passes ", StringComparison.Ordinal));
        var count = ShapeLibrary.Create().All.Count;
        // Equal numbers mean one upload per shape over the whole run; uploading again on later
        // frames would push the second above the first.
        Assert.Contains($" shapes={count} shape_uploads={count} ", passes, StringComparison.Ordinal);

        // The outer columns, clear of the stands: warm stone where each stands, not the bluish floor or the dark sky.
        var picture = Picture.Load(path);
        var (world, camera) = LoadedPage();
        var objects = new List<GameObject>();
        world.AllObjects(objects);
        var columns = objects.Where(o => o.Name == "Colonnade").ToList();
        // The first two and last two columns in the order AllObjects lists them, so the page needs
        // at least two.
        foreach (var column in (GameObject[])[columns[0], columns[1], columns[^2], columns[^1]])
        {
            var point = camera.WorldToScreenPoint(column.Transform.Position + new Vector3(0f, 1.5f, 0f));
            var seen = picture.MeanAround((int)point.X, (int)point.Y, 2);
            // Channels run from 0 to 255, with X red and Z blue: (120, 110, 100) passes as warm,
            // (100, 110, 120) does not.
            Assert.True(seen.X > 70f && seen.X > seen.Z + 2f, $"the column at {column.Transform.Position} shows {seen} at {point}");
        }
    }

    private static (World World, Camera Camera) LoadedPage()
    {
        var world = new World();
        ShapesScene.Register(world);
        world.Scenes.Load(ShapesScene.Name);
        var camera = Camera.Main(world)!;
        // The projected points are used as pixel positions, so this size must match the
        // screenshot's.
        camera.PixelWidth = 1280;
        camera.PixelHeight = 720;
        return (world, camera);
    }
}
