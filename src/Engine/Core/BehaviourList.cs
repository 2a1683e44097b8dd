namespace Ostrel.Engine;

/// <summary>
/// The components that take one repeating step, ordered by execution order then creation. Removal
/// during a pass leaves a hole that is closed after the pass, so a pass never skips or repeats one.
/// </summary>
internal sealed class BehaviourList(Func<Behaviour, int> getSlot, Action<Behaviour, int> setSlot)
{
    private Behaviour?[] items = new Behaviour?[64];
    private int count;
    private int holes;
    private int passes;

    public int Count => count - holes;

    public void Add(Behaviour b)
    {
        Compact();
        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        var index = count;
        if (passes == 0)
        {
            // Keep the order: slide later-ordered components up (rare: most share order 0).
            while (index > 0 && Before(b, items[index - 1]!))
            {
                items[index] = items[index - 1];
                setSlot(items[index]!, index);
                index--;
            }
        }

        items[index] = b;
        setSlot(b, index);
        count++;
    }

    public void Remove(Behaviour b)
    {
        var slot = getSlot(b);
        if (slot < 0 || slot >= count || !ReferenceEquals(items[slot], b))
        {
            return;
        }

        items[slot] = null;
        setSlot(b, -1);
        holes++;
        if (passes == 0)
        {
            Compact();
        }
    }

    /// <summary>Calls <paramref name="step"/> on each component present when the pass reaches it.</summary>
    public void Run(Action<Behaviour> step, Log log, string stepName)
    {
        passes++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var b = items[i];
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

        Compact();
    }

    public void Clear()
    {
        for (var i = 0; i < count; i++)
        {
            if (items[i] is { } b)
            {
                setSlot(b, -1);
            }
        }

        Array.Clear(items, 0, count);
        count = 0;
        holes = 0;
    }

    private void Compact()
    {
        if (holes == 0 || passes > 0)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < count; read++)
        {
            var b = items[read];
            if (b is null)
            {
                continue;
            }

            items[write] = b;
            setSlot(b, write);
            write++;
        }

        Array.Clear(items, write, count - write);
        count = write;
        holes = 0;
    }

    private static bool Before(Behaviour a, Behaviour b) =>
        a.State.Order < b.State.Order || (a.State.Order == b.State.Order && a.State.Sequence < b.State.Sequence);
}
