/*
 * Turns a language tag or a character into a font file by probing fixed file names in fixed
 * folders. The two factories supply folders and name lists, Table spreads the lists over language
 * tags, and both lookups end in the same walk through names and folders. Character coverage comes
 * from the FaceData passed in, which keeps what it has read.
 */
namespace Ostrel.Desktop.Text;

/// <summary>
/// Windows and macOS: the fonts those systems ship, by language, in the folders they live in. A
/// character is looked up in every listed face that exists, in order.
/// </summary>
internal sealed class KnownFolderCatalog : IFontCatalog
{
    private readonly string[] folders;
    private readonly Dictionary<string, string[]> byLanguage;
    private readonly string[] fallbackOrder;
    private readonly FaceData faces;

    private KnownFolderCatalog(string[] folders, Dictionary<string, string[]> byLanguage, FaceData faces)
    {
        this.folders = folders;
        this.byLanguage = byLanguage;
        this.faces = faces;
        // These five keys must be in the table, or construction throws. A name may come up more
        // than once, as Arial Unicode.ttf does on macOS; the earliest match wins.
        fallbackOrder = [.. byLanguage["en"], .. byLanguage["zh-cn"], .. byLanguage["ja"], .. byLanguage["ko"], .. byLanguage["zh-tw"]];
    }

    public static KnownFolderCatalog Windows(FaceData faces)
    {
        var windows = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        var user = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Microsoft", "Windows", "Fonts");
        string[] latin = ["segoeui.ttf", "arial.ttf", "tahoma.ttf"];
        return new KnownFolderCatalog([windows, user], Table(latin, ["msyh.ttc", "simsun.ttc", "Deng.ttf"], ["msjh.ttc", "mingliu.ttc"], ["YuGothM.ttc", "meiryo.ttc", "msgothic.ttc"], ["malgun.ttf", "gulim.ttc"]), faces);
    }

    public static KnownFolderCatalog MacOs(FaceData faces)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders = ["/System/Library/Fonts", "/System/Library/Fonts/Supplemental", "/Library/Fonts", Path.Combine(home, "Library", "Fonts")];
        string[] latin = ["Helvetica.ttc", "Arial.ttf", "Arial Unicode.ttf"];
        return new KnownFolderCatalog(folders, Table(latin, ["PingFang.ttc", "Hiragino Sans GB.ttc", "Arial Unicode.ttf"], ["PingFang.ttc", "Arial Unicode.ttf"], ["ヒラギノ角ゴシック W3.ttc", "Hiragino Sans GB.ttc", "Arial Unicode.ttf"], ["AppleSDGothicNeo.ttc", "Arial Unicode.ttf"]), faces);
    }

    /// <summary>
    /// An unlisted tag gets the English list. The -1 turns off the coverage check, so the file is
    /// not read here and may still prove unreadable, which TextFonts.Build tests for.
    /// </summary>
    public FaceRef? ForLanguage(string languageTag) =>
        First(byLanguage.TryGetValue(languageTag, out var files) ? files : byLanguage["en"], codepoint: -1);

    public FaceRef? ForCodepoint(int codepoint) => First(fallbackOrder, codepoint);

    private static Dictionary<string, string[]> Table(string[] latin, string[] simplified, string[] traditional, string[] japanese, string[] korean) =>
        new(StringComparer.Ordinal)
        {
            ["en"] = latin,
            ["fr"] = latin,
            ["de"] = latin,
            ["es"] = latin,
            ["it"] = latin,
            ["pt"] = latin,
            ["tr"] = latin,
            ["ru"] = latin,
            ["zh-cn"] = simplified,
            ["zh-tw"] = traditional,
            ["ja"] = japanese,
            ["ko"] = korean,
        };

    /// <summary>
    /// Names outrank folders: for zh-cn on Windows, msyh.ttc in the user's folder is returned
    /// before simsun.ttc in the system one.
    /// </summary>
    private FaceRef? First(string[] files, int codepoint)
    {
        foreach (var file in files)
        {
            foreach (var folder in folders)
            {
                var path = Path.Combine(folder, file);
                if (!File.Exists(path))
                {
                    continue;
                }

                // Only face 0 of a collection is considered. An unreadable file has an empty map,
                // so a character lookup passes it by.
                var face = new FaceRef(path, 0);
                if (codepoint < 0 || faces.Map(face).Contains(codepoint))
                {
                    return face;
                }
            }
        }

        return null;
    }
}
