using System.Runtime.CompilerServices;

namespace Ostrel.Engine;

/// <summary>
/// A growable list of index pairs that keeps its storage between steps. The two sides are kept
/// apart (all first indices, all second ones) so that the broad phase can write eight at a time.
/// </summary>
internal sealed class PairBuffer
{
    private int[] first = new int[1024];
    private int[] second = new int[1024];

    /// <summary>The number of pairs.</summary>
    public int Count { get; private set; }

    /// <summary>The free slots after the pairs for first indices, as many as the last <see cref="Reserve"/> asked for or more.</summary>
    public Span<int> FreeFirst => first.AsSpan(Count);

    /// <summary>The free slots after the pairs for second indices, as many as <see cref="FreeFirst"/>.</summary>
    public Span<int> FreeSecond => second.AsSpan(Count);

    public (int A, int B) this[int index] => (first[index], second[index]);

    public void Clear() => Count = 0;

    public void Add(int a, int b)
    {
        if (Count == first.Length)
        {
            Grow(Count + 1);
        }

        first[Count] = a;
        second[Count] = b;
        Count++;
    }

    /// <summary>Makes room for at least <paramref name="most"/> more pairs in <see cref="FreeFirst"/> and <see cref="FreeSecond"/>.</summary>
    public void Reserve(int most)
    {
        if (Count + most > first.Length)
        {
            Grow(Count + most);
        }
    }

    /// <summary>Counts the first <paramref name="added"/> pairs written to the free slots.</summary>
    public void Commit(int added)
    {
        if ((uint)added > (uint)(first.Length - Count))
        {
            throw new ArgumentOutOfRangeException(nameof(added));
        }

        Count += added;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Grow(int atLeast)
    {
        var size = Math.Max(atLeast, first.Length * 2);
        Array.Resize(ref first, size);
        Array.Resize(ref second, size);
    }
}
