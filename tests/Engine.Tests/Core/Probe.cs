/*
 * Gives the tests a component that records its lifecycle and short ways to make a world, add a
 * probe and run frames. Probes given the same Journal list write into it in the order the engine
 * calls them, which is what the tests compare.
 */
namespace Ostrel.Engine.Tests.Core;

/// <summary>A component that writes each lifecycle step it receives into a shared journal.</summary>
internal class Probe : Behaviour
{
    public List<string> Journal = [];
    public string Label = "";
    public Action<Probe>? OnUpdate;

    protected internal override void Awake()
    {
        Journal.Add($"{Label}.Awake");
    }

    protected internal override void OnEnable() => Journal.Add($"{Label}.OnEnable");

    protected internal override void Start()
    {
        Journal.Add($"{Label}.Start@{Time.FrameCount}");
    }

    protected internal override void Update()
    {
        Journal.Add($"{Label}.Update@{Time.FrameCount}");
        // Runs after the entry is written, so whatever the callback sets off is journalled behind
        // this Update.
        OnUpdate?.Invoke(this);
    }

    protected internal override void LateUpdate() => Journal.Add($"{Label}.LateUpdate@{Time.FrameCount}");

    protected internal override void OnDisable() => Journal.Add($"{Label}.OnDisable");

    protected internal override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}

[ExecutionOrder(-100)]
internal sealed class EarlyProbe : Probe;

internal static class Fixture
{
    public static (World World, MemoryLogSink Log) NewWorld(int seed = 1)
    {
        var worldSetup = new TestWorld(seed: seed);
        var world = worldSetup.World;
        var log = worldSetup.Log;
        return (world, log);
    }

    public static T Add<T>(World world, string name, List<string> journal, string label, Action<T>? setup = null)
        where T : Probe, new()
    {
        var go = new GameObject(world, name);
        var probe = new T { Journal = journal, Label = label };
        // Must come before AddComponent, which can run Awake and OnEnable at once; a callback or
        // label set later would miss them.
        setup?.Invoke(probe);
        return go.AddComponent(probe);
    }

    public static void Frames(this World world, int count, float dt = 1f / 60f)
    {
        // Steps run one after another with the same dt; at the default, 120 frames are two
        // seconds.
        for (var i = 0; i < count; i++)
        {
            world.RunFrame(dt);
        }
    }
}
