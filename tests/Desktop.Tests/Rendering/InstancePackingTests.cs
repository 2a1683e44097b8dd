/*
 * Checks that colour, opacity, emission and the unlit flag come back within rounding after
 * InstancePacking squeezes them into the spare row of a placement matrix. Two pairs of methods are
 * tested as round trips, and Pack is tested on a full matrix from Handedness.
 */
using Ostrel.Desktop.Rendering;

namespace Ostrel.Desktop.Tests.Rendering;

public sealed class InstancePackingTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, false)]
    [InlineData(1f, 0.5f, 0.25f, false)]
    [InlineData(4f, 4f, 4f, true)]
    [InlineData(2.2f, 0f, 3.1f, true)]
    public void Emission_and_the_unlit_flag_survive_the_trip_through_one_float(float r, float g, float b, bool unlit)
    {
        // The checks below look at the magnitude, so a negative result is allowed.
        var packed = InstancePacking.PackEmission(new Color(r, g, b), unlit);

        // The number must be a whole number a float holds exactly, as the shader converts it to an integer.
        Assert.Equal(MathF.Abs(packed), MathF.Round(MathF.Abs(packed)));
        // 16,777,216 is 2^24: up to there a float holds every whole number, while 2^24 + 1 would
        // already round.
        Assert.True(MathF.Abs(packed) <= 16_777_216f);
        var (emission, wasUnlit) = InstancePacking.UnpackEmission(packed);
        // One step of a channel cut into 255 parts; a whole step of tolerance accepts rounding
        // either way.
        const float step = InstancePacking.EmissionRange / 255f;
        Assert.InRange(emission.R, r - step, r + step);
        Assert.InRange(emission.G, g - step, g + step);
        Assert.InRange(emission.B, b - step, b + step);
        Assert.Equal(unlit, wasUnlit);
    }

    [Fact]
    public void Packing_leaves_the_placement_rows_alone_and_fills_only_the_spare_row()
    {
        var placement = Handedness.ToRenderMatrix(Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(3f, 4f, 5f));

        var packed = InstancePacking.Pack(placement, new Color(0.1f, 0.2f, 0.3f), Color.Black, unlit: false);

        // The render matrix is in column form, so its translation sits in M14, M24 and M34, and
        // these three rows hold the whole placement.
        Assert.Equal((placement.M11, placement.M12, placement.M13, placement.M14), (packed.M11, packed.M12, packed.M13, packed.M14));
        Assert.Equal((placement.M21, placement.M22, placement.M23, placement.M24), (packed.M21, packed.M22, packed.M23, packed.M24));
        Assert.Equal((placement.M31, placement.M32, placement.M33, placement.M34), (packed.M31, packed.M32, packed.M33, packed.M34));
        // Red and green stay plain floats and compare exactly; black emission that is lit gives
        // exactly 1 in M44.
        Assert.Equal((0.1f, 0.2f, 1f), (packed.M41, packed.M42, packed.M44));
        var (blue, alpha) = InstancePacking.UnpackBlueAndAlpha(packed.M43);
        Assert.InRange(blue, 0.299f, 0.301f);
        Assert.Equal(1f, alpha);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.22f)]
    [InlineData(1f, 1f)]
    [InlineData(2.5f, 0.5f)]
    public void Blue_and_opacity_survive_the_trip_through_one_float(float blue, float alpha)
    {
        var (b, a) = InstancePacking.UnpackBlueAndAlpha(InstancePacking.PackBlueAndAlpha(blue, alpha));

        Assert.InRange(b, blue - 1e-3f, blue + 1e-3f);
        // Half a step of 1/255 demands rounding to the nearest: 0.22 × 255 = 56.1 becomes 56,
        // which reads back as 0.2196.
        Assert.InRange(a, alpha - (0.5f / 255f), alpha + (0.5f / 255f));
    }
}
