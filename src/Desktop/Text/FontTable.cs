namespace Ostrel.Desktop.Text;

/// <summary>One entry of a font's table directory: a four-letter tag and where its bytes lie in the file.</summary>
internal readonly record struct FontTable(uint Tag, uint Checksum, int Offset, int Length)
{
    /// <summary>The tag as a number ("cmap" → 0x636D6170).</summary>
    public static uint TagOf(string tag) => ((uint)tag[0] << 24) | ((uint)tag[1] << 16) | ((uint)tag[2] << 8) | tag[3];
}
