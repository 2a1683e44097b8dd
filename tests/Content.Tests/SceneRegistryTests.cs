/*
 * Loads the registered scenes one after another into a single world, three frames each, then
 * requires that no error was logged along the way.
 */
namespace Ostrel.Content.Tests;

public class SceneRegistryTests
{
    [Fact]
    public void Every_registered_scene_loads_without_errors()
    {
        using var worldSetup = new TestWorld();
        var world = worldSetup.World;
        var log = worldSetup.Log;
        Ostrel.Content.GameContent.Register(world);
        // ToList takes the names before any scene loads.
        foreach (var name in world.Scenes.RegisteredNames.ToList())
        {
            world.Scenes.Load(name);
            new HeadlessHost(world).Run(3);
        }

        Assert.Empty(log.Errors);
    }
}
