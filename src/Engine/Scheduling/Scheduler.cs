namespace Ostrel.Engine;

/// <summary>
/// Keeps pending routine waits and delayed calls as data with a due time and resumes them in due
/// order (then start order). Waits that become pending while due ones are processed wait at least
/// until the next pass, so a routine that waits zero seconds in a loop cannot stall a frame.
/// Resuming allocates nothing once the queues have grown to their working size.
/// </summary>
internal sealed class Scheduler
{
    private readonly World world;
    private readonly PriorityQueue<Entry, (double Due, long Seq)> timed = new();
    private readonly PriorityQueue<Entry, (double Due, long Seq)> realTimed = new();
    private readonly PriorityQueue<DelayedCall, (double Due, long Seq)> calls = new();
    private readonly List<Entry> staged = [];
    private readonly List<DelayedCall> stagedCalls = [];
    private readonly Stack<Routine> pool = new();
    private readonly Stack<DelayedCall> callPool = new();
    private List<Entry> nextFrame = [];
    private List<Entry> nextFrameRunning = [];
    private List<Entry> endOfFrame = [];
    private List<Entry> endOfFrameRunning = [];
    private long sequence;
    private bool processing;

    public Scheduler(World world) => this.world = world;

    /// <summary>The number of routines waiting in any queue (stale entries included).</summary>
    public int PendingRoutines => timed.Count + realTimed.Count + nextFrame.Count + endOfFrame.Count + staged.Count;

    /// <summary>The number of delayed calls waiting (cancelled ones included until due).</summary>
    public int PendingCalls => calls.Count + stagedCalls.Count;

    public RoutineHandle Start(Behaviour owner, IEnumerator<Wait> enumerator)
    {
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            world.Log.Error($"Routine of {owner.GetType().Name} on '{owner.GameObject.Name}' not started: the object is inactive or destroyed.");
            enumerator.Dispose();
            return default;
        }

        var routine = pool.Count > 0 ? pool.Pop() : new Routine();
        routine.Enumerator = enumerator;
        routine.Owner = owner;
        routine.Epoch = owner.State.RoutineEpoch;
        routine.Sequence = sequence++;
        var handle = new RoutineHandle(routine, routine.Generation);
        Step(new Entry(routine, routine.Generation));
        return handle;
    }

    public void Stop(RoutineHandle handle)
    {
        if (handle.IsRunning)
        {
            Recycle(handle.Routine!);
        }
    }

    /// <summary>
    /// Makes room for <paramref name="calls"/> more delayed calls and waiting routines at once (the
    /// copies waiting in pools, each of which may set one going when it comes to life).
    /// </summary>
    public void Reserve(int calls)
    {
        this.calls.EnsureCapacity(this.calls.Count + calls);
        stagedCalls.EnsureCapacity(calls);
        timed.EnsureCapacity(timed.Count + calls);
        staged.EnsureCapacity(calls);
        pool.EnsureCapacity(pool.Count + calls);
        while (pool.Count < calls)
        {
            pool.Push(new Routine());
        }

        while (callPool.Count < calls)
        {
            callPool.Push(new DelayedCall());
        }
    }

    public InvokeHandle Invoke(Behaviour owner, Action operation, float delay)
    {
        var call = callPool.Count > 0 ? callPool.Pop() : new DelayedCall();
        call.Operation = operation;
        call.Owner = owner;
        call.Epoch = owner.State.InvokeEpoch;
        call.Due = world.Time.TimeExact + Math.Max(0f, delay);
        call.Seq = sequence++;
        if (processing)
        {
            stagedCalls.Add(call);
        }
        else
        {
            calls.Enqueue(call, (call.Due, call.Seq));
        }

        return new InvokeHandle(call, call.Generation);
    }

    /// <summary>Due delayed calls, then routines waiting a frame, then routines whose time is up.</summary>
    public void RunDue()
    {
        processing = true;
        try
        {
            var now = world.Time.TimeExact;
            while (calls.TryPeek(out var call, out var key) && key.Due <= now)
            {
                calls.Dequeue();
                var live = call.IsLive;
                var operation = call.Operation;
                var owner = call.Owner!;
                Recycle(call); // the handle reads "not pending" from here on, even inside the call
                if (live)
                {
                    try
                    {
                        operation!();
                    }
                    catch (Exception e) when (e is not OutOfMemoryException)
                    {
                        BehaviourRunner.Report(world.Log, owner, "delayed call", e);
                    }
                }
            }

            (nextFrameRunning, nextFrame) = (nextFrame, nextFrameRunning);
            var frame = world.Time.FrameCount;
            foreach (var entry in nextFrameRunning)
            {
                if (entry.Frame == frame)
                {
                    nextFrame.Add(entry); // began waiting earlier in this very frame
                }
                else
                {
                    Step(entry);
                }
            }

            nextFrameRunning.Clear();
            RunTimed(timed, now);
            RunTimed(realTimed, world.Time.UnscaledTimeExact);
        }
        finally
        {
            processing = false;
            MergeStaged();
        }
    }

    /// <summary>Routines waiting for the end of this frame.</summary>
    public void RunEndOfFrame()
    {
        (endOfFrameRunning, endOfFrame) = (endOfFrame, endOfFrameRunning);
        foreach (var entry in endOfFrameRunning)
        {
            Step(entry);
        }

        endOfFrameRunning.Clear();
    }

    /// <summary>Drops every pending routine and call (a single scene load destroys every owner).</summary>
    public void Clear()
    {
        Drain(timed);
        Drain(realTimed);
        while (calls.TryDequeue(out var call, out _))
        {
            Recycle(call);
        }

        foreach (var call in stagedCalls)
        {
            Recycle(call);
        }

        stagedCalls.Clear();
        foreach (var list in new[] { nextFrame, nextFrameRunning, endOfFrame, endOfFrameRunning, staged })
        {
            foreach (var e in list)
            {
                RecycleIfCurrent(e);
            }

            list.Clear();
        }
    }

    private void Drain(PriorityQueue<Entry, (double Due, long Seq)> queue)
    {
        while (queue.TryDequeue(out var e, out _))
        {
            RecycleIfCurrent(e);
        }
    }

    private void RunTimed(PriorityQueue<Entry, (double Due, long Seq)> queue, double now)
    {
        while (queue.TryPeek(out _, out var key) && key.Due <= now)
        {
            Step(queue.Dequeue());
        }
    }

    private void MergeStaged()
    {
        foreach (var e in staged)
        {
            Schedule(e);
        }

        staged.Clear();
        foreach (var c in stagedCalls)
        {
            calls.Enqueue(c, (c.Due, c.Seq));
        }

        stagedCalls.Clear();
    }

    /// <summary>Resumes a routine once and files its next wait.</summary>
    private void Step(Entry entry)
    {
        var routine = entry.Routine;
        if (routine.Generation != entry.Generation)
        {
            return;
        }

        if (!routine.IsLive)
        {
            Recycle(routine);
            return;
        }

        bool more;
        try
        {
            more = routine.Enumerator!.MoveNext();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            BehaviourRunner.Report(world.Log, routine.Owner!, "routine", e);
            more = false;
        }

        if (routine.Generation != entry.Generation)
        {
            return; // stopped from inside its own step
        }

        if (!more || !routine.IsLive)
        {
            Recycle(routine);
            return;
        }

        var wait = routine.Enumerator!.Current;
        if (wait.Kind is WaitKind.Seconds or WaitKind.RealSeconds && !(wait.Duration > 0f))
        {
            wait = Wait.NextFrame;
        }

        var next = entry with { Wait = wait, Due = DueOf(wait), Frame = world.Time.FrameCount };
        if (processing && wait.Kind is WaitKind.Seconds or WaitKind.RealSeconds)
        {
            staged.Add(next);
        }
        else
        {
            Schedule(next);
        }
    }

    private double DueOf(Wait wait) => wait.Kind switch
    {
        WaitKind.Seconds => world.Time.TimeExact + wait.Duration,
        WaitKind.RealSeconds => world.Time.UnscaledTimeExact + wait.Duration,
        _ => 0,
    };

    private void Schedule(Entry e)
    {
        switch (e.Wait.Kind)
        {
            case WaitKind.Seconds:
                timed.Enqueue(e, (e.Due, e.Routine.Sequence));
                break;
            case WaitKind.RealSeconds:
                realTimed.Enqueue(e, (e.Due, e.Routine.Sequence));
                break;
            case WaitKind.EndOfFrame:
                endOfFrame.Add(e);
                break;
            default:
                nextFrame.Add(e);
                break;
        }
    }

    private void RecycleIfCurrent(Entry e)
    {
        if (e.Routine.Generation == e.Generation)
        {
            Recycle(e.Routine);
        }
    }

    private void Recycle(DelayedCall call)
    {
        call.Operation = null;
        call.Owner = null;
        call.Generation++;
        callPool.Push(call);
    }

    private void Recycle(Routine routine)
    {
        var enumerator = routine.Enumerator;
        routine.Enumerator = null;
        routine.Owner = null;
        routine.Generation++;
        pool.Push(routine);
        try
        {
            enumerator?.Dispose();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            world.Log.Error($"Routine clean-up failed: {e}");
        }
    }

    private readonly record struct Entry(Routine Routine, int Generation, Wait Wait = default, double Due = 0, int Frame = 0);

}
