namespace Ostrel.Engine;

/// <summary>A gamepad's buttons; binding paths name them in lower camel case ("&lt;Gamepad&gt;/rightShoulder").</summary>
public enum GamepadButton
{
    /// <summary>The lower face button (A on most pads).</summary>
    ButtonSouth = 0,

    /// <summary>The right face button.</summary>
    ButtonEast = 1,

    /// <summary>The left face button.</summary>
    ButtonWest = 2,

    /// <summary>The upper face button.</summary>
    ButtonNorth = 3,

    /// <summary>The left shoulder (bumper).</summary>
    LeftShoulder = 4,

    /// <summary>The right shoulder (bumper).</summary>
    RightShoulder = 5,

    /// <summary>The start button.</summary>
    Start = 6,

    /// <summary>The select (back, view) button.</summary>
    Select = 7,

    /// <summary>The left stick pressed in.</summary>
    LeftStickPress = 8,

    /// <summary>The right stick pressed in.</summary>
    RightStickPress = 9,

    /// <summary>The directional pad, up.</summary>
    DpadUp = 10,

    /// <summary>The directional pad, down.</summary>
    DpadDown = 11,

    /// <summary>The directional pad, left.</summary>
    DpadLeft = 12,

    /// <summary>The directional pad, right.</summary>
    DpadRight = 13,
}
