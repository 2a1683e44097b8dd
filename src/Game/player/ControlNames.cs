/// <summary>
/// What a control is called on screen: letters, digits and symbols as printed on the keys, the pad's
/// buttons by their usual glyphs (A, B, X, Y, LB, RB, LT, RT), and the words the languages have
/// their own names for (the space bar, Enter, the mouse buttons, the sticks) from the "Controls" table.
/// </summary>
public static class ControlNames
{
    /// <summary>The string table of the words.</summary>
    public const string Table = "Controls";

    /// <summary>The name of the control at <paramref name="path"/> ("W", "RB", "left stick"); the path itself when it names none.</summary>
    public static string Name(World world, string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        if (slash < 0)
        {
            return path;
        }

        var device = path[..slash].ToUpperInvariant();
        var control = path[(slash + 1)..];
        var fixedName = device switch
        {
            "<KEYBOARD>" => KeyName(control),
            "<GAMEPAD>" => PadName(control),
            _ => null,
        };
        if (fixedName is not null)
        {
            return fixedName;
        }

        var term = device switch
        {
            "<KEYBOARD>" => "Key." + control,
            "<MOUSE>" => "Mouse." + control,
            _ => "Pad." + control,
        };
        if (world.Localization.TryGetText(Table + "/" + term, out var text))
        {
            return text;
        }

        return control.StartsWith("dpad", StringComparison.OrdinalIgnoreCase) && world.Localization.TryGetText(Table + "/Pad.dpad", out var dpad)
            ? dpad + " " + Arrow(control[4..])
            : control;
    }

    private static string? KeyName(string control)
    {
        if (control.Length == 1)
        {
            return control.ToUpperInvariant();
        }

        if (control.Length is 2 or 3 && (control[0] is 'f' or 'F') && char.IsAsciiDigit(control[1]))
        {
            return control.ToUpperInvariant();
        }

        return control.ToUpperInvariant() switch
        {
            "UPARROW" => "↑",
            "DOWNARROW" => "↓",
            "LEFTARROW" => "←",
            "RIGHTARROW" => "→",
            "ESCAPE" => "Esc",
            "TAB" => "Tab",
            "LEFTALT" or "RIGHTALT" => "Alt",
            "INSERT" => "Ins",
            "HOME" => "Home",
            "END" => "End",
            "PAGEUP" => "PgUp",
            "PAGEDOWN" => "PgDn",
            "MINUS" => "-",
            "EQUALS" => "=",
            "COMMA" => ",",
            "PERIOD" => ".",
            "SLASH" => "/",
            "BACKSLASH" => "\\",
            "SEMICOLON" => ";",
            "QUOTE" => "'",
            "BACKQUOTE" => "`",
            "LEFTBRACKET" => "[",
            "RIGHTBRACKET" => "]",
            _ => null,
        };
    }

    private static string? PadName(string control) => control.ToUpperInvariant() switch
    {
        "BUTTONSOUTH" => "A",
        "BUTTONEAST" => "B",
        "BUTTONWEST" => "X",
        "BUTTONNORTH" => "Y",
        "LEFTSHOULDER" => "LB",
        "RIGHTSHOULDER" => "RB",
        "LEFTTRIGGER" => "LT",
        "RIGHTTRIGGER" => "RT",
        "LEFTSTICKPRESS" => "L3",
        "RIGHTSTICKPRESS" => "R3",
        "START" => "Start",
        "SELECT" => "Back",
        _ => null,
    };

    private static string Arrow(string direction) => direction.ToUpperInvariant() switch
    {
        "UP" => "↑",
        "DOWN" => "↓",
        "LEFT" => "←",
        _ => "→",
    };
}
