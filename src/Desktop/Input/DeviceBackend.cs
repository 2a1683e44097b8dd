using Rl = Raylib_cs;

namespace Ostrel.Desktop.Input;

/// <summary>
/// Writes the window's keyboard, mouse and gamepads into the world's input devices before each frame
/// (the world latches them when the frame begins). Gamepads are polled every frame, so one plugged in
/// or pulled out at any time joins or leaves the game; the engine decides which pad is in use (the one
/// that drives the craft and the menus) and asks for a pause when that one is pulled out. Pointer
/// events for the interface and the on-screen sticks come from the mouse through the engine; the
/// window library's desktop build has no touch input of its own (its touch points only mirror the
/// mouse), so the touch screen is left to other hosts.
/// </summary>
internal sealed class DeviceBackend
{
    /// <summary>The gamepad slots the window library offers.</summary>
    public const int GamepadSlots = 4;

    private readonly World world;
    private readonly Gamepad?[] pads = new Gamepad?[GamepadSlots];

    private readonly PointerSpeed pointer = new();

    public DeviceBackend(World world) => this.world = world;

    /// <summary>Copies the devices' state into the world.</summary>
    public void Write()
    {
        var input = world.Input;
        var keyboard = input.Keyboard;
        var keys = KeyMap.Pairs;
        for (var i = 0; i < keys.Count; i++)
        {
            var (key, library) = keys[i];
            keyboard.SetKey(key, Rl.Raylib.IsKeyDown(library));
        }

        var mouse = input.Mouse;
        var window = new Vector2(Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());
        var sensitivity = Rl.Raylib.IsWindowFocused() ? world.Options.Current.MouseSensitivity : 1f;
        var position = pointer.Next(Rl.Raylib.GetMousePosition(), sensitivity, window, out var warp);
        if (warp)
        {
            Rl.Raylib.SetMousePosition((int)MathF.Round(position.X), (int)MathF.Round(position.Y));
        }

        mouse.SetPosition(position);
        mouse.SetButton(MouseButton.Left, Rl.Raylib.IsMouseButtonDown(Rl.MouseButton.Left));
        mouse.SetButton(MouseButton.Right, Rl.Raylib.IsMouseButtonDown(Rl.MouseButton.Right));
        mouse.SetButton(MouseButton.Middle, Rl.Raylib.IsMouseButtonDown(Rl.MouseButton.Middle));
        var wheel = Rl.Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
        {
            mouse.AddScroll(wheel);
        }

        for (var slot = 0; slot < GamepadSlots; slot++)
        {
            WritePad(input, slot);
        }
    }

    private void WritePad(InputSystem input, int slot)
    {
        var available = Rl.Raylib.IsGamepadAvailable(slot);
        var pad = pads[slot];
        if (!available)
        {
            if (pad is not null)
            {
                input.RemoveGamepad(pad);
                pads[slot] = null;
                world.Log.Info("Gamepad " + pad.Name + " disconnected");
            }

            return;
        }

        if (pad is null)
        {
            pad = input.AddGamepad(Rl.Raylib.GetGamepadName_(slot));
            pads[slot] = pad;
            world.Log.Info("Gamepad " + pad.Name + " connected");
        }

        // The library's stick axes point down for up; the engine's point up.
        var left = new Vector2(Axis(slot, Rl.GamepadAxis.LeftX), -Axis(slot, Rl.GamepadAxis.LeftY));
        var right = new Vector2(Axis(slot, Rl.GamepadAxis.RightX), -Axis(slot, Rl.GamepadAxis.RightY));
        pad.SetLeftStick(left);
        pad.SetRightStick(right);

        // Triggers rest at -1 and are fully pulled at 1.
        pad.SetLeftTrigger((Axis(slot, Rl.GamepadAxis.LeftTrigger) + 1f) * 0.5f);
        pad.SetRightTrigger((Axis(slot, Rl.GamepadAxis.RightTrigger) + 1f) * 0.5f);
        var buttons = GamepadMap.Buttons;
        for (var i = 0; i < buttons.Count; i++)
        {
            var (button, library) = buttons[i];
            pad.SetButton(button, Rl.Raylib.IsGamepadButtonDown(slot, library));
        }
    }

    private static float Axis(int slot, Rl.GamepadAxis axis) =>
        slot < GamepadSlots && Rl.Raylib.GetGamepadAxisCount(slot) > (int)axis ? Rl.Raylib.GetGamepadAxisMovement(slot, axis) : axis is Rl.GamepadAxis.LeftTrigger or Rl.GamepadAxis.RightTrigger ? -1f : 0f;
}
