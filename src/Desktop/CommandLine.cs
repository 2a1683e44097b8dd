using System.CommandLine;
using System.Globalization;

namespace Ostrel.Desktop;

/// <summary>Parses the command line and starts the game in a window or headless.</summary>
internal static class CommandLine
{
    public static int Run(string[] args)
    {
        var scene = new Option<string>("--scene") { Description = "The scene to start in.", DefaultValueFactory = _ => "MainMenu" };
        var headless = new Option<bool>("--headless") { Description = "Run with no window and no audio, at a fixed frame time." };
        var frames = new Option<int?>("--frames") { Description = "Stop after this many frames." };
        var fps = new Option<int?>("--fps") { Description = "Frames per second (headless: the fixed frame time is 1/fps)." };
        var root = new RootCommand("Ostrel, a three-dimensional arena shooter.") { scene, headless, frames, fps };
        root.SetAction(result => Start(
            result.GetValue(scene)!,
            result.GetValue(headless),
            result.GetValue(frames),
            result.GetValue(fps)));
        return root.Parse(args).Invoke();
    }

    private static int Start(string sceneName, bool headless, int? frames, int? fps)
    {
        var world = new World(seed: 1);
        var console = TextWriterLogSink.Console();
        world.Log.AddSink(console);
        Ostrel.Content.GameContent.Register(world);
        if (!world.Scenes.IsRegistered(sceneName))
        {
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Unknown scene '{sceneName}'. Known scenes: {string.Join(", ", world.Scenes.RegisteredNames)}"));
            return 2;
        }

        world.Scenes.Load(sceneName);
        if (!headless)
        {
            Console.Error.WriteLine("The window is not built yet; run with --headless.");
            return 3;
        }

        var frameTime = fps is > 0 ? 1f / fps.Value : HeadlessHost.DefaultFrameTime;
        new HeadlessHost(world, frameTime).Run(frames ?? int.MaxValue);
        return 0;
    }
}
