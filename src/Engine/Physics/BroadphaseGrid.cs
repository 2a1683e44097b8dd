namespace Ostrel.Engine;

/// <summary>
/// Finds the pairs of bounds that overlap with a loose uniform grid over the ground plane (x and z;
/// the arena is flat, so height is left to the bounds test). Each bounds no wider than a cell goes
/// into the one cell under its centre; two such bounds can only overlap when their cells are the
/// same or neighbours, so each bounds is tested against the later ones of its own cell and of the
/// next cell in its row, and against the three cells beside it in the next row (the other
/// neighbours test it in turn): every pair comes out once, with no set to weed out repeats.
/// </summary>
/// <remarks>
/// The small bounds are sorted by cell, row by row, with a counting sort (ties keep their
/// registration order, so the pairs come out in the same order for the same placements), which
/// makes both neighbourhoods runs of the sorted entries. The entries are stored column by column
/// (every min x together, and so on) and tested eight at a time. The grid has an empty border row
/// and column on each side, so no neighbour lookup needs a test of its own. Bounds wider than a
/// cell (walls, floors, a boss's body) visit the cells under them instead, and each other.
/// Nothing is allocated once the buffers have grown to the world's size.
/// </remarks>
internal sealed partial class BroadphaseGrid
{
    /// <summary>The most cells a grid may have regardless of how few bounds it holds.</summary>
    private const int MinimumCellBudget = 1 << 16;

    /// <summary>Marks, in <see cref="cellX"/>, bounds too wide for a cell.</summary>
    private const int Large = int.MinValue;

    private int[] cellX = new int[256];
    private int[] cellZ = new int[256];
    private int[] order = new int[256];
    private int[] keys = new int[256];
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

    /// <summary>Cells from one row to the next: the row's cells and an empty one at each end.</summary>
    private int RowLength => depth + 2;

    /// <summary>The grid's cells, border included.</summary>
    private int CellCount => (width + 1) * RowLength;

    /// <summary>Writes every pair of overlapping bounds to <paramref name="pairs"/>, each once.</summary>
    public void FindPairs(ReadOnlySpan<Aabb> bounds, PairBuffer pairs)
    {
        pairs.Clear();
        EnsureCapacity(bounds.Length);
        var (small, largeCount) = Place(bounds);
        SortByCell(bounds.Length);
        FillColumns(bounds, small);
        PairCells(small, pairs);
        for (var l = 0; l < largeCount; l++)
        {
            PairLarge(bounds, l, pairs);
        }
    }

    /// <summary>Makes room for <paramref name="count"/> bounds, so finding their pairs grows nothing.</summary>
    public void Reserve(int count) => EnsureCapacity(count);

    private void EnsureCapacity(int count)
    {
        EnsureColumns(count);
        if (cellX.Length < count)
        {
            var size = Math.Max(count, cellX.Length * 2);
            cellX = new int[size];
            cellZ = new int[size];
            order = new int[size];
            keys = new int[size];
        }
    }

    /// <summary>
    /// Counting sort of the small bounds by cell into <see cref="order"/> (and their cells into
    /// <see cref="keys"/>); <see cref="cellStarts"/> ends up holding where each cell's run begins.
    /// </summary>
    private void SortByCell(int boundsCount)
    {
        var cells = CellCount;
        if (cellStarts.Length < cells + 1)
        {
            cellStarts = new int[Math.Max(cells + 1, cellStarts.Length * 2)];
        }

        var starts = cellStarts.AsSpan(0, cells + 1);
        starts.Clear();
        var xs = cellX.AsSpan(0, boundsCount);
        var zs = cellZ.AsSpan(0, boundsCount);
        var rowLength = RowLength;
        var firstColumn = originZ - 1;
        for (var i = 0; i < xs.Length; i++)
        {
            if (xs[i] != Large)
            {
                // The cell number, kept where the row was for the scatter below.
                var key = ((xs[i] - originX) * rowLength) + zs[i] - firstColumn;
                zs[i] = key;
                starts[key + 1]++;
            }
        }

        var total = 0;
        for (var c = 1; c < starts.Length; c++)
        {
            total += starts[c];
            starts[c] = total;
        }

        for (var i = 0; i < xs.Length; i++)
        {
            if (xs[i] != Large)
            {
                var key = zs[i];
                var at = starts[key]++;
                order[at] = i;
                keys[at] = key;
            }
        }

        // The scatter moved every start to its cell's end, which is the next cell's start.
        starts[..^1].CopyTo(starts[1..]);
        starts[0] = 0;
    }

    /// <summary>Copies the small bounds into the columns in cell order.</summary>
    private void FillColumns(ReadOnlySpan<Aabb> bounds, int small)
    {
        var ids = order.AsSpan(0, small);
        var s = stride;
        var minX = columns.AsSpan(MinXColumn * s, s);
        var maxX = columns.AsSpan(MaxXColumn * s, s);
        var minY = columns.AsSpan(MinYColumn * s, s);
        var maxY = columns.AsSpan(MaxYColumn * s, s);
        var minZ = columns.AsSpan(MinZColumn * s, s);
        var maxZ = columns.AsSpan(MaxZColumn * s, s);
        for (var k = 0; k < ids.Length; k++)
        {
            ref readonly var box = ref bounds[ids[k]];
            var lo = box.Min;
            var hi = box.Max;
            minX[k] = lo.X;
            maxX[k] = hi.X;
            minY[k] = lo.Y;
            maxY[k] = hi.Y;
            minZ[k] = lo.Z;
            maxZ[k] = hi.Z;
        }
    }
}
