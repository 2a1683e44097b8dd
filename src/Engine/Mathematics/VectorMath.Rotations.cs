namespace Ostrel.Engine;

/// <summary>Rotations: look rotation, interpolation, Euler angles and axis turns.</summary>
public static partial class VectorMath
{
    // ---------------------------------------------------------------------------------------
    // Rotations
    // ---------------------------------------------------------------------------------------

    /// <summary>The rotation that faces <paramref name="forward"/> with world up (+y) kept as up.</summary>
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>
    /// The rotation whose +z axis is <paramref name="forward"/> and whose +y axis is
    /// <paramref name="up"/> made perpendicular to it; its +x axis is Cross(up, forward) normalised.
    /// A zero forward gives the identity. When up is zero or parallel to forward, world up is used;
    /// when forward is straight up or down, the rotation is the plain pitch that faces it (up
    /// becomes −z or +z).
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = ToDouble(forward);
        var forwardLength = Length(f);
        if (forwardLength < 1e-12 || !double.IsFinite(forwardLength))
        {
            return Quaternion.Identity;
        }

        f /= forwardLength;
        var right = Cross(ToDouble(up), f);
        var rightLength = Length(right);
        if (!(rightLength > ParallelEpsilon * Length(ToDouble(up))) || !double.IsFinite(rightLength))
        {
            var fallbackUp = Math.Abs(f.Y) < 0.99
                ? new DVector(0, 1, 0)
                : new DVector(0, 0, f.Y > 0 ? -1 : 1);
            right = Cross(fallbackUp, f);
            rightLength = Length(right);
        }

        right /= rightLength;
        var trueUp = Cross(f, right);
        return FromBasis(right, trueUp, f);
    }

    /// <summary>
    /// Spherical interpolation from <paramref name="a"/> to <paramref name="b"/> along the shorter
    /// arc, with t clamped to [0, 1]. The result is normalised.
    /// </summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Clamp01(t));

    /// <summary>
    /// Turns <paramref name="from"/> toward <paramref name="to"/> by at most
    /// <paramref name="maxDegrees"/>; returns <paramref name="to"/> itself once it is reached. A
    /// negative step turns away, at most until the rotations are 180 degrees apart.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        if (angle == 0f || maxDegrees >= angle)
        {
            return to;
        }

        var step = MathF.Max(maxDegrees, angle - 180f);
        return SlerpUnclamped(from, to, step / angle);
    }

    /// <summary>The angle in degrees, in [0, 180], of the rotation that takes <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // The relative rotation conj(a) * b, in double, read through atan2 so that small angles
        // keep their precision.
        double ax = a.X, ay = a.Y, az = a.Z, aw = a.W;
        double bx = b.X, by = b.Y, bz = b.Z, bw = b.W;
        var w = (aw * bw) + (ax * bx) + (ay * by) + (az * bz);
        var x = (aw * bx) - (ax * bw) - ((ay * bz) - (az * by));
        var y = (aw * by) - (ay * bw) - ((az * bx) - (ax * bz));
        var z = (aw * bz) - (az * bw) - ((ax * by) - (ay * bx));
        var sin = Math.Sqrt((x * x) + (y * y) + (z * z));
        if (sin == 0d)
        {
            return 0f;
        }

        return (float)(2d * Math.Atan2(sin, Math.Abs(w)) * (180d / Math.PI));
    }

    /// <summary>
    /// The rotation for Euler angles in degrees: roll about z first, then pitch about x, then yaw
    /// about y (qY * qX * qZ). Positive pitch looks down: (90, 0, 0) turns forward into −y, and
    /// (0, 90, 0) turns forward into +x.
    /// </summary>
    public static Quaternion Euler(float x, float y, float z)
    {
        var pitch = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Deg2Rad);
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Deg2Rad);
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * Deg2Rad);
        return yaw * pitch * roll;
    }

    /// <summary>The rotation for Euler angles in degrees (x pitch, y yaw, z roll); see <see cref="Euler(float, float, float)"/>.</summary>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>
    /// The Euler angles in degrees (x pitch, y yaw, z roll), each in [0, 360), that
    /// <see cref="Euler(float, float, float)"/> turns back into <paramref name="q"/>; pitch is chosen
    /// in [−90, 90] (reported as [270, 360) or [0, 90]). Looking straight up or down, where yaw and
    /// roll turn about the same axis, the roll is 0 and the yaw carries the whole turn.
    /// </summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        var norm = Math.Sqrt((x * x) + (y * y) + (z * z) + (w * w));
        if (norm == 0d || !double.IsFinite(norm))
        {
            return Vector3.Zero;
        }

        x /= norm;
        y /= norm;
        z /= norm;
        w /= norm;

        // Rotation matrix entries (column vectors: mRC is row R, column C).
        var m02 = 2d * ((x * z) + (y * w));
        var m22 = 1d - (2d * ((x * x) + (y * y)));
        var m10 = 2d * ((x * y) + (z * w));
        var m11 = 1d - (2d * ((x * x) + (z * z)));
        var m12 = 2d * ((y * z) - (x * w));

        var sinPitch = -m12;
        var cosPitch = Math.Sqrt((m10 * m10) + (m11 * m11));
        var pitch = Math.Atan2(sinPitch, cosPitch);
        double yaw, roll;
        if (cosPitch > GimbalCosineEpsilon)
        {
            yaw = Math.Atan2(m02, m22);
            roll = Math.Atan2(m10, m11);
        }
        else
        {
            var m00 = 1d - (2d * ((y * y) + (z * z)));
            var m20 = 2d * ((x * z) - (y * w));
            yaw = Math.Atan2(-m20, m00);
            roll = 0d;
        }

        return new Vector3(WrapDegrees(pitch), WrapDegrees(yaw), WrapDegrees(roll));
    }

    /// <summary>
    /// The rotation by <paramref name="degrees"/> about <paramref name="axis"/> (normalised here);
    /// positive turns are clockwise seen from the axis tip looking down it. A zero axis gives the
    /// identity.
    /// </summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var unit = Normalized(axis);
        if (unit == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        return Quaternion.CreateFromAxisAngle(unit, degrees * Deg2Rad);
    }
}
