using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Ostrel.Engine;

/// <summary>
/// The small bounds in cell order, stored column by column (every min x together, every max x
/// together, and so on) so that one bounds is tested against eight others in a handful of vector
/// instructions. Each column is padded past its last entry so that a scan may always load eight lanes.
/// </summary>
internal sealed partial class BroadphaseGrid
{
    private static readonly int Lanes = Vector256<float>.Count;

    // The six columns side by side in one array, each `stride` long.
    private const int MinXColumn = 0;
    private const int MaxXColumn = 1;
    private const int MinYColumn = 2;
    private const int MaxYColumn = 3;
    private const int MinZColumn = 4;
    private const int MaxZColumn = 5;

    private float[] columns = [];
    private int stride;

    /// <summary>The largest end a scanned run may have: its last load stays inside the padding.</summary>
    private int RunLimit => stride - Lanes;

    private void EnsureColumns(int count)
    {
        var needed = count + Lanes;
        if (stride < needed)
        {
            stride = Math.Max(needed, stride * 2);
            columns = new float[6 * stride];
        }
    }

    /// <summary>The bounds stored as entry <paramref name="at"/>.</summary>
    private Aabb ColumnsAt(int at) => new(
        new Vector3(columns[(MinXColumn * stride) + at], columns[(MinYColumn * stride) + at], columns[(MinZColumn * stride) + at]),
        new Vector3(columns[(MaxXColumn * stride) + at], columns[(MaxYColumn * stride) + at], columns[(MaxZColumn * stride) + at]));

    /// <summary>
    /// Writes (<paramref name="probeId"/>, id) after the first <paramref name="written"/> pairs of
    /// <paramref name="output"/> for each entry of [<paramref name="from"/>, <paramref name="to"/>)
    /// whose bounds overlap or touch the probe's (NaN never does, as in <see cref="Aabb.Overlaps"/>),
    /// in the run's order; returns the new number of pairs. The caller has checked the run against
    /// <see cref="RunLimit"/>. Most runs hold fewer than eight entries: one pass with the lanes past
    /// the end masked off, rather than a test (and a branch the processor cannot guess) for the empty ones.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Scan(ref float start, nuint s,
        Vector256<float> minX, Vector256<float> maxX, Vector256<float> minY, Vector256<float> maxY, Vector256<float> minZ, Vector256<float> maxZ,
        int probeId, int from, int to, ReadOnlySpan<int> ids, Span<int> output, int written)
    {
        var q = from;
        do
        {
            var at = (nuint)q;
            var overlap =
                Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref start, at + (MinXColumn * s)), maxX) &
                Vector256.LessThanOrEqual(minX, Vector256.LoadUnsafe(ref start, at + (MaxXColumn * s))) &
                Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref start, at + (MinZColumn * s)), maxZ) &
                Vector256.LessThanOrEqual(minZ, Vector256.LoadUnsafe(ref start, at + (MaxZColumn * s))) &
                Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref start, at + (MinYColumn * s)), maxY) &
                Vector256.LessThanOrEqual(minY, Vector256.LoadUnsafe(ref start, at + (MaxYColumn * s)));
            var hits = InRun(overlap.ExtractMostSignificantBits(), to - q);
            while (hits != 0)
            {
                output[2 * written] = probeId;
                output[(2 * written) + 1] = ids[q + BitOperations.TrailingZeroCount(hits)];
                written++;
                hits &= hits - 1;
            }

            q += Lanes;
        }
        while (q < to);

        return written;
    }

    /// <summary>The same as <see cref="Scan"/> one entry at a time, where vectors of eight are not fast.</summary>
    private int ScanOneByOne(in Aabb probe, int probeId, int from, int to, ReadOnlySpan<int> ids, Span<int> output, int written)
    {
        for (var q = from; q < to; q++)
        {
            if (probe.Overlaps(ColumnsAt(q)))
            {
                output[2 * written] = probeId;
                output[(2 * written) + 1] = ids[q];
                written++;
            }
        }

        return written;
    }

    /// <summary>The lanes of <paramref name="bits"/> that fall inside a run with <paramref name="left"/> (≥ 0) entries still to test.</summary>
    private static uint InRun(uint bits, int left) =>
        Bmi2.IsSupported ? Bmi2.ZeroHighBits(bits, (uint)Math.Min(left, 32)) : bits & (uint)((1UL << Math.Min(left, 32)) - 1UL);
}
