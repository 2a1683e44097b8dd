/// <summary>
/// The craft's turn toward the aim, shared by the craft and the objects that copy its turning: one
/// jitter draw for both components, a turn only when the jittered x clears the threshold, then a
/// blend toward the heading.
/// </summary>
internal static class AimTurn
{
    /// <summary>The aim jitter drawn each turn, in stick units.</summary>
    public const float Jitter = 0.05f;

    /// <summary>The jittered |x| an aim must exceed to turn at all.</summary>
    public const float Threshold = 0.06f;

    /// <summary>Turns <paramref name="transform"/> from <paramref name="from"/> toward the aim by <paramref name="factor"/>.</summary>
    public static void Apply(World world, Transform transform, Quaternion from, Vector2 aim, float factor)
    {
        var jitter = world.Random.Range(-Jitter, Jitter);
        var jitteredX = aim.X + jitter;
        if (MathF.Abs(jitteredX) <= Threshold)
        {
            return;
        }

        var heading = MathF.Atan2(jitteredX, aim.Y + jitter) * VectorMath.Rad2Deg;
        transform.Rotation = VectorMath.Slerp(from, VectorMath.Euler(0f, heading, 0f), factor);
    }
}
