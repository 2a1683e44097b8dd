namespace Ostrel.Engine;

/// <summary>Scalars, angles in degrees and angles between vectors.</summary>
public static partial class VectorMath
{
    // ---------------------------------------------------------------------------------------
    // Scalars and angles in degrees
    // ---------------------------------------------------------------------------------------

    /// <summary>Interpolates from <paramref name="a"/> to <paramref name="b"/> with t clamped to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    /// <summary>Interpolates from <paramref name="a"/> to <paramref name="b"/> with t clamped to [0, 1].</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + ((b - a) * Clamp01(t));

    /// <summary>
    /// Where <paramref name="value"/> lies between <paramref name="a"/> (0) and <paramref name="b"/>
    /// (1), clamped to [0, 1]; 0 when a equals b.
    /// </summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Clamps <paramref name="value"/> to [0, 1].</summary>
    public static float Clamp01(float value)
    {
        if (value < 0f)
        {
            return 0f;
        }

        return value > 1f ? 1f : value;
    }

    /// <summary>
    /// Wraps <paramref name="t"/> into [0, <paramref name="length"/>) for a positive length, like a
    /// modulo that never goes negative; 0 when the length is 0.
    /// </summary>
    public static float Repeat(float t, float length)
    {
        if (length == 0f)
        {
            return 0f;
        }

        var wrapped = t - (MathF.Floor(t / length) * length);
        return Clamp(wrapped, 0f, length);
    }

    /// <summary>The shortest turn in degrees from <paramref name="current"/> to <paramref name="target"/>, in (−180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        var delta = Repeat(target - current, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>
    /// Turns the angle <paramref name="current"/> (degrees) toward <paramref name="target"/> the
    /// short way round by at most <paramref name="maxDelta"/> degrees. Reaching the target returns
    /// <paramref name="target"/> itself, not an equivalent angle.
    /// </summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        var delta = DeltaAngle(current, target);
        if (-maxDelta < delta && delta < maxDelta)
        {
            return target;
        }

        return MoveTowards(current, current + delta, maxDelta);
    }

    /// <summary>Interpolates angles in degrees the short way round, with t clamped to [0, 1].</summary>
    public static float LerpAngle(float a, float b, float t)
    {
        var delta = Repeat(b - a, 360f);
        if (delta > 180f)
        {
            delta -= 360f;
        }

        return a + (delta * Clamp01(t));
    }

    // ---------------------------------------------------------------------------------------
    // Angles between vectors
    // ---------------------------------------------------------------------------------------

    /// <summary>
    /// The unsigned angle in degrees between two vectors, in [0, 180]; 0 when the product of their
    /// lengths is below 1e-15.
    /// </summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < AngleEpsilon)
        {
            return 0f;
        }

        var cos = Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(cos) * Rad2Deg;
    }

    /// <summary>
    /// The angle in degrees between two vectors, positive when turning <paramref name="from"/> toward
    /// <paramref name="to"/> is clockwise seen from the tip of <paramref name="axis"/> looking down it
    /// (so forward to right about up is +90), negative otherwise, in [−180, 180].
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
    }
}
