namespace Ostrel.Engine;

/// <summary>
/// Destruction requests: each costs the same however many objects live. Requests for the end of this
/// frame wait in request order; later ones wait by due time; a repeated request only ever brings the
/// time forward. Due destructions run in the order they were first requested.
/// </summary>
public sealed partial class World
{
    private static readonly Comparison<PendingDestroy> ByRequest = static (a, b) => a.Obj.DestroySequence.CompareTo(b.Obj.DestroySequence);
    private readonly List<PendingDestroy> dueAtFrameEnd = [];
    private readonly PriorityQueue<PendingDestroy, double> dueLater = new();
    private readonly List<PendingDestroy> dueBatch = [];
    private readonly List<Behaviour> pendingComponentDestroys = [];
    private long destroySequence;

    /// <summary>
    /// Destroys an object (and its descendants) at the end of this frame, or once
    /// <paramref name="delay"/> seconds of game time have passed. A gone reference is ignored.
    /// </summary>
    public void Destroy(GameObject? obj, float delay = 0f)
    {
        if (!obj.Exists())
        {
            return;
        }

        if (!InFrame && delay <= 0f)
        {
            obj.DestroyNow();
            return;
        }

        var due = Time.TimeExact + Math.Max(0f, delay);
        if (obj.IsDestroyPending)
        {
            if (due < obj.DestroyDue)
            {
                obj.DestroyDue = due;
                dueLater.Enqueue(new PendingDestroy(obj, obj.Life, due), due);
            }

            return;
        }

        obj.IsDestroyPending = true;
        obj.DestroyDue = due;
        obj.DestroySequence = destroySequence++;
        var entry = new PendingDestroy(obj, obj.Life, due);
        if (delay <= 0f)
        {
            dueAtFrameEnd.Add(entry);
        }
        else
        {
            dueLater.Enqueue(entry, due);
        }
    }

    /// <summary>Destroys one component at the end of this frame.</summary>
    public void Destroy(Behaviour? component)
    {
        if (!component.Exists())
        {
            return;
        }

        if (!InFrame)
        {
            DestroyComponentNow(component);
            return;
        }

        if (!component.State.DestroyQueued)
        {
            component.State.DestroyQueued = true;
            pendingComponentDestroys.Add(component);
        }
    }

    /// <summary>Destroys an object at once, outside the end-of-frame order (tests and tools).</summary>
    public void DestroyImmediate(GameObject? obj)
    {
        if (obj.Exists())
        {
            obj.DestroyNow();
        }
    }

    internal void OnSingleLoadCleared()
    {
        dueAtFrameEnd.Clear();
        dueLater.Clear();
        pendingComponentDestroys.Clear();
        Scheduler.Clear();
        Runner.Clear();
        Pools.Clear();
        Objects.Compact();
        Objects.ForgetEmptyKeys();
    }

    private void RunDueDestroys()
    {
        for (var i = 0; i < pendingComponentDestroys.Count; i++)
        {
            DestroyComponentNow(pendingComponentDestroys[i]);
        }

        pendingComponentDestroys.Clear();
        var now = Time.TimeExact;

        // Destruction steps may ask for more destructions: those due now run in the same frame.
        while (CollectDue(now))
        {
            foreach (var (obj, life, _) in dueBatch)
            {
                if (obj.Life == life && obj.IsDestroyPending && !obj.IsDestroyed)
                {
                    obj.DestroyNow();
                }
            }

            dueBatch.Clear();
        }
    }

    private bool CollectDue(double now)
    {
        dueBatch.AddRange(dueAtFrameEnd);
        dueAtFrameEnd.Clear();
        var fromLater = false;
        while (dueLater.TryPeek(out var entry, out var due) && due <= now)
        {
            dueLater.Dequeue();
            var obj = entry.Obj;
            if (obj.Life == entry.Life && obj.IsDestroyPending && obj.DestroyDue == entry.Due)
            {
                dueBatch.Add(entry);
                fromLater = true;
            }
        }

        if (fromLater)
        {
            dueBatch.Sort(ByRequest);
        }

        return dueBatch.Count > 0;
    }

    private void DestroyComponentNow(Behaviour component)
    {
        component.State.DestroyQueued = false;
        if (component.IsDestroyed)
        {
            return;
        }

        Runner.OnDestroying(component, component.GameObject.ActiveInHierarchy);
        component.GameObject.RemoveComponent(component);
    }

    private readonly record struct PendingDestroy(GameObject Obj, int Life, double Due);
}
