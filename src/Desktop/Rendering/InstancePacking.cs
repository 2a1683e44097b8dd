namespace Ostrel.Desktop.Rendering;

/// <summary>
/// Carries a material in the spare row of an instance matrix, so one instanced draw call shows every
/// colour of a mesh kind. The shader reads the row back and restores it to (0, 0, 0, 1).
/// <para>
/// The row holds the base colour (red, green, blue, as they are) and one number for the emission:
/// each channel in 8 bits over [0, <see cref="EmissionRange"/>], packed as a whole number below 2^24
/// (exact in a float), plus one, negated for an unlit material.
/// </para>
/// </summary>
internal static class InstancePacking
{
    /// <summary>The brightest emission an instanced material can carry, per channel.</summary>
    public const float EmissionRange = 4f;

    /// <summary>The library's model matrix of <paramref name="renderMatrix"/> with the material packed into its spare row.</summary>
    public static Matrix4x4 Pack(in Matrix4x4 renderMatrix, Color color, Color emission, bool unlit)
    {
        var packed = renderMatrix;
        packed.M41 = color.R;
        packed.M42 = color.G;
        packed.M43 = color.B;
        packed.M44 = PackEmission(emission, unlit);
        return packed;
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
