/*
 * Checks the vector methods of VectorMath: moving, turning, measuring angles, smoothing,
 * projecting, clamping and normalizing. Each test hands rows of input to one method and compares
 * the result with values worked out by hand, within a small tolerance. Rows made of plain numbers
 * sit in attributes, while rows that hold Vector3 values come from static TheoryData properties,
 * because an attribute argument can't be a vector. Those properties are read when the tests run
 * and not while they are being discovered. The tests share no changing state, so their order
 * doesn't matter.
 */
namespace Ostrel.Engine.Tests;

public sealed class VectorMathTests
{
    /// <summary>
    /// Sine and cosine of 45 degrees: a unit vector halfway between two axes has this value in both
    /// components.
    /// </summary>
    private const float S45 = 0.707106781f;

    // Each row runs on the plane overload as (x, y) and on the space overload as (x, 7, y).
    [Theory]
    [InlineData(1f, 2f, 1f, 2f, -1f, 1f, 2f)]        // distance 0 with a negative step
    [InlineData(0f, 0f, 3f, 4f, 2f, 1.2f, 1.6f)]
    [InlineData(0f, 0f, 3f, 4f, 5f, 3f, 4f)]         // step equal to the distance
    [InlineData(0f, 0f, 3f, 4f, 9f, 3f, 4f)]         // step beyond the distance
    [InlineData(0f, 0f, 3f, 4f, -1f, -0.6f, -0.8f)]  // negative step moves away
    [InlineData(0f, 0f, 0.3f, 0.4f, -1f, -0.6f, -0.8f)]
    [InlineData(1f, 1f, 4f, 5f, 0f, 1f, 1f)]
    public void MoveTowards_vectors(float cx, float cy, float tx, float ty, float step, float ex, float ey)
    {
        // From (0, 0) to (3, 4) the distance is 5, so a step of 2 covers two fifths of the way and
        // ends at (1.2, 1.6).
        MathAssert.Close(new Vector2(ex, ey), VectorMath.MoveTowards(new Vector2(cx, cy), new Vector2(tx, ty), step));
        // The same height of 7 on both ends adds nothing to the distance, so the plane's expected
        // values hold here too, and the height has to come back untouched.
        var result = VectorMath.MoveTowards(new Vector3(cx, 7f, cy), new Vector3(tx, 7f, ty), step);
        MathAssert.Close(new Vector3(ex, 7f, ey), result);
    }

    /// <summary>
    /// Columns are current, target, the largest turn in radians, the largest change of length, and
    /// the result. Turn and length are limited separately: from (0, 0, 2) towards (3, 0, 0) with
    /// π/4 and 0.5, the direction turns 45 degrees while the length grows from 2 to 2.5. With π/6
    /// and 5 the length reaches 3 and stops there, which gives 3 × sin 30° = 1.5 and 3 × cos 30° =
    /// 2.598.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, float, Vector3> RotateTowardsCases => new()
    {
        { Vector3.UnitZ, Vector3.UnitX, MathF.PI / 4f, 0f, new Vector3(S45, 0f, S45) },
        { new Vector3(0f, 0f, 2f), new Vector3(3f, 0f, 0f), MathF.PI / 4f, 0.5f, new Vector3(2.5f * S45, 0f, 2.5f * S45) },
        { new Vector3(0f, 0f, 2f), new Vector3(3f, 0f, 0f), MathF.PI / 6f, 5f, new Vector3(1.5f, 0f, 2.59807621f) },
        { Vector3.UnitZ, new Vector3(2f, 0f, 0f), 10f, 10f, new Vector3(2f, 0f, 0f) },
        { Vector3.UnitZ, new Vector3(0f, 0f, 3f), 0.1f, 1f, new Vector3(0f, 0f, 2f) },        // parallel
        { Vector3.Zero, new Vector3(0f, 0f, 2f), 1f, 0.5f, new Vector3(0f, 0f, 0.5f) },       // zero current
        { new Vector3(0f, 0f, 2f), Vector3.Zero, 1f, 0.5f, new Vector3(0f, 0f, 1.5f) },       // zero target
        { Vector3.UnitZ, Vector3.UnitX, -MathF.PI / 4f, 0f, new Vector3(-S45, 0f, S45) },     // turns away
        { Vector3.UnitY, Vector3.UnitX, 0f, 0f, Vector3.UnitY },
    };

    [Theory]
    [MemberData(nameof(RotateTowardsCases), DisableDiscoveryEnumeration = true)]
    public void RotateTowards_limits_angle_and_length(Vector3 current, Vector3 target, float maxRadians, float maxMagnitude, Vector3 expected) =>
        MathAssert.Close(expected, VectorMath.RotateTowards(current, target, maxRadians, maxMagnitude));

    // Opposite vectors have no plane of their own: any perpendicular turn will do, without NaN.
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f, -1f, MathF.PI / 2f, 0f, 90f, 1f)]
    [InlineData(0f, 2f, 0f, 0f, -3f, 0f, MathF.PI / 3f, 0.5f, 60f, 2.5f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, -2f, 4f, 1f, 180f, 2f)]
    public void RotateTowards_opposite_vectors(
        float cx, float cy, float cz, float tx, float ty, float tz, float maxRadians, float maxMagnitude,
        float expectedTurnDegrees, float expectedLength)
    {
        // The result is judged by its turn and its length and not by its components, since the
        // plane of the turn is left open. In the last row the limit of 4 radians is more than π,
        // so the turn ends at 180 degrees instead of going past the target.
        var current = new Vector3(cx, cy, cz);
        var result = VectorMath.RotateTowards(current, new Vector3(tx, ty, tz), maxRadians, maxMagnitude);

        Assert.Equal(expectedLength, result.Length(), 1e-5f);
        // The cosine of the turn is the dot product divided by both lengths. Rounding can push it
        // slightly beyond ±1, where Acos gives NaN, hence the clamp on the next line.
        var cos = Vector3.Dot(current, result) / (current.Length() * result.Length());
        Assert.Equal(expectedTurnDegrees, MathF.Acos(Math.Clamp(cos, -1f, 1f)) * 180f / MathF.PI, 1e-2f);
    }

    /// <summary>
    /// Length must not change the angle as long as the product of the lengths is large enough. Two
    /// perpendicular vectors of 1e-8 have a product of 1e-16 and count as having no angle, while
    /// two of 1e-7 reach 1e-14 and still give 90 degrees.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float> AngleCases => new()
    {
        { Vector3.UnitX, new Vector3(2f, 0f, 0f), 0f },
        { Vector3.UnitX, new Vector3(-3f, 0f, 0f), 180f },
        { Vector3.UnitZ, new Vector3(0f, 5f, 0f), 90f },
        { Vector3.UnitX, new Vector3(1f, 1f, 0f), 45f },
        // Rounding pushes these cosines just past ±1: the clamp keeps them off NaN.
        { new Vector3(0.1f, 0.3f, 0.7f), new Vector3(0.1f, 0.3f, 0.7f) * 3f, 0f },
        { new Vector3(0.1f, 0.3f, 0.7f), new Vector3(0.1f, 0.3f, 0.7f) * -3f, 180f },
        // Product of lengths below 1e-15 is no angle; just above it still is one.
        { Vector3.Zero, Vector3.UnitY, 0f },
        { new Vector3(1e-8f, 0f, 0f), new Vector3(0f, 1e-8f, 0f), 0f },
        { new Vector3(1e-20f, 0f, 0f), Vector3.UnitY, 0f },
        { new Vector3(1e-7f, 0f, 0f), new Vector3(0f, 1e-7f, 0f), 90f },
    };

    /// <summary>
    /// Near 0 and 180 degrees the arc cosine is very sensitive: a cosine off by 6e-8, one float
    /// step below 1, already moves the angle by about 0.02 degrees. A much tighter tolerance would
    /// fail on rounding alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(AngleCases), DisableDiscoveryEnumeration = true)]
    public void Angle_between_vectors(Vector3 from, Vector3 to, float expected) =>
        Assert.Equal(expected, VectorMath.Angle(from, to), 0.05f);

    /// <summary>
    /// The sign tells whether the turn runs with or against the axis. The cross product of Z and X
    /// is Y, so Z to X about Y is +90; swapping the vectors or flipping the axis makes it −90. The
    /// last row shows that the axis need not have unit length.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, float> SignedAngleCases => new()
    {
        { Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, 90f },     // forward to right about up, like yaw
        { Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY, -90f },
        { Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitY, -90f },
        { Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, -90f },
        { Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitX, 90f },    // forward to down about right, like pitch
        { Vector3.UnitZ, new Vector3(1f, 0f, 1f), new Vector3(0f, 3f, 0f), 45f },
    };

    [Theory]
    [MemberData(nameof(SignedAngleCases), DisableDiscoveryEnumeration = true)]
    public void SignedAngle_follows_the_axis(Vector3 from, Vector3 to, Vector3 axis, float expected) =>
        Assert.Equal(expected, VectorMath.SignedAngle(from, to, axis), 1e-3f);

    /// <summary>
    /// The three axes must not influence each other. A clamp on the length of the whole offset
    /// would let the 100 units along X shrink the movement along Y and Z as well.
    /// </summary>
    [Fact]
    public void SmoothDamp_vector_runs_the_scalar_rule_per_component()
    {
        // Per component, with smooth time 1, max speed 5 and a step of 0.1:
        // x 0 → 100 is clamped to 5 away, y overshoots 10 and stops, z 3 → −2 is just inside the clamp.
        var velocity = new Vector3(0f, 100f, 0f);
        var result = VectorMath.SmoothDamp(new Vector3(0f, 9.99f, 3f), new Vector3(100f, 10f, -2f), ref velocity, 1f, 5f, 0.1f);

        // X gives the same numbers as the scalar case with max speed 5. Z covers the same distance
        // of 5 the other way, so it moves by the same 0.0863 downwards from 3 and its velocity is
        // the negative of X's.
        MathAssert.Close(new Vector3(0.0863170624f, 10f, 2.91368294f), result, 1e-6f);
        MathAssert.Close(new Vector3(1.63789427f, 0f, -1.63789427f), velocity, 1e-5f);
    }

    /// <summary>
    /// The expected value is v minus normal × (v·normal / normal·normal). For (2, 0, 0) and (1, 1,
    /// 0) both products are 2, so the whole normal is taken away and (1, −1, 0) remains. A zero
    /// normal would divide by zero, so v has to come back as it was.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> ProjectOnPlaneCases => new()
    {
        { new Vector3(1f, 2f, 3f), Vector3.UnitY, new Vector3(1f, 0f, 3f) },
        { new Vector3(1f, 2f, 3f), new Vector3(0f, 5f, 0f), new Vector3(1f, 0f, 3f) },   // normal need not be unit
        { new Vector3(2f, 0f, 0f), new Vector3(1f, 1f, 0f), new Vector3(1f, -1f, 0f) },
        { new Vector3(1f, 1f, 0f), new Vector3(1f, 1f, 0f), Vector3.Zero },
        { new Vector3(1f, 2f, 3f), Vector3.Zero, new Vector3(1f, 2f, 3f) },             // no plane
    };

    [Theory]
    [MemberData(nameof(ProjectOnPlaneCases), DisableDiscoveryEnumeration = true)]
    public void ProjectOnPlane_removes_the_normal_part(Vector3 v, Vector3 normal, Vector3 expected) =>
        MathAssert.Close(expected, VectorMath.ProjectOnPlane(v, normal));

    /// <summary>
    /// The vector (3, 4, 0) has length 5, so limits of 10 and 5 leave it alone and 2.5 halves it.
    /// The zero vector has no direction to scale and must stay zero, and a limit of 0 gives zero.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, 0f, 10f, 3f, 4f, 0f)]
    [InlineData(3f, 4f, 0f, 5f, 3f, 4f, 0f)]
    [InlineData(3f, 4f, 0f, 2.5f, 1.5f, 2f, 0f)]
    [InlineData(0f, 3f, -4f, 1f, 0f, 0.6f, -0.8f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 0f)]
    [InlineData(3f, 4f, 0f, 0f, 0f, 0f, 0f)]
    public void ClampMagnitude_shortens_long_vectors(float x, float y, float z, float max, float ex, float ey, float ez) =>
        MathAssert.Close(new Vector3(ex, ey, ez), VectorMath.ClampMagnitude(new Vector3(x, y, z), max));

    /// <summary>
    /// Very short vectors count as zero instead of being blown up to length 1: 1e-6 already falls
    /// under that limit. The components of 1e-30 also check underflow, since their squares are too
    /// small for a float.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 4f, 0.6f, 0f, 0.8f)]
    [InlineData(0f, -2f, 0f, 0f, -1f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(1e-6f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(1e-30f, 1e-30f, 0f, 0f, 0f, 0f)]
    public void Normalized_keeps_zero_at_zero(float x, float y, float z, float ex, float ey, float ez) =>
        MathAssert.Close(new Vector3(ex, ey, ez), VectorMath.Normalized(new Vector3(x, y, z)));
}
