/*
 * Turns the text of a binding path into a ControlRef that a device can read, and turns keys and
 * buttons back into such text. Parse checks the shape, hands the first name after the device to
 * that device's lookup, then applies an optional second name as an axis or direction. The lookups
 * return null for an unknown name, and Parse turns that into an error. Key and pad button numbers
 * are positions in the BindingNames lists, so those must keep the order of the enums.
 */
namespace Ostrel.Engine;

/// <summary>
/// Reads control paths: "&lt;Keyboard&gt;/w", "&lt;Keyboard&gt;/upArrow", "&lt;Keyboard&gt;/1",
/// "&lt;Keyboard&gt;/anyKey"; "&lt;Mouse&gt;/leftButton", "…/rightButton", "…/middleButton",
/// "…/position", "…/delta", "…/scroll"; "&lt;Gamepad&gt;/leftStick", "…/rightStick", "…/dpad" (each
/// also with "/x", "/y", "/up", "/down", "/left", "/right"), "…/leftTrigger", "…/rightTrigger" and
/// the buttons of <see cref="GamepadButton"/> ("…/rightShoulder", "…/buttonSouth"). Names ignore case.
/// </summary>
internal static class ControlPaths
{
    /// <summary>
    /// Throws FormatException for a path it refuses, which BindingSlots.Misfit catches and returns
    /// as its reason; context opens the message to tell which binding it concerns.
    /// </summary>
    public static ControlRef Parse(string path, string context)
    {
        var close = path.IndexOf('>', StringComparison.Ordinal);
        // With '<' in front, close is at least 1, so both slices below stay in range.
        // "<Keyboard>/" passes here with an empty control name, which the lookup then refuses.
        if (!path.StartsWith('<') || close < 0 || close + 1 >= path.Length || path[close + 1] != '/')
        {
            throw new FormatException($"{context}: '{path}' is not a control path like \"<Keyboard>/w\".");
        }

        var layout = path[1..close];
        var controls = path[(close + 2)..].Split('/');
        var control = layout.ToUpperInvariant() switch
        {
            "KEYBOARD" => Keyboard(controls[0]),
            "MOUSE" => Mouse(controls[0]),
            "GAMEPAD" => Gamepad(controls[0]),
            _ => throw new FormatException($"{context}: '{path}' names no known device (Keyboard, Mouse, Gamepad)."),
        };
        if (control is null)
        {
            throw new FormatException($"{context}: '{path}' names no control of a {layout}.");
        }

        if (controls.Length == 1)
        {
            return control.Value;
        }

        // A third name, as in "leftStick/x/y", gives null and is refused below.
        var part = controls.Length == 2 ? Part(controls[1]) : null;
        if (part is null || !control.Value.IsVector)
        {
            throw new FormatException($"{context}: '{path}' names no part of a two-axis control.");
        }

        // With a part set, IsVector turns false, so "leftStick/x" counts as a single value.
        return control.Value with { Part = part.Value };
    }

    /// <summary>The path of a key ("&lt;Keyboard&gt;/upArrow", "&lt;Keyboard&gt;/1").</summary>
    public static string PathOf(Key key) => key is >= Key.Digit0 and <= Key.Digit9
        ? "<Keyboard>/" + (char)('0' + (key - Key.Digit0))
        : "<Keyboard>/" + LowerFirst(Name(BindingNames.Keys, (int)key));

    /// <summary>The path of a mouse button ("&lt;Mouse&gt;/leftButton").</summary>
    public static string PathOf(MouseButton button) => "<Mouse>/" + LowerFirst(button.ToString()) + "Button";

    /// <summary>The path of a gamepad button ("&lt;Gamepad&gt;/buttonSouth").</summary>
    public static string PathOf(GamepadButton button) => "<Gamepad>/" + LowerFirst(Name(BindingNames.PadButtons, (int)button));

    /// <summary>
    /// The unsigned cast makes a negative value huge, so one comparison guards both ends; a value
    /// outside the list is written as its number.
    /// </summary>
    private static string Name(string[] names, int value) =>
        (uint)value < (uint)names.Length ? names[value] : value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string LowerFirst(string name) => char.ToLowerInvariant(name[0]) + name[1..];

    private static ControlRef? Keyboard(string name)
    {
        if (string.Equals(name, "anyKey", StringComparison.OrdinalIgnoreCase))
        {
            return new ControlRef(ControlKind.AnyKey, 0);
        }

        // The key list holds "Digit3", not "3", so a lone digit is counted on from Digit0; both
        // spellings give the same key.
        if (name.Length == 1 && char.IsAsciiDigit(name[0]))
        {
            return new ControlRef(ControlKind.Key, (int)Key.Digit0 + (name[0] - '0'));
        }

        // Index 0 is "None", refused just like a name that is not found (-1).
        if (BindingNames.Find(BindingNames.Keys, name) is > 0 and var key)
        {
            return new ControlRef(ControlKind.Key, key);
        }

        return null;
    }

    private static ControlRef? Mouse(string name) => name.ToUpperInvariant() switch
    {
        "LEFTBUTTON" => new ControlRef(ControlKind.MouseButton, (int)MouseButton.Left),
        "RIGHTBUTTON" => new ControlRef(ControlKind.MouseButton, (int)MouseButton.Right),
        "MIDDLEBUTTON" => new ControlRef(ControlKind.MouseButton, (int)MouseButton.Middle),
        "POSITION" => new ControlRef(ControlKind.MousePosition, 0),
        "DELTA" => new ControlRef(ControlKind.MouseDelta, 0),
        "SCROLL" => new ControlRef(ControlKind.MouseScroll, 0),
        _ => null,
    };

    private static ControlRef? Gamepad(string name)
    {
        switch (name.ToUpperInvariant())
        {
            // Gamepad.Read takes index 0 as the left stick or trigger and any other as the right.
            case "LEFTSTICK":
                return new ControlRef(ControlKind.PadStick, 0);
            case "RIGHTSTICK":
                return new ControlRef(ControlKind.PadStick, 1);
            case "LEFTTRIGGER":
                return new ControlRef(ControlKind.PadTrigger, 0);
            case "RIGHTTRIGGER":
                return new ControlRef(ControlKind.PadTrigger, 1);
            case "DPAD":
                return new ControlRef(ControlKind.PadDpad, 0);
        }

        // Index 0 is ButtonSouth, a real button, so unlike for keys it counts as found.
        if (BindingNames.Find(BindingNames.PadButtons, name) is >= 0 and var button)
        {
            return new ControlRef(ControlKind.PadButton, button);
        }

        return null;
    }

    /// <summary>
    /// Directions read half an axis through ControlRef.Select: "down" gives 0.4 at y = -0.4 and 0
    /// at y = 0.4.
    /// </summary>
    private static VectorPart? Part(string name) => name.ToUpperInvariant() switch
    {
        "X" => VectorPart.X,
        "Y" => VectorPart.Y,
        "UP" => VectorPart.Up,
        "DOWN" => VectorPart.Down,
        "LEFT" => VectorPart.Left,
        "RIGHT" => VectorPart.Right,
        _ => null,
    };
}
