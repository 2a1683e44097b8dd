namespace Ostrel.Engine;

/// <summary>
/// One parsed JSON value (see <see cref="JsonTreeReader"/>): a string's text or a number's text as
/// written, an array's items, an object's names and values in file order. The game reads its own
/// small descriptions and files with it at start, where loading the general JSON library and
/// compiling its generic code would cost more than the reading itself.
/// </summary>
internal sealed class JsonTree
{
    private readonly List<JsonTree>? items;
    private readonly List<string>? names;

    private JsonTree(JsonKind kind, string text, List<JsonTree>? items, List<string>? names)
    {
        Kind = kind;
        Text = text;
        this.items = items;
        this.names = names;
    }

    /// <summary>What the value is.</summary>
    public JsonKind Kind { get; }

    /// <summary>A string's text, a number as written, else empty.</summary>
    public string Text { get; }

    /// <summary>An array's items or an object's values, in file order; empty for anything else.</summary>
    public IReadOnlyList<JsonTree> Items => items ?? (IReadOnlyList<JsonTree>)[];

    /// <summary>An object's property names, one for each of <see cref="Items"/>; empty for anything else.</summary>
    public IReadOnlyList<string> Names => names ?? (IReadOnlyList<string>)[];

    /// <summary>The value of an object's property; when a name is given twice, the last one counts.</summary>
    public bool TryGet(string name, out JsonTree value)
    {
        if (names is not null)
        {
            for (var i = names.Count - 1; i >= 0; i--)
            {
                if (string.Equals(names[i], name, StringComparison.Ordinal))
                {
                    value = items![i];
                    return true;
                }
            }
        }

        value = Null;
        return false;
    }

    /// <summary>The value null (also what a missing property reads as).</summary>
    public static JsonTree Null { get; } = new(JsonKind.Null, "", null, null);

    /// <summary>The value true.</summary>
    public static JsonTree True { get; } = new(JsonKind.True, "", null, null);

    /// <summary>The value false.</summary>
    public static JsonTree False { get; } = new(JsonKind.False, "", null, null);

    internal static JsonTree Scalar(JsonKind kind, string text) => new(kind, text, null, null);

    internal static JsonTree Array(List<JsonTree> items) => new(JsonKind.Array, "", items, null);

    internal static JsonTree Object(List<string> names, List<JsonTree> values) => new(JsonKind.Object, "", values, names);
}
