using System.Collections;

namespace Ostrel.Engine;

/// <summary>
/// An action set built from its description (<see cref="FromJson"/>): maps of actions with their
/// bindings. Each component that needs input builds its own; enabling the set enables every map.
/// A set given an <see cref="Owner"/> disables itself at the end of the frame its owner is destroyed
/// in, so the actions of a finished scene stop reading input.
/// </summary>
public sealed partial class InputActionAsset : IEnumerable<InputAction>, IDisposable
{
    private readonly List<InputActionMap> maps = [];
    private readonly List<InputControlScheme> controlSchemes = [];
    private InputBinding? bindingMask;
    private IReadOnlyList<InputDevice>? devices;

    private InputActionAsset(World world, string name)
    {
        World = world;
        Name = name;
    }

    /// <summary>The set's name.</summary>
    public string Name { get; }

    /// <summary>The world whose devices the set reads.</summary>
    public World World { get; }

    /// <summary>The component whose destruction ends the set, or null for a set that lives until disposed.</summary>
    public Behaviour? Owner { get; set; }

    /// <summary>The set's maps, in described order.</summary>
    public IReadOnlyList<InputActionMap> ActionMaps => maps;

    /// <summary>The control schemes of the description.</summary>
    public IReadOnlyList<InputControlScheme> ControlSchemes => controlSchemes;

    /// <summary>True while every map is enabled.</summary>
    public bool Enabled => maps.Count > 0 && maps.TrueForAll(m => m.Enabled);

    /// <summary>True once disposed.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Only bindings matching this mask are read; null reads all.</summary>
    public InputBinding? BindingMask
    {
        get => bindingMask;
        set
        {
            bindingMask = value;
            FilterVersion++;
        }
    }

    /// <summary>Only these devices are read; null reads every connected device.</summary>
    public IReadOnlyList<InputDevice>? Devices
    {
        get => devices;
        set
        {
            devices = value;
            FilterVersion++;
        }
    }

    /// <summary>Every binding of every map, in described order.</summary>
    public IEnumerable<InputBinding> Bindings => maps.SelectMany(m => m.Bindings);

    internal int FilterVersion { get; private set; }

    /// <summary>Enables every map.</summary>
    public void Enable()
    {
        ThrowIfDisposed();
        foreach (var map in maps)
        {
            map.Enable();
        }
    }

    /// <summary>Disables every map.</summary>
    public void Disable()
    {
        foreach (var map in maps)
        {
            map.Disable();
        }
    }

    /// <summary>
    /// The map named <paramref name="name"/> (case ignored) or with that identifier. Missing, it is
    /// null, or an error naming it when <paramref name="throwIfNotFound"/> is set.
    /// </summary>
    public InputActionMap? FindActionMap(string name, bool throwIfNotFound = false)
    {
        foreach (var map in maps)
        {
            if (string.Equals(map.Name, name, StringComparison.OrdinalIgnoreCase) || IsId(name, map.Id))
            {
                return map;
            }
        }

        return throwIfNotFound
            ? throw new ArgumentException($"There is no action map '{name}' in '{Name}'.", nameof(name))
            : null;
    }

    /// <summary>
    /// The action named "Map/Action", or the first action named "Action" in any map, or with that
    /// identifier. Missing, it is null, or an error naming it when <paramref name="throwIfNotFound"/> is set.
    /// </summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false)
    {
        var slash = actionNameOrId.IndexOf('/', StringComparison.Ordinal);
        if (slash > 0)
        {
            var map = FindActionMap(actionNameOrId[..slash]);
            if (map?.FindAction(actionNameOrId[(slash + 1)..]) is { } inMap)
            {
                return inMap;
            }
        }
        else
        {
            foreach (var map in maps)
            {
                if (map.FindAction(actionNameOrId) is { } found)
                {
                    return found;
                }
            }
        }

        return throwIfNotFound
            ? throw new ArgumentException($"There is no action '{actionNameOrId}' in '{Name}'.", nameof(actionNameOrId))
            : null;
    }

    /// <summary>
    /// The index, among its action's bindings, of the first binding matching <paramref name="mask"/>,
    /// and that action; −1 and null when none matches.
    /// </summary>
    public int FindBinding(InputBinding mask, out InputAction? action)
    {
        foreach (var map in maps)
        {
            foreach (var candidate in map.Actions)
            {
                for (var i = 0; i < candidate.Bindings.Count; i++)
                {
                    if (candidate.Bindings[i].Matches(mask))
                    {
                        action = candidate;
                        return i;
                    }
                }
            }
        }

        action = null;
        return -1;
    }

    /// <summary>True when <paramref name="action"/> belongs to this set.</summary>
    public bool Contains(InputAction action) => ReferenceEquals(action.Map.Asset, this);

    /// <inheritdoc />
    public IEnumerator<InputAction> GetEnumerator() => maps.SelectMany(m => m.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Disables the set for good.</summary>
    public void Dispose()
    {
        if (!IsDisposed)
        {
            Disable();
            IsDisposed = true;
        }
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    internal static bool IsId(string text, Guid id) => Guid.TryParse(text.Trim('{', '}'), out var parsed) && parsed == id;

    internal bool UsesDevice(InputDevice device)
    {
        if (devices is null)
        {
            return true;
        }

        for (var i = 0; i < devices.Count; i++)
        {
            if (ReferenceEquals(devices[i], device))
            {
                return true;
            }
        }

        return false;
    }

    internal bool IsActive(BindingState binding)
    {
        if (bindingMask is not { } mask || binding.Binding.Matches(mask))
        {
            return true;
        }

        // A composite stays in use while one of its parts matches.
        foreach (var part in binding.Parts)
        {
            if (part.Binding.Matches(mask))
            {
                return true;
            }
        }

        return false;
    }

    internal void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(IsDisposed, this);
}
