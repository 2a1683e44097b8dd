/*
 * Passes culture names to LanguageNames.FromCulture and compares the language names it returns.
 */
namespace Ostrel.Engine.Tests.Localization;

/// <summary>The device's culture as the language name the game compares against.</summary>
public class LanguageNamesTests
{
    /// <summary>
    /// Chinese is split by script or region: Hans, CN and SG give Simplified, Hant, TW, HK and MO
    /// give Traditional, and a bare zh stays plain Chinese. For the other languages here the region
    /// makes no difference. Underscores and an encoding suffix are accepted, as in de_DE.UTF-8; C
    /// counts as English, and a code that is not recognised gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "Chinese (Simplified)")]
    [InlineData("zh-Hans", "Chinese (Simplified)")]
    [InlineData("zh-SG", "Chinese (Simplified)")]
    [InlineData("zh_CN.UTF-8", "Chinese (Simplified)")]
    [InlineData("zh-TW", "Chinese (Traditional)")]
    [InlineData("zh-Hant-HK", "Chinese (Traditional)")]
    [InlineData("zh-HK", "Chinese (Traditional)")]
    [InlineData("zh-MO", "Chinese (Traditional)")]
    [InlineData("zh", "Chinese")]
    [InlineData("fr-FR", "French")]
    [InlineData("fr-CA", "French")]
    [InlineData("de_DE.UTF-8", "German")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("es-MX", "Spanish")]
    [InlineData("ja-JP", "Japanese")]
    [InlineData("nl-NL", "Dutch")]
    [InlineData("", "English")]
    [InlineData("C.UTF-8", "English")]
    [InlineData("xx-YY", "Unknown")]
    public void Cultures_map_to_language_names(string culture, string language) =>
        Assert.Equal(language, LanguageNames.FromCulture(culture));
}
