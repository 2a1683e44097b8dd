namespace Ostrel.Engine;

/// <summary>Pairing each cell with itself and half its neighbours, and the large bounds with the cells under them.</summary>
internal sealed partial class BroadphaseGrid
{
    /// <summary>
    /// Each small bounds against the later ones of its own cell and those of the next cell in its
    /// row, then against the three cells of the next row beside it: both are runs of the sorted
    /// entries, since cells are numbered row by row.
    /// </summary>
    private void PairCells(PairBuffer pairs)
    {
        var starts = cellStarts;
        var boxes = sortedBounds;
        var index = sortedIndex;
        for (var x = 0; x < width; x++)
        {
            var hasNextRow = x + 1 < width;
            for (var z = 0; z < depth; z++)
            {
                var c = (x * depth) + z;
                var end = starts[c + 1];
                var begin = starts[c];
                if (begin == end)
                {
                    continue;
                }

                var sameRowEnd = z + 1 < depth ? starts[c + 2] : end;
                var below = c + depth;
                var nextRowBegin = hasNextRow ? starts[z > 0 ? below - 1 : below] : 0;
                var nextRowEnd = hasNextRow ? starts[z + 1 < depth ? below + 2 : below + 1] : 0;
                for (var p = begin; p < end; p++)
                {
                    ref readonly var a = ref boxes[p];
                    for (var q = p + 1; q < sameRowEnd; q++)
                    {
                        if (a.Overlaps(boxes[q]))
                        {
                            pairs.Add(index[p], index[q]);
                        }
                    }

                    for (var q = nextRowBegin; q < nextRowEnd; q++)
                    {
                        if (a.Overlaps(boxes[q]))
                        {
                            pairs.Add(index[p], index[q]);
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// Large bounds number <paramref name="l"/> against the large ones before it and against the
    /// small ones whose centres lie in the cells under it or next to them (a small one reaches at
    /// most half a cell out of its own cell).
    /// </summary>
    private void PairLarge(ReadOnlySpan<Aabb> bounds, int l, PairBuffer pairs)
    {
        var i = large[l];
        ref readonly var a = ref bounds[i];
        for (var k = 0; k < l; k++)
        {
            if (a.Overlaps(bounds[large[k]]))
            {
                pairs.Add(i, large[k]);
            }
        }

        var lo = a.Min;
        var hi = a.Max;
        if (width == 0 || !float.IsFinite(lo.X + hi.X + lo.Z + hi.Z))
        {
            return;
        }

        var x0 = Math.Max(FloorToCell(lo.X) - originX - 1, 0);
        var z0 = Math.Max(FloorToCell(lo.Z) - originZ - 1, 0);
        var x1 = Math.Min(FloorToCell(hi.X) - originX + 1, width - 1);
        var z1 = Math.Min(FloorToCell(hi.Z) - originZ + 1, depth - 1);
        if (x0 > x1 || z0 > z1)
        {
            return;
        }

        for (var x = x0; x <= x1; x++)
        {
            var from = cellStarts[(x * depth) + z0];
            var to = cellStarts[(x * depth) + z1 + 1];
            for (var p = from; p < to; p++)
            {
                if (a.Overlaps(sortedBounds[p]))
                {
                    pairs.Add(i, sortedIndex[p]);
                }
            }
        }
    }

    private int FloorToCell(float v)
    {
        var c = MathF.Floor(v * inverseCell);
        return c >= 1e8f ? 100_000_000 : c <= -1e8f ? -100_000_000 : (int)c;
    }

    private static void Append(ref int[] array, int index, int value)
    {
        if (index >= array.Length)
        {
            Array.Resize(ref array, array.Length * 2);
        }

        array[index] = value;
    }
}
