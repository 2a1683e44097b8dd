/*
 * Assertions for floating-point results that are equal in meaning but not bit for bit, and Yaw,
 * which builds rotations to compare. The vector checks measure distance, while those for rotations
 * and angles first bring both sides to a common form.
 */
namespace Ostrel.Engine.Tests;

/// <summary>Tolerant comparisons for vectors, rotations and angles.</summary>
internal static class MathAssert
{
    public static void Close(Vector3 expected, Vector3 actual, float tolerance = 1e-5f)
    {
        // NaN would fail the distance check as well, since comparing with it is false; this gives
        // a clearer message.
        Assert.False(float.IsNaN(actual.X) || float.IsNaN(actual.Y) || float.IsNaN(actual.Z), $"NaN in {actual}");
        Assert.True(
            Vector3.Distance(expected, actual) <= tolerance,
            $"expected {expected} but got {actual}");
    }

    public static void Close(Vector2 expected, Vector2 actual, float tolerance = 1e-5f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected} but got {actual}");

    /// <summary>Same rotation: q and −q are equal; the actual one must also be unit length.</summary>
    public static void SameRotation(Quaternion expected, Quaternion actual, float tolerance = 1e-5f)
    {
        Assert.Equal(1f, actual.Length(), 1e-5f);
        // A negative dot product means the two lie on opposite sides, as Yaw(30) and -Yaw(30) do,
        // so the sign is flipped before subtracting.
        if (Quaternion.Dot(expected, actual) < 0f)
        {
            actual = -actual;
        }

        var difference = actual - expected;
        Assert.True(difference.Length() <= tolerance, $"expected {expected} but got {actual}");
    }

    /// <summary>Angles in degrees equal modulo 360.</summary>
    public static void SameAngle(float expected, float actual, float tolerance)
    {
        // Brings the difference into -180 to 180. Expected 359 and actual 1 give -358, then 182,
        // then 2. Adding 540 keeps the value positive, because % takes the sign of its left side.
        var difference = ((((actual - expected) % 360f) + 540f) % 360f) - 180f;
        Assert.True(MathF.Abs(difference) <= tolerance, $"expected {expected} but got {actual}");
    }

    public static Quaternion Yaw(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
}
