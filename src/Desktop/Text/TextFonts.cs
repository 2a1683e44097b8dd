using System.Text;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Text;

/// <summary>
/// Keeps the fonts fitted to the text on screen: one face that covers the current language (the one the
/// system prefers for it), more faces only for characters it lacks (another script on the same screen),
/// each loaded with just the characters the texts use. Texts report their characters each frame; new
/// ones rebuild the set before drawing, and a change of language starts it afresh.
/// </summary>
internal sealed class TextFonts : IDisposable
{
    /// <summary>The pixel size glyphs are rasterised at; smaller text is drawn from mipmaps.</summary>
    public const int BaseSize = 48;

    private const int MostFaces = 8;
    private readonly World world;
    private readonly IFontCatalog catalog;
    private readonly FaceData faces;
    private readonly HashSet<int> wanted = [];
    private readonly HashSet<int> unavailable = [];
    private bool rebuild = true;
    private bool languageChanged;
    private bool preloaded;

    public TextFonts(World world, IFontCatalog catalog, FaceData faces)
    {
        this.world = world;
        this.catalog = catalog;
        this.faces = faces;
        world.Localization.LanguageChanged += () => languageChanged = true;
    }

    /// <summary>The fonts to draw with.</summary>
    public FontSet Fonts { get; private set; } = FontSet.Empty();

    /// <summary>The catalogue of this operating system.</summary>
    public static IFontCatalog CatalogFor(FaceData faces) =>
        OperatingSystem.IsWindows() ? KnownFolderCatalog.Windows(faces) :
        OperatingSystem.IsMacOS() ? KnownFolderCatalog.MacOs(faces) :
        new FontconfigCatalog();

    /// <summary>Notes the characters of a text that is about to be drawn.</summary>
    public void Want(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out var rune, out var used) == System.Buffers.OperationStatus.Done)
            {
                var cp = rune.Value;
                // Every character asked for stays wanted until the language changes, so the built-in
                // font standing in for one (it has Latin-1) never hides it from the next build.
                if (cp >= 32 && !unavailable.Contains(cp) && wanted.Add(cp))
                {
                    rebuild = true;
                }
            }

            text = text[Math.Max(1, used)..];
        }
    }

    /// <summary>Wants every character of the current language's texts, so they are loaded in one build.</summary>
    private void WantLanguageTexts()
    {
        var texts = new List<string>();
        world.Localization.CollectTexts(world.Localization.CurrentLanguage, texts);
        foreach (var text in texts)
        {
            Want(text);
        }
    }

    /// <summary>Rebuilds the fonts when the language changed or texts brought new characters.</summary>
    public void Refresh()
    {
        if (languageChanged || !preloaded)
        {
            languageChanged = false;
            preloaded = true;
            wanted.Clear();
            unavailable.Clear();
            rebuild = true;
            WantLanguageTexts();
        }

        if (!rebuild)
        {
            return;
        }

        rebuild = false;
        for (var c = 32; c < 127; c++)
        {
            wanted.Add(c);
        }

        var next = Build();
        Fonts.Dispose();
        Fonts = next;
    }

    public void Dispose() => Fonts.Dispose();

    private FontSet Build()
    {
        var language = world.Localization.CurrentLanguage;
        var chosen = new List<(FaceRef Face, List<int> Codepoints)>();
        if (catalog.ForLanguage(LanguageTags.Of(language)) is { } primary && faces.Bytes(primary) is not null)
        {
            chosen.Add((primary, []));
        }

        var sorted = wanted.ToArray();
        Array.Sort(sorted);
        foreach (var cp in sorted)
        {
            if (!Assign(chosen, cp) && !(chosen.Count < MostFaces && AddFaceFor(chosen, cp) && Assign(chosen, cp)))
            {
                unavailable.Add(cp);
            }
        }

        var set = FontSet.Empty();
        var report = new StringBuilder();
        foreach (var (face, codepoints) in chosen)
        {
            if (codepoints.Count == 0)
            {
                continue;
            }

            var font = Load(face, codepoints);
            var mine = new HashSet<int>(codepoints);
            set.Add(font, mine.Contains);
            report.Append(report.Length == 0 ? "" : ", ").Append(face).Append(" (").Append(codepoints.Count).Append(" characters)");
        }

        // Whatever no face covers, the built-in font draws if it can (plain Latin letters).
        set.Add(Rl.Raylib.GetFontDefault(), _ => true);
        world.Log.Info($"Fonts for {language}: {(report.Length == 0 ? "the built-in font only" : report.ToString())}");
        ReportMissing();
        return set;
    }

    private bool Assign(List<(FaceRef Face, List<int> Codepoints)> chosen, int cp)
    {
        foreach (var (face, codepoints) in chosen)
        {
            if (faces.Map(face).Contains(cp))
            {
                codepoints.Add(cp);
                return true;
            }
        }

        return false;
    }

    private bool AddFaceFor(List<(FaceRef Face, List<int> Codepoints)> chosen, int cp)
    {
        if (catalog.ForCodepoint(cp) is not { } face || faces.Bytes(face) is null || !faces.Map(face).Contains(cp))
        {
            return false;
        }

        foreach (var (f, _) in chosen)
        {
            if (f == face)
            {
                return false;
            }
        }

        chosen.Add((face, []));
        return true;
    }

    private Rl.Font Load(FaceRef face, List<int> codepoints)
    {
        if (FontAtlas.Load(faces.Bytes(face)!, BaseSize, [.. codepoints]) is not { } font)
        {
            world.Log.Error($"The font {face.Path} (face {face.Index}) could not be loaded; the built-in font stands in for it.");
            return Rl.Raylib.GetFontDefault();
        }

        Rl.Raylib.SetTextureFilter(font.Texture, Rl.TextureFilter.Trilinear);
        return font;
    }

    private void ReportMissing()
    {
        if (unavailable.Count == 0)
        {
            return;
        }

        var first = int.MaxValue;
        foreach (var cp in unavailable)
        {
            first = Math.Min(first, cp);
        }

        world.Log.Error($"No installed font draws {unavailable.Count} of the characters on screen (the first is U+{first:X4}); install a font for that script (on Debian: fonts-noto-cjk or fonts-wqy-microhei).");
    }
}
