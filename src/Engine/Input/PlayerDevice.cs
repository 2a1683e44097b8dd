namespace Ostrel.Engine;

/// <summary>The kinds of device a player plays with, as hints name their controls.</summary>
public enum PlayerDevice
{
    /// <summary>The keyboard and the mouse.</summary>
    KeyboardMouse = 0,

    /// <summary>A gamepad.</summary>
    Gamepad = 1,
}
