namespace Ostrel.Engine;

/// <summary>
/// Reads and writes one channel of a colour addressed as "prefix.r", "prefix.g", "prefix.b" or
/// "prefix.a" (and "alpha" for the prefix "color"), the names animation clips key colours by.
/// </summary>
internal static class ColorProperty
{
    /// <summary>Sets the named channel of <paramref name="color"/>; false when the name is no channel of it.</summary>
    public static bool TrySet(string property, string prefix, ref Color color, float value)
    {
        switch (Channel(property, prefix))
        {
            case 'r':
                color = color with { R = value };
                return true;
            case 'g':
                color = color with { G = value };
                return true;
            case 'b':
                color = color with { B = value };
                return true;
            case 'a':
                color = color with { A = value };
                return true;
            default:
                return false;
        }
    }

    /// <summary>Reads the named channel of <paramref name="color"/>; false when the name is no channel of it.</summary>
    public static bool TryGet(string property, string prefix, Color color, out float value)
    {
        var channel = Channel(property, prefix);
        value = channel switch
        {
            'r' => color.R,
            'g' => color.G,
            'b' => color.B,
            'a' => color.A,
            _ => 0f,
        };
        return channel != '\0';
    }

    private static char Channel(string property, string prefix)
    {
        if (prefix == "color" && property == "alpha")
        {
            return 'a';
        }

        if (property.Length != prefix.Length + 2 || property[prefix.Length] != '.' ||
            !property.StartsWith(prefix, StringComparison.Ordinal))
        {
            return '\0';
        }

        return property[^1] is 'r' or 'g' or 'b' or 'a' ? property[^1] : '\0';
    }
}
