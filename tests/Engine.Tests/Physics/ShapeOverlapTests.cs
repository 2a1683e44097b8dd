/*
 * Checks the geometry under the contact tests without building a world. Touch, the quick yes or no
 * test, is compared with Depth on thousands of random shape pairs, and Depth itself is checked
 * against values worked out by hand. Depth is positive for an overlap and negative for a gap.
 */
namespace Ostrel.Engine.Tests.Physics;

public class ShapeOverlapTests
{
    /// <summary>
    /// A threshold of 0 asks for plain contact, -0.005 also accepts a gap of up to 0.005, and 0.1
    /// demands at least that much overlap.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, -0.005f)]
    [InlineData(3, 0.1f)]
    public void The_quick_box_test_agrees_with_the_penetration_depth(int seed, float threshold)
    {
        var random = new WorldRandom(seed);
        var tested = 0;
        for (var k = 0; k < 4000; k++)
        {
            var a = RandomShape(random);
            var b = RandomShape(random);
            var depth = ShapeOverlap.Depth(a, b, out _);
            // This close to the threshold, rounding alone could make the two methods disagree, so
            // the pair is left out.
            if (MathF.Abs(depth - threshold) < 1e-3f)
            {
                continue;
            }

            tested++;
            Assert.True(depth >= threshold == ShapeOverlap.Touch(a, b, threshold), $"pair {k}: depth {depth}");
        }

        // Guards against a test that passes because too many pairs were skipped.
        Assert.True(tested > 3500);
    }

    [Theory]
    [InlineData(0.9f, 0.1f)]
    [InlineData(1.1f, -0.1f)]
    [InlineData(0.5f, 0.5f)]
    public void Depth_of_a_sphere_against_a_box_face_and_its_normal(float distance, float expected)
    {
        var box = ColliderShape.Box(Vector3.Zero, Quaternion.Identity, new Vector3(0.5f));
        // The centre ends up at z = distance and the box face is at 0.5, so the depth is 1 -
        // distance: 0.9 gives 0.1 and 1.1 gives -0.1. The normal points from the box, the second
        // shape, to the sphere.
        var sphere = ColliderShape.Sphere(new Vector3(0f, 0f, 0.5f + distance - 0.5f), 0.5f);

        var depth = ShapeOverlap.Depth(sphere, box, out var normal);

        Assert.Equal(expected, depth, 4);
        Assert.Equal(Vector3.UnitZ, normal);
    }

    /// <summary>
    /// The draws come from the seeded generator in a fixed order, so adding or reordering one
    /// changes the later pairs.
    /// </summary>
    private static ColliderShape RandomShape(WorldRandom random)
    {
        var center = new Vector3(random.Range(-2f, 2f), random.Range(-2f, 2f), random.Range(-2f, 2f));
        if (random.Value < 0.15f)
        {
            return ColliderShape.Sphere(center, random.Range(0.1f, 1.5f));
        }

        // Some boxes share the world's axes exactly, where edge axes vanish.
        var rotation = random.Value < 0.2f
            ? Quaternion.Identity
            : VectorMath.Euler(random.Range(0f, 360f), random.Range(0f, 360f), random.Range(0f, 360f));
        return ColliderShape.Box(center, rotation, new Vector3(random.Range(0.05f, 1.5f), random.Range(0.05f, 1.5f), random.Range(0.05f, 1.5f)));
    }
}
