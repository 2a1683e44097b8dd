/*
 * Checks string tables, the choice of language, labels that follow it, and text sources that are
 * called only when needed. Texts enter the world either through a parsed table or through a
 * callback that calls SetText for one language at a time. GetText, HasText and CollectTexts read
 * them back, and the last two tests use a list of calls to show when each source was asked.
 * Refused languages and missing terms are logged as errors and do not throw, while a malformed
 * table throws.
 */
using Ostrel.Tests;

namespace Ostrel.Engine.Tests.Localization;

/// <summary>Languages by name, the current language and the texts of terms.</summary>
public class LocalizationTests
{
    /// <summary>
    /// Columns are split by tabs, so the gaps must stay tabs. In this raw string \n is a backslash
    /// and a letter, which parsing turns into a line break. The Hud/Paused row stops after French
    /// and so has no German text, which later tests rely on.
    /// </summary>
    private const string Sample = """
        # The head-up display's words.
        Term	English	French (France)	German
        Hud/Score	Score	Score	Punkte
        Hud/Paused	Paused\nTap to go on	En pause\nTouchez pour continuer
        """;

    [Fact]
    public void Switching_the_language_changes_a_terms_text_and_labels_follow()
    {
        var (world, log) = NewWorld();
        world.Localization.AddTable(StringTable.Parse("Ui", Sample));
        var changes = 0;
        world.Localization.LanguageChanged += () => changes++;
        var label = new GameObject(world, "Label").AddComponent(new TextLabel());
        // The localized label sits on the same object as the text label and writes into it; its
        // text is already there when first read below.
        label.GameObject.AddComponent(new LocalizedLabel { Term = new LocalizedString("Ui", "Hud/Score") });
        var paused = new LocalizedString("Ui", "Hud/Paused");

        Assert.Equal("Score", label.Text);
        Assert.Equal("Paused\nTap to go on", paused.Resolve(world.Localization));
        world.Localization.CurrentLanguage = "German";
        // Setting the language already in force must not raise LanguageChanged again, hence a
        // count of 1 after two assignments.
        world.Localization.CurrentLanguage = "German";

        Assert.Equal("Punkte", label.Text);
        Assert.Equal(1, changes);
        Assert.Equal("German", world.Localization.CurrentLanguage);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_label_switched_off_and_on_again_and_again_allocates_nothing_and_a_switched_off_one_catches_up_when_shown()
    {
        var (world, _) = NewWorld();
        world.Localization.AddTable(StringTable.Parse("Ui", Sample));
        var label = new GameObject(world, "Label").AddComponent(new TextLabel());
        label.GameObject.AddComponent(new LocalizedLabel { Term = new LocalizedString("Ui", "Hud/Score") });
        // These rounds come before the measurement so that anything allocated only on first use is
        // already in place and does not count.
        for (var i = 0; i < 10; i++)
        {
            label.GameObject.SetActive(false);
            label.GameObject.SetActive(true);
        }

        Assert.Equal(0, SteadyAllocation.Measure(() =>
        {
            for (var i = 0; i < 200; i++)
            {
                label.GameObject.SetActive(false);
                label.GameObject.SetActive(true);
            }
        }));
        label.GameObject.SetActive(false);
        // A switched-off label does not follow the change and keeps its old text; being switched
        // on again is what brings it up to date.
        world.Localization.CurrentLanguage = "German";
        Assert.Equal("Score", label.Text);
        label.GameObject.SetActive(true);
        Assert.Equal("Punkte", label.Text);
    }

    /// <summary>
    /// A term without text in the language is left out, with no placeholder and no text from
    /// another language: German yields one text of two. A language the table lacks yields an empty
    /// list.
    /// </summary>
    [Theory]
    [InlineData("German", new[] { "Punkte" })]
    [InlineData("French (France)", new[] { "Score", "En pause\nTouchez pour continuer" })]
    [InlineData("Korean", new string[0])]
    public void Collecting_a_languages_texts_finds_exactly_its_own(string language, string[] expected)
    {
        var (world, _) = NewWorld();
        world.Localization.AddTable(StringTable.Parse("Ui", Sample));
        var texts = new List<string>();
        world.Localization.CollectTexts(language, texts);
        // Both sides are sorted, so the test asks for the same texts without fixing the order they
        // are collected in.
        Assert.Equal(expected.Order(StringComparer.Ordinal), texts.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_missing_term_shows_a_placeholder_and_is_logged_once()
    {
        var (world, log) = NewWorld();
        world.Localization.AddTable(StringTable.Parse("Ui", Sample));
        // Hud/Paused has English and French texts but no German one. The result is the full term
        // in brackets, not a fallback to English.
        world.Localization.CurrentLanguage = "German";

        // ToList runs the three lookups once, here. Left lazy, the query would ask again on each
        // pass over it.
        var texts = Enumerable.Range(0, 3).Select(_ => world.Localization.GetText("Ui/Hud/Paused")).ToList();

        Assert.All(texts, t => Assert.Equal("[Ui/Hud/Paused]", t));
        var error = Assert.Single(log.Errors);
        Assert.Contains("Ui/Hud/Paused", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Ignoring the region compares only the name before the brackets, so French (Canada) is met by
    /// French (France). Frisian shows that sharing a few first letters is not enough, and German
    /// that a switched-off language stays unavailable either way.
    /// </summary>
    [Theory]
    [InlineData("French (France)", false, true)]
    [InlineData("French", false, false)]
    [InlineData("French", true, true)]
    [InlineData("French (Canada)", true, true)]
    [InlineData("Frisian", true, false)]
    [InlineData("German", true, false)]
    public void Availability_can_ignore_the_region_and_never_counts_a_switched_off_language(string asked, bool ignoreRegion, bool available)
    {
        var (world, _) = NewWorld();
        world.Localization.AddLanguage("English");
        world.Localization.AddLanguage("French (France)");
        world.Localization.SetLanguageEnabled("German", enabled: false);

        Assert.Equal(available, world.Localization.IsLanguageAvailable(asked, ignoreRegion));
    }

    [Fact]
    public void An_unknown_or_switched_off_language_is_refused_and_the_language_stays()
    {
        var (world, log) = NewWorld();
        world.Localization.AddLanguage("French (France)");
        world.Localization.SetLanguageEnabled("German", enabled: false);

        world.Localization.CurrentLanguage = "Klingon";
        world.Localization.CurrentLanguage = "German";
        Assert.Equal("English", world.Localization.CurrentLanguage);
        // One error for each refusal: the unknown language and the switched-off one.
        Assert.Equal(2, log.Errors.Count());

        // A name without a region is accepted and settles on the language that has one, so the
        // property reads back a fuller name than was assigned.
        world.Localization.CurrentLanguage = "French";
        Assert.Equal("French (France)", world.Localization.CurrentLanguage);
    }

    /// <summary>
    /// In order: a row with two texts under a header of one language, a term given twice, a header
    /// without a language, and a text with no header once its comment is dropped. These are
    /// ordinary strings, so \t and \n are real tabs and line breaks here.
    /// </summary>
    [Theory]
    [InlineData("Term\tEnglish\nA\tx\tsurplus", "more texts than the header")]
    [InlineData("Term\tEnglish\nA\tx\nA\ty", "appears twice")]
    [InlineData("Term\n", "names no language")]
    [InlineData("# nothing but a comment", "is empty")]
    public void A_malformed_table_fails_saying_where(string text, string expected)
    {
        var error = Assert.Throws<FormatException>(() => StringTable.Parse("Broken", text));
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Texts_given_by_language_are_filled_only_for_the_languages_the_game_uses()
    {
        var (world, _) = NewWorld();
        var localization = world.Localization;
        localization.AddLanguage("English");
        localization.AddLanguage("German");
        var filled = new List<string>();
        localization.AddTextSource(language =>
        {
            filled.Add(language);
            localization.SetText("Menu/Play", language, language == "German" ? "Spielen" : "Play");
        });
        // Adding a source does not call it; the first lookup does, and only for the current
        // language.
        Assert.Empty(filled);

        Assert.Equal("Play", localization.GetText("Menu/Play"));
        Assert.True(localization.HasText("Menu/Play"));
        localization.CurrentLanguage = "German";
        Assert.Equal("Spielen", localization.GetText("Menu/Play"));
        localization.CurrentLanguage = "English";
        var texts = new List<string>();
        // German was filled by the earlier lookup, so collecting it does not call the source
        // again. Across two switches and a collection, each language appears once in the list.
        localization.CollectTexts("German", texts);
        Assert.Equal(["Spielen"], texts);
        Assert.Equal(["English", "German"], filled);

        // A source added later catches up with the languages already filled.
        localization.AddTextSource(language => localization.SetText("Menu/Quit", language, language == "German" ? "Beenden" : "Quit"));
        Assert.Equal("Quit", localization.GetText("Menu/Quit"));
        localization.CurrentLanguage = "German";
        Assert.Equal("Beenden", localization.GetText("Menu/Quit"));
    }

    [Fact]
    public void A_source_of_named_tables_is_filled_when_a_term_of_its_tables_is_first_asked_for_and_a_stray_term_is_an_error()
    {
        var (world, log) = NewWorld();
        var localization = world.Localization;
        localization.AddLanguage("English");
        localization.AddLanguage("German");
        var filled = new List<string>();
        // The names after the callback are the tables this source answers for. Help is not among
        // them, so setting Help/Play is logged as an error while Menu/Play is still stored.
        localization.AddTextSource(language =>
        {
            filled.Add("Menu " + language);
            localization.SetText("Menu/Play", language, language == "German" ? "Spielen" : "Play");
            localization.SetText("Help/Play", language, "?");
        }, "Menu", "Pause");
        localization.AddTextSource(language =>
        {
            filled.Add("Narrator " + language);
            localization.SetText("Narrator/Opening", language, language == "German" ? "Es regt sich." : "Something stirs.");
        }, "Narrator");

        Assert.Equal("Play", localization.GetText("Menu/Play"));
        // Pause belongs to the source already filled for English, so a term it never set is simply
        // absent and the source is not called a second time.
        Assert.False(localization.HasText("Pause/Nothing"));
        Assert.Equal(["Menu English"], filled);
        Assert.Contains(log.Errors, e => e.Contains("'Help/Play'", StringComparison.Ordinal));

        Assert.Equal("Something stirs.", localization.GetText("Narrator/Opening"));
        // Only the narrator is asked for German at this point, because no Menu or Pause term is
        // looked up. The menu source waits until the German texts are collected below.
        localization.CurrentLanguage = "German";
        Assert.Equal("Es regt sich.", localization.GetText("Narrator/Opening"));
        Assert.Equal(["Menu English", "Narrator English", "Narrator German"], filled);

        // Collecting a language's texts fills every source; switching back asks nobody again.
        var texts = new List<string>();
        localization.CollectTexts("German", texts);
        Assert.Contains("Spielen", texts);
        localization.CurrentLanguage = "English";
        Assert.Equal("Play", localization.GetText("Menu/Play"));
        Assert.Equal(["Menu English", "Narrator English", "Narrator German", "Menu German"], filled);
    }

    /// <summary>
    /// Builds a new world on each call, so languages, tables and logged errors from one test do not
    /// reach another. The log returned is the one belonging to that world's setup.
    /// </summary>
    private static (World World, MemoryLogSink Log) NewWorld()
    {
        var worldSetup = new TestWorld();
        var world = worldSetup.World;
        var log = worldSetup.Log;
        return (world, log);
    }
}
