using static Ostrel.Engine.Tests.MathAssert;

namespace Ostrel.Engine.Tests;

public sealed class RotationMathTests
{
    // Roll about z first, then pitch about x, then yaw about y. The mixed rows tell the order
    // apart: each would come out differently in any other order.
    [Theory]
    [InlineData(90f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]    // pitching down turns forward into down
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]     // yawing right turns forward into right
    [InlineData(0f, -90f, 0f, 0f, 0f, 1f, -1f, 0f, 0f)]
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]     // rolling turns right into up
    [InlineData(90f, 90f, 0f, 1f, 0f, 0f, 0f, 0f, -1f)]   // yaw after pitch
    [InlineData(0f, 90f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]    // yaw after roll
    [InlineData(90f, 0f, 90f, 1f, 0f, 0f, 0f, 0f, 1f)]    // pitch after roll
    public void Euler_applies_roll_then_pitch_then_yaw(
        float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        var v = new Vector3(vx, vy, vz);
        var expected = new Vector3(ex, ey, ez);
        Close(expected, Vector3.Transform(v, VectorMath.Euler(x, y, z)));
        Close(expected, Vector3.Transform(v, VectorMath.Euler(new Vector3(x, y, z))));
    }

    [Theory]
    [InlineData(90f, 0f, 2f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]   // the axis need not be unit length
    [InlineData(90f, 1f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]
    [InlineData(-90f, 0f, 0f, 5f, 1f, 0f, 0f, 0f, -1f, 0f)]
    [InlineData(30f, 0f, 0f, 0f, 1f, 2f, 3f, 1f, 2f, 3f)]   // no axis, no turn
    public void AngleAxis_turns_about_the_axis(
        float degrees, float ax, float ay, float az, float vx, float vy, float vz, float ex, float ey, float ez) =>
        Close(new Vector3(ex, ey, ez), Vector3.Transform(new Vector3(vx, vy, vz), VectorMath.AngleAxis(degrees, new Vector3(ax, ay, az))));

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 1e-3f)]
    [InlineData(10f, 20f, 30f, 10f, 20f, 30f, 1e-3f)]
    [InlineData(-30f, 200f, -45f, 330f, 200f, 315f, 1e-3f)]
    [InlineData(89f, -10f, 5f, 89f, 350f, 5f, 1e-3f)]
    [InlineData(-89.5f, 10f, 20f, 270.5f, 10f, 20f, 1e-2f)]
    [InlineData(45f, 359.5f, 0f, 45f, 359.5f, 0f, 1e-3f)]
    [InlineData(120f, 0f, 0f, 60f, 180f, 180f, 1e-3f)]       // pitch past vertical is folded back
    // Straight down or up, yaw and roll share an axis: roll becomes 0 and yaw carries both.
    [InlineData(90f, 30f, 20f, 90f, 10f, 0f, 1e-2f)]
    [InlineData(-90f, 30f, 20f, 270f, 50f, 0f, 1e-2f)]
    // Next to straight down the split between yaw and roll is loose, the rotation is not.
    [InlineData(89.99f, 30f, 20f, 89.99f, 30f, 20f, 0.5f)]
    [InlineData(-89.999f, 30f, 20f, 270.001f, 30f, 20f, 5f)]
    public void ToEuler_gives_angles_that_rebuild_the_rotation(
        float x, float y, float z, float ex, float ey, float ez, float tolerance)
    {
        var q = VectorMath.Euler(x, y, z);
        var euler = VectorMath.ToEuler(q);

        foreach (var angle in new[] { euler.X, euler.Y, euler.Z })
        {
            Assert.InRange(angle, 0f, 359.99997f);
        }

        SameAngle(ex, euler.X, tolerance);
        SameAngle(ey, euler.Y, tolerance);
        SameAngle(ez, euler.Z, tolerance);
        SameRotation(q, VectorMath.Euler(euler), 1e-4f);
    }

    public static TheoryData<Vector3, Vector3, Vector3, Vector3, Vector3> LookRotationCases => new()
    {
        // forward, up, then where the rotation sends +z, +y and +x
        { Vector3.UnitZ, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX },
        { new Vector3(3f, 0f, 0f), Vector3.UnitY, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ },
        { -Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitX },
        { new Vector3(0f, 1f, 1f), Vector3.UnitY, new Vector3(0f, S45, S45), new Vector3(0f, S45, -S45), Vector3.UnitX },
        { Vector3.UnitZ, new Vector3(1f, 1f, 0f), Vector3.UnitZ, new Vector3(S45, S45, 0f), new Vector3(S45, -S45, 0f) },
        { new Vector3(1f, 0f, -1f), new Vector3(0f, 2f, 0f), new Vector3(S45, 0f, -S45), Vector3.UnitY, new Vector3(-S45, 0f, -S45) },
        // Forward along up: looking straight down or up is the plain pitch.
        { -Vector3.UnitY, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX },
        { new Vector3(0f, 2f, 0f), Vector3.UnitY, Vector3.UnitY, -Vector3.UnitZ, Vector3.UnitX },
        // No up: world up. No forward: no rotation.
        { Vector3.UnitX, Vector3.Zero, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ },
        { Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(LookRotationCases), DisableDiscoveryEnumeration = true)]
    public void LookRotation_faces_forward_and_keeps_up(Vector3 forward, Vector3 up, Vector3 expectedForward, Vector3 expectedUp, Vector3 expectedRight)
    {
        var q = VectorMath.LookRotation(forward, up);

        Assert.Equal(1f, q.Length(), 1e-5f);
        Close(expectedForward, Vector3.Transform(Vector3.UnitZ, q));
        Close(expectedUp, Vector3.Transform(Vector3.UnitY, q));
        Close(expectedRight, Vector3.Transform(Vector3.UnitX, q));
        if (up == Vector3.UnitY)
        {
            Assert.Equal(q, VectorMath.LookRotation(forward));
        }
    }

    [Theory]
    [InlineData(0f, 90f, false, 0.5f, 45f)]
    [InlineData(0f, 90f, false, 0.25f, 22.5f)]
    [InlineData(0f, 90f, false, -0.5f, 0f)]      // t below 0 is 0
    [InlineData(0f, 90f, false, 1.5f, 90f)]      // t above 1 is 1
    [InlineData(0f, 90f, true, 0.5f, 45f)]       // −q is the same rotation: still the short way
    [InlineData(-170f, 170f, false, 0.5f, 180f)] // the short way passes 180, not 0
    public void Slerp_clamps_and_takes_the_short_way(float aDegrees, float bDegrees, bool negateB, float t, float expectedDegrees)
    {
        var b = negateB ? -Yaw(bDegrees) : Yaw(bDegrees);
        SameRotation(Yaw(expectedDegrees), VectorMath.Slerp(Yaw(aDegrees), b, t));
    }

    public static TheoryData<Quaternion, Quaternion, float> QuaternionAngleCases => new()
    {
        { Yaw(0f), Yaw(90f), 90f },
        { Yaw(10f), Yaw(-10f), 20f },
        { Yaw(-170f), Yaw(170f), 20f },
        { Yaw(0f), Yaw(180f), 180f },
        { Yaw(30f), -Yaw(30f), 0f },
        { Yaw(0f), Yaw(0.1f), 0.1f },
        // Pitch down and yaw right are a third of a turn apart.
        { Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f), Yaw(90f), 120f },
    };

    [Theory]
    [MemberData(nameof(QuaternionAngleCases), DisableDiscoveryEnumeration = true)]
    public void Angle_between_rotations(Quaternion a, Quaternion b, float expected) =>
        Assert.Equal(expected, VectorMath.Angle(a, b), 1e-3f);

    public static TheoryData<Quaternion, Quaternion, float, Quaternion> RotateTowardsCases => new()
    {
        { Yaw(0f), Yaw(90f), 30f, Yaw(30f) },
        { Yaw(0f), Yaw(90f), 120f, Yaw(90f) },
        { Yaw(0f), Yaw(90f), 0f, Yaw(0f) },
        { Yaw(0f), Yaw(90f), -30f, Yaw(-30f) },
        { Yaw(-170f), Yaw(170f), 10f, Yaw(180f) },
        { Yaw(10f), Yaw(10f), 5f, Yaw(10f) },
    };

    [Theory]
    [MemberData(nameof(RotateTowardsCases), DisableDiscoveryEnumeration = true)]
    public void RotateTowards_turns_by_at_most_the_step(Quaternion from, Quaternion to, float maxDegrees, Quaternion expected) =>
        SameRotation(expected, VectorMath.RotateTowards(from, to, maxDegrees));

    private const float S45 = 0.707106781f;
}
