namespace Ostrel.Engine;

/// <summary>
/// The world's input: the devices a backend writes (keyboard, mouse, touch screen, gamepads), the
/// legacy queries, and the action sets built from descriptions. At the start of every frame it
/// latches the devices, delivers the interface's pointer events (on-screen controls write the
/// on-screen gamepad there), latches that pad, then evaluates the enabled actions and delivers
/// their started, performed and cancelled events.
/// </summary>
public sealed partial class InputSystem
{
    private readonly World world;
    private readonly List<InputDevice> devices = [];
    private readonly List<Gamepad> gamepads = [];
    private Gamepad? onScreenGamepad;

    internal InputSystem(World world)
    {
        this.world = world;
        Keyboard = new Keyboard();
        Mouse = new Mouse();
        Touchscreen = new Touchscreen();
        devices.Add(Keyboard);
        devices.Add(Mouse);
        devices.Add(Touchscreen);
    }

    /// <summary>Raised when a gamepad connects or disconnects.</summary>
    public event Action<InputDevice, InputDeviceChange>? DeviceChanged;

    /// <summary>The keyboard.</summary>
    public Keyboard Keyboard { get; }

    /// <summary>The menus' actions (confirm, back, pause), built and enabled when first asked for.</summary>
    public MenuActions Menu => menu ??= new MenuActions(world);

    private MenuActions? menu;

    /// <summary>The mouse.</summary>
    public Mouse Mouse { get; }

    /// <summary>The touch screen.</summary>
    public Touchscreen Touchscreen { get; }

    /// <summary>The connected devices.</summary>
    public IReadOnlyList<InputDevice> Devices => devices;

    /// <summary>The connected gamepads, the on-screen one included once something used it.</summary>
    public IReadOnlyList<Gamepad> Gamepads => gamepads;

    /// <summary>
    /// The gamepad the on-screen sticks and buttons feed, so touch and mouse dragging drive the same
    /// actions as a real pad. It connects the first time it is asked for.
    /// </summary>
    public Gamepad OnScreenGamepad
    {
        get
        {
            if (onScreenGamepad is null)
            {
                onScreenGamepad = new Gamepad("OnScreenGamepad", isOnScreen: true);
                Connect(onScreenGamepad);
            }

            return onScreenGamepad;
        }
    }

    /// <summary>The connected devices, for allocation-free iteration.</summary>
    internal List<InputDevice> DeviceList => devices;

    /// <summary>Counts device connections and disconnections, so bindings notice them.</summary>
    internal int DeviceVersion { get; private set; }

    /// <summary>Connects a new gamepad; the next frame reads it.</summary>
    public Gamepad AddGamepad(string name = "Gamepad")
    {
        var pad = new Gamepad(name, isOnScreen: false);
        Connect(pad);
        return pad;
    }

    /// <summary>
    /// Disconnects a gamepad; actions it drove report its controls back at rest. When it was the pad in
    /// use (<see cref="GamepadInUse"/>) the game is asked to pause. False when it was not connected.
    /// </summary>
    public bool RemoveGamepad(Gamepad gamepad)
    {
        if (!gamepads.Remove(gamepad))
        {
            return false;
        }

        devices.Remove(gamepad);
        gamepad.IsConnected = false;
        if (ReferenceEquals(gamepad, onScreenGamepad))
        {
            onScreenGamepad = null;
        }

        DeviceVersion++;
        DeviceChanged?.Invoke(gamepad, InputDeviceChange.Removed);
        ForgetPad(gamepad);
        return true;
    }

    /// <summary>Frame step 1: latch, pointer events, on-screen pad, actions.</summary>
    internal void ReadInput(InterfaceSystem? userInterface)
    {
        foreach (var device in devices)
        {
            if (!ReferenceEquals(device, onScreenGamepad))
            {
                device.Latch();
            }
        }

        NotePadInUse();
        NoteLastUsed();
        userInterface?.ProcessPointers(this);
        onScreenGamepad?.Latch();
        EvaluateActions();
    }

    private void Connect(Gamepad pad)
    {
        gamepads.Add(pad);
        devices.Add(pad);
        DeviceVersion++;
        DeviceChanged?.Invoke(pad, InputDeviceChange.Added);
    }
}
