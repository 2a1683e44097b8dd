/*
 * Turns the control and accessibility options into JSON properties and back. Read hands ReadAccess
 * each property name it does not know itself, and Write calls WriteAccess before closing the root
 * object, so a name must be spelled the same in both methods. Values are checked for their JSON
 * kind here, not for their range; GameOptions.Normalized does that.
 */
using System.Globalization;
using System.Text.Json;

namespace Ostrel.Engine;

/// <summary>
/// The options for controls and accessibility in "options.json": numbers, switches, the names of
/// the choices (or their numbers), and "Bindings", an object from slot to control path. A binding
/// that is not text is kept as an empty path, which the store then drops as a bad binding.
/// </summary>
internal static partial class OptionsFile
{
    /// <summary>
    /// Each arm returns a changed copy, so the caller must keep the result; an unknown name gives
    /// back the same options.
    /// </summary>
    private static GameOptions ReadAccess(GameOptions o, string name, JsonTree value) => name switch
    {
        "ShakeStrength" => o with { ShakeStrength = Single(value) },
        "ReduceFlashes" => o with { ReduceFlashes = Boolean(value) },
        "ColourVision" => o with { ColourVision = Choice<ColourVision>(value) },
        "TextScale" => o with { TextScale = Single(value) },
        "ReadingPace" => o with { ReadingPace = Choice<ReadingPace>(value) },
        "FireMode" => o with { FireMode = Choice<FireMode>(value) },
        "GameSpeed" => o with { GameSpeed = Single(value) },
        "LeftStickDeadZone" => o with { LeftStickDeadZone = Single(value) },
        "RightStickDeadZone" => o with { RightStickDeadZone = Single(value) },
        "StickOuterEdge" => o with { StickOuterEdge = Single(value) },
        "StickCurve" => o with { StickCurve = Choice<StickCurve>(value) },
        "MouseSensitivity" => o with { MouseSensitivity = Single(value) },
        "Bindings" => o with { Bindings = Bindings(value) },
        _ => o,
    };

    private static void WriteAccess(Utf8JsonWriter writer, GameOptions o)
    {
        // Utf8JsonWriter throws on NaN and infinity, so the numbers must be finite by now, as
        // Normalized makes them.
        writer.WriteNumber("ShakeStrength"u8, o.ShakeStrength);
        writer.WriteBoolean("ReduceFlashes"u8, o.ReduceFlashes);
        writer.WriteString("ColourVision"u8, o.ColourVision.ToString());
        writer.WriteNumber("TextScale"u8, o.TextScale);
        writer.WriteString("ReadingPace"u8, o.ReadingPace.ToString());
        writer.WriteString("FireMode"u8, o.FireMode.ToString());
        writer.WriteNumber("GameSpeed"u8, o.GameSpeed);
        writer.WriteNumber("LeftStickDeadZone"u8, o.LeftStickDeadZone);
        writer.WriteNumber("RightStickDeadZone"u8, o.RightStickDeadZone);
        writer.WriteNumber("StickOuterEdge"u8, o.StickOuterEdge);
        writer.WriteString("StickCurve"u8, o.StickCurve.ToString());
        writer.WriteNumber("MouseSensitivity"u8, o.MouseSensitivity);
        writer.WriteStartObject("Bindings"u8);
        // The bindings come in ordinal slot order, so equal choices produce the same text.
        foreach (var (slot, path) in o.Bindings.All)
        {
            writer.WriteString(slot, path);
        }

        writer.WriteEndObject();
    }

    private static T Choice<T>(JsonTree value)
        where T : struct, Enum
    {
        if (value.Kind == JsonKind.Number && int.TryParse(value.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            // The cast accepts undefined numbers: 7 becomes (FireMode)7 here, and Normalized turns
            // that into AimToFire.
            return (T)Enum.ToObject(typeof(T), number);
        }

        // TryParse also takes digits in quotes, which is what ToString writes for an undefined
        // value. A fraction such as 1.5 fails the whole-number parse above and ends in the
        // exception.
        return value.Kind == JsonKind.String && Enum.TryParse<T>(value.Text, ignoreCase: true, out var choice)
            ? choice
            : throw Wrong(value, "one of " + string.Join(", ", Enum.GetNames<T>()));
    }

    private static BindingChoices Bindings(JsonTree value)
    {
        if (value.Kind != JsonKind.Object)
        {
            throw Wrong(value, "an object of bindings");
        }

        var entries = new List<KeyValuePair<string, string>>(value.Items.Count);
        for (var i = 0; i < value.Items.Count; i++)
        {
            var item = value.Items[i];
            // Names and Items run in parallel, so one index pairs a slot with its path.
            entries.Add(new(value.Names[i], item.Kind == JsonKind.String ? item.Text : ""));
        }

        return BindingChoices.From(entries);
    }
}
