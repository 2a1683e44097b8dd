namespace Ostrel.Engine;

/// <summary>
/// The names binding paths give keys and pad buttons ("&lt;Keyboard&gt;/enter", any case), in the
/// order of the enums' values, which run from 0 without gaps (a test holds the lists to the enums).
/// Natively compiled, asking an enum to parse a name reads the type's metadata, which cost the
/// menu's first frame a tenth of a millisecond.
/// </summary>
internal static class BindingNames
{
    /// <summary>Every <see cref="Key"/> by name, its value the index.</summary>
    public static readonly string[] Keys =
    [
        "None", "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M", "N", "O", "P", "Q", "R", "S", "T",
        "U", "V", "W", "X", "Y", "Z", "Digit0", "Digit1", "Digit2", "Digit3", "Digit4", "Digit5", "Digit6", "Digit7",
        "Digit8", "Digit9", "Space", "Enter", "Escape", "Tab", "Backspace", "Delete", "Insert", "Home", "End",
        "PageUp", "PageDown", "UpArrow", "DownArrow", "LeftArrow", "RightArrow", "LeftShift", "RightShift",
        "LeftCtrl", "RightCtrl", "LeftAlt", "RightAlt", "Minus", "Equals", "Comma", "Period", "Slash", "Backslash",
        "Semicolon", "Quote", "Backquote", "LeftBracket", "RightBracket", "F1", "F2", "F3", "F4", "F5", "F6", "F7",
        "F8", "F9", "F10", "F11", "F12",
    ];

    /// <summary>Every <see cref="GamepadButton"/> by name, its value the index.</summary>
    public static readonly string[] PadButtons =
    [
        "ButtonSouth", "ButtonEast", "ButtonWest", "ButtonNorth", "LeftShoulder", "RightShoulder", "Start", "Select",
        "LeftStickPress", "RightStickPress", "DpadUp", "DpadDown", "DpadLeft", "DpadRight",
    ];

    /// <summary>The index of <paramref name="name"/> in <paramref name="names"/>, in any case; -1 when it is not there.</summary>
    public static int Find(string[] names, string name)
    {
        for (var i = 0; i < names.Length; i++)
        {
            if (string.Equals(names[i], name, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }

        return -1;
    }
}
