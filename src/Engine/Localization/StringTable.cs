namespace Ostrel.Engine;

/// <summary>
/// A string table: terms and their texts in every language, side by side. The file is tab-separated
/// text, one table per file, named for the table ("Narrator.tsv" holds the table "Narrator"):
/// <code>
/// Term	English	French (France)	…
/// TestLevel/Opening	Something stirs.	Quelque chose remue.	…
/// </code>
/// The first row names the languages; each further row is a term and its texts. In a text, "\n"
/// stands for a line break, "\t" for a tab and "\\" for a backslash; an empty cell means the term
/// has no text in that language. Blank lines and lines starting with '#' are skipped.
/// </summary>
public sealed class StringTable
{
    private readonly List<string> languages;
    private readonly Dictionary<string, string?[]> rows = new(StringComparer.Ordinal);
    private readonly List<string> terms = [];

    private StringTable(string name, List<string> languages)
    {
        Name = name;
        this.languages = languages;
    }

    /// <summary>The table's name.</summary>
    public string Name { get; }

    /// <summary>The languages of the table's columns.</summary>
    public IReadOnlyList<string> Languages => languages;

    /// <summary>The terms, in file order.</summary>
    public IReadOnlyList<string> Terms => terms;

    /// <summary>The text of a term in a language; false when the table has none.</summary>
    public bool TryGetText(string term, string language, out string text)
    {
        var column = languages.IndexOf(language);
        if (column >= 0 && rows.TryGetValue(term, out var texts) && texts[column] is { } found)
        {
            text = found;
            return true;
        }

        text = "";
        return false;
    }

    /// <summary>Reads a table file; the table is named after the file (without its extension).</summary>
    public static StringTable Load(string path) => Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));

    /// <summary>Reads a table from its text; a malformed table fails with an error naming the line.</summary>
    public static StringTable Parse(string name, string text)
    {
        StringTable? table = null;
        var lineNumber = 0;
        foreach (var rawLine in text.Split('\n'))
        {
            lineNumber++;
            var line = rawLine.TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            var cells = line.Split('\t');
            if (table is null)
            {
                table = new StringTable(name, Header(name, cells, lineNumber));
                continue;
            }

            table.AddRow(cells, lineNumber);
        }

        return table ?? throw new FormatException($"String table '{name}' is empty: it needs a header row of languages.");
    }

    private static List<string> Header(string name, string[] cells, int lineNumber)
    {
        var languages = cells.Skip(1).Select(c => c.Trim()).ToList();
        if (languages.Count == 0 || languages.Exists(l => l.Length == 0))
        {
            throw new FormatException($"String table '{name}', line {lineNumber}: the header names no language, or an empty one.");
        }

        if (languages.Distinct(StringComparer.Ordinal).Count() != languages.Count)
        {
            throw new FormatException($"String table '{name}', line {lineNumber}: a language appears twice in the header.");
        }

        return languages;
    }

    private void AddRow(string[] cells, int lineNumber)
    {
        var term = cells[0].Trim();
        if (term.Length == 0)
        {
            throw new FormatException($"String table '{Name}', line {lineNumber}: the row has no term.");
        }

        if (cells.Length - 1 > languages.Count)
        {
            throw new FormatException($"String table '{Name}', line {lineNumber}: term '{term}' has more texts than the header has languages.");
        }

        if (rows.ContainsKey(term))
        {
            throw new FormatException($"String table '{Name}', line {lineNumber}: term '{term}' appears twice.");
        }

        var texts = new string?[languages.Count];
        for (var i = 1; i < cells.Length; i++)
        {
            texts[i - 1] = cells[i].Length == 0 ? null : Unescape(cells[i]);
        }

        rows[term] = texts;
        terms.Add(term);
    }

    private static string Unescape(string cell)
    {
        if (!cell.Contains('\\', StringComparison.Ordinal))
        {
            return cell;
        }

        var result = new System.Text.StringBuilder(cell.Length);
        for (var i = 0; i < cell.Length; i++)
        {
            if (cell[i] == '\\' && i + 1 < cell.Length)
            {
                var next = cell[++i];
                result.Append(next switch { 'n' => '\n', 't' => '\t', _ => next });
            }
            else
            {
                result.Append(cell[i]);
            }
        }

        return result.ToString();
    }
}
