/*
 * Each component carries its lifecycle flags and list slots in its State, and the methods here
 * move it through them. OnAdded fills in hooks, order and sequence; OnActivated then runs Awake at
 * once, or queues it while a build is open or a flush is running. Enable queues the first Start,
 * and only once RunStarts has called it does the component enter the repeating lists for the steps
 * it overrides. BeginBuild and EndBuild must pair up, because the awake queue is flushed only when
 * the depth returns to zero.
 */
namespace Ostrel.Engine;

/// <summary>
/// Delivers the lifecycle steps of every component of one world: creation (deferred until the scene
/// or template being built is complete), enable, first frame, the repeating steps, disable and destroy.
/// </summary>
internal sealed class BehaviourRunner
{
    // A kept delegate: sorting through a comparer object would make a new delegate per sort.
    private static readonly Comparison<Behaviour> ByOrder = static (a, b) =>
        a.State.Order != b.State.Order ? a.State.Order.CompareTo(b.State.Order) : a.State.Sequence.CompareTo(b.State.Sequence);

    private readonly World world;
    private readonly LifecycleHookCache hookCache;
    private readonly List<Behaviour> awakeQueue = [];
    private readonly List<Behaviour> startQueue = [];
    /// <summary>
    /// Holds the components RunStarts is working through, so that a Start which enables others can
    /// add to startQueue without changing the list being walked.
    /// </summary>
    private readonly List<Behaviour> startBatch = [];
    private long sequence;
    private int buildDepth;
    private bool flushing;

    public BehaviourRunner(World world)
    {
        this.world = world;
        hookCache = new LifecycleHookCache(world.ComponentFacts);
        FixedList = new BehaviourList(static b => b.State.FixedSlot, static (b, i) => b.State.FixedSlot = i, world.Work);
        UpdateList = new BehaviourList(static b => b.State.UpdateSlot, static (b, i) => b.State.UpdateSlot = i, world.Work);
        LateList = new BehaviourList(static b => b.State.LateSlot, static (b, i) => b.State.LateSlot = i, world.Work);
    }

    public BehaviourList FixedList { get; }

    /// <summary>Makes room for <paramref name="more"/> components coming to life beside those alive now.</summary>
    public void Reserve(int more)
    {
        awakeQueue.EnsureCapacity(more);
        startQueue.EnsureCapacity(more);
        startBatch.EnsureCapacity(more);
        FixedList.Reserve(more);
        UpdateList.Reserve(more);
        LateList.Reserve(more);
    }

    public BehaviourList UpdateList { get; }

    public BehaviourList LateList { get; }

    public bool Building => buildDepth > 0;

    public int PendingStarts => startQueue.Count;

    public static void Report(Log log, Behaviour b, string step, Exception e) =>
        log.Error($"{b.GetType().Name}.{step} on '{b.GameObject.Name}' failed: {e}");

    public void BeginBuild() => buildDepth++;

    public void EndBuild()
    {
        // Builds nest: with depth 2 the inner end leaves 1 and wakes nothing, and the outer end
        // reaches 0 and flushes.
        buildDepth--;
        if (buildDepth == 0)
        {
            FlushAwakeQueue();
        }
    }

    public void OnAdded(Behaviour b)
    {
        var (hooks, order) = hookCache.For(b);
        b.State.Hooks = hooks;
        b.State.Order = order;
        b.State.Sequence = sequence++;
        // A slot of -1 means "not in that list", which AddToLists tests, so it must be set before
        // OnActivated can lead there.
        b.State.UpdateSlot = b.State.FixedSlot = b.State.LateSlot = -1;
        if (b.GameObject.ActiveInHierarchy)
        {
            OnActivated(b);
        }
    }

    public void OnActivated(Behaviour b)
    {
        if (b.IsDestroyed)
        {
            return;
        }

        if (!b.State.Awakened)
        {
            if (buildDepth > 0 || flushing)
            {
                if (!b.State.AwakeQueued)
                {
                    b.State.AwakeQueued = true;
                    awakeQueue.Add(b);
                }

                return;
            }

            RunAwake(b);
            // Awake may have destroyed the component or hidden its object, in which case the
            // enable step must not follow.
            if (b.IsDestroyed || !b.GameObject.ActiveInHierarchy)
            {
                return;
            }
        }

        if (b.Enabled)
        {
            Enable(b);
        }
    }

    public void OnDeactivated(Behaviour b)
    {
        b.State.RoutineEpoch++;
        if (b.State.EnabledCalled)
        {
            Disable(b);
        }
    }

    public void OnEnabledChanged(Behaviour b)
    {
        // A component not yet awake needs nothing here, since the awake path reads Enabled itself
        // once Awake has run.
        if (!b.State.Awakened || b.IsDestroyed || !b.GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (b.Enabled && !b.State.EnabledCalled)
        {
            Enable(b);
        }
        else if (!b.Enabled && b.State.EnabledCalled)
        {
            Disable(b);
        }
    }

    public void OnDestroying(Behaviour b, bool wasActive)
    {
        if (b.IsDestroyed)
        {
            return;
        }

        if (wasActive && b.State.EnabledCalled)
        {
            Disable(b);
        }

        // A component whose object was never active has had no Awake, so it gets no OnDestroy
        // either.
        if (b.State.Awakened)
        {
            Call(b, static x => x.OnDestroy(), nameof(Behaviour.OnDestroy));
        }

        // Set last, so OnDisable and OnDestroy still see a component that is not destroyed.
        b.IsDestroyed = true;
    }

    /// <summary>First-frame steps of every component enabled since the last frame began.</summary>
    public void RunStarts()
    {
        if (startQueue.Count == 0)
        {
            return;
        }

        startBatch.AddRange(startQueue);
        startQueue.Clear();
        startBatch.Sort(ByOrder);
        foreach (var b in startBatch)
        {
            // Cleared before the checks, so a component skipped because it is disabled now is
            // queued again by its next Enable.
            b.State.StartQueued = false;
            if (b.IsDestroyed || !b.IsActiveAndEnabled || b.State.Started)
            {
                continue;
            }

            b.State.Started = true;
            Call(b, static x => x.Start(), nameof(Behaviour.Start));
            // Start may have switched the component off. If it switched it off and on again,
            // Enable has already listed it, and the slot test in AddToLists prevents a second
            // entry.
            if (b.State.EnabledCalled && !b.IsDestroyed)
            {
                AddToLists(b);
            }
        }

        startBatch.Clear();
    }

    /// <summary>Forgets every queued step (a single scene load destroys every object).</summary>
    public void Clear()
    {
        awakeQueue.Clear();
        startQueue.Clear();
        FixedList.Clear();
        UpdateList.Clear();
        LateList.Clear();
    }

    private void FlushAwakeQueue()
    {
        if (flushing)
        {
            return;
        }

        flushing = true;
        try
        {
            var start = 0;
            while (start < awakeQueue.Count)
            {
                // Works in waves: with 3 queued, the first pass covers 0 to 2; if their Awakes
                // queue 2 more, the next covers 3 and 4. Only the new range is sorted, so handled
                // entries stay put and a late arrival with a lower order still waits for the next
                // wave. The span is used only for the sort, before any Awake can grow the list.
                var end = awakeQueue.Count;
                System.Runtime.InteropServices.CollectionsMarshal.AsSpan(awakeQueue)[start..end].Sort(ByOrder);
                for (var i = start; i < end; i++)
                {
                    var b = awakeQueue[i];
                    b.State.AwakeQueued = false;
                    if (b.IsDestroyed || b.State.Awakened || !b.GameObject.ActiveInHierarchy)
                    {
                        continue;
                    }

                    RunAwake(b);
                    // Awake can already have caused the enable step by toggling Enabled, as
                    // Awakened is set before it runs; EnabledCalled keeps it from running twice
                    // here.
                    if (!b.IsDestroyed && b.GameObject.ActiveInHierarchy && b.Enabled && !b.State.EnabledCalled)
                    {
                        Enable(b);
                    }
                }

                start = end;
            }
        }
        finally
        {
            // Runs even when an OutOfMemoryException escapes Call; a flushing flag left set would
            // block every later flush.
            awakeQueue.Clear();
            flushing = false;
        }
    }

    private void RunAwake(Behaviour b)
    {
        // Set before the call, so reactivation from inside Awake does not run it again, and an
        // Awake that throws is not retried.
        b.State.Awakened = true;
        Call(b, static x => x.Awake(), nameof(Behaviour.Awake));
    }

    private void Enable(Behaviour b)
    {
        b.State.EnabledCalled = true;
        Call(b, static x => x.OnEnable(), nameof(Behaviour.OnEnable));
        // OnEnable may itself disable or destroy the component, which must then not be queued or
        // listed.
        if (!b.State.EnabledCalled || b.IsDestroyed)
        {
            return;
        }

        if (!b.State.Started)
        {
            if (!b.State.StartQueued)
            {
                b.State.StartQueued = true;
                startQueue.Add(b);
            }
        }
        else
        {
            AddToLists(b);
        }
    }

    private void Disable(Behaviour b)
    {
        // The flag and the lists are settled before OnDisable runs, so a component that re-enables
        // itself there goes through a full Enable whose result is not undone afterwards.
        b.State.EnabledCalled = false;
        RemoveFromLists(b);
        Call(b, static x => x.OnDisable(), nameof(Behaviour.OnDisable));
    }

    private void AddToLists(Behaviour b)
    {
        var hooks = b.State.Hooks;
        if ((hooks & LifecycleHooks.FixedUpdate) != 0 && b.State.FixedSlot == -1)
        {
            FixedList.Add(b);
        }

        if ((hooks & LifecycleHooks.Update) != 0 && b.State.UpdateSlot == -1)
        {
            UpdateList.Add(b);
        }

        if ((hooks & LifecycleHooks.LateUpdate) != 0 && b.State.LateSlot == -1)
        {
            LateList.Add(b);
        }
    }

    private void RemoveFromLists(Behaviour b)
    {
        // Also reached by components still waiting for Start, so Remove has to accept a slot of
        // -1.
        FixedList.Remove(b);
        UpdateList.Remove(b);
        LateList.Remove(b);
    }

    /// <summary>
    /// A step that throws is logged and the caller carries on, so one failing component does not
    /// stop the others, and the flags set around the step stand as if it had succeeded.
    /// </summary>
    private void Call(Behaviour b, Action<Behaviour> step, string name)
    {
        try
        {
            step(b);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Report(world.Log, b, name, e);
        }
    }
}
