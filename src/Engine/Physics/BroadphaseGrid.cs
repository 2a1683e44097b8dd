using System.Runtime.Intrinsics;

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
/// The bounds are kept sorted by cell, row by row, so that both neighbourhoods are runs of the
/// sorted entries, stored column by column (<see cref="BoundsColumns"/>) to be tested eight at a
/// time. Things move little between two steps, so last step's order is nearly this step's: it is
/// repaired with an insertion sort instead of being sorted anew (a counting sort takes over when
/// too much has changed). The grid has an empty border row and column on each side, so no
/// neighbour lookup needs a bounds check of its own. Bounds wider than a cell (walls, floors, a
/// boss's body) visit the cells under them instead, and each other. Nothing is allocated once the
/// buffers have grown to the world's size.
/// </remarks>
internal sealed partial class BroadphaseGrid
{
    /// <summary>The most cells a grid may have regardless of how few bounds it holds.</summary>
    private const int MinimumCellBudget = 1 << 16;

    /// <summary>Marks, in <see cref="cellX"/>, bounds too wide for a cell.</summary>
    private const int Large = int.MinValue;

    private int[] cellX = new int[256];
    private int[] cellZ = new int[256];
    private int[] seen = new int[256];
    private int[] order = new int[256];
    private int[] keys = new int[256];
    private int[] spareOrder = new int[256];
    private int[] spareKeys = new int[256];
    private int[] cellStarts = new int[4097];
    private int[] large = new int[16];
    private int orderCount;
    private int stamp;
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

    /// <summary>Writes every pair of overlapping bounds to <paramref name="pairs"/>, each once.</summary>
    public void FindPairs(ReadOnlySpan<Aabb> bounds, PairBuffer pairs)
    {
        pairs.Clear();
        EnsureCapacity(bounds.Length);
        var (small, largeCount) = Place(bounds);
        Order(bounds.Length, small);
        FillColumns(bounds, small);
        PairCells(small, pairs);
        for (var l = 0; l < largeCount; l++)
        {
            PairLarge(bounds, l, pairs);
        }
    }

    private void EnsureCapacity(int count)
    {
        EnsureColumns(count);
        if (cellX.Length >= count)
        {
            return;
        }

        var size = Math.Max(count, cellX.Length * 2);
        cellX = new int[size];
        cellZ = new int[size];
        seen = new int[size];
        Array.Resize(ref order, size);
        keys = new int[size];
        spareOrder = new int[size];
        spareKeys = new int[size];
    }

    /// <summary>Copies the small bounds into the columns in cell order, and marks where each cell's run starts.</summary>
    internal void FillColumns(ReadOnlySpan<Aabb> bounds, int small)
    {
        var cells = (width + 1) * RowLength;
        EnsureCellStarts(cells);
        var starts = cellStarts.AsSpan(0, cells + 1);
        starts.Clear();
        var ids = order.AsSpan(0, small);
        var cellOf = keys.AsSpan(0, small);
        var s = stride;
        var minX = columns.AsSpan((MinXColumn * s), s);
        var maxX = columns.AsSpan((MaxXColumn * s), s);
        var minY = columns.AsSpan((MinYColumn * s), s);
        var maxY = columns.AsSpan((MaxYColumn * s), s);
        var minZ = columns.AsSpan((MinZColumn * s), s);
        var maxZ = columns.AsSpan((MaxZColumn * s), s);
        for (var k = 0; k < ids.Length; k++)
        {
            ref readonly var box = ref bounds[ids[k]];
            var lo = box.MinVector;
            var hi = box.MaxVector;
            minX[k] = lo.GetElement(0);
            maxX[k] = hi.GetElement(0);
            minY[k] = lo.GetElement(1);
            maxY[k] = hi.GetElement(1);
            minZ[k] = lo.GetElement(2);
            maxZ[k] = hi.GetElement(2);
            starts[cellOf[k] + 1]++;
        }

        // Each cell's run starts where the cells before it, counted above, end.
        var end = 0;
        for (var c = 1; c < starts.Length; c++)
        {
            end += starts[c];
            starts[c] = end;
        }
    }
}
