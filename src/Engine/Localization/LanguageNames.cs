using System.Collections.Frozen;

namespace Ostrel.Engine;

/// <summary>
/// The system language of a device as a plain name ("French"), with plain Chinese told apart from
/// Simplified and Traditional Chinese. The languages a game's texts are written in are the game's
/// own, given to the localisation with <see cref="Localization.AddLanguage"/>.
/// </summary>
public static class LanguageNames
{
    /// <summary>The name of a system language nobody could tell.</summary>
    public const string Unknown = "Unknown";

    private static readonly FrozenDictionary<string, string> ByCode = new Dictionary<string, string>
    {
        ["en"] = "English",
        ["ja"] = "Japanese",
        ["fr"] = "French",
        ["de"] = "German",
        ["ko"] = "Korean",
        ["es"] = "Spanish",
        ["ru"] = "Russian",
        ["tr"] = "Turkish",
        ["it"] = "Italian",
        ["pt"] = "Portuguese",
        ["nl"] = "Dutch",
        ["pl"] = "Polish",
        ["sv"] = "Swedish",
        ["da"] = "Danish",
        ["fi"] = "Finnish",
        ["nb"] = "Norwegian",
        ["no"] = "Norwegian",
        ["nn"] = "Norwegian",
        ["cs"] = "Czech",
        ["sk"] = "Slovak",
        ["hu"] = "Hungarian",
        ["ro"] = "Romanian",
        ["bg"] = "Bulgarian",
        ["el"] = "Greek",
        ["uk"] = "Ukrainian",
        ["be"] = "Belarusian",
        ["ar"] = "Arabic",
        ["he"] = "Hebrew",
        ["th"] = "Thai",
        ["vi"] = "Vietnamese",
        ["id"] = "Indonesian",
        ["lt"] = "Lithuanian",
        ["lv"] = "Latvian",
        ["et"] = "Estonian",
        ["sl"] = "Slovenian",
        ["ca"] = "Catalan",
        ["eu"] = "Basque",
        ["is"] = "Icelandic",
        ["af"] = "Afrikaans",
        ["fo"] = "Faroese",
        ["hr"] = "Serbo-Croatian",
        ["sr"] = "Serbo-Croatian",
        ["hi"] = "Hindi",
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The system language named by a culture or locale name ("fr-FR", "zh-Hans-CN", "zh_TW.UTF-8",
    /// "de"): Chinese is "Chinese (Simplified)" for zh-Hans, zh-CN and zh-SG, "Chinese (Traditional)"
    /// for zh-Hant, zh-TW, zh-HK and zh-MO, plain "Chinese" otherwise; the invariant culture and the
    /// "C" locale are English; an unlisted language is <see cref="Unknown"/>.
    /// </summary>
    public static string FromCulture(string? cultureName)
    {
        var name = (cultureName ?? "").Trim();
        var cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0)
        {
            name = name[..cut];
        }

        var parts = name.Replace('_', '-').Split('-', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || parts[0] is "C" or "c" or "POSIX" or "iv")
        {
            return "English";
        }

        if (string.Equals(parts[0], "zh", StringComparison.OrdinalIgnoreCase))
        {
            return ChineseVariant(parts);
        }

        return ByCode.TryGetValue(parts[0], out var language) ? language : Unknown;
    }

    /// <summary>A language name without its region: "French (France)" gives "French".</summary>
    public static string WithoutRegion(string name)
    {
        var open = name.IndexOf(" (", StringComparison.Ordinal);
        return open > 0 && name.EndsWith(')') ? name[..open] : name.Trim();
    }

    private static string ChineseVariant(string[] parts)
    {
        for (var i = 1; i < parts.Length; i++)
        {
            switch (parts[i].ToUpperInvariant())
            {
                case "HANS" or "CN" or "SG" or "CHS":
                    return "Chinese (Simplified)";
                case "HANT" or "TW" or "HK" or "MO" or "CHT":
                    return "Chinese (Traditional)";
            }
        }

        return "Chinese";
    }
}
