namespace Ostrel.Engine;

/// <summary>Terms and their texts.</summary>
public sealed partial class Localization
{
    private readonly List<TextSource> sources = [];
    private readonly HashSet<string> collected = new(StringComparer.Ordinal);
    private TextSource? filling;

    // Whether every source has given the current language its texts; reset when the language changes.
    private bool currentFilled;

    /// <summary>
    /// Adds texts given one language at a time: <paramref name="fillLanguage"/> is called with a
    /// language's name the first time that language's texts are needed and sets them with
    /// <see cref="SetText"/>. A start then fills only the language it shows. With
    /// <paramref name="tables"/>, the source gives the terms "Table/…" of those tables only, and is
    /// called the first time a term of one of them is asked for in that language (or the language's
    /// texts are collected), so a start fills only the tables it shows; a term of another table set
    /// by it is an error in the log. Without, it is called at the language's first ask. The
    /// languages themselves are made known with <see cref="AddLanguage"/>.
    /// </summary>
    public void AddTextSource(Action<string> fillLanguage, params string[] tables)
    {
        ArgumentNullException.ThrowIfNull(fillLanguage);
        ArgumentNullException.ThrowIfNull(tables);
        var source = new TextSource(fillLanguage, tables);
        sources.Add(source);
        currentFilled = false;
        foreach (var language in collected)
        {
            Fill(source, language);
        }
    }

    // The current language changed: which sources have given it already.
    private void CurrentChanged()
    {
        currentFilled = false;
        foreach (var source in sources)
        {
            source.HasCurrent = source.Filled.Contains(current);
        }
    }

    // Every source's texts in the language (to collect them all).
    private void FillAll(string language)
    {
        if (collected.Add(language))
        {
            for (var i = 0; i < sources.Count; i++)
            {
                Fill(sources[i], language);
            }
        }
    }

    // The texts that may hold the term, in the current language: the sources of its table and those
    // of no table. True once every source has filled the current language.
    private bool FillFor(string term)
    {
        var table = TableOf(term);
        var all = true;
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (!source.HasCurrent)
            {
                if (source.Tables.Length == 0 || source.Gives(table))
                {
                    Fill(source, current);
                }
                else
                {
                    all = false;
                }
            }
        }

        return all;
    }

    // The table of a term "Table/Term"; empty for a term of no table.
    private static ReadOnlySpan<char> TableOf(string term) =>
        term.IndexOf('/', StringComparison.Ordinal) is var slash and >= 0 ? term.AsSpan(0, slash) : [];

    private void Fill(TextSource source, string language)
    {
        if (!source.Filled.Add(language))
        {
            return;
        }

        source.HasCurrent |= language == current;

        var outer = filling;
        filling = source.Tables.Length > 0 ? source : null;
        try
        {
            source.Give(language);
        }
        finally
        {
            filling = outer;
        }
    }

    /// <summary>Sets the text of a term in a language (the language becomes known).</summary>
    public void SetText(string term, string language, string text)
    {
        if (filling is { } source && !source.Gives(TableOf(term)))
        {
            world.Log.Error($"Localization: a text source of the tables {string.Join(", ", source.Tables)} set the term '{term}' of another table; it is found only once that source is filled.");
        }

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
        FillAll(language);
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
            currentFilled = FillFor(term);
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

    // A source of texts and the languages it has given already.
    private sealed class TextSource(Action<string> give, string[] tables)
    {
        public Action<string> Give { get; } = give;

        public string[] Tables { get; } = tables;

        public HashSet<string> Filled { get; } = new(StringComparer.Ordinal);

        // Whether the current language is among those given.
        public bool HasCurrent { get; set; }

        public bool Gives(ReadOnlySpan<char> table)
        {
            foreach (var name in Tables)
            {
                if (table.SequenceEqual(name))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
