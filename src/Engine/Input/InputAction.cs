namespace Ostrel.Engine;

/// <summary>
/// An action of a map: its bindings turn control values into <see cref="Started"/>,
/// <see cref="Performed"/> and <see cref="Canceled"/> events, delivered at the start of the frame
/// (before any component's per-frame step) while the action's map is enabled.
/// </summary>
public sealed partial class InputAction
{
    private readonly List<BindingState> bindingStates = [];
    private readonly BindingList bindings = new();

    internal InputAction(InputActionMap map, string name, Guid id, InputActionType type, string expectedControlType,
        string interactions, string processors, bool initialStateCheck)
    {
        Map = map;
        Name = name;
        Id = id;
        Type = type;
        ExpectedControlType = expectedControlType;
        Interactions = interactions;
        Processors = processors;
        InitialStateCheck = initialStateCheck || type == InputActionType.Value;
    }

    /// <summary>Raised when input begins (a press, a deflection from rest).</summary>
    public event Action<CallbackContext>? Started;

    /// <summary>Raised when the action is performed (for pass-through actions: at every change of a bound control).</summary>
    public event Action<CallbackContext>? Performed;

    /// <summary>Raised when the input ends or the action is disabled while in progress.</summary>
    public event Action<CallbackContext>? Canceled;

    /// <summary>The action's name.</summary>
    public string Name { get; }

    /// <summary>The action's unique identifier.</summary>
    public Guid Id { get; }

    /// <summary>How the action turns values into events.</summary>
    public InputActionType Type { get; }

    /// <summary>The control type the action expects ("Vector2", "Integer", "Button", …); informational.</summary>
    public string ExpectedControlType { get; }

    /// <summary>The action's interactions as described.</summary>
    public string Interactions { get; }

    /// <summary>The action's processors as described.</summary>
    public string Processors { get; }

    /// <summary>True when controls already active at enabling are reported at the next frame.</summary>
    public bool InitialStateCheck { get; }

    /// <summary>The map the action belongs to.</summary>
    public InputActionMap Map { get; }

    /// <summary>The action's bindings as described (composite parts included, in order).</summary>
    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>True while the action's map is enabled.</summary>
    public bool Enabled => Map.Enabled;

    /// <summary>Where the action is in its cycle.</summary>
    public InputActionPhase Phase { get; private set; } = InputActionPhase.Disabled;

    /// <summary>True when the action was performed in this frame.</summary>
    public bool Triggered => lastPerformedFrame == FrameNow;

    /// <summary>The action's current value (the last reported one).</summary>
    public T ReadValue<T>()
        where T : struct => ValueReader.Read<T>(value, Name);

    /// <summary>True while the action's value is actuated past the default press point.</summary>
    public bool IsPressed() => Phase is InputActionPhase.Started or InputActionPhase.Performed &&
        value.Length() >= PressInteraction.DefaultPressPoint;

    /// <summary>True when the action was performed in this frame.</summary>
    public bool WasPerformedThisFrame() => Triggered;

    /// <inheritdoc />
    public override string ToString() => $"{Map.Name}/{Name}";

    internal List<BindingState> BindingStates => bindingStates;

    internal void AddBinding(InputBinding binding) => bindings.Add(binding);

    // Empties the bindings for building them again and hands back the states they had.
    internal BindingState[] TakeBindings()
    {
        var previous = bindingStates.ToArray();
        bindings.Clear();
        bindingStates.Clear();
        return previous;
    }

    internal void AddBindingState(BindingState state) => bindingStates.Add(state);
}
