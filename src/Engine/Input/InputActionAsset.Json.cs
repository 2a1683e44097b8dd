using System.Text.Json;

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
            var devicePaths = Elements(scheme, "devices").Select(d => Text(d, "devicePath")).ToList();
            asset.controlSchemes.Add(new InputControlScheme(Text(scheme, "name"), Text(scheme, "bindingGroup"), devicePaths));
        }

        return asset;
    }

    /// <summary>The description's root, detached from the parser's buffers so it can be kept.</summary>
    private static JsonElement Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            return document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            throw new FormatException($"The action set description is not valid JSON: {e.Message}", e);
        }
    }

    private static InputActionMap ReadMap(InputActionAsset asset, JsonElement element, HashSet<Guid> ids)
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
            if (!Enum.TryParse<InputActionType>(typeText.Length == 0 ? "Value" : typeText, ignoreCase: true, out var type) || char.IsAsciiDigit(typeText.FirstOrDefault()))
            {
                throw new FormatException($"Action '{name}/{actionName}' has the unknown type '{typeText}' (Value, Button or PassThrough).");
            }

            map.AddAction(new InputAction(map, actionName, UniqueId(a, ids, $"action '{name}/{actionName}'"), type,
                Text(a, "expectedControlType"), Text(a, "interactions"), Text(a, "processors"), Flag(a, "initialStateCheck")));
        }

        var bindings = Elements(element, "bindings").Select((b, i) => ReadBinding(b, i, name, ids)).ToList();
        foreach (var binding in bindings)
        {
            map.AddBinding(binding);
        }

        BindingBuilder.Attach(map, bindings);
        return map;
    }

    private static InputBinding ReadBinding(JsonElement b, int index, string mapName, HashSet<Guid> ids) => new()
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

    private static Guid UniqueId(JsonElement element, HashSet<Guid> ids, string what)
    {
        var text = Text(element, "id");
        if (!Guid.TryParse(text, out var id))
        {
            throw new FormatException($"The {what} has no identifier, or one that is not a GUID ('{text}').");
        }

        return ids.Add(id) ? id : throw new FormatException($"The {what} has the identifier {id}, which is already used in this set.");
    }

    private static string Required(JsonElement element, string property, string what)
    {
        var text = Text(element, property);
        return text.Length > 0 ? text : throw new FormatException($"{what} has no {property}.");
    }

    private static string Text(JsonElement element, string property) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString() ?? ""
            : "";

    private static bool Flag(JsonElement element, string property) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.True;

    private static List<JsonElement> Elements(JsonElement element, string property) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.Array
            ? value.EnumerateArray().ToList()
            : [];
}
