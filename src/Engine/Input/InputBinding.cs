namespace Ostrel.Engine;

/// <summary>
/// A binding of an action set description: a control path ("&lt;Keyboard&gt;/w"), a composite
/// ("2DVector(mode=2)") or one of its parts (named "up", "down", "left", "right"), with its
/// processors, interactions and groups. As a mask (<see cref="InputActionAsset.BindingMask"/>,
/// <see cref="InputActionAsset.FindBinding"/>), the fields that are set must match.
/// </summary>
public readonly record struct InputBinding
{
    /// <summary>The binding's name (a composite's name, or the part a composite part fills).</summary>
    public string? Name { get; init; }

    /// <summary>The binding's unique identifier.</summary>
    public Guid? Id { get; init; }

    /// <summary>The control path or composite.</summary>
    public string? Path { get; init; }

    /// <summary>Interactions of this binding ("Press(pressPoint=1)").</summary>
    public string? Interactions { get; init; }

    /// <summary>Processors of this binding ("StickDeadzone").</summary>
    public string? Processors { get; init; }

    /// <summary>The binding's groups, separated by ';'.</summary>
    public string? Groups { get; init; }

    /// <summary>The name of the action the binding feeds.</summary>
    public string? Action { get; init; }

    /// <summary>True for a composite.</summary>
    public bool IsComposite { get; init; }

    /// <summary>True for a part of the composite before it.</summary>
    public bool IsPartOfComposite { get; init; }

    /// <summary>
    /// Where a player may rebind this binding: "Action/part" for a composite's part ("Move/up"),
    /// "Action/pad" for a plain gamepad binding, "Action/keys" for a plain keyboard or mouse one;
    /// null for a composite itself (its parts are rebound) and for a second plain binding of the same kind.
    /// </summary>
    public string? Slot { get; init; }

    /// <summary>A mask that matches bindings in <paramref name="group"/>.</summary>
    public static InputBinding MaskByGroup(string group) => new() { Groups = group };

    /// <summary>True when every field set in <paramref name="mask"/> matches this binding (paths and names without regard to case).</summary>
    public bool Matches(InputBinding mask)
    {
        if (mask.Id is { } id && Id != id)
        {
            return false;
        }

        if (mask.Path is not null && !string.Equals(mask.Path, Path, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        if (mask.Name is not null && !string.Equals(mask.Name, Name, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        if (mask.Action is not null && !string.Equals(mask.Action, Action, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        return mask.Groups is null || HasGroup(mask.Groups);
    }

    private bool HasGroup(string wanted)
    {
        foreach (var group in (Groups ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (string.Equals(group, wanted, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }
}
