using System.Runtime.Intrinsics;

namespace Ostrel.Engine;

/// <summary>Putting each bounds in its cell, and keeping the bounds in cell order from one step to the next.</summary>
internal sealed partial class BroadphaseGrid
{
    /// <summary>
    /// Puts each bounds in the cell under its centre, or among the large ones. When the bounds are
    /// spread so far apart that the grid would hold far more cells than bounds, cells grow (twice
    /// as big each time), which also takes in more of the large ones.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)] // TEMP
    internal (int Small, int LargeCount) Place(ReadOnlySpan<Aabb> bounds)
    {
        cell = cellSize;
        var xs = cellX.AsSpan(0, bounds.Length);
        var zs = cellZ.AsSpan(0, bounds.Length);
        while (true)
        {
            inverseCell = 1f / cell;
            var toCell = Vector128.Create(0.5f * inverseCell);
            var widest = Vector128.Create(cell);
            var farthest = Vector128.Create(1e8f);
            var lowest = Vector128.Create(int.MaxValue);
            var highest = Vector128.Create(int.MinValue);
            var small = 0;
            var largeCount = 0;
            for (var i = 0; i < bounds.Length; i++)
            {
                var lo = bounds[i].MinVector;
                var hi = bounds[i].MaxVector;

                // Wider than a cell in x or z (or NaN): large.
                if ((Vector128.LessThanOrEqual(hi - lo, widest).ExtractMostSignificantBits() & 0b101) != 0b101)
                {
                    xs[i] = Large;
                    Append(ref large, largeCount++, i);
                    continue;
                }

                // The cell under the centre, kept within reach of an int (as FloorToCell does); the
                // centre of bounds no wider than a cell is never NaN, so the plain vector min and max do.
                var at = Vector128.ConvertToInt32Native(
                    Vector128.MaxNative(Vector128.MinNative(Vector128.Floor((lo + hi) * toCell), farthest), -farthest));
                xs[i] = at.GetElement(0);
                zs[i] = at.GetElement(2);
                lowest = Vector128.Min(lowest, at);
                highest = Vector128.Max(highest, at);
                small++;
            }

            if (small == 0)
            {
                width = depth = 0;
                return (0, largeCount);
            }

            int minX = lowest.GetElement(0), minZ = lowest.GetElement(2), maxX = highest.GetElement(0), maxZ = highest.GetElement(2);
            var area = ((long)(maxX - minX + 1)) * (maxZ - minZ + 1);
            if (area <= Math.Max(MinimumCellBudget, 16L * small) || cell > 1e6f)
            {
                originX = minX;
                originZ = minZ;
                width = maxX - minX + 1;
                depth = maxZ - minZ + 1;
                return (small, largeCount);
            }

            cell *= 2f;
        }
    }

    /// <summary>
    /// Sorts the small bounds by cell into <see cref="order"/> (and their cells into <see cref="keys"/>),
    /// starting from last step's order: what has left or grown large is dropped, what is new goes
    /// at the end, then an insertion sort moves the few that changed cell.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)] // TEMP
    internal void Order(int boundsCount, int small)
    {
        var next = spareOrder;
        var nextKeys = spareKeys;
        var m = 0;
        for (var k = 0; k < orderCount; k++)
        {
            var id = order[k];
            if (id < boundsCount && cellX[id] != Large)
            {
                next[m] = id;
                nextKeys[m++] = Key(id);
            }
        }

        if (m < small)
        {
            m = AppendNewcomers(boundsCount, next, nextKeys, m);
        }

        (order, spareOrder) = (next, order);
        (keys, spareKeys) = (nextKeys, keys);
        orderCount = m;
        if (!InsertionSort(m, 4 * (m + ((width + 1) * RowLength))))
        {
            CountingSort(m);
        }
    }

    /// <summary>The cell of small bounds number <paramref name="id"/>, counted row by row with the empty border.</summary>
    private int Key(int id) => ((cellX[id] - originX) * RowLength) + (cellZ[id] - originZ) + 1;

    /// <summary>Adds the small bounds that were not in the grid last step after the first <paramref name="m"/>.</summary>
    private int AppendNewcomers(int boundsCount, int[] next, int[] nextKeys, int m)
    {
        if (++stamp == int.MaxValue)
        {
            Array.Clear(seen);
            stamp = 1;
        }

        for (var k = 0; k < m; k++)
        {
            seen[next[k]] = stamp;
        }

        for (var id = 0; id < boundsCount; id++)
        {
            if (cellX[id] != Large && seen[id] != stamp)
            {
                next[m] = id;
                nextKeys[m++] = Key(id);
            }
        }

        return m;
    }

    /// <summary>Sorts by key, keeping ties in their order; false (half done) once it has moved more than <paramref name="budget"/> entries.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)] // TEMP
    private bool InsertionSort(int count, int budget)
    {
        var ids = order;
        var cells = keys;
        var moved = 0;
        for (var k = 1; k < count; k++)
        {
            var key = cells[k];
            if (key >= cells[k - 1])
            {
                continue;
            }

            var id = ids[k];
            var j = k - 1;
            while (j >= 0 && cells[j] > key)
            {
                cells[j + 1] = cells[j];
                ids[j + 1] = ids[j];
                j--;
            }

            cells[j + 1] = key;
            ids[j + 1] = id;
            moved += k - 1 - j;
            if (moved > budget)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Sorts by key from scratch (keeping ties in their order), for steps where much has moved.</summary>
    private void CountingSort(int count)
    {
        var cells = (width + 1) * RowLength;
        EnsureCellStarts(cells);
        var starts = cellStarts.AsSpan(0, cells + 1);
        starts.Clear();
        for (var k = 0; k < count; k++)
        {
            starts[keys[k] + 1]++;
        }

        for (var c = 1; c <= cells; c++)
        {
            starts[c] += starts[c - 1];
        }

        for (var k = 0; k < count; k++)
        {
            var at = starts[keys[k]]++;
            spareOrder[at] = order[k];
            spareKeys[at] = keys[k];
        }

        (order, spareOrder) = (spareOrder, order);
        (keys, spareKeys) = (spareKeys, keys);
    }

    private void EnsureCellStarts(int cells)
    {
        if (cellStarts.Length < cells + 1)
        {
            cellStarts = new int[Math.Max(cells + 1, cellStarts.Length * 2)];
        }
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
