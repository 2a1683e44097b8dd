using System.Diagnostics;
using System.Globalization;

namespace Ostrel.Bench;

/// <summary>
/// The cost of finding contacts among thousands of moving colliders: the grid broad phase against
/// testing every pair, timed on the very same steps, and what a whole physics step allocates. The
/// first line times the whole contact search (bounds pairs, then the shapes of those pairs); the
/// third splits off the bounds search alone, which is all the broad phase changes.
/// </summary>
internal sealed class BroadphaseBench : IBenchCommand
{
    private const float Step = 0.02f;

    public string Name => "broadphase";

    /// <summary>Arguments: the number of colliders (4000) and half the arena's width (80).</summary>
    public int Run(string[] args)
    {
        var n = args.Length > 0 && int.TryParse(args[0], CultureInfo.InvariantCulture, out var parsed) ? parsed : 4000;
        var halfSize = args.Length > 1 && float.TryParse(args[1], CultureInfo.InvariantCulture, out var half) ? half : BroadphaseArena.DefaultHalfSize;
        var (world, steering) = BroadphaseArena.Build(n, halfSize);
        var physics = world.Physics;

        // Warm up both searches (and let the JIT settle) on steps that are then thrown away.
        Compare(physics, steering, 150, out _, out _, out _);
        Compare(physics, steering, 300, out var gridMs, out var naiveMs, out var mismatches);
        var (searchMs, everyPairMs) = CompareSearches(physics, steering, 300);

        var (fullMs, bytes) = WholeSteps(world, 300, 1000);
        var ratio = naiveMs / gridMs;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"broadphase N={n}: {gridMs:F3} ms/step, naive {naiveMs:F3} ms/step, ratio {ratio:F0}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"broadphase N={n}: {bytes} B allocated per step after warm-up; whole step {fullMs:F3} ms; {physics.ContactCount} contacts, {physics.CandidateCount} candidate pairs, arena {2f * halfSize:F0} units wide"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"broadphase N={n}: bounds search alone {searchMs:F3} ms/step, every pair {everyPairMs:F3} ms/step, ratio {everyPairMs / searchMs:F0}; shape tests and the rest about {gridMs - searchMs:F3} ms/step"));
        if (mismatches > 0)
        {
            Console.Error.WriteLine($"broadphase: the grid and the every-pair search disagreed on {mismatches} steps");
            return 1;
        }

        return 0;
    }

    /// <summary>Runs steps by hand, timing each step's contact search both ways on the same placements.</summary>
    private static void Compare(PhysicsWorld physics, BroadphaseArena.ArenaSteering steering, int steps,
        out double gridMs, out double naiveMs, out int mismatches)
    {
        var grid = TimeSpan.Zero;
        var naive = TimeSpan.Zero;
        mismatches = 0;
        for (var i = 0; i < steps; i++)
        {
            steering.Steer();
            physics.BeginStep(Step);

            physics.UseBroadphase = true;
            var start = Stopwatch.GetTimestamp();
            physics.FindContacts();
            grid += Stopwatch.GetElapsedTime(start);
            var gridContacts = physics.CurrentContacts.Count;

            // The reference search runs second, so it never leaves the grid a cold cache.
            physics.UseBroadphase = false;
            start = Stopwatch.GetTimestamp();
            physics.FindContacts();
            naive += Stopwatch.GetElapsedTime(start);
            if (physics.CurrentContacts.Count != gridContacts)
            {
                mismatches++;
            }

            physics.EndStep();
        }

        physics.UseBroadphase = true;
        gridMs = grid.TotalMilliseconds / steps;
        naiveMs = naive.TotalMilliseconds / steps;
    }

    /// <summary>Runs steps by hand, timing only the search for pairs of overlapping bounds, both ways on the same placements.</summary>
    private static (double GridMs, double NaiveMs) CompareSearches(PhysicsWorld physics, BroadphaseArena.ArenaSteering steering, int steps)
    {
        var grid = TimeSpan.Zero;
        var naive = TimeSpan.Zero;
        for (var i = 0; i < steps; i++)
        {
            steering.Steer();
            physics.BeginStep(Step);
            physics.UseBroadphase = true;
            var start = Stopwatch.GetTimestamp();
            physics.FindCandidates();
            grid += Stopwatch.GetElapsedTime(start);
            physics.UseBroadphase = false;
            start = Stopwatch.GetTimestamp();
            physics.FindCandidates();
            naive += Stopwatch.GetElapsedTime(start);
            physics.UseBroadphase = true;
            physics.FindContacts();
            physics.EndStep();
        }

        return (grid.TotalMilliseconds / steps, naive.TotalMilliseconds / steps);
    }

    /// <summary>Whole frames of one physics step each, through the world's frame loop.</summary>
    private static (double MsPerStep, long BytesPerStep) WholeSteps(World world, int warmup, int steps)
    {
        for (var i = 0; i < warmup; i++)
        {
            world.RunFrame(Step);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < steps; i++)
        {
            world.RunFrame(Step);
        }

        var elapsed = Stopwatch.GetElapsedTime(start);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return (elapsed.TotalMilliseconds / steps, allocated / steps);
    }
}
