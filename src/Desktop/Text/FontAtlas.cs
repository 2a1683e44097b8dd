using Rl = Raylib_cs;

namespace Ostrel.Desktop.Text;

/// <summary>
/// Loads a face's glyphs into one texture with its mipmaps made on the processor. The graphics
/// library would make them on the graphics card, which the software renderer our machines draw with
/// does slower than everything else of a start together (about 90 ms for one 512 by 512 atlas,
/// against a millisecond here). Otherwise it is the library's own font loading, step by step.
/// </summary>
internal static class FontAtlas
{
    // The library's padding around each glyph of a TrueType font.
    private const int Padding = 4;

    /// <summary>The font, or null when the face's bytes cannot be read as a font.</summary>
    public static unsafe Rl.Font? Load(byte[] bytes, int size, int[] codepoints)
    {
        Rl.GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* wanted = codepoints)
        {
            glyphs = Rl.Raylib.LoadFontData(data, bytes.Length, size, wanted, codepoints.Length, Rl.FontType.Default);
        }

        if (glyphs == null)
        {
            return null;
        }

        Rl.Rectangle* recs;
        var atlas = Rl.Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        Rl.Raylib.ImageMipmaps(&atlas);
        var font = new Rl.Font
        {
            BaseSize = size,
            GlyphCount = codepoints.Length,
            GlyphPadding = Padding,
            Texture = Rl.Raylib.LoadTextureFromImage(atlas),
            Recs = recs,
            Glyphs = glyphs,
        };

        // As the library does: each glyph keeps its picture cut from the atlas.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Rl.Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Rl.Raylib.ImageFromImage(atlas, recs[i]);
        }

        Rl.Raylib.UnloadImage(atlas);
        return font;
    }
}
