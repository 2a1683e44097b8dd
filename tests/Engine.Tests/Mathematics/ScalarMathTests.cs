namespace Ostrel.Engine.Tests;

public sealed class ScalarMathTests
{
    // Expected values follow the smoothing formula step by step in 32-bit floats.
    [Theory]
    // 0 → 10 over one second at 10 Hz: one, two and three steps.
    [InlineData(0f, 10f, 0f, 1f, float.PositiveInfinity, 0.1f, 1, 0.172634125f, 3.27578855f)]
    [InlineData(0f, 10f, 0f, 1f, float.PositiveInfinity, 0.1f, 2, 0.610557556f, 5.36539507f)]
    [InlineData(0f, 10f, 0f, 1f, float.PositiveInfinity, 0.1f, 3, 1.21204948f, 6.59096241f)]
    // Max speed 5 with T = 1: the far target acts as if it were 5 away.
    [InlineData(0f, 100f, 0f, 1f, 5f, 0.1f, 1, 0.0863170624f, 1.63789427f)]
    [InlineData(0f, 100f, 0f, 1f, 5f, 0.1f, 2, 0.306768894f, 2.71097326f)]
    // The clamp is maxSpeed × T (1 × 2), not maxSpeed alone.
    [InlineData(10f, 0f, 0f, 2f, 1f, 0.5f, 1, 9.81887054f, -0.606290281f)]
    // A fast approach passes the target: it stops there with no velocity, from either side.
    [InlineData(9.99f, 10f, 100f, 1f, float.PositiveInfinity, 0.1f, 1, 10f, 0f)]
    [InlineData(1f, 0f, -100f, 1f, float.PositiveInfinity, 0.1f, 1, 0f, 0f)]
    // Moving away at first keeps moving away for a moment.
    [InlineData(0f, 10f, -5f, 0.5f, float.PositiveInfinity, 0.02f, 1, -0.0628480911f, -1.29247606f)]
    // Smooth time 0 uses 0.0001 instead of dividing by zero.
    [InlineData(3f, -2f, 0f, 0f, float.PositiveInfinity, 0.016f, 1, -1.99979293f, -4.12905741f)]
    // At the target at rest it stays; at the target while moving it drifts past.
    [InlineData(5f, 5f, 0f, 1f, float.PositiveInfinity, 0.1f, 1, 5f, 0f)]
    [InlineData(5f, 5f, 2f, 1f, float.PositiveInfinity, 0.1f, 1, 5.16378927f, 1.31031549f)]
    public void SmoothDamp_follows_the_damped_spring_formula(
        float current, float target, float velocity, float smoothTime, float maxSpeed, float deltaTime, int steps,
        float expected, float expectedVelocity)
    {
        for (var i = 0; i < steps; i++)
        {
            current = VectorMath.SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, deltaTime);
        }

        Assert.Equal(expected, current, 1e-6f);
        Assert.Equal(expectedVelocity, velocity, 1e-5f);
    }

    [Theory]
    [InlineData(5f, 5f, -1f, 5f)]     // distance 0 with a negative step
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, -10f, 3f, -3f)]
    [InlineData(0f, 2f, 2f, 2f)]      // step equal to the distance
    [InlineData(0f, 1f, 3f, 1f)]      // step beyond the distance
    [InlineData(0f, 10f, -2f, -2f)]   // negative step moves away
    [InlineData(0f, 0.5f, -2f, -2f)]  // ... even when the target is close
    [InlineData(4f, 10f, 0f, 4f)]
    public void MoveTowards_scalar(float current, float target, float step, float expected) =>
        Assert.Equal(expected, VectorMath.MoveTowards(current, target, step), 1e-6f);

    [Theory]
    [InlineData(0f, 10f, 0.25f, 2.5f)]
    [InlineData(10f, -10f, 0.75f, -5f)]
    [InlineData(0f, 10f, -1f, 0f)]
    [InlineData(0f, 10f, 2f, 10f)]
    public void Lerp_clamps_t_for_scalars_and_vectors(float a, float b, float t, float expected)
    {
        Assert.Equal(expected, VectorMath.Lerp(a, b, t), 1e-6f);
        var result = VectorMath.Lerp(new Vector3(a, -2f * a, 3f), new Vector3(b, -2f * b, 3f), t);
        MathAssert.Close(new Vector3(expected, -2f * expected, 3f), result);
    }

    [Theory]
    [InlineData(0f, 10f, 2.5f, 0.25f)]
    [InlineData(10f, 0f, 2.5f, 0.75f)]
    [InlineData(0f, 10f, -5f, 0f)]
    [InlineData(0f, 10f, 15f, 1f)]
    [InlineData(3f, 3f, 7f, 0f)]      // empty range: no division by zero
    public void InverseLerp_is_clamped(float a, float b, float value, float expected) =>
        Assert.Equal(expected, VectorMath.InverseLerp(a, b, value), 1e-6f);

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1f)]
    public void Clamp01(float value, float expected) => Assert.Equal(expected, VectorMath.Clamp01(value));

    [Theory]
    [InlineData(370f, 360f, 10f)]
    [InlineData(-10f, 360f, 350f)]
    [InlineData(720f, 360f, 0f)]
    [InlineData(2.5f, 1f, 0.5f)]
    [InlineData(-0.25f, 1f, 0.75f)]
    [InlineData(3f, 0f, 0f)]
    public void Repeat_wraps_into_the_length(float t, float length, float expected) =>
        Assert.Equal(expected, VectorMath.Repeat(t, length), 1e-5f);

    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, -180f, 180f)]
    [InlineData(-90f, 90f, 180f)]
    [InlineData(0f, 190f, -170f)]
    [InlineData(720f, 45f, 45f)]
    public void DeltaAngle_takes_the_short_way(float current, float target, float expected) =>
        Assert.Equal(expected, VectorMath.DeltaAngle(current, target), 1e-4f);

    [Theory]
    [InlineData(350f, 10f, 5f, 355f)]
    [InlineData(350f, 10f, 30f, 10f)]  // reached: the target itself, not 370
    [InlineData(10f, 350f, 5f, 5f)]
    [InlineData(0f, 180f, 90f, 90f)]
    public void MoveTowardsAngle_turns_the_short_way(float current, float target, float maxDelta, float expected) =>
        Assert.Equal(expected, VectorMath.MoveTowardsAngle(current, target, maxDelta), 1e-4f);

    [Theory]
    [InlineData(350f, 10f, 0.5f, 360f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(0f, 270f, 0.5f, -45f)]
    [InlineData(0f, 90f, 2f, 90f)]
    [InlineData(0f, 90f, -1f, 0f)]
    public void LerpAngle_takes_the_short_way_and_clamps(float a, float b, float t, float expected) =>
        Assert.Equal(expected, VectorMath.LerpAngle(a, b, t), 1e-4f);
}
