namespace Ostrel.Engine;

/// <summary>
/// Every file operation on the persistent-data folder (the save, the game service's file, the log
/// file) goes through this one seam, so a test can make any of them fail the way a real machine
/// does: a file that cannot be read, a full disk, a rename that fails, a pipe where a file should be.
/// </summary>
public interface IFileSystem
{
    /// <summary>What is at <paramref name="path"/>, without opening it.</summary>
    FileEntryKind Inspect(string path);

    /// <summary>
    /// Reads a whole file of at most <paramref name="maximumBytes"/> bytes. Only a regular file is
    /// opened, and never in a way that can block: a pipe, a device or a folder is refused before a
    /// byte is read. Never throws.
    /// </summary>
    FileReadResult ReadAll(string path, int maximumBytes);

    /// <summary>Creates a new file for writing (write it in few, large pieces); fails when something is already there.</summary>
    Stream CreateNew(string path);

    /// <summary>Opens a file for writing, cut to length 0 or appended to.</summary>
    Stream OpenWrite(string path, bool append);

    /// <summary>Renames a file or folder; with <paramref name="overwrite"/> false it fails when the destination exists.</summary>
    void Move(string source, string destination, bool overwrite);

    /// <summary>Puts <paramref name="source"/> in the place of <paramref name="destination"/>, which becomes <paramref name="backup"/>.</summary>
    void Replace(string source, string destination, string backup);

    /// <summary>Deletes a file; nothing happens when there is none.</summary>
    void Delete(string path);

    /// <summary>Creates a folder and its parents when missing.</summary>
    void CreateDirectory(string path);

    /// <summary>The regular files of <paramref name="folder"/> whose names match <paramref name="pattern"/> ("*" and "?" wildcards).</summary>
    IReadOnlyList<string> ListFiles(string folder, string pattern);

    /// <summary>When the file was last written, in UTC.</summary>
    DateTime LastWriteTimeUtc(string path);
}
