namespace Ostrel.Engine;

/// <summary>
/// A binding as an action evaluates it: a plain control read from every matching connected device,
/// or a composite combining its parts' controls, then its processors and the action's; with the
/// press interaction of the binding (or else of the action) when there is one.
/// </summary>
internal sealed class BindingState
{
    private int syncedVersion = -1;

    public BindingState(InputBinding binding, int index, ControlRef? control, CompositeKind? composite,
        CompositePart[] parts, InputProcessor[] processors, PressInteraction? interaction)
    {
        Binding = binding;
        Index = index;
        Control = control;
        Composite = composite;
        Parts = parts;
        Processors = processors;
        Interaction = interaction;
    }

    /// <summary>The binding as described.</summary>
    public InputBinding Binding { get; }

    /// <summary>The binding's index among its action's bindings (composite parts counted).</summary>
    public int Index { get; }

    /// <summary>The control of a plain binding.</summary>
    public ControlRef? Control { get; }

    /// <summary>The kind of a composite.</summary>
    public CompositeKind? Composite { get; }

    /// <summary>The parts of a composite.</summary>
    public CompositePart[] Parts { get; }

    /// <summary>The binding's processors followed by the action's.</summary>
    public InputProcessor[] Processors { get; }

    /// <summary>The press interaction in effect, or null.</summary>
    public PressInteraction? Interaction { get; }

    /// <summary>The sources read: one per matching device, or one for a composite.</summary>
    public List<SourceState> Sources { get; } = [];

    /// <summary>Adds sources for devices that connected and marks those of devices that left.</summary>
    public void Sync(InputSystem input, InputActionAsset asset)
    {
        var version = input.DeviceVersion + (asset.FilterVersion << 16);
        if (version == syncedVersion)
        {
            return;
        }

        syncedVersion = version;
        if (Composite is not null)
        {
            if (Sources.Count == 0)
            {
                Sources.Add(new SourceState(null));
            }

            return;
        }

        foreach (var source in Sources)
        {
            source.Gone = !source.Device!.IsConnected || !asset.UsesDevice(source.Device);
        }

        foreach (var device in input.DeviceList)
        {
            if (device.Layout == Control!.Value.Layout && asset.UsesDevice(device) && !HasSource(device))
            {
                Sources.Add(new SourceState(device));
            }
        }
    }

    /// <summary>The processed value of a source now.</summary>
    public Vector2 Read(SourceState source, InputSystem input, InputActionAsset asset)
    {
        if (source.Gone || (source.Device is Gamepad pad && !input.Drives(pad)))
        {
            return Vector2.Zero;
        }

        var value = source.Device is { } device ? device.Read(Control!.Value) : ReadComposite(input, asset);
        foreach (var processor in Processors)
        {
            value = processor.Apply(value);
        }

        return value;
    }

    private bool HasSource(InputDevice device)
    {
        foreach (var source in Sources)
        {
            if (ReferenceEquals(source.Device, device) && !source.Gone)
            {
                return true;
            }
        }

        return false;
    }

    private Vector2 ReadComposite(InputSystem input, InputActionAsset asset)
    {
        float up = 0f, down = 0f, left = 0f, right = 0f;
        foreach (var part in Parts)
        {
            if (asset.BindingMask is { } mask && !part.Binding.Matches(mask))
            {
                continue;
            }

            var v = ReadPart(part, input, asset);
            switch (part.Role)
            {
                case PartRole.Up or PartRole.Positive:
                    up = MathF.Max(up, v);
                    break;
                case PartRole.Down or PartRole.Negative:
                    down = MathF.Max(down, v);
                    break;
                case PartRole.Left:
                    left = MathF.Max(left, v);
                    break;
                default:
                    right = MathF.Max(right, v);
                    break;
            }
        }

        switch (Composite)
        {
            case CompositeKind.Axis:
                return new Vector2(up - down, 0f);
            case CompositeKind.Vector2Analog:
                return new Vector2(right - left, up - down);
            default:
                var press = PressInteraction.DefaultPressPoint;
                var digital = new Vector2(Pressed(right, press) - Pressed(left, press), Pressed(up, press) - Pressed(down, press));
                return Composite == CompositeKind.Vector2DigitalNormalized && digital != Vector2.Zero ? Vector2.Normalize(digital) : digital;
        }

        static float Pressed(float v, float point) => v >= point ? 1f : 0f;
    }

    private static float ReadPart(CompositePart part, InputSystem input, InputActionAsset asset)
    {
        var best = 0f;
        var layout = part.Control.Layout;
        foreach (var device in input.DeviceList)
        {
            if (device.Layout != layout || !asset.UsesDevice(device) || (device is Gamepad pad && !input.Drives(pad)))
            {
                continue;
            }

            var value = device.Read(part.Control);
            foreach (var processor in part.Processors)
            {
                value = processor.Apply(value);
            }

            best = MathF.Max(best, MathF.Abs(value.X));
        }

        return best;
    }
}
