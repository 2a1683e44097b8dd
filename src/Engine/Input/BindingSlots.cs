namespace Ostrel.Engine;

/// <summary>
/// Where a player may rebind a binding, and whether a control the player chose fits there: a
/// keyboard or mouse control in a "keys" slot or a composite's part, a gamepad control in a "pad"
/// slot, and a two-axis control exactly where the described one has two axes.
/// </summary>
internal static class BindingSlots
{
    /// <summary>The column word of a plain gamepad binding's slot.</summary>
    public const string Pad = "pad";

    /// <summary>The column word of a plain keyboard or mouse binding's slot.</summary>
    public const string Keys = "keys";

    /// <summary>Gives every rebindable binding of one map its slot (see <see cref="InputBinding.Slot"/>).</summary>
    public static void Assign(InputBinding[] bindings)
    {
        var taken = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < bindings.Length; i++)
        {
            var b = bindings[i];
            if (b.IsComposite || string.IsNullOrWhiteSpace(b.Action) || string.IsNullOrWhiteSpace(b.Path))
            {
                continue;
            }

            var column = b.IsPartOfComposite ? b.Name ?? "" : IsPadPath(b.Path) ? Pad : Keys;
            var slot = b.Action + "/" + column;
            if (column.Length > 0 && taken.Add(slot))
            {
                bindings[i] = b with { Slot = slot };
            }
        }
    }

    /// <summary>True when <paramref name="path"/> names a gamepad control.</summary>
    public static bool IsPadPath(string? path) => path is not null && path.StartsWith("<Gamepad>", StringComparison.OrdinalIgnoreCase);

    /// <summary>Null when <paramref name="chosen"/> may replace <paramref name="described"/>; otherwise why not.</summary>
    public static string? Misfit(InputBinding described, string chosen)
    {
        ControlRef control;
        try
        {
            control = ControlPaths.Parse(chosen, "The binding chosen for " + described.Slot);
        }
        catch (FormatException e)
        {
            return e.Message;
        }

        if (control.Kind is ControlKind.AnyKey or ControlKind.MousePosition or ControlKind.MouseDelta or ControlKind.MouseScroll)
        {
            return "it is not a control a player presses";
        }

        var wantsPad = described.Slot!.EndsWith("/" + Pad, StringComparison.Ordinal);
        if ((control.Layout == "Gamepad") != wantsPad)
        {
            return wantsPad ? "it is not a gamepad control" : "it is not a key or a mouse button";
        }

        var describedIsVector = ControlPaths.Parse(described.Path!, "The described binding " + described.Slot).IsVector;
        return control.IsVector == describedIsVector ? null
            : describedIsVector ? "it is not a stick" : "it is a stick, not a button";
    }
}
