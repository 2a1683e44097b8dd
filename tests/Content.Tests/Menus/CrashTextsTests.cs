/*
 * Checks that the crash notice's table holds the game's languages exactly, with as many texts as
 * there are terms. It then looks each term up through the world's localization, language by
 * language, so a text that is listed but not registered fails too.
 */
namespace Ostrel.Content.Tests.Menus;

/// <summary>The crash notice's texts, in every language the game speaks.</summary>
public sealed class CrashTextsTests
{
    [Fact]
    public void Every_language_has_every_text_of_the_notice()
    {
        var world = new World(seed: 1);
        GameContent.Register(world);

        Assert.Equal(GameIdentity.Languages.Order(), CrashTexts.Texts.Select(t => t.Language).Order());
        Assert.All(CrashTexts.Texts, t => Assert.Equal(CrashTexts.Terms.Count, t.Texts.Count));
        foreach (var language in GameIdentity.Languages)
        {
            world.Localization.CurrentLanguage = language;
            foreach (var term in CrashTexts.Terms)
            {
                Assert.True(world.Localization.TryGetText(CrashTexts.Table + "/" + term, out var text) && text.Length > 0, $"{term} in {language}");
            }
        }
    }
}
