namespace Ostrel.Engine;

/// <summary>
/// The components that take one repeating step, ordered by execution order then creation. Removal
/// leaves a hole, closed once after the pass (or before an insertion that must keep the order), so a
/// pass never skips or repeats one. Additions made during a pass wait and are merged in order after
/// it; one removed and added again within the same pass takes back its own place.
/// </summary>
internal sealed class BehaviourList
{
    private readonly Func<Behaviour, int> getSlot;
    private readonly Action<Behaviour, int> setSlot;
    private readonly SlotList<Behaviour> items;
    private readonly List<Behaviour> staged = [];
    private readonly Dictionary<Behaviour, int> vacated = new(ReferenceEqualityComparer.Instance);
    private int passes;

    public BehaviourList(Func<Behaviour, int> getSlot, Action<Behaviour, int> setSlot, WorkCounter work)
    {
        this.getSlot = getSlot;
        this.setSlot = setSlot;
        items = new SlotList<Behaviour>(getSlot, setSlot, work);
    }

    /// <summary>The slot of a component waiting to be merged in after the pass.</summary>
    private const int Staged = -2;

    public int Count => items.Count + staged.Count;

    /// <summary>Makes room for <paramref name="more"/> components beside those here now.</summary>
    public void Reserve(int more)
    {
        items.Reserve(Count + more);
        staged.EnsureCapacity(more);
        vacated.EnsureCapacity(more);
    }

    public void Add(Behaviour b)
    {
        if (passes > 0)
        {
            if (vacated.Remove(b, out var slot) && items.Restore(b, slot))
            {
                return;
            }

            setSlot(b, Staged);
            staged.Add(b);
            return;
        }

        Insert(b);
    }

    public void Remove(Behaviour b)
    {
        if (getSlot(b) == Staged)
        {
            staged.Remove(b);
            setSlot(b, -1);
            return;
        }

        var slot = getSlot(b);
        if (items.Remove(b) && passes > 0)
        {
            vacated[b] = slot;
        }
    }

    /// <summary>Calls <paramref name="step"/> on each component the list held when the pass began and still holds when the pass reaches it.</summary>
    public void Run(Action<Behaviour> step, Log log, string stepName)
    {
        passes++;
        try
        {
            var span = items.Span;
            for (var i = 0; i < span.Length; i++)
            {
                var b = span[i];
                if (b is null)
                {
                    continue;
                }

                try
                {
                    step(b);
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    BehaviourRunner.Report(log, b, stepName, e);
                }
            }
        }
        finally
        {
            passes--;
        }

        if (passes == 0)
        {
            vacated.Clear();
            items.Compact();
            MergeStaged();
        }
    }

    public void Clear()
    {
        items.Clear();
        foreach (var b in staged)
        {
            setSlot(b, -1);
        }

        staged.Clear();
        vacated.Clear();
    }

    private void MergeStaged()
    {
        for (var i = 0; i < staged.Count; i++)
        {
            Insert(staged[i]);
        }

        staged.Clear();
    }

    private void Insert(Behaviour b)
    {
        // Most share order 0 and come in creation order: they go at the end.
        if (items.Last() is not { } last || !Before(b, last))
        {
            items.Add(b);
        }
        else
        {
            items.Insert(b, static (x, y) => Before(x, y));
        }
    }

    private static bool Before(Behaviour a, Behaviour b) =>
        a.State.Order < b.State.Order || (a.State.Order == b.State.Order && a.State.Sequence < b.State.Sequence);
}
