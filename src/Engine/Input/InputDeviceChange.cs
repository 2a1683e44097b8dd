namespace Ostrel.Engine;

/// <summary>What happened to a device.</summary>
public enum InputDeviceChange
{
    /// <summary>The device connected.</summary>
    Added = 0,

    /// <summary>The device disconnected.</summary>
    Removed = 1,
}
