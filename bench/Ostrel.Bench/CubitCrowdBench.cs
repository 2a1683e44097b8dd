using System.Globalization;
using Ostrel.Content;

namespace Ostrel.Bench;

/// <summary>
/// Three hundred cubits of the four kinds flying round a craft at once: the per-frame cost of
/// their flight, cores and enemy steps (and the contacts of their volumes), and what a steady
/// frame allocates.
/// </summary>
internal sealed class CubitCrowdBench : IBenchCommand
{
    public string Name => "cubit-crowd";

    public int Run(string[] args)
    {
        var count = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 300;
        var only = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : -1;
        var world = Crowd(count, only);
        var (us, bytes) = FrameMeter.Measure(world);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"cubit-crowd {count}: {us:F1} us/frame, {bytes} B/frame, {world.ObjectCount} objects, {world.Physics.ColliderCount} colliders"));
        return 0;
    }

    private static World Crowd(int count, int only)
    {
        var world = new World();
        world.Scenes.Register("Crowd", _ =>
        {
            CombatLayers.Apply(world);
            // A craft that nothing touches: the cubits keep flying round it instead of bursting.
            new GameObject(world, "Player") { Tag = "Player" }.Transform.Position = new Vector3(0f, 1.5f, 0f);
            Template[] kinds =
            [
                CubitEnemies.Chaser(CombatTuning.Standard),
                CubitEnemies.Orbiter(CombatTuning.Standard),
                CubitEnemies.Shooter(CombatTuning.Standard),
                CubitEnemies.Splitter(CombatTuning.Standard),
            ];
            for (var i = 0; i < count; i++)
            {
                var yaw = i * 137.5f * VectorMath.Deg2Rad;
                var radius = 8f + (i % 25);
                world.Instantiate(kinds[only >= 0 ? only : i % kinds.Length], new Vector3(MathF.Sin(yaw) * radius, 1.5f, MathF.Cos(yaw) * radius), Quaternion.Identity);
            }
        });
        world.Scenes.Load("Crowd");
        return world;
    }
}
