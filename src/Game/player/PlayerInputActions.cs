using System.Collections;

/// <summary>
/// One parsed copy of the player's action set: the map "PlayerControls" with <c>Move</c> (where
/// the craft goes), <c>FireDirection</c> (where it aims; aiming also fires) and <c>Fire</c> (the
/// second gun's button). Every component that needs input builds and owns its own copy.
/// </summary>
public sealed partial class PlayerInputActions : IEnumerable<InputAction>, IDisposable
{
    /// <summary>The parsed action set.</summary>
    public InputActionAsset asset { get; }

    private readonly InputActionMap m_PlayerControls;
    private IPlayerControlsActions? m_PlayerControlsActionsCallbackInterface;
    private readonly InputAction m_PlayerControls_Move;
    private readonly InputAction m_PlayerControls_FireDirection;
    private readonly InputAction m_PlayerControls_Fire;

    /// <summary>A copy reading the devices of <paramref name="world"/>, living until disposed.</summary>
    public PlayerInputActions(World world)
    {
        asset = InputActionAsset.FromJson(world, Description);

        // The sticks follow the player's dead zones and curve, and follow them again when they change.
        asset.Adjust = binding => StickResponse.Apply(world.Options.Current, binding);
        m_PlayerControls = asset.FindActionMap("PlayerControls", throwIfNotFound: true)!;
        m_PlayerControls_Move = m_PlayerControls.FindAction("Move", throwIfNotFound: true)!;
        m_PlayerControls_FireDirection = m_PlayerControls.FindAction("FireDirection", throwIfNotFound: true)!;
        m_PlayerControls_Fire = m_PlayerControls.FindAction("Fire", throwIfNotFound: true)!;
    }

    /// <summary>A copy owned by <paramref name="owner"/>: it stops reading input once the owner is destroyed.</summary>
    public PlayerInputActions(Behaviour owner)
        : this(owner.World) => asset.Owner = owner;

    /// <summary>The map "PlayerControls".</summary>
    public PlayerControlsActions PlayerControls => new(this);

    /// <summary>Only bindings matching this mask are read; null reads all.</summary>
    public InputBinding? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    /// <summary>Only these devices are read; null reads every connected device.</summary>
    public IReadOnlyList<InputDevice>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    /// <summary>The control schemes of the description (none).</summary>
    public IReadOnlyList<InputControlScheme> controlSchemes => asset.ControlSchemes;

    /// <summary>Every binding, in described order.</summary>
    public IEnumerable<InputBinding> bindings => asset.Bindings;

    /// <summary>Enables the whole set.</summary>
    public void Enable() => asset.Enable();

    /// <summary>Disables the whole set.</summary>
    public void Disable() => asset.Disable();

    /// <summary>Ends the set for good.</summary>
    public void Dispose()
    {
        asset.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>True when <paramref name="action"/> belongs to this set.</summary>
    public bool Contains(InputAction action) => asset.Contains(action);

    /// <inheritdoc />
    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The action with this name ("Move", "PlayerControls/Move") or identifier.</summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) => asset.FindAction(actionNameOrId, throwIfNotFound);

    /// <summary>The index of the first binding matching <paramref name="bindingMask"/> within its action, and that action.</summary>
    public int FindBinding(InputBinding bindingMask, out InputAction? action) => asset.FindBinding(bindingMask, out action);
}
