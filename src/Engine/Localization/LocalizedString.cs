namespace Ostrel.Engine;

/// <summary>
/// A reference to a text of a string table: the table's name and a term in it. Its key is
/// "Table/Term" (just the term when no table is named), the key the table's texts are kept under.
/// </summary>
public readonly record struct LocalizedString
{
    /// <summary>A reference to <paramref name="term"/> of <paramref name="table"/>.</summary>
    public LocalizedString(string table, string term)
    {
        Table = table ?? "";
        Term = term ?? "";
        Key = Table.Length == 0 ? Term : $"{Table}/{Term}";
    }

    /// <summary>A reference by the whole key ("Narrator/TestLevel/Opening").</summary>
    public LocalizedString(string key)
        : this("", key)
    {
    }

    /// <summary>The table's name ("" when the key carries it).</summary>
    public string Table { get; }

    /// <summary>The term within the table.</summary>
    public string Term { get; }

    /// <summary>The key the text is kept under.</summary>
    public string Key { get; }

    /// <summary>The text in the localisation's current language (a placeholder when missing).</summary>
    public string Resolve(Localization localization) => localization.GetText(Key);

    /// <inheritdoc />
    public override string ToString() => Key;
}
