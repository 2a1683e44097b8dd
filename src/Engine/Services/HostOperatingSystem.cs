namespace Ostrel.Engine;

/// <summary>The desktop operating systems the game knows where to keep its files on.</summary>
public enum HostOperatingSystem
{
    /// <summary>Linux and other Unix-like systems following the XDG folders.</summary>
    Linux = 0,

    /// <summary>Windows.</summary>
    Windows = 1,

    /// <summary>macOS.</summary>
    MacOS = 2,
}
