namespace Ostrel.Desktop.Text;

/// <summary>The game's language names as the language tags font catalogues understand.</summary>
internal static class LanguageTags
{
    /// <summary>The tag of a language name ("Chinese (Traditional)" → "zh-tw"); English for names we do not know.</summary>
    public static string Of(string languageName) => languageName switch
    {
        "Chinese (Simplified)" => "zh-cn",
        "Chinese (Traditional)" => "zh-tw",
        "Japanese" => "ja",
        "Korean" => "ko",
        "Russian" => "ru",
        "Turkish" => "tr",
        _ when languageName.StartsWith("French", StringComparison.Ordinal) => "fr",
        _ when languageName.StartsWith("German", StringComparison.Ordinal) => "de",
        _ when languageName.StartsWith("Spanish", StringComparison.Ordinal) => "es",
        _ when languageName.StartsWith("Italian", StringComparison.Ordinal) => "it",
        _ when languageName.StartsWith("Portuguese", StringComparison.Ordinal) => "pt",
        _ => "en",
    };
}
