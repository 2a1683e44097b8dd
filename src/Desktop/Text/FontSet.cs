using Rl = Raylib_cs;

namespace Ostrel.Desktop.Text;

/// <summary>
/// The loaded fonts of the moment (one per face in use, each with only its characters) and which font
/// draws which character.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    private readonly List<Rl.Font> fonts = [];
    private readonly Dictionary<int, GlyphRef> glyphs = [];

    /// <summary>An empty set: draws nothing until built.</summary>
    public static FontSet Empty() => new();

    public int FontCount => fonts.Count;

    public int GlyphCount => glyphs.Count;

    /// <summary>True when some font draws <paramref name="codepoint"/>.</summary>
    public bool Has(int codepoint) => glyphs.ContainsKey(codepoint);

    public bool TryGet(int codepoint, out GlyphRef glyph) => glyphs.TryGetValue(codepoint, out glyph);

    public ref readonly Rl.Font this[int slot] => ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(fonts)[slot];

    /// <summary>Adds a loaded font and makes it draw those of its glyphs that <paramref name="claim"/> accepts.</summary>
    public void Add(Rl.Font font, Func<int, bool> claim)
    {
        var slot = fonts.Count;
        fonts.Add(font);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var codepoint = font.Glyphs[i].Value;
            if (!glyphs.ContainsKey(codepoint) && claim(codepoint))
            {
                glyphs[codepoint] = new GlyphRef(slot, i);
            }
        }
    }

    public void Dispose()
    {
        var builtIn = Rl.Raylib.GetFontDefault().Texture.Id;
        foreach (var font in fonts)
        {
            if (font.Texture.Id != builtIn)
            {
                Rl.Raylib.UnloadFont(font);
            }
        }

        fonts.Clear();
        glyphs.Clear();
    }
}

/// <summary>A glyph: which font of the set, and its index in that font.</summary>
internal readonly record struct GlyphRef(int Font, int Index);
