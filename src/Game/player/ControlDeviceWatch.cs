/// <summary>
/// Which device the player last used: a gamepad stick or button, a key, or the mouse moving or
/// clicking. Looked at once a frame; it only reads the devices.
/// </summary>
public sealed class ControlDeviceWatch
{
    private const float StickAtRest = 0.3f;
    private const float MouseAtRest = 2f;

    private readonly World world;

    public ControlDeviceWatch(World world, ControlDevice start = ControlDevice.Mouse)
    {
        this.world = world;
        Current = start;
    }

    /// <summary>The device last used.</summary>
    public ControlDevice Current { get; private set; }

    /// <summary>Looks at the devices; true when the device in use changed.</summary>
    public bool Update()
    {
        var was = Current;
        var input = world.Input;
        var pads = input.Gamepads;
        for (var i = 0; i < pads.Count; i++)
        {
            var pad = pads[i];
            if (!input.Drives(pad))
            {
                continue;
            }

            if (pad.LeftStick.Length() > StickAtRest || pad.RightStick.Length() > StickAtRest ||
                pad.IsPressed(GamepadButton.RightShoulder) || pad.IsPressed(GamepadButton.Start))
            {
                Current = ControlDevice.Pad;
            }
        }

        if (input.Mouse.Delta.Length() > MouseAtRest || input.Mouse.IsPressed(MouseButton.Left) || input.Mouse.IsPressed(MouseButton.Right))
        {
            Current = ControlDevice.Mouse;
        }
        else if (input.Keyboard.IsPressed(Key.UpArrow) || input.Keyboard.IsPressed(Key.DownArrow) ||
                 input.Keyboard.IsPressed(Key.LeftArrow) || input.Keyboard.IsPressed(Key.RightArrow))
        {
            Current = ControlDevice.Keys;
        }
        else if (Current == ControlDevice.Pad && input.Keyboard.AnyKeyPressed)
        {
            Current = ControlDevice.Mouse;
        }

        return Current != was;
    }
}
