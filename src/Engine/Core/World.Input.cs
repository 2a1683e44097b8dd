namespace Ostrel.Engine;

/// <summary>The world's input devices and action sets.</summary>
public sealed partial class World
{
    private InputSystem? inputSystem;
    private Dictionary<string, JsonTree>? inputDescriptions;

    /// <summary>The devices, the legacy queries and the action sets.</summary>
    public InputSystem Input => inputSystem ??= new InputSystem(this);

    /// <summary>
    /// An action-set description parsed once per world: every component that builds its own copy of
    /// the player's set reads the same parsed description.
    /// </summary>
    internal JsonTree ParsedInputDescription(string json, Func<string, JsonTree> parse)
    {
        inputDescriptions ??= new Dictionary<string, JsonTree>(StringComparer.Ordinal);
        if (!inputDescriptions.TryGetValue(json, out var root))
        {
            root = parse(json);
            inputDescriptions[json] = root;
        }

        return root;
    }

    partial void ReadInput()
    {
        if (inputSystem is not null)
        {
            inputSystem.ReadInput(interfaceSystem);
        }
        else if (interfaceSystem is not null)
        {
            // Pointer events need the devices even when nothing asked for them yet.
            Input.ReadInput(interfaceSystem);
        }
    }

    partial void EndFrame() => inputSystem?.DisposeOrphanedSets();
}
