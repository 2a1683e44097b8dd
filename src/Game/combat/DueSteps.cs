/// <summary>
/// Due times in the order they were added (each later than the one before): a ring that grows to
/// its working size and then allocates nothing.
/// </summary>
internal sealed class DueSteps
{
    /// <summary>Seconds by which a due time may lie past the clock and still count as due (float rounding).</summary>
    public const float Tolerance = 1e-4f;

    private float[] times = new float[16];
    private int head;

    /// <summary>The number of due times waiting.</summary>
    public int Count { get; private set; }

    /// <summary>Grows the ring, now, to hold <paramref name="count"/> due times without growing later.</summary>
    public void EnsureCapacity(int count)
    {
        if (count > times.Length)
        {
            var grown = new float[count];
            for (var i = 0; i < Count; i++)
            {
                grown[i] = times[(head + i) % times.Length];
            }

            times = grown;
            head = 0;
        }
    }

    /// <summary>Adds a due time at the end.</summary>
    public void Add(float due)
    {
        if (Count == times.Length)
        {
            var grown = new float[times.Length * 2];
            for (var i = 0; i < Count; i++)
            {
                grown[i] = times[(head + i) % times.Length];
            }

            times = grown;
            head = 0;
        }

        times[(head + Count) % times.Length] = due;
        Count++;
    }

    /// <summary>The first due time; only when <see cref="Count"/> is above 0.</summary>
    public float Peek() => times[head];

    /// <summary>Drops every due time (the ring keeps its size).</summary>
    public void Clear()
    {
        head = 0;
        Count = 0;
    }

    /// <summary>Drops the first due time.</summary>
    public void Next()
    {
        head = (head + 1) % times.Length;
        Count--;
    }
}
