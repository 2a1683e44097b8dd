namespace Ostrel.Engine;

/// <summary>What a path names.</summary>
public enum FileEntryKind
{
    /// <summary>Nothing.</summary>
    Missing,

    /// <summary>A regular file.</summary>
    Regular,

    /// <summary>A folder.</summary>
    Directory,

    /// <summary>Anything else: a pipe, a socket, a device.</summary>
    Other,
}
