using System.Runtime.Intrinsics;

namespace Ostrel.Engine;

/// <summary>Pairing each small bounds with its half of the neighbourhood, and the large bounds with the cells under them.</summary>
internal sealed partial class BroadphaseGrid
{
    /// <summary>Scan with vectors of eight where the machine runs them fast; tests switch it to check the one-by-one path.</summary>
    internal bool Vectorised { get; set; } = Vector256.IsHardwareAccelerated;

    /// <summary>
    /// Each small bounds against the later ones of its own cell and those of the next cell in its
    /// row, then against the three cells of the next row beside it: both are runs of the sorted
    /// entries, since cells are numbered row by row (the border cells are empty runs).
    /// </summary>
    private void PairCells(int small, PairBuffer pairs)
    {
        var cellOf = keys.AsSpan(0, small);
        var ids = order.AsSpan(0, small);
        var rowLength = RowLength;

        // Every run below lies inside [0, small]: the starts only grow, from 0 up to small (the
        // scatter filled every slot), each bounds lies inside its own cell's run, and small fits
        // in the columns. This one check keeps the scans' unchecked loads inside the columns.
        var starts = cellStarts.AsSpan(0, CellCount + 1);
        if (starts[^1] != small || small > RunLimit)
        {
            throw new InvalidOperationException("The grid's cells do not match its columns.");
        }

        if (!Vectorised)
        {
            PairCellsOneByOne(cellOf, starts, pairs);
            return;
        }

        pairs.Reserve(small);
        var firsts = pairs.FreeFirst;
        var seconds = pairs.FreeSecond;
        var written = 0;
        var view = View();
        for (var k = 0; k < cellOf.Length; k++)
        {
            var key = cellOf[k];
            var to = starts[key + 2];
            var nextRowFrom = starts[key + rowLength - 1];
            var nextRowTo = starts[key + rowLength + 2];
            var most = to - k - 1 + nextRowTo - nextRowFrom;
            if (written + most > firsts.Length)
            {
                pairs.Commit(written);
                pairs.Reserve(most + small);
                firsts = pairs.FreeFirst;
                seconds = pairs.FreeSecond;
                written = 0;
            }

            var probe = view.ProbeAt(k);
            written = Scan(view, probe, ids[k], k + 1, to, ids, firsts, seconds, written);
            written = Scan(view, probe, ids[k], nextRowFrom, nextRowTo, ids, firsts, seconds, written);
        }

        pairs.Commit(written);
    }

    /// <summary>The same as <see cref="PairCells"/>, one entry at a time, where vectors of eight are not fast.</summary>
    private void PairCellsOneByOne(ReadOnlySpan<int> cellOf, ReadOnlySpan<int> starts, PairBuffer pairs)
    {
        var rowLength = RowLength;
        for (var k = 0; k < cellOf.Length; k++)
        {
            var key = cellOf[k];
            var box = ColumnsAt(k);
            PairOneByOne(box, order[k], k + 1, starts[key + 2], pairs);
            PairOneByOne(box, order[k], starts[key + rowLength - 1], starts[key + rowLength + 2], pairs);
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

        var rowLength = RowLength;
        for (var x = x0; x <= x1; x++)
        {
            var row = x * rowLength;
            PairRun(a, i, cellStarts[row + z0 + 1], cellStarts[row + z1 + 2], pairs);
        }
    }

    /// <summary>Large bounds <paramref name="box"/> (number <paramref name="id"/>) against a run of the sorted small ones.</summary>
    private void PairRun(in Aabb box, int id, int from, int to, PairBuffer pairs)
    {
        if ((uint)from > (uint)to || to > RunLimit)
        {
            throw new InvalidOperationException("A run of the grid lies outside its columns.");
        }

        if (!Vectorised)
        {
            PairOneByOne(box, id, from, to, pairs);
            return;
        }

        pairs.Reserve(to - from);
        pairs.Commit(Scan(View(), new Probe(box), id, from, to, order, pairs.FreeFirst, pairs.FreeSecond, 0));
    }

    private int FloorToCell(float v)
    {
        var c = MathF.Floor(v * inverseCell);
        return c >= 1e8f ? 100_000_000 : c <= -1e8f ? -100_000_000 : (int)c;
    }
}
