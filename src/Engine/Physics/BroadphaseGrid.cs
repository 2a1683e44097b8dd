namespace Ostrel.Engine;

/// <summary>
/// Finds the pairs of bounds that overlap with a loose uniform grid over the ground plane (x and z;
/// the arena is flat, so height is left to the bounds test). Each bounds no wider than a cell goes
/// into the one cell under its centre; two such bounds can only overlap when their cells are the
/// same or neighbours, so each cell is paired with itself and with four of its eight neighbours
/// (the other four pair with it in turn), and every pair comes out once. The cells are sorted with a
/// counting sort, nothing allocated once the buffers have grown. Bounds wider than a cell (walls,
/// floors, a boss's body) visit the cells under them instead, and each other.
/// </summary>
internal sealed partial class BroadphaseGrid
{
    private const int MinimumCellBudget = 1 << 16;

    private int[] cellOf = new int[256];
    private int[] cellX = new int[256];
    private int[] cellZ = new int[256];
    private int[] sortedIndex = new int[256];
    private Aabb[] sortedBounds = new Aabb[256];
    private int[] cellStarts = new int[4097];
    private int[] large = new int[16];
    private float cellSize = 4f;
    private float cell = 4f;
    private float inverseCell = 0.25f;
    private int originX;
    private int originZ;
    private int width;
    private int depth;

    /// <summary>The edge length of a grid cell: a little more than most colliders are wide (fast ones with their sweep).</summary>
    public float CellSize
    {
        get => cellSize;
        set => cellSize = value > 1e-3f && float.IsFinite(value) ? value : 4f;
    }

    /// <summary>Writes every pair of overlapping bounds to <paramref name="pairs"/>, each once.</summary>
    public void FindPairs(ReadOnlySpan<Aabb> bounds, PairBuffer pairs)
    {
        pairs.Clear();
        if (cellOf.Length < bounds.Length)
        {
            var size = Math.Max(bounds.Length, cellOf.Length * 2);
            cellOf = new int[size];
            cellX = new int[size];
            cellZ = new int[size];
            sortedIndex = new int[size];
            sortedBounds = new Aabb[size];
        }

        var (small, largeCount) = Place(bounds);
        SortByCell(bounds, small);
        PairCells(pairs);
        for (var l = 0; l < largeCount; l++)
        {
            PairLarge(bounds, l, pairs);
        }
    }

    /// <summary>
    /// Puts each bounds in the cell under its centre, or among the large ones. When the bounds are
    /// spread so far apart that the grid would hold far more cells than bounds, cells grow (twice
    /// as big each time), which also takes in more of the large ones.
    /// </summary>
    private (int Small, int LargeCount) Place(ReadOnlySpan<Aabb> bounds)
    {
        cell = cellSize;
        while (true)
        {
            inverseCell = 1f / cell;
            int minX = int.MaxValue, minZ = int.MaxValue, maxX = int.MinValue, maxZ = int.MinValue;
            var small = 0;
            var largeCount = 0;
            for (var i = 0; i < bounds.Length; i++)
            {
                var lo = bounds[i].Min;
                var hi = bounds[i].Max;
                var size = MathF.Max(hi.X - lo.X, hi.Z - lo.Z);
                if (!(size <= cell))
                {
                    cellOf[i] = -1;
                    Append(ref large, largeCount++, i);
                    continue;
                }

                var x = FloorToCell((lo.X + hi.X) * 0.5f);
                var z = FloorToCell((lo.Z + hi.Z) * 0.5f);
                cellOf[i] = 0;
                cellX[i] = x;
                cellZ[i] = z;
                small++;
                minX = Math.Min(minX, x);
                minZ = Math.Min(minZ, z);
                maxX = Math.Max(maxX, x);
                maxZ = Math.Max(maxZ, z);
            }

            if (small == 0)
            {
                width = depth = 0;
                return (0, largeCount);
            }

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

    /// <summary>Counting sort of the small bounds by cell; each one's bounds are copied next to it for the pair tests.</summary>
    private void SortByCell(ReadOnlySpan<Aabb> bounds, int small)
    {
        var cells = width * depth;
        if (cellStarts.Length < cells + 1)
        {
            cellStarts = new int[Math.Max(cells + 1, cellStarts.Length * 2)];
        }

        var starts = cellStarts.AsSpan(0, cells + 1);
        starts.Clear();
        if (small == 0)
        {
            return;
        }

        for (var i = 0; i < bounds.Length; i++)
        {
            if (cellOf[i] >= 0)
            {
                var c = ((cellX[i] - originX) * depth) + cellZ[i] - originZ;
                cellOf[i] = c;
                starts[c + 1]++;
            }
        }

        for (var c = 1; c <= cells; c++)
        {
            starts[c] += starts[c - 1];
        }

        for (var i = 0; i < bounds.Length; i++)
        {
            var c = cellOf[i];
            if (c >= 0)
            {
                var at = starts[c]++;
                sortedIndex[at] = i;
                sortedBounds[at] = bounds[i];
            }
        }

        // The scatter moved every start to its cell's end; shift back.
        for (var c = cells; c > 0; c--)
        {
            starts[c] = starts[c - 1];
        }

        starts[0] = 0;
    }
}
