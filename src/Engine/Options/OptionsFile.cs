using System.Text.Json;

namespace Ostrel.Engine;

/// <summary>
/// The text of "options.json": one object whose properties are named like the options. Read and
/// written field by field: the general serializer builds its picture of the type by reflection
/// first, which costs a returning player some fifty milliseconds before the first frame.
/// Properties match their names exactly; unknown ones are skipped, missing ones keep their
/// defaults. Numbers must be numbers, switches true or false; the window mode is its name or its
/// number. Anything else is not an options file.
/// </summary>
internal static class OptionsFile
{
    /// <summary>The options the text holds; null for the text "null". Throws <see cref="JsonException"/> when it holds no options.</summary>
    public static GameOptions? Read(ReadOnlySpan<byte> utf8)
    {
        if (utf8.StartsWith("\uFEFF"u8))
        {
            utf8 = utf8[3..];
        }

        var reader = new Utf8JsonReader(utf8);
        reader.Read();
        if (reader.TokenType == JsonTokenType.Null)
        {
            EndOfText(ref reader);
            return null;
        }

        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("The options are not a JSON object.");
        }

        var o = new GameOptions();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("MasterVolume"u8))
            {
                o = o with { MasterVolume = Single(ref reader) };
            }
            else if (reader.ValueTextEquals("MusicVolume"u8))
            {
                o = o with { MusicVolume = Single(ref reader) };
            }
            else if (reader.ValueTextEquals("EffectsVolume"u8))
            {
                o = o with { EffectsVolume = Single(ref reader) };
            }
            else if (reader.ValueTextEquals("WindowMode"u8))
            {
                o = o with { WindowMode = Mode(ref reader) };
            }
            else if (reader.ValueTextEquals("WindowWidth"u8))
            {
                o = o with { WindowWidth = Int32(ref reader) };
            }
            else if (reader.ValueTextEquals("WindowHeight"u8))
            {
                o = o with { WindowHeight = Int32(ref reader) };
            }
            else if (reader.ValueTextEquals("VerticalSync"u8))
            {
                o = o with { VerticalSync = Boolean(ref reader) };
            }
            else if (reader.ValueTextEquals("PauseOnFocusLoss"u8))
            {
                o = o with { PauseOnFocusLoss = Boolean(ref reader) };
            }
            else
            {
                reader.Skip();
            }
        }

        EndOfText(ref reader);
        return o;
    }

    /// <summary>Writes <paramref name="options"/> as an indented object.</summary>
    public static void Write(Stream stream, GameOptions options)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        writer.WriteNumber("MasterVolume"u8, options.MasterVolume);
        writer.WriteNumber("MusicVolume"u8, options.MusicVolume);
        writer.WriteNumber("EffectsVolume"u8, options.EffectsVolume);
        if (Name(options.WindowMode) is { } name)
        {
            writer.WriteString("WindowMode"u8, name);
        }
        else
        {
            writer.WriteNumber("WindowMode"u8, (int)options.WindowMode);
        }

        writer.WriteNumber("WindowWidth"u8, options.WindowWidth);
        writer.WriteNumber("WindowHeight"u8, options.WindowHeight);
        writer.WriteBoolean("VerticalSync"u8, options.VerticalSync);
        writer.WriteBoolean("PauseOnFocusLoss"u8, options.PauseOnFocusLoss);
        writer.WriteEndObject();
    }

    // The reader itself refuses a second value after the first, and text that ends too soon.
    private static void EndOfText(ref Utf8JsonReader reader)
    {
        if (reader.CurrentDepth != 0 || reader.Read())
        {
            throw new JsonException("The options file has more than one value.");
        }
    }

    private static float Single(ref Utf8JsonReader reader) =>
        reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var value)
            ? value
            : throw Wrong(ref reader, "a number");

    private static int Int32(ref Utf8JsonReader reader) =>
        reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value)
            ? value
            : throw Wrong(ref reader, "a whole number");

    private static bool Boolean(ref Utf8JsonReader reader) =>
        reader.Read() && reader.TokenType is JsonTokenType.True or JsonTokenType.False
            ? reader.TokenType == JsonTokenType.True
            : throw Wrong(ref reader, "true or false");

    private static WindowMode Mode(ref Utf8JsonReader reader)
    {
        reader.Read();
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number))
        {
            return (WindowMode)number;
        }

        // Written as a name; spelled by hand, any case, a number in quotes or names joined by commas do too.
        if (reader.TokenType == JsonTokenType.String && Enum.TryParse<WindowMode>(reader.GetString(), ignoreCase: true, out var mode))
        {
            return mode;
        }

        throw Wrong(ref reader, "a window mode");
    }

    private static string? Name(WindowMode mode) => mode switch
    {
        WindowMode.Windowed => nameof(WindowMode.Windowed),
        WindowMode.Borderless => nameof(WindowMode.Borderless),
        WindowMode.Fullscreen => nameof(WindowMode.Fullscreen),
        _ => null,
    };

    private static JsonException Wrong(ref Utf8JsonReader reader, string expected) =>
        new($"An option holds {reader.TokenType} where {expected} belongs (at byte {reader.TokenStartIndex}).");
}
