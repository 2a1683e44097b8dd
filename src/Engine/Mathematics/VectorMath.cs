using System.Numerics;

namespace Ostrel.Engine;

/// <summary>
/// The game's vector, angle and rotation helpers. The world is left-handed with y up, +x right and
/// +z forward; rotations are <see cref="Quaternion"/>s where <c>world = parent * local</c> and
/// <see cref="Vector3.Transform(Vector3, Quaternion)"/> rotates a vector. Angles taken or returned
/// in degrees say so; everything else is in radians. Every helper is pure and returns no NaN for
/// finite input unless its documentation says otherwise.
/// </summary>
public static class VectorMath
{
    /// <summary>Multiply degrees by this to get radians.</summary>
    public const float Deg2Rad = MathF.PI / 180f;

    /// <summary>Multiply radians by this to get degrees.</summary>
    public const float Rad2Deg = 180f / MathF.PI;

    // Below this product of lengths two vectors have no meaningful angle between them.
    private const float AngleEpsilon = 1e-15f;

    // Shorter vectors normalise to zero.
    private const float NormalizeEpsilon = 1e-5f;

    // A plane normal whose squared length is below this (a length of about 1e-15) defines no plane.
    private const float PlaneNormalEpsilonSquared = 1e-30f;

    // Direction pairs closer than this (radians) count as parallel or antiparallel.
    private const double ParallelEpsilon = 1e-6;

    // Below this cosine of pitch the view is straight up or down: roll folds into yaw.
    private const double GimbalCosineEpsilon = 1e-6;

    // ---------------------------------------------------------------------------------------
    // Moving toward a target
    // ---------------------------------------------------------------------------------------

    /// <summary>
    /// Moves <paramref name="current"/> toward <paramref name="target"/> by at most
    /// <paramref name="maxStep"/>. Returns the target when the two are equal, or when the step is
    /// not negative and reaches it; otherwise moves by the step toward the target (a negative step
    /// moves away).
    /// </summary>
    public static float MoveTowards(float current, float target, float maxStep)
    {
        var delta = target - current;
        if (delta == 0f || (maxStep >= 0f && MathF.Abs(delta) <= maxStep))
        {
            return target;
        }

        return current + (MathF.Sign(delta) * maxStep);
    }

    /// <summary>
    /// Moves <paramref name="current"/> toward <paramref name="target"/> by at most
    /// <paramref name="maxStep"/> along the straight line between them. Returns the target when the
    /// distance is zero, or when the step is not negative and at least the distance; otherwise moves
    /// by the step along the unit direction to the target (a negative step moves away).
    /// </summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var delta = target - current;
        var distanceSquared = delta.LengthSquared();
        if (distanceSquared == 0f)
        {
            return target;
        }

        var distance = MathF.Sqrt(distanceSquared);
        if (maxStep >= 0f && distance <= maxStep)
        {
            return target;
        }

        return current + (delta / distance * maxStep);
    }

    /// <summary>
    /// Moves <paramref name="current"/> toward <paramref name="target"/> by at most
    /// <paramref name="maxStep"/>; the plane counterpart of
    /// <see cref="MoveTowards(Vector3, Vector3, float)"/> with the same rules.
    /// </summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep)
    {
        var delta = target - current;
        var distanceSquared = delta.LengthSquared();
        if (distanceSquared == 0f)
        {
            return target;
        }

        var distance = MathF.Sqrt(distanceSquared);
        if (maxStep >= 0f && distance <= maxStep)
        {
            return target;
        }

        return current + (delta / distance * maxStep);
    }

    /// <summary>
    /// Turns the direction of <paramref name="current"/> toward the direction of
    /// <paramref name="target"/> by at most <paramref name="maxRadians"/>, and moves its length
    /// toward the target's length by at most <paramref name="maxMagnitudeDelta"/>. When either vector
    /// is zero, or they point the same way, the vector simply moves toward the target by
    /// <paramref name="maxMagnitudeDelta"/>. Opposite vectors turn about a fixed axis perpendicular
    /// to <paramref name="current"/>. A negative angle turns away, at most until the direction is
    /// opposite the target.
    /// </summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians, float maxMagnitudeDelta)
    {
        var currentLength = current.Length();
        var targetLength = target.Length();
        if (currentLength <= NormalizeEpsilon || targetLength <= NormalizeEpsilon)
        {
            return MoveTowards(current, target, maxMagnitudeDelta);
        }

        var from = ToDouble(current);
        from /= Length(from);
        var to = ToDouble(target);
        to /= Length(to);
        var cos = Dot(from, to);
        var across = to - (from * cos);
        var sin = Length(across);
        var angle = Math.Atan2(sin, cos);
        if (angle < ParallelEpsilon)
        {
            return MoveTowards(current, target, maxMagnitudeDelta);
        }

        var length = MoveTowards(currentLength, targetLength, maxMagnitudeDelta);
        if (maxRadians >= angle)
        {
            return length == targetLength ? target : ToSingle(to * length);
        }

        var turn = Math.Max(maxRadians, angle - Math.PI);
        var side = sin < ParallelEpsilon ? AnyPerpendicular(from) : across / sin;
        var direction = (from * Math.Cos(turn)) + (side * Math.Sin(turn));
        return ToSingle(direction * length);
    }

    // ---------------------------------------------------------------------------------------
    // Smoothing
    // ---------------------------------------------------------------------------------------

    /// <summary>
    /// Eases <paramref name="current"/> toward <paramref name="target"/> like a critically damped
    /// spring that reaches it in about <paramref name="smoothTime"/> seconds, keeping the speed in
    /// <paramref name="velocity"/> between calls. With T = max(0.0001, smoothTime), ω = 2 / T and
    /// x = ω·<paramref name="deltaTime"/>, k = 1 / (1 + x + 0.48x² + 0.235x³); the offset
    /// current − target is clamped to ±maxSpeed·T; temp = (velocity + ω·offset)·deltaTime; the new
    /// velocity is (velocity − ω·temp)·k and the result (current − offset) + (offset + temp)·k.
    /// A result that passes the target is the target, and the velocity then becomes 0.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        var time = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / time;
        var x = omega * deltaTime;
        var k = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));

        var change = current - target;
        var maxChange = maxSpeed * time;
        if (change < -maxChange)
        {
            change = -maxChange;
        }
        else if (change > maxChange)
        {
            change = maxChange;
        }

        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * k;
        var result = (current - change) + ((change + temp) * k);

        if ((target - current > 0f) == (result > target))
        {
            velocity = 0f;
            return target;
        }

        return result;
    }

    /// <summary>
    /// Eases each component of <paramref name="current"/> toward the same component of
    /// <paramref name="target"/> independently, with the scalar rule of
    /// <see cref="SmoothDamp(float, float, ref float, float, float, float)"/>: x, y and z each have
    /// their own velocity component, their own ±maxSpeed·T clamp and their own stop at the target.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        var vx = velocity.X;
        var vy = velocity.Y;
        var vz = velocity.Z;
        var result = new Vector3(
            SmoothDamp(current.X, target.X, ref vx, smoothTime, maxSpeed, deltaTime),
            SmoothDamp(current.Y, target.Y, ref vy, smoothTime, maxSpeed, deltaTime),
            SmoothDamp(current.Z, target.Z, ref vz, smoothTime, maxSpeed, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }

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
