namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Carries a material in the spare row of an instance matrix, so one instanced draw call shows every
/// colour of a mesh kind. The shader reads the row back and restores it to (0, 0, 0, 1).
/// <para>
/// The row holds the base colour (red and green as they are, blue below <see cref="BlueRange"/> with
/// the opacity in 8 bits counted in steps of <see cref="BlueRange"/> on top) and one number for the emission:
/// each channel in 8 bits over [0, <see cref="EmissionRange"/>], packed as a whole number below 2^24
/// (exact in a float), plus one, negated for an unlit material.
/// </para>
/// </summary>
internal static class InstancePacking
{
    /// <summary>The brightest emission an instanced material can carry, per channel.</summary>
    public const float EmissionRange = 4f;

    /// <summary>The bluest base colour an instanced material can carry; the opacity is stored above it.</summary>
    public const float BlueRange = 8f;

    /// <summary>The library's model matrix of <paramref name="renderMatrix"/> with the material packed into its spare row.</summary>
    public static Matrix4x4 Pack(in Matrix4x4 renderMatrix, Color color, Color emission, bool unlit)
    {
        var packed = renderMatrix;
        packed.M41 = color.R;
        packed.M42 = color.G;
        packed.M43 = PackBlueAndAlpha(color.B, color.A);
        packed.M44 = PackEmission(emission, unlit);
        return packed;
    }

    /// <summary>The blue channel and the opacity in one float: blue + <see cref="BlueRange"/> × opacity in 8 bits.</summary>
    public static float PackBlueAndAlpha(float blue, float alpha) =>
        Math.Clamp(blue, 0f, BlueRange * 0.999f) + (BlueRange * (int)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f));

    /// <summary>The blue channel and the opacity back, as the shader reads them.</summary>
    public static (float Blue, float Alpha) UnpackBlueAndAlpha(float packed)
    {
        var code = MathF.Floor(packed / BlueRange);
        return (packed - (code * BlueRange), code / 255f);
    }

    /// <summary>The emission as the shader decodes it: ±(r·65536 + g·256 + b + 1).</summary>
    public static float PackEmission(Color emission, bool unlit)
    {
        var code = (Quantize(emission.R) << 16) | (Quantize(emission.G) << 8) | Quantize(emission.B);
        var value = code + 1f;
        return unlit ? -value : value;
    }

    /// <summary>The emission and unlit flag back from a packed number, as the shader reads them.</summary>
    public static (Color Emission, bool Unlit) UnpackEmission(float packed)
    {
        var code = (int)MathF.Abs(packed) - 1;
        const float step = EmissionRange / 255f;
        var emission = new Color(((code >> 16) & 255) * step, ((code >> 8) & 255) * step, (code & 255) * step);
        return (emission, packed < 0f);
    }

    private static int Quantize(float channel) =>
        (int)MathF.Round(Math.Clamp(channel, 0f, EmissionRange) / EmissionRange * 255f);
}
