namespace Ostrel.Engine;

/// <summary>A growable list of index pairs that keeps its storage between steps.</summary>
internal sealed class PairBuffer
{
    private int[] items = new int[2048];

    /// <summary>The number of pairs.</summary>
    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(int a, int b)
    {
        var at = Count * 2;
        if (at + 2 > items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        items[at] = a;
        items[at + 1] = b;
        Count++;
    }

    public (int A, int B) this[int index] => (items[index * 2], items[(index * 2) + 1]);
}
