namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Looks through the world's objects on several threads at once: the frame's thread and a few
/// helpers take chunks of the object list in turn until none is left, each into its own
/// <see cref="SceneGatherer"/>. Walking thousands of objects is mostly waiting on memory, which
/// several cores do side by side. The frame's thread never waits for a helper that has not started:
/// it takes the chunks itself, and waits only for chunks already being read. Nothing of the world
/// changes while the frame is drawn, so reading it from the helpers is safe.
/// </summary>
internal sealed class GatherCrew : IDisposable
{
    private const int ChunkSize = 256;

    // Below this many objects waking the helpers costs more than it saves.
    private const int HelpedObjects = 2048;
    private const int Closed = int.MaxValue / 2;
    private readonly SceneGatherer[] gatherers;
    private readonly Thread[] helpers;
    private readonly SemaphoreSlim go = new(0);
    private List<GameObject> objects = [];
    private ViewVolume view;
    private int nextChunk = Closed;
    private int chunkCount;
    private int reading;
    private volatile bool stopping;
    private volatile Exception? failure;

    /// <summary>A crew of the frame's thread and <paramref name="helperCount"/> helpers.</summary>
    public GatherCrew(int meshKinds, int helperCount)
    {
        gatherers = new SceneGatherer[helperCount + 1];
        for (var i = 0; i < gatherers.Length; i++)
        {
            gatherers[i] = new SceneGatherer(meshKinds);
        }

        helpers = new Thread[helperCount];
        for (var i = 0; i < helperCount; i++)
        {
            var gatherer = gatherers[i + 1];
            helpers[i] = new Thread(() => Serve(gatherer)) { IsBackground = true, Name = "Scene gatherer" };
            helpers[i].Start();
        }
    }

    /// <summary>The helpers a machine with <paramref name="processors"/> processors gets (none on a small one).</summary>
    public static int HelpersFor(int processors) => Math.Clamp(processors / 4, 0, 3);

    /// <summary>Every share of the last <see cref="Gather"/>, the frame thread's first.</summary>
    public ReadOnlySpan<SceneGatherer> Shares => gatherers;

    /// <summary>Looks through every object of <paramref name="all"/> for <paramref name="seen"/>.</summary>
    public void Gather(List<GameObject> all, in ViewVolume seen)
    {
        // The chunks stay closed while the shares are emptied and the frame's facts set.
        foreach (var g in gatherers)
        {
            g.Clear();
        }

        objects = all;
        view = seen;
        chunkCount = (all.Count + ChunkSize - 1) / ChunkSize;
        if (helpers.Length == 0 || all.Count < HelpedObjects)
        {
            gatherers[0].Gather(all, 0, all.Count, view);
            return;
        }

        Volatile.Write(ref nextChunk, 0);
        go.Release(helpers.Length);
        TakeChunks(gatherers[0]);
        var spinner = default(SpinWait);
        while (Volatile.Read(ref reading) != 0)
        {
            spinner.SpinOnce(-1);
        }

        Volatile.Write(ref nextChunk, Closed);
        if (failure is { } e)
        {
            failure = null;
            throw new InvalidOperationException("A scene gatherer failed.", e);
        }
    }

    public void Dispose()
    {
        stopping = true;
        go.Release(helpers.Length);
        foreach (var t in helpers)
        {
            t.Join();
        }

        go.Dispose();
    }

    private void Serve(SceneGatherer gatherer)
    {
        while (true)
        {
            go.Wait();
            if (stopping)
            {
                return;
            }

            try
            {
                TakeChunks(gatherer);
            }
            catch (Exception e)
            {
                failure = e;
            }
        }
    }

    private void TakeChunks(SceneGatherer gatherer)
    {
        while (true)
        {
            // Counted as reading before the claim, so the frame's thread cannot miss a chunk in hand.
            Interlocked.Increment(ref reading);
            try
            {
                var chunk = Interlocked.Increment(ref nextChunk) - 1;
                if (chunk >= chunkCount)
                {
                    return;
                }

                var start = chunk * ChunkSize;
                gatherer.Gather(objects, start, Math.Min(objects.Count, start + ChunkSize), view);
            }
            finally
            {
                Interlocked.Decrement(ref reading);
            }
        }
    }
}
