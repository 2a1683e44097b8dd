/*
 * Turns JSON text into a tree by recursive descent, in one forward pass. Parse makes a reader,
 * reads one value and demands that only space follows it. Value picks a method by the first
 * character, and Object and Array call back into Value for what they hold. The methods share one
 * position, and each leaves it just past what it consumed. The first fault ends the whole parse,
 * with no partial tree.
 */
using System.Globalization;
using System.Text;

namespace Ostrel.Engine;

/// <summary>
/// Reads JSON text (RFC 8259) into a <see cref="JsonTree"/>. Comments (<c>//</c> and <c>/* */</c>)
/// and trailing commas are refused unless allowed; nesting deeper than the limit (at most
/// <see cref="MaximumDepth"/>) is refused, so hostile text cannot exhaust the stack; an escaped
/// half of a surrogate pair without its other half is refused, so every string read is valid
/// text. Every fault is a <see cref="FormatException"/> saying where.
/// </summary>
internal ref struct JsonTreeReader
{
    /// <summary>How deep arrays and objects may nest.</summary>
    public const int MaximumDepth = 64;

    private readonly ReadOnlySpan<char> text;
    private readonly bool relaxed;
    private readonly int maxDepth;
    /// <summary>
    /// Index of the next character to consume. The methods move it in place, so they must run on
    /// the same reader, not on a copy of the struct.
    /// </summary>
    private int at;
    /// <summary>
    /// How many containers are open now. It drops again when one closes, so only nesting counts:
    /// [[],[]] reaches 2, not 3.
    /// </summary>
    private int depth;

    private JsonTreeReader(ReadOnlySpan<char> text, bool relaxed, int maxDepth)
    {
        this.text = text;
        this.relaxed = relaxed;
        // A caller can tighten the bound on recursion but not lift it: 0 or less becomes 1, and
        // 100 becomes 64.
        this.maxDepth = Math.Clamp(maxDepth, 1, MaximumDepth);
    }

    /// <summary>
    /// The one value <paramref name="text"/> holds (a leading byte-order mark is skipped).
    /// <paramref name="allowCommentsAndTrailingCommas"/> accepts what hand-written descriptions often have;
    /// <paramref name="maxDepth"/> is how deep arrays and objects may nest.
    /// </summary>
    public static JsonTree Parse(ReadOnlySpan<char> text, bool allowCommentsAndTrailingCommas = false, int maxDepth = MaximumDepth)
    {
        if (text.Length > 0 && text[0] == '\uFEFF')
        {
            text = text[1..];
        }

        var reader = new JsonTreeReader(text, allowCommentsAndTrailingCommas, maxDepth);
        var value = reader.Value();
        reader.SkipSpace();
        return reader.at == text.Length ? value : throw reader.Fault("more text after the value");
    }

    private JsonTree Value()
    {
        SkipSpace();
        if (at >= text.Length)
        {
            throw Fault("the text ends where a value belongs");
        }

        // The position still stands on the first character, so each branch must consume it itself.
        return text[at] switch
        {
            '{' => Object(),
            '[' => Array(),
            '"' => JsonTree.Scalar(JsonKind.String, String()),
            't' => Word("true", JsonTree.True),
            'f' => Word("false", JsonTree.False),
            'n' => Word("null", JsonTree.Null),
            '-' or (>= '0' and <= '9') => Number(),
            _ => throw Fault($"'{text[at]}' starts no value"),
        };
    }

    private JsonTree Object()
    {
        Enter();
        var names = new List<string>();
        var values = new List<JsonTree>();
        if (!Closes('}', first: true))
        {
            do
            {
                SkipSpace();
                if (at >= text.Length || text[at] != '"')
                {
                    throw Fault("a property name belongs here");
                }

                // Each round adds one name and one value, because JsonTree.TryGet finds a value by
                // its name's index. A repeated name is kept, not refused.
                names.Add(String());
                SkipSpace();
                Expect(':');
                values.Add(Value());
            }
            while (!Closes('}', first: false));
        }

        depth--;
        return JsonTree.Object(names, values);
    }

    private JsonTree Array()
    {
        Enter();
        var items = new List<JsonTree>();
        if (!Closes(']', first: true))
        {
            do
            {
                items.Add(Value());
            }
            while (!Closes(']', first: false));
        }

        depth--;
        return JsonTree.Array(items);
    }

    private void Enter()
    {
        // Checked before the bracket is passed, so the fault points at it: with a limit of 1, [1]
        // is read and [[1]] fails at column 2.
        if (++depth > maxDepth)
        {
            throw Fault($"nested deeper than {maxDepth}");
        }

        at++;
    }

    // After '[' or '{' (first) or after an item: true when the container closes here, false when
    // a comma says another item follows.
    private bool Closes(char close, bool first)
    {
        SkipSpace();
        if (at < text.Length && text[at] == close)
        {
            at++;
            return true;
        }

        // No comma is asked for before the first item. In [,] it stays unread and Value refuses
        // it, even when relaxed.
        if (first)
        {
            return false;
        }

        Expect(',');
        SkipSpace();
        // [1,] closes here when relaxed. Otherwise the caller goes on to read another item and
        // fails on the bracket.
        if (relaxed && at < text.Length && text[at] == close)
        {
            at++;
            return true;
        }

        return false;
    }

    private void Expect(char c)
    {
        if (at >= text.Length || text[at] != c)
        {
            throw Fault($"'{c}' belongs here");
        }

        at++;
    }

    private JsonTree Word(string word, JsonTree value)
    {
        // Only the prefix is compared: truex passes here, and the x left over is refused by the
        // caller's next check.
        if (!text[at..].StartsWith(word, StringComparison.Ordinal))
        {
            throw Fault($"'{word}' is misspelt");
        }

        at += word.Length;
        return value;
    }

    /// <summary>
    /// Checks the form only and keeps the digits as text, so a huge number cannot overflow here.
    /// </summary>
    private JsonTree Number()
    {
        var start = at;
        if (text[at] == '-')
        {
            at++;
        }

        // A leading zero stands alone: 012 ends after the 0, and the 1 is then refused as text out
        // of place.
        if (At('0'))
        {
            at++;
        }
        else if (!Digits())
        {
            throw Fault("a number needs a digit");
        }

        if (At('.'))
        {
            at++;
            if (!Digits())
            {
                throw Fault("a number needs a digit after its point");
            }
        }

        if (At('e') || At('E'))
        {
            at++;
            if (At('+') || At('-'))
            {
                at++;
            }

            if (!Digits())
            {
                throw Fault("a number needs a digit in its exponent");
            }
        }

        return JsonTree.Scalar(JsonKind.Number, text[start..at].ToString());
    }

    private bool Digits()
    {
        var start = at;
        while (at < text.Length && char.IsAsciiDigit(text[at]))
        {
            at++;
        }

        return at > start;
    }

    private readonly bool At(char c) => at < text.Length && text[at] == c;

    private string String()
    {
        at++;
        var start = at;
        // A string without escapes is cut from the text in one piece, with no builder.
        while (at < text.Length && text[at] != '"' && text[at] != '\\' && text[at] >= ' ')
        {
            at++;
        }

        if (At('"'))
        {
            return text[start..at++].ToString();
        }

        // The scan stopped before a closing quote. What it passed is kept, and the loop resumes on
        // the very character that stopped it.
        var built = new StringBuilder().Append(text[start..at]);
        while (at < text.Length)
        {
            var c = text[at++];
            if (c == '"')
            {
                return built.ToString();
            }

            if (c < ' ')
            {
                throw Fault("a control character inside a string");
            }

            if (c != '\\')
            {
                built.Append(c);
                continue;
            }

            var escaped = Escape();
            if (char.IsHighSurrogate(escaped) && text[at..].StartsWith("\\u", StringComparison.Ordinal))
            {
                at++;
                var low = Escape();
                if (!char.IsLowSurrogate(low))
                {
                    throw Fault("half of a surrogate pair");
                }

                built.Append(escaped).Append(low);
            }
            else if (char.IsSurrogate(escaped))
            {
                throw Fault("half of a surrogate pair");
            }
            else
            {
                built.Append(escaped);
            }
        }

        throw Fault("a string is not closed");
    }

    private char Escape()
    {
        if (at >= text.Length)
        {
            throw Fault("a string is not closed");
        }

        var c = text[at++];
        switch (c)
        {
            case '"' or '\\' or '/':
                return c;
            case 'b':
                return '\b';
            case 'f':
                return '\f';
            case 'n':
                return '\n';
            case 'r':
                return '\r';
            case 't':
                return '\t';
            case 'u' when at + 4 <= text.Length && ushort.TryParse(text.Slice(at, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code):
                at += 4;
                return (char)code;
            default:
                throw Fault($"'\\{c}' is no escape");
        }
    }

    private void SkipSpace()
    {
        while (at < text.Length)
        {
            var c = text[at];
            if (c is ' ' or '\t' or '\n' or '\r')
            {
                at++;
            }
            else if (relaxed && c == '/' && at + 1 < text.Length && text[at + 1] == '/')
            {
                var end = text[at..].IndexOf('\n');
                at = end < 0 ? text.Length : at + end + 1;
            }
            else if (relaxed && c == '/' && at + 1 < text.Length && text[at + 1] == '*')
            {
                var end = text[(at + 2)..].IndexOf("*/", StringComparison.Ordinal);
                at = end < 0 ? throw Fault("a comment is not closed") : at + 2 + end + 2;
            }
            else
            {
                return;
            }
        }
    }

    private readonly FormatException Fault(string what)
    {
        var line = 1;
        var lineStart = 0;
        var end = Math.Min(at, text.Length);
        for (var i = 0; i < end; i++)
        {
            if (text[i] == '\n')
            {
                line++;
                lineStart = i + 1;
            }
        }

        return new FormatException($"Not valid JSON at line {line}, column {end - lineStart + 1}: {what}.");
    }
}
