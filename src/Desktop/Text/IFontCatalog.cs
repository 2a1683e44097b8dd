namespace Ostrel.Desktop.Text;

/// <summary>Where this machine's fonts are found.</summary>
internal interface IFontCatalog
{
    /// <summary>The face the system prefers for a language tag ("ja", "en"), or null.</summary>
    FaceRef? ForLanguage(string languageTag);

    /// <summary>A face that can draw <paramref name="codepoint"/>, or null when the system has none.</summary>
    FaceRef? ForCodepoint(int codepoint);
}
