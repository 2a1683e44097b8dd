using System.Runtime.CompilerServices;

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
            Grow();
        }

        items[at] = a;
        items[at + 1] = b;
        Count++;
    }

    /// <summary>
    /// Room for at least <paramref name="most"/> more pairs, as (a, b) in consecutive slots; the
    /// pairs written there count once <see cref="Commit"/> is told how many there are.
    /// </summary>
    public Span<int> Reserve(int most)
    {
        var needed = (Count + most) * 2;
        if (needed > items.Length)
        {
            Grow(needed);
        }

        return items.AsSpan(Count * 2);
    }

    /// <summary>Counts the first <paramref name="added"/> pairs written to the last <see cref="Reserve"/>.</summary>
    public void Commit(int added) => Count += added;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Grow(int atLeast = 0) => Array.Resize(ref items, Math.Max(atLeast, items.Length * 2));

    public (int A, int B) this[int index] => (items[index * 2], items[(index * 2) + 1]);
}
