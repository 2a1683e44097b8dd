using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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

    /// <summary>The six columns, from where a scan reads them.</summary>
    private ColumnView View()
    {
        ref var start = ref MemoryMarshal.GetArrayDataReference(columns);
        var s = (nuint)stride;
        return new ColumnView(
            ref Unsafe.Add(ref start, MinXColumn * s), ref Unsafe.Add(ref start, MaxXColumn * s),
            ref Unsafe.Add(ref start, MinYColumn * s), ref Unsafe.Add(ref start, MaxYColumn * s),
            ref Unsafe.Add(ref start, MinZColumn * s), ref Unsafe.Add(ref start, MaxZColumn * s));
    }

    /// <summary>
    /// Writes (<paramref name="probeId"/>, id) after the first <paramref name="written"/> slots of
    /// <paramref name="firsts"/> and <paramref name="seconds"/> for each entry of [<paramref name="from"/>,
    /// <paramref name="to"/>) whose bounds overlap or touch the probe's (NaN never does, as in
    /// <see cref="Aabb.Overlaps"/>), in the run's order; returns the new number of pairs. The caller
    /// makes sure that 0 ≤ from ≤ to ≤ <see cref="RunLimit"/>, so every load stays inside its
    /// column. Most runs hold fewer than eight entries: one pass with the lanes past the end masked
    /// off, rather than a test (and a branch the processor cannot guess) for the empty ones.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Scan(in ColumnView view, in Probe probe, int probeId, int from, int to,
        ReadOnlySpan<int> ids, Span<int> firsts, Span<int> seconds, int written)
    {
        var q = from;
        do
        {
            var at = (nuint)q;
            var overlap =
                Vector256.LessThanOrEqual(Vector256.LoadUnsafe(in view.MinX, at), probe.MaxX) &
                Vector256.LessThanOrEqual(probe.MinX, Vector256.LoadUnsafe(in view.MaxX, at)) &
                Vector256.LessThanOrEqual(Vector256.LoadUnsafe(in view.MinZ, at), probe.MaxZ) &
                Vector256.LessThanOrEqual(probe.MinZ, Vector256.LoadUnsafe(in view.MaxZ, at)) &
                Vector256.LessThanOrEqual(Vector256.LoadUnsafe(in view.MinY, at), probe.MaxY) &
                Vector256.LessThanOrEqual(probe.MinY, Vector256.LoadUnsafe(in view.MaxY, at));
            var hits = InRun(overlap.ExtractMostSignificantBits(), to - q);
            while (hits != 0)
            {
                firsts[written] = probeId;
                seconds[written++] = ids[q + BitOperations.TrailingZeroCount(hits)];
                hits &= hits - 1;
            }

            q += Lanes;
        }
        while (q < to);

        return written;
    }

    /// <summary>Pairs <paramref name="probe"/> with each entry of a run it overlaps, one at a time, where vectors of eight are not fast.</summary>
    private void PairOneByOne(in Aabb probe, int probeId, int from, int to, PairBuffer pairs)
    {
        for (var q = from; q < to; q++)
        {
            if (probe.Overlaps(ColumnsAt(q)))
            {
                pairs.Add(probeId, order[q]);
            }
        }
    }

    /// <summary>The lanes of <paramref name="bits"/> that fall inside a run with <paramref name="left"/> (≥ 0) entries still to test.</summary>
    private static uint InRun(uint bits, int left) =>
        Bmi2.IsSupported ? Bmi2.ZeroHighBits(bits, (uint)Math.Min(left, 32)) : bits & (uint)((1UL << Math.Min(left, 32)) - 1UL);

    /// <summary>Where each of the six columns begins.</summary>
    private readonly ref struct ColumnView(
        ref float minX, ref float maxX, ref float minY, ref float maxY, ref float minZ, ref float maxZ)
    {
        public readonly ref float MinX = ref minX;
        public readonly ref float MaxX = ref maxX;
        public readonly ref float MinY = ref minY;
        public readonly ref float MaxY = ref maxY;
        public readonly ref float MinZ = ref minZ;
        public readonly ref float MaxZ = ref maxZ;

        /// <summary>Entry <paramref name="at"/>'s bounds in every lane; <paramref name="at"/> must lie inside the columns.</summary>
        public Probe ProbeAt(int at) => new(
            Unsafe.Add(ref MinX, at), Unsafe.Add(ref MaxX, at), Unsafe.Add(ref MinY, at),
            Unsafe.Add(ref MaxY, at), Unsafe.Add(ref MinZ, at), Unsafe.Add(ref MaxZ, at));
    }

    /// <summary>One bounds in every lane, to be tested against eight entries at a time.</summary>
    private readonly struct Probe(float minX, float maxX, float minY, float maxY, float minZ, float maxZ)
    {
        public readonly Vector256<float> MinX = Vector256.Create(minX);
        public readonly Vector256<float> MaxX = Vector256.Create(maxX);
        public readonly Vector256<float> MinY = Vector256.Create(minY);
        public readonly Vector256<float> MaxY = Vector256.Create(maxY);
        public readonly Vector256<float> MinZ = Vector256.Create(minZ);
        public readonly Vector256<float> MaxZ = Vector256.Create(maxZ);

        public Probe(in Aabb box)
            : this(box.Min.X, box.Max.X, box.Min.Y, box.Max.Y, box.Min.Z, box.Max.Z)
        {
        }
    }
}
