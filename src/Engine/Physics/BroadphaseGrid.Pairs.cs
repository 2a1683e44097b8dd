using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Ostrel.Engine;

/// <summary>Pairing each small bounds with its half of the neighbourhood, and the large bounds with the cells under them.</summary>
internal sealed partial class BroadphaseGrid
{
    /// <summary>
    /// Each small bounds against the later ones of its own cell and those of the next cell in its
    /// row, then against the three cells of the next row beside it: both are runs of the sorted
    /// entries, since cells are numbered row by row (the border cells are empty runs).
    /// </summary>
    internal void PairCells(int small, PairBuffer pairs)
    {
        var starts = cellStarts.AsSpan();
        var cellOf = keys.AsSpan(0, small);
        var ids = order.AsSpan();
        var rowLength = RowLength;
        var limit = RunLimit;
        if (small > limit)
        {
            throw new InvalidOperationException("The columns hold fewer entries than the grid.");
        }

        var output = pairs.Reserve(small);
        var room = output.Length / 2;
        var written = 0;
        ref var start = ref MemoryMarshal.GetArrayDataReference(columns);
        var s = (nuint)stride;
        for (var k = 0; k < cellOf.Length; k++)
        {
            var key = cellOf[k];
            var to = starts[key + 2];
            var nextRowFrom = starts[key + rowLength - 1];
            var nextRowTo = starts[key + rowLength + 2];
            if (k + 1 > to || to > limit || (uint)nextRowFrom > (uint)nextRowTo || nextRowTo > limit)
            {
                throw new InvalidOperationException("A run of the grid lies outside its columns.");
            }

            var most = to - k - 1 + nextRowTo - nextRowFrom;
            if (written + most > room)
            {
                pairs.Commit(written);
                output = pairs.Reserve(most + small);
                room = output.Length / 2;
                written = 0;
            }

            if (!Vector256.IsHardwareAccelerated)
            {
                var box = ColumnsAt(k);
                written = ScanOneByOne(box, ids[k], k + 1, to, ids, output, written);
                written = ScanOneByOne(box, ids[k], nextRowFrom, nextRowTo, ids, output, written);
                continue;
            }

            // Entry k's own bounds in every lane (k < small <= limit: inside each column).
            var at = (nuint)k;
            var minX = Vector256.Create(Unsafe.Add(ref start, at + (MinXColumn * s)));
            var maxX = Vector256.Create(Unsafe.Add(ref start, at + (MaxXColumn * s)));
            var minY = Vector256.Create(Unsafe.Add(ref start, at + (MinYColumn * s)));
            var maxY = Vector256.Create(Unsafe.Add(ref start, at + (MaxYColumn * s)));
            var minZ = Vector256.Create(Unsafe.Add(ref start, at + (MinZColumn * s)));
            var maxZ = Vector256.Create(Unsafe.Add(ref start, at + (MaxZColumn * s)));
            var id = ids[k];
            written = Scan(ref start, s, minX, maxX, minY, maxY, minZ, maxZ, id, k + 1, to, ids, output, written);
            written = Scan(ref start, s, minX, maxX, minY, maxY, minZ, maxZ, id, nextRowFrom, nextRowTo, ids, output, written);
        }

        pairs.Commit(written);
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

        var output = pairs.Reserve(to - from);
        if (!Vector256.IsHardwareAccelerated)
        {
            pairs.Commit(ScanOneByOne(box, id, from, to, order, output, 0));
            return;
        }

        var lo = box.Min;
        var hi = box.Max;
        pairs.Commit(Scan(
            ref MemoryMarshal.GetArrayDataReference(columns), (nuint)stride,
            Vector256.Create(lo.X), Vector256.Create(hi.X), Vector256.Create(lo.Y), Vector256.Create(hi.Y),
            Vector256.Create(lo.Z), Vector256.Create(hi.Z), id, from, to, order, output, 0));
    }

    private int FloorToCell(float v)
    {
        var c = MathF.Floor(v * inverseCell);
        return c >= 1e8f ? 100_000_000 : c <= -1e8f ? -100_000_000 : (int)c;
    }
}
