namespace Ostrel.Engine;

/// <summary>
/// Items in the order they were added, each knowing its own slot, so removal is one store: the slot
/// becomes a hole. Holes are closed by <see cref="Compact"/>, which the owner calls at a quiet moment
/// (the end of a frame), or by the list itself once holes outnumber items when
/// <see cref="AutoCompact"/> is set (safe only for lists nobody walks while calling out).
/// </summary>
/// <param name="getSlot">Reads an item's slot.</param>
/// <param name="setSlot">Stores an item's slot (-1 once it has left).</param>
/// <param name="work">Counts the steps the list takes.</param>
/// <param name="capacity">The room it starts with (it doubles when full).</param>
internal sealed class SlotList<T>(Func<T, int> getSlot, Action<T, int> setSlot, WorkCounter work, int capacity = 16)
    where T : class
{
    private T?[] items = new T?[Math.Max(1, capacity)];
    private int count;
    private int holes;

    /// <summary>When set, a removal that leaves more holes than items closes them at once.</summary>
    public bool AutoCompact { get; init; }

    /// <summary>The number of items (holes not counted).</summary>
    public int Count => count - holes;

    /// <summary>The items and holes, in order.</summary>
    public ReadOnlySpan<T?> Span => items.AsSpan(0, count);

    /// <summary>True when nothing is waiting to be closed.</summary>
    public bool IsCompact => holes == 0;

    /// <summary>Makes room for <paramref name="items"/> items at once, so adding up to that many grows nothing.</summary>
    public void Reserve(int items)
    {
        // The list grows once its items fill more than half of it (holes are closed first).
        var wanted = (int)Math.Min(Array.MaxLength, System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(16, items * 2)));
        if (this.items.Length < wanted)
        {
            Array.Resize(ref this.items, wanted);
        }
    }

    public void Add(T item)
    {
        if (count == items.Length)
        {
            Compact();
            if (count * 2 > items.Length)
            {
                Array.Resize(ref items, items.Length * 2);
            }
        }

        setSlot(item, count);
        items[count++] = item;
    }

    /// <summary>Removes <paramref name="item"/> if it is in this list; returns whether it was.</summary>
    public bool Remove(T item)
    {
        var slot = getSlot(item);
        if (slot < 0 || slot >= count || !ReferenceEquals(items[slot], item))
        {
            return false;
        }

        items[slot] = null;
        setSlot(item, -1);
        if (slot == count - 1)
        {
            count--; // the last one leaves no hole
        }
        else
        {
            holes++;
        }

        if (AutoCompact && holes > 8 && holes * 2 > count)
        {
            Compact();
        }

        return true;
    }

    /// <summary>Puts <paramref name="item"/> back into the hole at <paramref name="slot"/>, if it is still one.</summary>
    public bool Restore(T item, int slot)
    {
        if (slot == count && slot < items.Length)
        {
            items[count++] = item; // it was the last one, which leaves no hole
            setSlot(item, slot);
            return true;
        }

        if (slot < 0 || slot >= count || items[slot] is not null)
        {
            return false;
        }

        items[slot] = item;
        setSlot(item, slot);
        holes--;
        return true;
    }

    public bool Contains(T item)
    {
        var slot = getSlot(item);
        return slot >= 0 && slot < count && ReferenceEquals(items[slot], item);
    }

    /// <summary>The last item, or null when empty.</summary>
    public T? Last()
    {
        for (var i = count - 1; i >= 0; i--)
        {
            if (items[i] is { } item)
            {
                return item;
            }

            work.Count();
        }

        return null;
    }

    /// <summary>Puts <paramref name="item"/> before the first item <paramref name="before"/> says it precedes.</summary>
    public void Insert(T item, Func<T, T, bool> before)
    {
        Compact();
        Add(item);
        var index = count - 1;
        while (index > 0 && before(item, items[index - 1]!))
        {
            items[index] = items[index - 1];
            setSlot(items[index]!, index);
            index--;
            work.Count();
        }

        items[index] = item;
        setSlot(item, index);
    }

    /// <summary>Closes the holes, keeping the order.</summary>
    public void Compact()
    {
        if (holes == 0)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < count; read++)
        {
            work.Count();
            if (items[read] is not { } item)
            {
                continue;
            }

            if (write != read)
            {
                items[write] = item;
                setSlot(item, write);
            }

            write++;
        }

        Array.Clear(items, write, count - write);
        count = write;
        holes = 0;
    }

    /// <summary>Forgets every item (their slots are reset).</summary>
    public void Clear()
    {
        for (var i = 0; i < count; i++)
        {
            if (items[i] is { } item)
            {
                setSlot(item, -1);
            }
        }

        Array.Clear(items, 0, count);
        count = 0;
        holes = 0;
    }
}
