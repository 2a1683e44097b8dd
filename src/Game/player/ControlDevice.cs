/// <summary>The kind of device a player is steering with, for hints that name a control.</summary>
public enum ControlDevice
{
    /// <summary>The keyboard alone (arrow keys to aim).</summary>
    Keys = 0,

    /// <summary>The keyboard with the mouse to aim.</summary>
    Mouse = 1,

    /// <summary>A gamepad.</summary>
    Pad = 2,
}
