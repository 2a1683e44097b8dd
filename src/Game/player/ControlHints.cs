using System.Text;

/// <summary>
/// Fills a hint's placeholders with the controls of the device the player used last: {Move} (the
/// four movement keys, or the moving stick), {Aim} (the mouse and the four aiming keys, or the
/// aiming stick), {Fire} (the nose gun's button), {Skip} (what dismisses a narrator text) and
/// {Pause}. Any text of any table may use them; <see cref="HintLabel"/> keeps a label filled.
/// </summary>
public static class ControlHints
{
    /// <summary>True when <paramref name="text"/> has a placeholder to fill.</summary>
    public static bool HasPlaceholder(string text) => text.Contains('{', StringComparison.Ordinal);

    /// <summary><paramref name="text"/> with its placeholders filled for <paramref name="device"/>.</summary>
    public static string Fill(World world, string text, PlayerDevice device)
    {
        if (!HasPlaceholder(text))
        {
            return text;
        }

        var defaults = ControlSlots.Defaults(world);
        var pad = device == PlayerDevice.Gamepad;
        var builder = new StringBuilder(text);
        builder.Replace("{Move}", pad ? Slot(world, defaults, "Move/pad") : Keys(world, defaults, "Move"));
        builder.Replace("{Aim}", pad ? Slot(world, defaults, "FireDirection/pad") : Word(world, "Mouse.pointer") + " / " + Keys(world, defaults, "FireDirection"));
        builder.Replace("{Fire}", Slot(world, defaults, pad ? "Fire/pad" : "Fire/keys"));
        builder.Replace("{Skip}", ControlNames.Name(world, ControlSlots.PathOf(world, pad ? "Confirm/pad" : "Confirm/keys")));
        builder.Replace("{Pause}", ControlNames.Name(world, ControlSlots.PathOf(world, pad ? "Pause/pad" : "Pause/keys")));
        return builder.ToString();
    }

    /// <summary>
    /// The name of one of the tutorial's controls ("Move", "Aim", "Nose", "Pause") on
    /// <paramref name="device"/> as the player rebound it; null while it keeps its default binding
    /// (the prompt's own words for it then fit its sentence best) and for aiming with the mouse.
    /// </summary>
    public static string? Rebound(World world, string control, ControlDevice device)
    {
        var pad = device == ControlDevice.Pad;
        var (action, single) = control switch
        {
            "Move" => ("Move", pad),
            "Aim" when device == ControlDevice.Mouse => ("", false),
            "Aim" => ("FireDirection", pad),
            "Nose" => ("Fire", true),
            "Pause" => ("Pause", true),
            _ => ("", false),
        };
        if (action.Length == 0)
        {
            return null;
        }

        var column = pad ? "/pad" : "/keys";
        var slots = single ? [action + (action == "Move" || action == "FireDirection" ? "/pad" : column)] : new[] { action + "/up", action + "/down", action + "/left", action + "/right" };
        var choices = world.Options.Current.Bindings;
        if (Array.TrueForAll(slots, s => choices.PathOf(s) is null))
        {
            return null;
        }

        var defaults = ControlSlots.GroupOf(world, slots[0]);
        return single ? Slot(world, defaults, slots[0]) : Keys(world, defaults, action);
    }

    private static string Slot(World world, IReadOnlyDictionary<string, string> defaults, string slot) =>
        ControlNames.Name(world, ControlSlots.PathOf(world, defaults, slot));

    // The four keys of a movement or aiming group, up, left, down, right, as a row of keycaps ("W A S D").
    private static string Keys(World world, IReadOnlyDictionary<string, string> defaults, string action) =>
        Slot(world, defaults, action + "/up") + " " + Slot(world, defaults, action + "/left") + " " +
        Slot(world, defaults, action + "/down") + " " + Slot(world, defaults, action + "/right");

    private static string Word(World world, string term) =>
        world.Localization.TryGetText(ControlNames.Table + "/" + term, out var text) ? text : term;
}
