using System.Globalization;
using Ostrel.Content;

namespace Ostrel.Bench;

/// <summary>
/// The cost of crowds of one hazard each around a craft in an arena: lasers casting every frame,
/// arcs, magnets, lightning strikes thinning out, and guns firing (whose shots are new objects).
/// </summary>
internal sealed class HazardCrowdBench : IBenchCommand
{
    public string Name => "hazards";

    public int Run(string[] args)
    {
        var count = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 300;
        var tuning = HazardTuning.Standard;
        Report("empty", count, (_, _) => { });
        Report("lasers", count, (w, at) => LaserEmitters.Laser(w, at, Quaternion.Identity, tuning));
        Report("arcs", count, (w, at) => ElectricLines.Line(w, at, at + new Vector3(1.5f, 0f, 0f), tuning));
        Report("magnets", count, (w, at) => Magnets.Mine(w, at with { Y = 1.5f }, tuning));
        Report("strikes", count, (w, at) => w.Instantiate(LightningStrikes.Strike(tuning with { LightningFollow = 3f, LightningLock = 1f, LightningLife = 60f, LightningChase = 0f }), at, Quaternion.Identity));
        Report("bare-strikes", count, (w, at) =>
        {
            var strike = new GameObject(w, "BareStrike");
            strike.Transform.Position = at;
            strike.AddComponent(new LighteningSetup { DelayTime = 3f, StayAndWaitTime = 1f, LifeTime = 60f });
        });
        Report("guns", count, (w, at) => GunTurrets.TypeA(w, at, Quaternion.Identity, tuning));
        return 0;
    }

    private static void Report(string name, int count, Action<World, Vector3> place)
    {
        var world = Arena(count, place);
        var (us, bytes) = FrameMeter.Measure(world, warmup: 300, frames: 600);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"hazards {name}-{count}: {us:F1} us/frame, {bytes} B/frame, {world.ObjectCount} objects"));
    }

    // The craft in the middle of an arena, with the hazards on a grid around it, out of each other's way.
    private static World Arena(int count, Action<World, Vector3> place)
    {
        var world = new World(3);
        world.Device.PersistentDataPath = Path.Combine(Path.GetTempPath(), "ostrel-bench-" + Guid.NewGuid().ToString("N"));
        var records = Records.Create();
        var boss = new GameObject(world, "Boss");
        ManagerObject.Build(world, records, m =>
        {
            m.FinalBoss = boss;
            m.EnableSlowmo = false;
        });
        CraftTemplate.Build(world, Vector3.Zero, CraftTuning.Standard with { FullHealth = 1e9f, ConstantSpeed = 0f });
        ArenaBounds.Build(world, ArenaTuning.TestLevel with { HalfSize = 60f });
        var side = (int)MathF.Ceiling(MathF.Sqrt(count));
        for (var i = 0; i < count; i++)
        {
            var x = ((i % side) - (side * 0.5f)) * 5f;
            var z = ((i / side) - (side * 0.5f)) * 5f;
            place(world, new Vector3(x + 2.5f, 0f, z + 2.5f));
        }

        return world;
    }
}
