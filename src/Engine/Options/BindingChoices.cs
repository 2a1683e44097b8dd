namespace Ostrel.Engine;

/// <summary>
/// The bindings a player chose, each a slot ("Move/up", "Fire/keys", "Move/pad", see
/// <see cref="InputBinding.Slot"/>) and the control path put there ("&lt;Keyboard&gt;/i"). Immutable and
/// compared by value, so options holding equal choices are equal.
/// </summary>
public sealed class BindingChoices : IEquatable<BindingChoices>
{
    private readonly SortedDictionary<string, string> paths;

    private BindingChoices(SortedDictionary<string, string> paths) => this.paths = paths;

    /// <summary>No choices: every binding as described.</summary>
    public static BindingChoices None { get; } = new(new SortedDictionary<string, string>(StringComparer.Ordinal));

    /// <summary>The number of slots chosen.</summary>
    public int Count => paths.Count;

    /// <summary>Every chosen slot and its path, in slot order.</summary>
    public IEnumerable<KeyValuePair<string, string>> All => paths;

    /// <summary>The path chosen for <paramref name="slot"/>, or null.</summary>
    public string? PathOf(string slot) => paths.TryGetValue(slot, out var path) ? path : null;

    /// <summary>These choices with <paramref name="slot"/> bound to <paramref name="path"/> (null: back to its described binding).</summary>
    public BindingChoices With(string slot, string? path)
    {
        var copy = new SortedDictionary<string, string>(paths, StringComparer.Ordinal);
        if (path is null)
        {
            copy.Remove(slot);
        }
        else
        {
            copy[slot] = path;
        }

        return new BindingChoices(copy);
    }

    /// <summary>Choices holding <paramref name="entries"/> (a slot given twice counts as last given).</summary>
    public static BindingChoices From(IEnumerable<KeyValuePair<string, string>> entries)
    {
        var copy = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (slot, path) in entries)
        {
            copy[slot] = path;
        }

        return copy.Count == 0 ? None : new BindingChoices(copy);
    }

    /// <inheritdoc />
    public bool Equals(BindingChoices? other) =>
        other is not null && other.paths.Count == paths.Count && paths.All(p => other.paths.TryGetValue(p.Key, out var v) && v == p.Value);

    /// <inheritdoc />
    public override bool Equals(object? obj) => Equals(obj as BindingChoices);

    /// <inheritdoc />
    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var (slot, path) in paths)
        {
            hash.Add(slot);
            hash.Add(path);
        }

        return hash.ToHashCode();
    }
}
