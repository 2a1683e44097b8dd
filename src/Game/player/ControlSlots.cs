/// <summary>
/// The craft's rebindable controls: the rows the controls page lists, the binding each slot has by
/// default, the binding in force (the player's choice or the default), and choosing a binding with
/// conflicts resolved: a control already bound in the same column moves to the slot just rebound
/// (the two swap), so no control ends up with two actions and none is lost.
/// </summary>
public static class ControlSlots
{
    /// <summary>The rows, in the order the page shows them; a stick's slot sits on the first row of its group.</summary>
    public static IReadOnlyList<ControlRow> Rows { get; } =
    [
        new("MoveUp", "Move/up", "Move/pad"),
        new("MoveDown", "Move/down", null),
        new("MoveLeft", "Move/left", null),
        new("MoveRight", "Move/right", null),
        new("AimUp", "FireDirection/up", "FireDirection/pad"),
        new("AimDown", "FireDirection/down", null),
        new("AimLeft", "FireDirection/left", null),
        new("AimRight", "FireDirection/right", null),
        new("NoseGun", "Fire/keys", "Fire/pad"),
        new("MenuConfirm", "Confirm/keys", "Confirm/pad"),
        new("MenuBack", "Back/keys", "Back/pad"),
        new("PauseGame", "Pause/keys", "Pause/pad"),
    ];

    /// <summary>Every slot and its described path, read from the craft's action set (once per world).</summary>
    public static IReadOnlyDictionary<string, string> Defaults(World world) => world.Input.DescribedSlots(PlayerInputActions.Description);

    /// <summary>
    /// The slots of the group <paramref name="slot"/> belongs to, with their described paths: the
    /// menus' (confirm, back, pause) or the craft's. Conflicts are settled within a group: the menus
    /// and the flight never run at once, so a key may serve one action in each.
    /// </summary>
    public static IReadOnlyDictionary<string, string> GroupOf(World world, string slot)
    {
        var menus = world.Input.DescribedSlots(MenuActions.Description);
        return menus.ContainsKey(slot) ? menus : Defaults(world);
    }

    /// <summary>The path bound to <paramref name="slot"/> now, in whichever group it is.</summary>
    public static string PathOf(World world, string slot) => PathOf(world, GroupOf(world, slot), slot);

    /// <summary>The path bound to <paramref name="slot"/> now.</summary>
    public static string PathOf(World world, IReadOnlyDictionary<string, string> defaults, string slot) =>
        world.Options.Current.Bindings.PathOf(slot) ?? defaults.GetValueOrDefault(slot, "");

    /// <summary>True for a slot of the gamepad column.</summary>
    public static bool IsPadSlot(string slot) => slot.EndsWith("/pad", StringComparison.Ordinal);

    /// <summary>
    /// Binds <paramref name="path"/> to <paramref name="slot"/> and saves; the slot of the same column
    /// that had it takes the old control of <paramref name="slot"/>. Returns that other slot, or null.
    /// </summary>
    public static string? Choose(World world, IReadOnlyDictionary<string, string> defaults, string slot, string path)
    {
        var old = PathOf(world, defaults, slot);
        string? swapped = null;
        var choices = world.Options.Current.Bindings;
        foreach (var other in defaults.Keys)
        {
            if (other != slot && IsPadSlot(other) == IsPadSlot(slot) && string.Equals(PathOf(world, defaults, other), path, StringComparison.OrdinalIgnoreCase))
            {
                swapped = other;
                choices = Put(choices, defaults, other, old);
            }
        }

        choices = Put(choices, defaults, slot, path);
        world.Options.Set(world.Options.Current with { Bindings = choices });
        return swapped;
    }

    /// <summary>Every binding back to its default, saved.</summary>
    public static void Reset(World world) =>
        world.Options.Set(world.Options.Current with { Bindings = BindingChoices.None });

    // A choice equal to the default is no choice: the file keeps only what the player changed.
    private static BindingChoices Put(BindingChoices choices, IReadOnlyDictionary<string, string> defaults, string slot, string path) =>
        choices.With(slot, string.Equals(defaults.GetValueOrDefault(slot), path, StringComparison.OrdinalIgnoreCase) ? null : path);
}
