namespace Ostrel.Engine;

/// <summary>Vector helpers and the internals the other parts share.</summary>
public static partial class VectorMath
{
    // ---------------------------------------------------------------------------------------
    // Vector helpers
    // ---------------------------------------------------------------------------------------

    /// <summary>
    /// <paramref name="v"/> with its part along <paramref name="normal"/> removed (the normal need not
    /// be unit length). A normal shorter than about 1e-15 defines no plane: v is returned unchanged.
    /// </summary>
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        var lengthSquared = normal.LengthSquared();
        if (lengthSquared < PlaneNormalEpsilonSquared)
        {
            return v;
        }

        return v - (normal * (Vector3.Dot(v, normal) / lengthSquared));
    }

    /// <summary>
    /// <paramref name="v"/> shortened to length <paramref name="max"/> when it is longer; a max of 0
    /// or less gives zero.
    /// </summary>
    public static Vector3 ClampMagnitude(Vector3 v, float max)
    {
        if (max <= 0f)
        {
            return Vector3.Zero;
        }

        var lengthSquared = v.LengthSquared();
        if (lengthSquared <= max * max)
        {
            return v;
        }

        return v * (max / MathF.Sqrt(lengthSquared));
    }

    /// <summary>
    /// <paramref name="v"/> scaled to length 1; a vector of length 1e-5 or less (or not finite)
    /// gives zero, never NaN.
    /// </summary>
    public static Vector3 Normalized(Vector3 v)
    {
        var length = v.Length();
        if (!(length > NormalizeEpsilon) || float.IsInfinity(length))
        {
            return Vector3.Zero;
        }

        return v / length;
    }

    // ---------------------------------------------------------------------------------------
    // Internals
    // ---------------------------------------------------------------------------------------

    private static float Clamp(float value, float min, float max)
    {
        if (value < min)
        {
            return min;
        }

        return value > max ? max : value;
    }

    private static float WrapDegrees(double radians)
    {
        var degrees = radians * (180d / Math.PI) % 360d;
        if (degrees < 0d)
        {
            degrees += 360d;
        }

        var single = (float)degrees;
        return single >= 360f ? 0f : single;
    }

    private static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        double ax = a.X, ay = a.Y, az = a.Z, aw = a.W;
        double bx = b.X, by = b.Y, bz = b.Z, bw = b.W;
        var cos = (ax * bx) + (ay * by) + (az * bz) + (aw * bw);
        if (cos < 0d)
        {
            cos = -cos;
            bx = -bx;
            by = -by;
            bz = -bz;
            bw = -bw;
        }

        double wa, wb;
        if (cos > 0.9999995d)
        {
            wa = 1d - t;
            wb = t;
        }
        else
        {
            var theta = Math.Acos(Math.Min(cos, 1d));
            var sin = Math.Sin(theta);
            wa = Math.Sin((1d - t) * theta) / sin;
            wb = Math.Sin(t * theta) / sin;
        }

        var x = (wa * ax) + (wb * bx);
        var y = (wa * ay) + (wb * by);
        var z = (wa * az) + (wb * bz);
        var w = (wa * aw) + (wb * bw);
        var norm = Math.Sqrt((x * x) + (y * y) + (z * z) + (w * w));
        if (norm == 0d || !double.IsFinite(norm))
        {
            return Quaternion.Identity;
        }

        return new Quaternion((float)(x / norm), (float)(y / norm), (float)(z / norm), (float)(w / norm));
    }

    // The rotation that takes the x, y and z axes to the given orthonormal right, up and forward.
    private static Quaternion FromBasis(DVector right, DVector up, DVector forward)
    {
        // Matrix with the basis as columns: mRC is row R, column C.
        double m00 = right.X, m10 = right.Y, m20 = right.Z;
        double m01 = up.X, m11 = up.Y, m21 = up.Z;
        double m02 = forward.X, m12 = forward.Y, m22 = forward.Z;
        double x, y, z, w;
        var trace = m00 + m11 + m22;
        if (trace > 0d)
        {
            var s = Math.Sqrt(trace + 1d) * 2d;
            w = 0.25d * s;
            x = (m21 - m12) / s;
            y = (m02 - m20) / s;
            z = (m10 - m01) / s;
        }
        else if (m00 > m11 && m00 > m22)
        {
            var s = Math.Sqrt(1d + m00 - m11 - m22) * 2d;
            w = (m21 - m12) / s;
            x = 0.25d * s;
            y = (m01 + m10) / s;
            z = (m02 + m20) / s;
        }
        else if (m11 > m22)
        {
            var s = Math.Sqrt(1d + m11 - m00 - m22) * 2d;
            w = (m02 - m20) / s;
            x = (m01 + m10) / s;
            y = 0.25d * s;
            z = (m12 + m21) / s;
        }
        else
        {
            var s = Math.Sqrt(1d + m22 - m00 - m11) * 2d;
            w = (m10 - m01) / s;
            x = (m02 + m20) / s;
            y = (m12 + m21) / s;
            z = 0.25d * s;
        }

        var norm = Math.Sqrt((x * x) + (y * y) + (z * z) + (w * w));
        return new Quaternion((float)(x / norm), (float)(y / norm), (float)(z / norm), (float)(w / norm));
    }

    private static DVector AnyPerpendicular(DVector unit)
    {
        var helper = Math.Abs(unit.Y) < 0.99 ? new DVector(0, 1, 0) : new DVector(1, 0, 0);
        var perpendicular = Cross(unit, helper);
        return perpendicular / Length(perpendicular);
    }

    private static DVector ToDouble(Vector3 v) => new(v.X, v.Y, v.Z);

    private static Vector3 ToSingle(DVector v) => new((float)v.X, (float)v.Y, (float)v.Z);

    private static double Dot(DVector a, DVector b) => (a.X * b.X) + (a.Y * b.Y) + (a.Z * b.Z);

    private static double Length(DVector v) => Math.Sqrt(Dot(v, v));

    private static DVector Cross(DVector a, DVector b) =>
        new((a.Y * b.Z) - (a.Z * b.Y), (a.Z * b.X) - (a.X * b.Z), (a.X * b.Y) - (a.Y * b.X));

    // A double-precision vector for the few steps where float loses too much.
    private readonly record struct DVector(double X, double Y, double Z)
    {
        public static DVector operator +(DVector a, DVector b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

        public static DVector operator -(DVector a, DVector b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

        public static DVector operator *(DVector v, double s) => new(v.X * s, v.Y * s, v.Z * s);

        public static DVector operator /(DVector v, double s) => new(v.X / s, v.Y / s, v.Z / s);
    }
}
