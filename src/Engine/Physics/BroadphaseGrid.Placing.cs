using System.Runtime.Intrinsics;

namespace Ostrel.Engine;

/// <summary>Putting each bounds in the cell under its centre.</summary>
internal sealed partial class BroadphaseGrid
{
    /// <summary>
    /// Puts each bounds in the cell under its centre, or among the large ones. When the bounds are
    /// spread so far apart that the grid would hold far more cells than bounds, cells grow (twice
    /// as big each time), which also takes in more of the large ones.
    /// </summary>
    private (int Small, int LargeCount) Place(ReadOnlySpan<Aabb> bounds)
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

    private static void Append(ref int[] array, int index, int value)
    {
        if (index >= array.Length)
        {
            Array.Resize(ref array, array.Length * 2);
        }

        array[index] = value;
    }
}
