using System.Globalization;

namespace Ostrel.Engine;

/// <summary>
/// One entry of a processor, interaction or composite list: "Name" or "Name(key=value,key=value)".
/// Lists separate entries by commas outside parentheses ("StickDeadzone(min=0.2),ScaleVector2(x=2)").
/// </summary>
internal sealed class NamedParameters
{
    // A handful at most, looked up while a set is built: a list of objects needs no code of its own
    // compiled at start, as a dictionary of numbers would.
    private readonly List<Parameter> values;

    private NamedParameters(string name, List<Parameter> values)
    {
        Name = name;
        this.values = values;
    }

    public string Name { get; }

    /// <summary>The parameter's value (its name in any case), or <paramref name="fallback"/> when it is not given.</summary>
    public float Get(string key, float fallback) => IndexOf(values, key) is var at and >= 0 ? values[at].Value : fallback;

    /// <summary>Fails when a parameter other than <paramref name="known"/> is given (a misspelt parameter would do nothing).</summary>
    public void Expect(string context, params string[] known)
    {
        foreach (var (key, _) in values)
        {
            if (Array.FindIndex(known, k => string.Equals(k, key, StringComparison.OrdinalIgnoreCase)) < 0)
            {
                throw new FormatException($"{context}: '{Name}' has no parameter '{key}' (it takes: {string.Join(", ", known)}).");
            }
        }
    }

    /// <summary>Parses a list; empty or null text gives an empty list.</summary>
    public static List<NamedParameters> ParseList(string? text, string context)
    {
        var result = new List<NamedParameters>();
        if (string.IsNullOrWhiteSpace(text))
        {
            return result;
        }

        var depth = 0;
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            var c = i < text.Length ? text[i] : ',';
            if (c == '(')
            {
                depth++;
            }
            else if (c == ')')
            {
                depth--;
            }
            else if (c == ',' && depth == 0)
            {
                var entry = text[start..i].Trim();
                if (entry.Length > 0)
                {
                    result.Add(Parse(entry, context));
                }

                start = i + 1;
            }
        }

        return result;
    }

    /// <summary>Parses one entry.</summary>
    public static NamedParameters Parse(string entry, string context)
    {
        var open = entry.IndexOf('(', StringComparison.Ordinal);
        var values = new List<Parameter>();
        if (open < 0)
        {
            return new NamedParameters(entry.Trim(), values);
        }

        if (!entry.EndsWith(')'))
        {
            throw new FormatException($"{context}: '{entry}' lacks its closing parenthesis.");
        }

        foreach (var pair in entry[(open + 1)..^1].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var eq = pair.IndexOf('=', StringComparison.Ordinal);
            var key = eq < 0 ? pair : pair[..eq].Trim();
            var text = eq < 0 ? "true" : pair[(eq + 1)..].Trim();
            var value = ParseNumber(text, entry, context);
            if (IndexOf(values, key) is var at and >= 0)
            {
                // Given twice: the last one counts.
                values[at] = values[at] with { Value = value };
            }
            else
            {
                values.Add(new Parameter(key, value));
            }
        }

        return new NamedParameters(entry[..open].Trim(), values);
    }

    private static int IndexOf(List<Parameter> values, string key)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (string.Equals(values[i].Key, key, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }

        return -1;
    }

    private static float ParseNumber(string text, string entry, string context)
    {
        if (bool.TryParse(text, out var flag))
        {
            return flag ? 1f : 0f;
        }

        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"{context}: '{entry}' has a parameter value '{text}' that is not a number.");
    }

    private sealed record Parameter(string Key, float Value);
}
