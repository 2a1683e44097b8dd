namespace Ostrel.Content;

/// <summary>
/// The game's string tables: each lists, language by language, the texts of its terms in order, and
/// gives the localisation one language's texts the first time the game needs that language.
/// </summary>
internal static class TextTables
{
    /// <summary>The texts <paramref name="rows"/> give <paramref name="language"/>, or null when they have none.</summary>
    public static IReadOnlyList<string>? Row(IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> rows, string language)
    {
        foreach (var (rowLanguage, texts) in rows)
        {
            if (string.Equals(rowLanguage, language, StringComparison.Ordinal))
            {
                return texts;
            }
        }

        return null;
    }

    /// <summary>Sets <paramref name="language"/>'s texts of the terms "<paramref name="table"/>/term", when the rows have that language.</summary>
    public static void Fill(Localization localization, string language, string table, IReadOnlyList<string> terms, IReadOnlyList<(string Language, IReadOnlyList<string> Texts)> rows)
    {
        if (Row(rows, language) is not { } texts)
        {
            return;
        }

        for (var i = 0; i < terms.Count; i++)
        {
            localization.SetText(table + "/" + terms[i], language, texts[i]);
        }
    }
}
