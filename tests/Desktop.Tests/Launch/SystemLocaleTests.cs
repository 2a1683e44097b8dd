/*
 * Checks which environment variable names the locale and which language that locale gives. The
 * variables are passed in through a delegate, so the tests leave the process environment alone.
 */
using Ostrel.Desktop.Platform;

namespace Ostrel.Desktop.Tests.Launch;

/// <summary>The system's locale comes from the variables the C library reads, in its order.</summary>
public sealed class SystemLocaleTests
{
    /// <summary>
    /// An empty variable counts as unset, so the search moves on to the next; when none is set the
    /// result is an empty string, not null.
    /// </summary>
    [Theory]
    [InlineData(null, null, "fr_FR.UTF-8", "fr_FR.UTF-8")]
    [InlineData("de_DE.UTF-8", "ko_KR.UTF-8", "fr_FR.UTF-8", "de_DE.UTF-8")]
    [InlineData("", "ko_KR.UTF-8", "fr_FR.UTF-8", "ko_KR.UTF-8")]
    [InlineData(null, null, null, "")]
    public void The_first_locale_variable_that_is_set_names_the_locale(string? all, string? messages, string? lang, string expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, SystemLocale.FromVariables(name => variables.GetValueOrDefault(name)));
    }

    /// <summary>
    /// The encoding and the @ modifier don't affect the language, while the region does: TW selects
    /// Traditional.
    /// </summary>
    [Theory]
    [InlineData("zh_TW.UTF-8", "Chinese (Traditional)")]
    [InlineData("de_DE@euro", "German")]
    [InlineData("C.UTF-8", "English")]
    public void A_locale_variable_names_the_language_the_culture_library_would(string value, string language) =>
        Assert.Equal(language, LanguageNames.FromCulture(SystemLocale.FromVariables(name => name == "LANG" ? value : null)));
}
