namespace Ostrel.Engine;

/// <summary>
/// The game's vector, angle and rotation helpers. The world is left-handed with y up, +x right and
/// +z forward; rotations are <see cref="Quaternion"/>s where <c>world = parent * local</c> and
/// <see cref="Vector3.Transform(Vector3, Quaternion)"/> rotates a vector. Angles taken or returned
/// in degrees say so; everything else is in radians. Every helper is pure and returns no NaN for
/// finite input unless its documentation says otherwise.
/// </summary>
public static partial class VectorMath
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
}
