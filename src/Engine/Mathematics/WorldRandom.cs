using System.Numerics;

namespace Ostrel.Engine;

/// <summary>
/// The world's seeded random source: xoshiro128** seeded through SplitMix64. It allocates nothing,
/// and two instances made with the same seed give the same sequence on every machine.
/// Not for cryptography.
/// </summary>
public sealed class WorldRandom
{
    private const float TwoPi = MathF.PI * 2f;

    // 2^24 − 1: the largest 24-bit value, so that both 0 and 1 can come out of Value.
    private const float UnitDivisor = 16777215f;

    private uint s0;
    private uint s1;
    private uint s2;
    private uint s3;

    /// <summary>Starts the sequence that belongs to <paramref name="seed"/>.</summary>
    public WorldRandom(int seed)
    {
        var state = unchecked((ulong)(long)seed);
        var a = SplitMix64(ref state);
        var b = SplitMix64(ref state);
        s0 = (uint)a;
        s1 = (uint)(a >> 32);
        s2 = (uint)b;
        s3 = (uint)(b >> 32);
        if ((s0 | s1 | s2 | s3) == 0)
        {
            // The generator must never be all zeros; SplitMix64 makes this all but impossible.
            s0 = 0x9E3779B9u;
        }
    }

    /// <summary>A value in [0, 1], both ends included (24 random bits).</summary>
    public float Value => UnitFromBits(NextUInt());

    /// <summary>
    /// A uniform integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>);
    /// <paramref name="minInclusive"/> when <paramref name="maxExclusive"/> is not above it.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
        {
            return minInclusive;
        }

        // Lemire's multiply-and-reject: unbiased for every span up to 2^32 − 1.
        var span = (uint)((long)maxExclusive - minInclusive);
        var product = (ulong)NextUInt() * span;
        var low = (uint)product;
        if (low < span)
        {
            var threshold = unchecked(0u - span) % span;
            while (low < threshold)
            {
                product = (ulong)NextUInt() * span;
                low = (uint)product;
            }
        }

        return (int)(minInclusive + (long)(product >> 32));
    }

    /// <summary>
    /// A uniform value between <paramref name="min"/> and <paramref name="max"/>, both ends included
    /// (the bounds may come in either order).
    /// </summary>
    public float Range(float min, float max) => InRange(min, max, Value);

    /// <summary>A uniform point inside or on the unit circle.</summary>
    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
            {
                return point;
            }
        }
    }

    /// <summary>A uniform point inside or on the unit sphere.</summary>
    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
            {
                return point;
            }
        }
    }

    /// <summary>A uniform direction: a point on the unit sphere.</summary>
    public Vector3 OnUnitSphere()
    {
        // Archimedes: height uniform in [−1, 1] and longitude uniform give a uniform sphere.
        var z = Range(-1f, 1f);
        var longitude = Range(0f, TwoPi);
        var ring = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
        var (sin, cos) = MathF.SinCos(longitude);
        return new Vector3(ring * cos, ring * sin, z);
    }

    /// <summary>Maps the top 24 bits of <paramref name="bits"/> onto [0, 1], both ends included.</summary>
    internal static float UnitFromBits(uint bits) => (bits >> 8) / UnitDivisor;

    /// <summary>
    /// The value at <paramref name="unit"/> in [0, 1] between <paramref name="min"/> and
    /// <paramref name="max"/>: exactly min at 0, exactly max at 1, never outside the bounds.
    /// </summary>
    internal static float InRange(float min, float max, float unit)
    {
        var value = (min * (1f - unit)) + (max * unit);
        var low = MathF.Min(min, max);
        var high = MathF.Max(min, max);
        return value < low ? low : value > high ? high : value;
    }

    private uint NextUInt()
    {
        var result = BitOperations.RotateLeft(s1 * 5u, 7) * 9u;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    private static ulong SplitMix64(ref ulong state)
    {
        state += 0x9E3779B97F4A7C15ul;
        var z = state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9ul;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBul;
        return z ^ (z >> 31);
    }
}
