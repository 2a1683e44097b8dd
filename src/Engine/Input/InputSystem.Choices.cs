namespace Ostrel.Engine;

/// <summary>Bindings a player chose that do not fit, said once each.</summary>
public sealed partial class InputSystem
{
    private HashSet<string>? reportedChoices;

    internal void ReportBadChoice(string slot, string path, string why)
    {
        reportedChoices ??= new HashSet<string>(StringComparer.Ordinal);
        if (reportedChoices.Add(slot + "=" + path))
        {
            world.Log.Info("The binding \"" + path + "\" chosen for " + slot + " is not used (" + why + "); " + slot + " keeps its default.");
        }
    }
}

/// <summary>The rebindable slots of a description and their described paths, worked out once per world.</summary>
public sealed partial class InputSystem
{
    private Dictionary<string, IReadOnlyDictionary<string, string>>? describedSlots;

    /// <summary>Every slot of the action set described by <paramref name="json"/> (see <see cref="InputBinding.Slot"/>) and the path it is described with.</summary>
    public IReadOnlyDictionary<string, string> DescribedSlots(string json)
    {
        describedSlots ??= new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal);
        if (describedSlots.TryGetValue(json, out var known))
        {
            return known;
        }

        var actions = InputActionAsset.FromJson(world, json);
        var slots = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var map in actions.ActionMaps)
        {
            foreach (var binding in map.Bindings)
            {
                if (binding.Slot is { } slot && binding.Path is { } path)
                {
                    slots[slot] = path;
                }
            }
        }

        actions.Dispose();
        describedSlots[json] = slots;
        return slots;
    }
}
