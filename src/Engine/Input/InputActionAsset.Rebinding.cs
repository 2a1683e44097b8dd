namespace Ostrel.Engine;

/// <summary>
/// The bindings a player chose (<see cref="GameOptions.Bindings"/>, by slot) take the place of the
/// described ones, and the set's owner may adjust every binding further (<see cref="Adjust"/>, for
/// processors that follow the options). When the options change, the set builds its bindings again
/// before it next reads input; a choice that does not fit its slot is ignored, said once per world.
/// </summary>
public sealed partial class InputActionAsset
{
    private Func<InputBinding, InputBinding>? adjust;
    private int builtOptionsVersion = -1;

    /// <summary>Applied to every binding, after the player's choices, whenever the bindings are built; setting it builds them again.</summary>
    public Func<InputBinding, InputBinding>? Adjust
    {
        get => adjust;
        set
        {
            adjust = value;
            Rebuild();
        }
    }

    /// <summary>The binding as it is read: the player's choice for its slot, if that fits, then <see cref="Adjust"/>.</summary>
    public InputBinding Effective(InputBinding described)
    {
        builtOptionsVersion = World.Options.Version;
        var binding = described;
        if (described.Slot is { } slot && World.Options.Current.Bindings.PathOf(slot) is { } chosen
            && !string.Equals(chosen, described.Path, StringComparison.OrdinalIgnoreCase))
        {
            if (BindingSlots.Misfit(described, chosen) is { } why)
            {
                World.Input.ReportBadChoice(slot, chosen, why);
            }
            else
            {
                binding = described with { Path = chosen };
            }
        }

        return adjust is null ? binding : adjust(binding);
    }

    /// <summary>Before reading input: the bindings again, when the options changed since they were built.</summary>
    internal void RefreshIfStale()
    {
        if (builtOptionsVersion != World.Options.Version)
        {
            Rebuild();
        }
    }

    private void Rebuild()
    {
        builtOptionsVersion = World.Options.Version;
        foreach (var map in maps)
        {
            map.Rebind(Effective);
        }
    }
}
