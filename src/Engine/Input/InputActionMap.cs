namespace Ostrel.Engine;

/// <summary>A named group of actions, enabled and disabled together.</summary>
public sealed class InputActionMap
{
    private readonly List<InputAction> actions = [];
    private readonly BindingList bindings = new();

    internal InputActionMap(InputActionAsset asset, string name, Guid id)
    {
        Asset = asset;
        Name = name;
        Id = id;
    }

    /// <summary>The map's name.</summary>
    public string Name { get; }

    /// <summary>The map's unique identifier.</summary>
    public Guid Id { get; }

    /// <summary>The set the map belongs to.</summary>
    public InputActionAsset Asset { get; }

    /// <summary>The map's actions, in described order.</summary>
    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>Every binding of the map, in described order.</summary>
    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>True while the map's actions are evaluated.</summary>
    public bool Enabled { get; private set; }

    /// <summary>Enables the map: its actions report changes from the next frame's input on.</summary>
    public void Enable()
    {
        Asset.ThrowIfDisposed();
        if (Enabled)
        {
            return;
        }

        Enabled = true;
        var input = Asset.World.Input;
        input.AddEnabledMap(this);
        foreach (var action in actions)
        {
            action.OnEnabled(input);
        }
    }

    /// <summary>Disables the map; actions in progress are cancelled.</summary>
    public void Disable()
    {
        if (!Enabled)
        {
            return;
        }

        Enabled = false;
        Asset.World.Input.RemoveEnabledMap(this);
        foreach (var action in actions)
        {
            action.OnDisabled();
        }
    }

    /// <summary>
    /// The action named <paramref name="name"/> (case ignored) or with that identifier. Missing, it
    /// is null, or an error naming it and this map when <paramref name="throwIfNotFound"/> is set.
    /// </summary>
    public InputAction? FindAction(string name, bool throwIfNotFound = false)
    {
        foreach (var action in actions)
        {
            if (string.Equals(action.Name, name, StringComparison.OrdinalIgnoreCase) || InputActionAsset.IsId(name, action.Id))
            {
                return action;
            }
        }

        return throwIfNotFound
            ? throw new ArgumentException($"There is no action '{name}' in the action map '{Name}' of '{Asset.Name}'.", nameof(name))
            : null;
    }

    /// <inheritdoc />
    public override string ToString() => $"{Asset.Name}:{Name}";

    internal void AddAction(InputAction action) => actions.Add(action);

    internal void AddBinding(InputBinding binding) => bindings.Add(binding);

    /// <summary>Builds the actions' bindings again from the described ones, each passed through <paramref name="effective"/>.</summary>
    internal void Rebind(Func<InputBinding, InputBinding> effective)
    {
        var previous = new BindingState[actions.Count][];
        for (var i = 0; i < actions.Count; i++)
        {
            previous[i] = actions[i].TakeBindings();
        }

        var adjusted = new InputBinding[bindings.Count];
        for (var i = 0; i < adjusted.Length; i++)
        {
            adjusted[i] = effective(bindings[i]);
        }

        BindingBuilder.Attach(this, adjusted);
        if (Enabled)
        {
            for (var i = 0; i < actions.Count; i++)
            {
                actions[i].CarryOver(previous[i], Asset.World.Input);
            }
        }
    }

    internal void Evaluate(InputSystem input)
    {
        Asset.RefreshIfStale();
        foreach (var action in actions)
        {
            if (!Enabled)
            {
                return;
            }

            action.Evaluate(input);
        }
    }
}
