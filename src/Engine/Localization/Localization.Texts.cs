namespace Ostrel.Engine;

/// <summary>Terms and their texts.</summary>
public sealed partial class Localization
{
    private readonly List<Action<string>> sources = [];
    private readonly HashSet<string> filled = new(StringComparer.Ordinal);
    private bool currentFilled;

    /// <summary>
    /// Adds texts given one language at a time: <paramref name="fillLanguage"/> is called with a
    /// language's name the first time that language's texts are needed (it is current, or its texts
    /// are collected) and sets them with <see cref="SetText"/>. A start then fills only the
    /// language it shows. The languages themselves are made known with <see cref="AddLanguage"/>.
    /// </summary>
    public void AddTextSource(Action<string> fillLanguage)
    {
        ArgumentNullException.ThrowIfNull(fillLanguage);
        sources.Add(fillLanguage);
        foreach (var language in filled)
        {
            fillLanguage(language);
        }
    }

    private void Fill(string language)
    {
        if (filled.Add(language))
        {
            foreach (var source in sources)
            {
                source(language);
            }
        }
    }

    /// <summary>Sets the text of a term in a language (the language becomes known).</summary>
    public void SetText(string term, string language, string text)
    {
        AddLanguage(language);
        if (!texts.TryGetValue(language, out var byTerm))
        {
            byTerm = new Dictionary<string, string>(StringComparer.Ordinal);
            texts[language] = byTerm;
        }

        byTerm[term] = text;
    }

    /// <summary>
    /// Adds every text known in <paramref name="language"/> to <paramref name="texts"/> (the text
    /// renderer loads the characters of a language's texts up front, so a new text never stalls a frame).
    /// </summary>
    public void CollectTexts(string language, ICollection<string> texts)
    {
        Fill(language);
        if (this.texts.TryGetValue(language, out var byTerm))
        {
            foreach (var text in byTerm.Values)
            {
                texts.Add(text);
            }
        }
    }

    /// <summary>Adds every text of a table under "Table/Term"; its languages become known.</summary>
    public void AddTable(StringTable table)
    {
        foreach (var language in table.Languages)
        {
            AddLanguage(language);
        }

        foreach (var term in table.Terms)
        {
            var key = $"{table.Name}/{term}";
            foreach (var language in table.Languages)
            {
                if (table.TryGetText(term, language, out var text))
                {
                    SetText(key, language, text);
                }
            }
        }
    }

    /// <summary>Reads a table file (see <see cref="StringTable"/>) and adds it.</summary>
    public StringTable LoadTable(string path)
    {
        var table = StringTable.Load(path);
        AddTable(table);
        return table;
    }

    /// <summary>True when the term has a text in the current language.</summary>
    public bool HasText(string term) => TryGetText(term, out _);

    /// <summary>The term's text in the current language; false when it has none.</summary>
    public bool TryGetText(string term, out string text)
    {
        if (!currentFilled)
        {
            currentFilled = true;
            Fill(current);
        }

        if (texts.TryGetValue(current, out var byTerm) && byTerm.TryGetValue(term, out var found))
        {
            text = found;
            return true;
        }

        text = "";
        return false;
    }

    /// <summary>
    /// The text of a term in the current language. A missing text shows as "[term]" and writes one
    /// error line per term and language, so a gap in the tables is seen without flooding the log.
    /// </summary>
    public string GetText(string term)
    {
        if (TryGetText(term, out var text))
        {
            return text;
        }

        if (reported.Add((term, current)))
        {
            world.Log.Error($"Localization: the term '{term}' has no text in {current}.");
        }

        if (!placeholders.TryGetValue(term, out var placeholder))
        {
            placeholder = $"[{term}]";
            placeholders[term] = placeholder;
        }

        return placeholder;
    }

    /// <summary>The text a term reference stands for in the current language.</summary>
    public string GetText(LocalizedString reference) => GetText(reference.Key);
}
