namespace Ostrel.Content.Tests;

public class SceneRegistryTests
{
    [Fact]
    public void Every_registered_scene_loads_without_errors()
    {
        var world = new World();
        var log = new MemoryLogSink();
        world.Log.AddSink(log);

        // A data folder of its own: other tests save in theirs at the same time.
        var folder = Path.Combine(Path.GetTempPath(), "ostrel-scenes-" + Guid.NewGuid().ToString("N"));
        world.Device.PersistentDataPath = folder;
        Ostrel.Content.GameContent.Register(world);
        foreach (var name in world.Scenes.RegisteredNames.ToList())
        {
            world.Scenes.Load(name);
            new HeadlessHost(world).Run(3);
        }

        Directory.Delete(folder, recursive: true);
        Assert.Empty(log.Errors);
    }
}
