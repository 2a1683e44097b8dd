using System.Globalization;
using System.Text.Json;

namespace Ostrel.Engine;

/// <summary>
/// The text of "options.json": one object whose properties are named like the options. Read field by
/// field with the game's own small reader: the general serializer builds its picture of the type by
/// reflection first, and loading it at all costs a start more than the reading. Properties match
/// their names exactly; unknown ones are skipped, missing ones keep their defaults, a repeated one
/// counts as last written. Numbers must be numbers, switches true or false; the window mode is its
/// name or its number. Anything else is not an options file.
/// </summary>
internal static partial class OptionsFile
{
    /// <summary>The options the text holds; null for the text "null". Throws <see cref="FormatException"/> when it holds no options.</summary>
    public static GameOptions? Read(string text)
    {
        var root = JsonTreeReader.Parse(text);
        if (root.Kind == JsonKind.Null)
        {
            return null;
        }

        if (root.Kind != JsonKind.Object)
        {
            throw new FormatException("The options are not a JSON object.");
        }

        var o = new GameOptions();
        for (var i = 0; i < root.Items.Count; i++)
        {
            var value = root.Items[i];
            o = root.Names[i] switch
            {
                "MasterVolume" => o with { MasterVolume = Single(value) },
                "MusicVolume" => o with { MusicVolume = Single(value) },
                "EffectsVolume" => o with { EffectsVolume = Single(value) },
                "WindowMode" => o with { WindowMode = Mode(value) },
                "WindowWidth" => o with { WindowWidth = Int32(value) },
                "WindowHeight" => o with { WindowHeight = Int32(value) },
                "VerticalSync" => o with { VerticalSync = Boolean(value) },
                "PauseOnFocusLoss" => o with { PauseOnFocusLoss = Boolean(value) },
                "ResumeFromLastPhase" => o with { ResumeFromLastPhase = Boolean(value) },
                "GraphicsQuality" => o with { GraphicsQuality = Quality(value) },
                var other => ReadAccess(o, other, value),
            };
        }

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
        writer.WriteBoolean("ResumeFromLastPhase"u8, options.ResumeFromLastPhase);
        writer.WriteString("GraphicsQuality"u8, options.GraphicsQuality == GraphicsQuality.Low ? "Low" : "High");
        WriteAccess(writer, options);
        writer.WriteEndObject();
    }

    // A number too large for a float reads as infinity, which the options then put back to its default.
    private static float Single(JsonTree value) =>
        value.Kind == JsonKind.Number && float.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Wrong(value, "a number");

    private static int Int32(JsonTree value) =>
        value.Kind == JsonKind.Number && int.TryParse(value.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Wrong(value, "a whole number");

    private static bool Boolean(JsonTree value) =>
        value.Kind is JsonKind.True or JsonKind.False ? value.Kind == JsonKind.True : throw Wrong(value, "true or false");

    private static WindowMode Mode(JsonTree value)
    {
        if (value.Kind == JsonKind.Number && int.TryParse(value.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return (WindowMode)number;
        }

        // Written as a name; spelled by hand, any case, a number in quotes or names joined by commas do too.
        if (value.Kind == JsonKind.String && Enum.TryParse<WindowMode>(value.Text, ignoreCase: true, out var mode))
        {
            return mode;
        }

        throw Wrong(value, "a window mode");
    }

    // Written as its name; a number, or the name in any case, reads too.
    private static GraphicsQuality Quality(JsonTree value)
    {
        if (value.Kind == JsonKind.Number && int.TryParse(value.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return (GraphicsQuality)number;
        }

        if (value.Kind == JsonKind.String && Enum.TryParse<GraphicsQuality>(value.Text, ignoreCase: true, out var quality))
        {
            return quality;
        }

        throw Wrong(value, "a graphics quality");
    }

    private static string? Name(WindowMode mode) => mode switch
    {
        WindowMode.Windowed => nameof(WindowMode.Windowed),
        WindowMode.Borderless => nameof(WindowMode.Borderless),
        WindowMode.Fullscreen => nameof(WindowMode.Fullscreen),
        _ => null,
    };

    private static FormatException Wrong(JsonTree value, string expected) =>
        new($"An option holds {value.Kind} where {expected} belongs.");
}
