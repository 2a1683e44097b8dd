namespace Ostrel.Engine;

/// <summary>
/// Building a set from its JSON description:
/// <code>
/// { "name": "PlayerInputActions",
///   "maps": [ { "name": "PlayerControls", "id": "…",
///     "actions": [ { "name": "Move", "type": "PassThrough", "id": "…", "expectedControlType": "Vector2",
///                    "processors": "", "interactions": "", "initialStateCheck": false } ],
///     "bindings": [ { "name": "WASD", "id": "…", "path": "2DVector(mode=2)", "interactions": "", "processors": "",
///                     "groups": "", "action": "Move", "isComposite": true, "isPartOfComposite": false },
///                   { "name": "up", "id": "…", "path": "&lt;Keyboard&gt;/w", "action": "Move", "isPartOfComposite": true }, … ] } ],
///   "controlSchemes": [] }
/// </code>
/// Missing text fields read as empty and missing flags as false. Every map, action and binding
/// needs an identifier unique in the set; a binding names an action of its map; a composite's parts
/// follow it. A description that breaks a rule fails with an error saying where.
/// </summary>
public sealed partial class InputActionAsset
{
    /// <summary>Builds a set for <paramref name="world"/> from a JSON description (see the type's remarks).</summary>
    public static InputActionAsset FromJson(World world, string json)
    {
        var root = world.ParsedInputDescription(json, Parse);
        var asset = new InputActionAsset(world, Text(root, "name"));
        var ids = new HashSet<Guid>();
        foreach (var mapElement in Elements(root, "maps"))
        {
            asset.maps.Add(ReadMap(asset, mapElement, ids));
        }

        foreach (var scheme in Elements(root, "controlSchemes"))
        {
            var devicePaths = new List<string>();
            foreach (var device in Elements(scheme, "devices"))
            {
                devicePaths.Add(Text(device, "devicePath"));
            }

            asset.controlSchemes.Add(new InputControlScheme(Text(scheme, "name"), Text(scheme, "bindingGroup"), devicePaths));
        }

        return asset;
    }

    /// <summary>The description's parsed text (comments and trailing commas allowed).</summary>
    private static JsonTree Parse(string json)
    {
        try
        {
            return JsonTreeReader.Parse(json, allowCommentsAndTrailingCommas: true);
        }
        catch (FormatException e)
        {
            throw new FormatException($"The action set description is not valid JSON: {e.Message}", e);
        }
    }

    private static InputActionMap ReadMap(InputActionAsset asset, JsonTree element, HashSet<Guid> ids)
    {
        var name = Required(element, "name", "an action map");
        if (asset.FindActionMap(name) is not null)
        {
            throw new FormatException($"The action set '{asset.Name}' has two maps named '{name}'.");
        }

        var map = new InputActionMap(asset, name, UniqueId(element, ids, $"map '{name}'"));
        foreach (var a in Elements(element, "actions"))
        {
            var actionName = Required(a, "name", $"an action of map '{name}'");
            if (map.FindAction(actionName) is not null)
            {
                throw new FormatException($"The map '{name}' has two actions named '{actionName}'.");
            }

            var typeText = Text(a, "type");
            if ((typeText.Length == 0 ? InputActionType.Value : ActionType(typeText)) is not { } type)
            {
                throw new FormatException($"Action '{name}/{actionName}' has the unknown type '{typeText}' (Value, Button or PassThrough).");
            }

            map.AddAction(new InputAction(map, actionName, UniqueId(a, ids, $"action '{name}/{actionName}'"), type,
                Text(a, "expectedControlType"), Text(a, "interactions"), Text(a, "processors"), Flag(a, "initialStateCheck")));
        }

        var described = Elements(element, "bindings");
        var bindings = new InputBinding[described.Count];
        for (var i = 0; i < bindings.Length; i++)
        {
            bindings[i] = ReadBinding(described[i], i, name, ids);
        }

        BindingSlots.Assign(bindings);
        foreach (var binding in bindings)
        {
            map.AddBinding(binding);
        }

        var effective = new InputBinding[bindings.Length];
        for (var i = 0; i < effective.Length; i++)
        {
            effective[i] = asset.Effective(bindings[i]);
        }

        BindingBuilder.Attach(map, effective);
        return map;
    }

    private static InputBinding ReadBinding(JsonTree b, int index, string mapName, HashSet<Guid> ids) => new()
    {
        Name = Text(b, "name"),
        Id = UniqueId(b, ids, $"binding {index + 1} of map '{mapName}'"),
        Path = Text(b, "path"),
        Interactions = Text(b, "interactions"),
        Processors = Text(b, "processors"),
        Groups = Text(b, "groups"),
        Action = Text(b, "action"),
        IsComposite = Flag(b, "isComposite"),
        IsPartOfComposite = Flag(b, "isPartOfComposite"),
    };

    private static Guid UniqueId(JsonTree element, HashSet<Guid> ids, string what)
    {
        var text = Text(element, "id");
        if (!Guid.TryParse(text, out var id))
        {
            throw new FormatException($"The {what} has no identifier, or one that is not a GUID ('{text}').");
        }

        return ids.Add(id) ? id : throw new FormatException($"The {what} has the identifier {id}, which is already used in this set.");
    }

    private static string Required(JsonTree element, string property, string what)
    {
        var text = Text(element, property);
        return text.Length > 0 ? text : throw new FormatException($"{what} has no {property}.");
    }

    private static string Text(JsonTree element, string property) =>
        element.TryGet(property, out var value) && value.Kind == JsonKind.String ? value.Text : "";

    private static bool Flag(JsonTree element, string property) =>
        element.TryGet(property, out var value) && value.Kind == JsonKind.True;

    private static IReadOnlyList<JsonTree> Elements(JsonTree element, string property) =>
        element.TryGet(property, out var value) && value.Kind == JsonKind.Array ? value.Items : [];

    // The action types by name, in any case (read without asking the enum, which natively compiled
    // costs a look through the type's metadata).
    private static InputActionType? ActionType(string text) =>
        string.Equals(text, nameof(InputActionType.Value), StringComparison.OrdinalIgnoreCase) ? InputActionType.Value
        : string.Equals(text, nameof(InputActionType.Button), StringComparison.OrdinalIgnoreCase) ? InputActionType.Button
        : string.Equals(text, nameof(InputActionType.PassThrough), StringComparison.OrdinalIgnoreCase) ? InputActionType.PassThrough
        : null;
}
