/*
 * Pairs each engine gamepad button with the library button that DeviceBackend polls for every
 * connected pad each frame, copying the state across and counting a press as use of the pad.
 */
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Input;

/// <summary>The engine's gamepad buttons and the window library's, by position on the pad.</summary>
internal static class GamepadMap
{
    /// <summary>
    /// The library's LeftTrigger1 and RightTrigger1 drive the shoulder buttons; the analogue
    /// triggers are absent because DeviceBackend reads them as axes. It sets no button that is
    /// missing from this list.
    /// </summary>
    public static IReadOnlyList<(GamepadButton Button, Rl.GamepadButton Library)> Buttons { get; } =
    [
        (GamepadButton.ButtonSouth, Rl.GamepadButton.RightFaceDown),
        (GamepadButton.ButtonEast, Rl.GamepadButton.RightFaceRight),
        (GamepadButton.ButtonWest, Rl.GamepadButton.RightFaceLeft),
        (GamepadButton.ButtonNorth, Rl.GamepadButton.RightFaceUp),
        (GamepadButton.LeftShoulder, Rl.GamepadButton.LeftTrigger1),
        (GamepadButton.RightShoulder, Rl.GamepadButton.RightTrigger1),
        (GamepadButton.Start, Rl.GamepadButton.MiddleRight),
        (GamepadButton.Select, Rl.GamepadButton.MiddleLeft),
        (GamepadButton.LeftStickPress, Rl.GamepadButton.LeftThumb),
        (GamepadButton.RightStickPress, Rl.GamepadButton.RightThumb),
        (GamepadButton.DpadUp, Rl.GamepadButton.LeftFaceUp),
        (GamepadButton.DpadDown, Rl.GamepadButton.LeftFaceDown),
        (GamepadButton.DpadLeft, Rl.GamepadButton.LeftFaceLeft),
        (GamepadButton.DpadRight, Rl.GamepadButton.LeftFaceRight),
    ];
}
