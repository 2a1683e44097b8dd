using Rl = Raylib_cs;

namespace Ostrel.Desktop.Rendering;

/// <summary>The game's float colours as the library's bytes.</summary>
internal static class ColorConvert
{
    public static Rl.Color ToBytes(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>The colour with its alpha multiplied by <paramref name="alpha"/> (a group's fade).</summary>
    public static Rl.Color ToBytes(Color c, float alpha) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A * alpha));

    private static byte Byte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
