/*
 * Checks that WorldRandom repeats its sequence for a seed, keeps to its ranges, reaches their ends
 * and spreads its samples evenly. Most tests create a generator with a fixed seed, draw thousands
 * of values and compare counts, averages or shares with what an even spread predicts. The fixed
 * seeds make these statistical checks come out the same on every run, so a failure points to a
 * change in the generator and not to bad luck. The ends of the float range are tested on raw bits
 * instead, because random draws would hardly ever hit them.
 */
namespace Ostrel.Engine.Tests;

public sealed class WorldRandomTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Same_seed_gives_the_same_sequence(int seed)
    {
        Assert.Equal(Draw(new WorldRandom(seed)), Draw(new WorldRandom(seed)));
        // Flipping the lowest bit gives a neighbouring seed, even at the limits of int, where
        // adding 1 could overflow. Such close seeds must still lead to different sequences.
        Assert.NotEqual(Draw(new WorldRandom(seed)), Draw(new WorldRandom(seed ^ 1)));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(-5, 5)]
    [InlineData(-3, 0)]
    [InlineData(0, 1)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(5, 5)]    // empty: the minimum
    [InlineData(7, 3)]
    public void Int_range_covers_min_to_max_exclusive(int min, int max)
    {
        // With at most ten possible values, 2000 draws leave practically no chance of missing one.
        var random = new WorldRandom(12345);
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
        {
            seen.Add(random.Range(min, max));
        }

        // An empty or reversed range gives only the minimum, so (7, 3) expects just 7. Comparing
        // the whole sorted set catches both values outside the range and values that never come
        // up.
        var expected = max > min ? Enumerable.Range(min, max - min) : [min];
        Assert.Equal(expected.Order(), seen.Order());
    }

    /// <summary>
    /// The span from int.MinValue to int.MaxValue is 2^32 − 1, which doesn't fit in an int. If it
    /// overflowed, the results would no longer split evenly around zero.
    /// </summary>
    [Fact]
    public void Int_range_spans_the_whole_int_range_without_overflow()
    {
        var random = new WorldRandom(99);
        var negative = 0;
        for (var i = 0; i < 20000; i++)
        {
            if (random.Range(int.MinValue, int.MaxValue) < 0)
            {
                negative++;
            }
        }

        // For 20000 even draws the share varies by about 0.0035, so a margin of 0.02 is more than
        // five times the normal scatter.
        Assert.InRange(negative / 20000f, 0.48f, 0.52f);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2f, 3f)]
    [InlineData(-1f, 0.1f)]
    [InlineData(3f, -2f)]   // bounds in either order
    [InlineData(5f, 5f)]
    public void Float_range_stays_within_both_bounds(float min, float max)
    {
        var random = new WorldRandom(7);
        var low = MathF.Min(min, max);
        var high = MathF.Max(min, max);
        // A double keeps the rounding of 20000 additions far below the tolerance.
        var sum = 0d;
        for (var i = 0; i < 20000; i++)
        {
            var value = random.Range(min, max);
            Assert.InRange(value, low, high);
            sum += value;
        }

        // The average of an even spread is the middle of the range, with an allowed error of 2% of
        // its width. The extra 1e-6 leaves some room when both bounds are equal and the width is
        // zero.
        Assert.Equal((min + max) / 2f, (float)(sum / 20000), 0.02f * (high - low) + 1e-6f);
    }

    // Both ends come out exactly: 24 bits of 0 give min, 24 bits of 1 give max.
    [Theory]
    [InlineData(0u, 0f, 1f, 0f)]
    [InlineData(0xFFu, 0f, 1f, 0f)]             // the low 8 bits are dropped
    [InlineData(uint.MaxValue, 0f, 1f, 1f)]
    [InlineData(0x80000000u, 0f, 1f, 8388608f / 16777215f)]
    [InlineData(0u, -1f, 0.1f, -1f)]
    [InlineData(uint.MaxValue, -1f, 0.1f, 0.1f)]   // min + (max − min) × 1 would miss 0.1 here
    [InlineData(uint.MaxValue, -3.3f, 7.1f, 7.1f)]
    [InlineData(uint.MaxValue, 3f, -2f, -2f)]
    public void Float_range_reaches_both_ends(uint bits, float min, float max, float expected) =>
        Assert.Equal(expected, WorldRandom.InRange(min, max, WorldRandom.UnitFromBits(bits)));

    [Fact]
    public void Value_stays_in_the_unit_interval()
    {
        var random = new WorldRandom(3);
        for (var i = 0; i < 20000; i++)
        {
            Assert.InRange(random.Value, 0f, 1f);
        }
    }

    // Uniform samples: the share within radius 0.5 and the share beyond 0.5 along each axis
    // match the area or volume of those regions.
    [Theory]
    [InlineData("circle", 0f, 1f, 0.25f, 0.19550f)]
    [InlineData("inside sphere", 0f, 1f, 0.125f, 0.15625f)]
    [InlineData("on sphere", 0.99999f, 1.00001f, 0f, 0.25f)]
    public void Shapes_are_uniform(string shape, float minLength, float maxLength, float innerShare, float capShare)
    {
        // The expected shares follow from geometry. Within radius 0.5 lie 0.5² = 0.25 of a disc
        // and 0.5³ = 0.125 of a ball. Beyond 0.5 along an axis lie 0.1955 of the disc, 0.15625 of
        // the ball and a quarter of the sphere's surface. Drawing the radius evenly would put half
        // of the samples within 0.5 and fail here.
        const int count = 20000;
        var random = new WorldRandom(2024);
        var dimensions = shape == "circle" ? 2 : 3;
        var inner = 0;
        var caps = new int[3];
        for (var i = 0; i < count; i++)
        {
            var p = shape switch
            {
                "circle" => new Vector3(random.InsideUnitCircle(), 0f),
                "inside sphere" => random.InsideUnitSphere(),
                _ => random.OnUnitSphere(),
            };
            var length = p.Length();
            Assert.InRange(length, minLength, maxLength);
            inner += length < 0.5f ? 1 : 0;
            caps[0] += p.X > 0.5f ? 1 : 0;
            caps[1] += p.Y > 0.5f ? 1 : 0;
            caps[2] += p.Z > 0.5f ? 1 : 0;
        }

        Assert.Equal(innerShare, inner / (float)count, 0.015f);
        // Circle samples have Z = 0 and would never count beyond 0.5 on that axis, so only X and Y
        // are checked for them.
        for (var axis = 0; axis < dimensions; axis++)
        {
            Assert.Equal(capShare, caps[axis] / (float)count, 0.015f);
        }
    }

    /// <summary>
    /// Collects 50 rounds of every kind of draw, 11 numbers each, from one generator. Mixing the
    /// kinds means that a difference in any of them shows up in the comparison. A double holds each
    /// int and float exactly, so two lists are equal only if the draws were.
    /// </summary>
    private static List<double> Draw(WorldRandom random)
    {
        var values = new List<double>();
        for (var i = 0; i < 50; i++)
        {
            values.Add(random.Range(int.MinValue, int.MaxValue));
            values.Add(random.Range(-10f, 10f));
            values.Add(random.Value);
            var circle = random.InsideUnitCircle();
            var inside = random.InsideUnitSphere();
            var on = random.OnUnitSphere();
            values.AddRange([circle.X, circle.Y, inside.X, inside.Y, inside.Z, on.X, on.Y, on.Z]);
        }

        return values;
    }
}
