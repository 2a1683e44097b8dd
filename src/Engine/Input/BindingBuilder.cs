/*
 * Turns a map's flat, ordered list of bindings into binding states on its actions. Attach walks
 * the list once: a plain binding becomes a state with one parsed control, while a composite takes
 * the parts that directly follow it into a single state. The helpers resolve the action, composite
 * kind, part roles, processors and interaction, and report bad text as a FormatException carrying
 * the binding's number, path and map. Nothing is rolled back on such an exception, so bindings
 * handled earlier stay attached.
 */
namespace Ostrel.Engine;

/// <summary>Resolves a map's described bindings into the states its actions evaluate.</summary>
internal static class BindingBuilder
{
    public static void Attach(InputActionMap map, InputBinding[] bindings)
    {
        for (var i = 0; i < bindings.Length; i++)
        {
            var binding = bindings[i];
            // Messages number bindings from 1 across the whole map, unlike the index below, which
            // counts from 0 within one action.
            var context = $"Binding {i + 1} ('{binding.Path}') of map '{map.Name}'";
            if (binding.IsPartOfComposite)
            {
                // The composite branch consumes its parts, so a part that reaches this point
                // follows a plain binding or opens the list.
                throw new FormatException($"{context} is a composite part with no composite before it.");
            }

            var action = ActionOf(map, binding, context);
            // Taken before the binding is added, so it is the binding's own position. Parts count
            // too: a composite at 0 with four parts puts the action's next binding at 5.
            var index = action?.Bindings.Count ?? 0;
            action?.AddBinding(binding);
            if (binding.IsComposite)
            {
                var kind = CompositeOf(binding.Path ?? "", context);
                var parts = new List<CompositePart>();
                // Advances the outer loop's i as well, so the walk resumes after the last part. A
                // composite at i = 2 with four parts leaves i at 6, and the for loop goes on at 7.
                while (i + 1 < bindings.Length && bindings[i + 1].IsPartOfComposite)
                {
                    var part = bindings[++i];
                    var partContext = $"Binding {i + 1} ('{part.Path}', part '{part.Name}') of map '{map.Name}'";
                    if (!string.IsNullOrWhiteSpace(part.Interactions))
                    {
                        throw new FormatException($"{partContext}: composite parts take no interactions; put them on the composite.");
                    }

                    // A part needs a valid path even when the composite has no action; a blank one
                    // throws in Parse, whereas a plain binding with a blank path is accepted.
                    parts.Add(new CompositePart(RoleOf(kind, part.Name ?? "", partContext), ControlPaths.Parse(part.Path ?? "", partContext),
                        Processors(part.Processors, partContext), part));
                    action?.AddBinding(part);
                }

                if (parts.Count == 0)
                {
                    throw new FormatException($"{context} is a composite with no parts after it.");
                }

                // Without an action the arguments are not evaluated either, so action is not null
                // inside them, and the composite's own processors and interactions go unparsed.
                action?.AddBindingState(new BindingState(binding, index, null, kind, [.. parts],
                    Processors(binding.Processors, context, action.Processors), Interaction(binding, action, context)));
            }
            else if (action is not null && !string.IsNullOrWhiteSpace(binding.Path))
            {
                // A plain binding with a blank path gets no state, yet it was added above and
                // still takes up an index.
                action.AddBindingState(new BindingState(binding, index, ControlPaths.Parse(binding.Path, context), null, [],
                    Processors(binding.Processors, context, action.Processors), Interaction(binding, action, context)));
            }
        }
    }

    private static InputAction? ActionOf(InputActionMap map, InputBinding binding, string context)
    {
        if (string.IsNullOrWhiteSpace(binding.Action))
        {
            // A binding assigned to no action is allowed in descriptions and reads nothing.
            return null;
        }

        return map.FindAction(binding.Action)
            ?? throw new FormatException($"{context} names the action '{binding.Action}', which the map does not have.");
    }

    private static CompositeKind CompositeOf(string path, string context)
    {
        var p = NamedParameters.Parse(path, context);
        switch (p.Name.ToUpperInvariant())
        {
            case "2DVECTOR" or "DPAD":
                p.Expect(context, "mode");
                // The cast drops the fraction, so 1.9 selects mode 1; 3 is refused.
                return (int)p.Get("mode", 0f) switch
                {
                    0 => CompositeKind.Vector2DigitalNormalized,
                    1 => CompositeKind.Vector2Digital,
                    2 => CompositeKind.Vector2Analog,
                    var m => throw new FormatException($"{context}: '2DVector' mode must be 0, 1 or 2, not {m}."),
                };
            case "1DAXIS" or "AXIS":
                p.Expect(context);
                return CompositeKind.Axis;
            default:
                throw new FormatException($"{context}: there is no composite '{p.Name}' (2DVector, Dpad, 1DAxis).");
        }
    }

    /// <summary>
    /// Matches the part name ignoring case. Repeated roles are allowed: with two 'up' parts,
    /// BindingState uses the larger value.
    /// </summary>
    private static PartRole RoleOf(CompositeKind kind, string name, string context)
    {
        var role = name.ToUpperInvariant() switch
        {
            "UP" => PartRole.Up,
            "DOWN" => PartRole.Down,
            "LEFT" => PartRole.Left,
            "RIGHT" => PartRole.Right,
            "NEGATIVE" => PartRole.Negative,
            "POSITIVE" => PartRole.Positive,
            _ => (PartRole?)null,
        };
        // Both sides of the equality must agree: an axis with a negative or positive role, or a
        // vector with neither. 'up' on an axis compares true with false and is refused.
        var fits = role is not null && (kind == CompositeKind.Axis) == role is PartRole.Negative or PartRole.Positive;
        return fits
            ? role!.Value
            : throw new FormatException(kind == CompositeKind.Axis
                ? $"{context}: a 1DAxis part is 'negative' or 'positive', not '{name}'."
                : $"{context}: a 2DVector part is 'up', 'down', 'left' or 'right', not '{name}'.");
    }

    // The binding's own processors first, then its action's.
    private static InputProcessor[] Processors(string? own, string context, string? ofAction = null)
    {
        // Parts pass no action list, so the action's processors run once on the combined value and
        // not on each part as well.
        var listed = NamedParameters.ParseList(own, context);
        listed.AddRange(NamedParameters.ParseList(ofAction, context));
        var processors = new InputProcessor[listed.Count];
        for (var i = 0; i < processors.Length; i++)
        {
            processors[i] = InputProcessor.From(listed[i], context);
        }

        return processors;
    }

    private static PressInteraction? Interaction(InputBinding binding, InputAction action, string context)
    {
        // The binding's interactions replace the action's instead of joining them, so one on each
        // is accepted, but two in the same list throw.
        var list = NamedParameters.ParseList(string.IsNullOrWhiteSpace(binding.Interactions) ? action.Interactions : binding.Interactions, context);
        return list.Count switch
        {
            0 => null,
            1 => PressInteraction.From(list[0], context),
            _ => throw new FormatException($"{context}: only one interaction per binding is supported."),
        };
    }
}
