/*
 * Checks JsonTreeReader.Parse on accepted text, refused text, the lenient mode, the depth limit
 * and lookups in the resulting tree. Accepted input is compared through Dump, which flattens a
 * tree into a short string, so one string covers kinds, order and contents. Refused input must
 * raise a FormatException, and its message is searched for a position or a reason.
 */
namespace Ostrel.Engine.Tests.Files;

/// <summary>The small JSON reader takes what the standard allows, refuses the rest, and says where.</summary>
public sealed class JsonTreeReaderTests
{
    /// <summary>
    /// Numbers keep their source text, so -2.5e3 is not turned into -2500. The other rows cover
    /// escapes, a leading byte order mark that is skipped, and two escaped surrogates joined into
    /// one character.
    /// </summary>
    [Theory]
    [InlineData("{\"a\": [1, -2.5e3, true, false, null], \"b\": {}}", "{a:[n1,n-2.5e3,true,false,null],b:{}}")]
    [InlineData(" \"x\\\"y\\u0041\\n\\/\" ", "s:x\"yA\n/")]
    [InlineData("\uFEFF[ ]", "[]")]
    [InlineData("\"\\ud83d\\ude00\"", "s:\U0001F600")]
    [InlineData("0", "n0")]
    public void Text_the_standard_allows_is_read_as_written(string text, string expected) =>
        Assert.Equal(expected, Dump(JsonTreeReader.Parse(text)));

    /// <summary>
    /// Lines and columns count from 1 and point at the offending character: in the second row the
    /// closing brace is the ninth. In 01 the number ends after the 0, so the 1 is reported as extra
    /// text.
    /// </summary>
    [Theory]
    [InlineData("", "line 1, column 1")]
    [InlineData("{\"a\": 1,}", "line 1, column 9")]
    [InlineData("[1,\n 2 3]", "line 2, column 4")]
    [InlineData("{\"a\" 1}", "':' belongs here")]
    [InlineData("01", "more text after the value")]
    [InlineData("1.", "digit after its point")]
    [InlineData("\"tab\there\"", "control character")]
    [InlineData("\"\\x\"", "no escape")]
    [InlineData("nul", "misspelt")]
    [InlineData("{} // note", "more text after the value")]
    [InlineData("{\"a\": \"open", "not closed")]
    [InlineData("\"\\ud800\"", "half of a surrogate pair")]
    [InlineData("\"\\ud800\\u0041\"", "half of a surrogate pair")]
    [InlineData("\"\\ude00\\ud83d\"", "half of a surrogate pair")]
    public void Anything_else_fails_saying_where(string text, string said)
    {
        var error = Assert.Throws<FormatException>(() => JsonTreeReader.Parse(text));
        Assert.Contains(said, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Comments_and_trailing_commas_pass_only_when_allowed()
    {
        const string text = "{ // the keys\n \"a\": [1, 2,], /* more */ \"b\": 3, }";
        Assert.Equal("{a:[n1,n2],b:n3}", Dump(JsonTreeReader.Parse(text, allowCommentsAndTrailingCommas: true)));
        Assert.Throws<FormatException>(() => JsonTreeReader.Parse(text));
        // The lenient mode still needs a comment to be closed.
        Assert.Throws<FormatException>(() => JsonTreeReader.Parse("[1, /* open", allowCommentsAndTrailingCommas: true));
    }

    [Fact]
    public void Nesting_stops_at_the_limit_instead_of_the_stack()
    {
        var deepest = new string('[', JsonTreeReader.MaximumDepth) + new string(']', JsonTreeReader.MaximumDepth);
        Assert.Equal(JsonKind.Array, JsonTreeReader.Parse(deepest).Kind);
        // A stack overflow would end the whole test process and cannot be caught, so the reader
        // has to count depth and give up long before 100,000 levels.
        var error = Assert.Throws<FormatException>(() => JsonTreeReader.Parse(new string('[', 100_000)));
        Assert.Contains("nested deeper", error.Message, StringComparison.Ordinal);
        // The limit is inclusive: three nested arrays pass a maximum of 3 and four do not.
        Assert.Equal(JsonKind.Array, JsonTreeReader.Parse("[[[]]]", maxDepth: 3).Kind);
        Assert.Throws<FormatException>(() => JsonTreeReader.Parse("[[[[]]]]", maxDepth: 3));
    }

    [Fact]
    public void A_repeated_name_reads_as_its_last_value_and_a_missing_one_as_null()
    {
        var tree = JsonTreeReader.Parse("{\"a\": 1, \"b\": 2, \"a\": 3}");
        Assert.True(tree.TryGet("a", out var a));
        Assert.Equal("3", a.Text);
        Assert.False(tree.TryGet("c", out var c));
        Assert.Equal(JsonKind.Null, c.Kind);
        // Asking a number for a member or for items gives false and an empty list, not an
        // exception, so callers can probe a tree without checking kinds first.
        Assert.False(a.TryGet("a", out _));
        Assert.Empty(a.Items);
    }

    /// <summary>
    /// Names and Items of an object run in parallel, so the name at i belongs to the item at i.
    /// True, false and null carry no content and are written as their kind.
    /// </summary>
    private static string Dump(JsonTree t) => t.Kind switch
    {
        JsonKind.Object => "{" + string.Join(",", t.Names.Select((n, i) => n + ":" + Dump(t.Items[i]))) + "}",
        JsonKind.Array => "[" + string.Join(",", t.Items.Select(Dump)) + "]",
        JsonKind.String => "s:" + t.Text,
        JsonKind.Number => "n" + t.Text,
        _ => t.Kind.ToString().ToLowerInvariant(),
    };
}
