/*
 * Measures three worlds that each load one part of the frame loop: objects with an empty update,
 * routines that wait, and delayed calls that schedule themselves again. Run builds each world and
 * passes it to Report, which has FrameMeter run it and prints one line. No scene is loaded, so the
 * load is just the objects placed here.
 */
using System.Globalization;

namespace Ostrel.Bench;

/// <summary>The cost of the bare frame loop: many objects, waiting routines and pending delayed calls.</summary>
internal sealed class FrameCoreBench : IBenchCommand
{
    public string Name => "frame-core";

    public int Run(string[] args)
    {
        Report("objects-10000", ObjectsWorld(10_000));
        Report("routines-1000", RoutinesWorld(1_000));
        Report("delayed-calls-1000", CallsWorld(1_000));
        return 0;
    }

    private static void Report(string name, World world)
    {
        var (us, bytes) = FrameMeter.Measure(world);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame-core {name}: {us:F1} us/frame, {bytes} B/frame"));
    }

    private static World ObjectsWorld(int count)
    {
        var world = new World();
        for (var i = 0; i < count; i++)
        {
            new GameObject(world, "o").AddComponent<EmptyStep>();
        }

        return world;
    }

    private static World RoutinesWorld(int count)
    {
        var world = new World();
        for (var i = 0; i < count; i++)
        {
            new GameObject(world, "r").AddComponent<Waiter>();
        }

        return world;
    }

    private static World CallsWorld(int count)
    {
        var world = new World();
        for (var i = 0; i < count; i++)
        {
            new GameObject(world, "c").AddComponent<Caller>();
        }

        return world;
    }

    /// <summary>
    /// The override is left empty so that each object costs the loop one call and no work of its
    /// own.
    /// </summary>
    private sealed class EmptyStep : Behaviour
    {
        protected internal override void Update()
        {
        }
    }

    /// <summary>Waits a random short time, again and again: a steady trickle of resumes.</summary>
    private sealed class Waiter : Behaviour
    {
        protected internal override void Start() => StartRoutine(Loop());

        private IEnumerator<Wait> Loop()
        {
            while (true)
            {
                // With 1,000 waiters, an average wait near 0.275 s and 60 frames a second, roughly
                // 60 routines resume per frame.
                yield return Wait.Seconds(World.Random.Range(0.05f, 0.5f));
            }
        }
    }

    /// <summary>Schedules itself again whenever its delayed call runs.</summary>
    private sealed class Caller : Behaviour
    {
        private Action? call;

        protected internal override void Start()
        {
            // The delegate is made once and kept: passing Again itself to each Invoke would
            // allocate a new one per call and add to the bytes measured.
            call = Again;
            Invoke(call, World.Random.Range(0.05f, 0.5f));
        }

        private void Again() => Invoke(call!, World.Random.Range(0.05f, 0.5f));
    }
}
