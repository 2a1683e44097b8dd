namespace Ostrel.Engine;

/// <summary>How a read of a whole file ended.</summary>
public enum FileReadStatus
{
    /// <summary>The bytes were read.</summary>
    Read,

    /// <summary>There is no file.</summary>
    Missing,

    /// <summary>Something is there, but it may hold good data that cannot be read now (no permission, locked, an I/O error).</summary>
    Unreadable,

    /// <summary>A pipe, a device, a socket or a folder: refused before anything was read.</summary>
    NotRegular,

    /// <summary>A regular file larger than the reader takes.</summary>
    TooLarge,
}
