namespace Ostrel.Content.Tests.Levels;

/// <summary>A level fills, while it loads, the pools of what its parts build in the fight.</summary>
public class LevelPoolTests
{
    [Theory]
    [InlineData("Level1", typeof(TimeBasedSpawner))] // the cubits it sends
    [InlineData("Level3", typeof(LaserScript))] // the beams' end effects
    [InlineData("Level7", typeof(ShieldRegrowth))] // the shields that grow back
    [InlineData("Level7", typeof(ProjectileBehaviour))] // the mines' bursts
    [InlineData("TestLevel", typeof(EnemyBehaviour))] // the boss's debris
    public void What_the_scenes_parts_build_waits_in_its_pool(string scene, Type part)
    {
        using var session = new TestWorld(seed: 3);
        var world = session.World;
        GameContent.Register(world);
        world.Scenes.Load(scene);

        var everything = new List<GameObject>();
        world.AllObjects(everything);
        var builds = new List<(Template Template, int Count)>();
        foreach (var builder in everything.SelectMany(o => o.Components).Where(part.IsInstanceOfType).Cast<IFightBuilds>())
        {
            builder.ListBuilds(builds);
        }

        Assert.NotEmpty(builds);
        Assert.All(builds, b => Assert.True(world.PooledCount(b.Template) >= Math.Min(b.Count, b.Template.PoolCapacity), $"{b.Template.Name}: {world.PooledCount(b.Template)} waiting"));
    }
}
