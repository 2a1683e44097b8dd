namespace Ostrel.Engine;

/// <summary>
/// A set of pair keys (two contact ids packed in 64 bits; never 0) with open addressing: cheap to
/// add to, look up and clear every step, and nothing allocated once it has grown to its working size.
/// </summary>
internal sealed class PairSet
{
    private ulong[] slots = new ulong[1024];
    private int mask = 1023;

    /// <summary>The number of keys.</summary>
    public int Count { get; private set; }

    /// <summary>Every key, in no particular order (for tests and tools).</summary>
    public IEnumerable<ulong> Keys => slots.Where(k => k != 0);

    public void Clear()
    {
        if (Count > 0)
        {
            Array.Clear(slots);
            Count = 0;
        }
    }

    /// <summary>Makes room for <paramref name="keys"/> keys, so adding up to that many grows nothing.</summary>
    public void Reserve(int keys)
    {
        while (keys * 2 > slots.Length)
        {
            Grow();
        }
    }

    /// <summary>Adds <paramref name="key"/>; false when it was already there.</summary>
    public bool Add(ulong key)
    {
        if ((Count + 1) * 2 > slots.Length)
        {
            Grow();
        }

        var i = Slot(key);
        while (slots[i] != 0)
        {
            if (slots[i] == key)
            {
                return false;
            }

            i = (i + 1) & mask;
        }

        slots[i] = key;
        Count++;
        return true;
    }

    public bool Contains(ulong key)
    {
        var i = Slot(key);
        while (slots[i] != 0)
        {
            if (slots[i] == key)
            {
                return true;
            }

            i = (i + 1) & mask;
        }

        return false;
    }

    private int Slot(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> 33) & mask;

    private void Grow()
    {
        var old = slots;
        slots = new ulong[old.Length * 2];
        mask = slots.Length - 1;
        Count = 0;
        foreach (var key in old)
        {
            if (key != 0)
            {
                Add(key);
            }
        }
    }
}
