using Microsoft.Win32.SafeHandles;

namespace Ostrel.Engine;

/// <summary>
/// The machine's own file system. Reads open a file without blocking (on Linux and macOS with a
/// non-blocking open, then a check of what the handle names), so a pipe or a device in place of a
/// file is refused at once instead of stopping the game before its first frame.
/// </summary>
public sealed class DiskFileSystem : IFileSystem
{
    /// <inheritdoc />
    public FileEntryKind Inspect(string path)
    {
        try
        {
            // Linux answers in one call; elsewhere, and where it cannot tell, .NET's own checks decide.
            if (UnixFiles.Inspect(path) is { } quick)
            {
                return quick;
            }

            if (Directory.Exists(path))
            {
                return FileEntryKind.Directory;
            }

            if (!File.Exists(path))
            {
                return FileEntryKind.Missing;
            }

            return (File.GetAttributes(path) & FileAttributes.Device) != 0 ? FileEntryKind.Other : FileEntryKind.Regular;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return FileEntryKind.Other;
        }
    }

    /// <inheritdoc />
    public FileReadResult ReadAll(string path, int maximumBytes)
    {
        try
        {
            if (Directory.Exists(path))
            {
                return FileReadResult.Failed(FileReadStatus.NotRegular, "it is a folder");
            }

            if (UnixFiles.IsSupported)
            {
                return UnixFiles.ReadAll(path, maximumBytes);
            }

            if (!File.Exists(path))
            {
                return FileReadResult.Failed(FileReadStatus.Missing, "no such file");
            }

            if ((File.GetAttributes(path) & FileAttributes.Device) != 0)
            {
                return FileReadResult.Failed(FileReadStatus.NotRegular, "it is a device");
            }

            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return ReadHandle(handle, maximumBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return FileReadResult.Failed(FileReadStatus.Missing, e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return FileReadResult.Failed(FileReadStatus.Unreadable, e.Message);
        }
    }

    /// <inheritdoc />
    /// <remarks>Unbuffered: its writers hand it whole files in a piece or two, and a buffer would be made for every save.</remarks>
    public Stream CreateNew(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);

    /// <inheritdoc />
    public Stream OpenWrite(string path, bool append) =>
        new FileStream(path, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.Read);

    /// <inheritdoc />
    public void Move(string source, string destination, bool overwrite)
    {
        if (Directory.Exists(source))
        {
            Directory.Move(source, destination);
        }
        else
        {
            File.Move(source, destination, overwrite);
        }
    }

    /// <inheritdoc />
    public void Replace(string source, string destination, string backup) =>
        File.Replace(source, destination, backup, ignoreMetadataErrors: true);

    /// <inheritdoc />
    public void Delete(string path) => File.Delete(path);

    /// <inheritdoc />
    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <inheritdoc />
    public IReadOnlyList<string> ListFiles(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern) : [];

    /// <inheritdoc />
    public DateTime LastWriteTimeUtc(string path) => File.GetLastWriteTimeUtc(path);

    /// <summary>Reads a regular file's handle: at most <paramref name="maximumBytes"/>, even when it grows while being read.</summary>
    internal static FileReadResult ReadHandle(SafeFileHandle handle, int maximumBytes)
    {
        var length = RandomAccess.GetLength(handle);
        if (length > maximumBytes)
        {
            return FileReadResult.Failed(FileReadStatus.TooLarge, $"larger than {maximumBytes} bytes");
        }

        var buffer = new byte[(int)length + 1];
        var total = 0;
        while (total < buffer.Length)
        {
            var read = RandomAccess.Read(handle, buffer.AsSpan(total), total);
            if (read == 0)
            {
                break;
            }

            total += read;
        }

        if (total > length)
        {
            return FileReadResult.Failed(FileReadStatus.Unreadable, "the file grew while it was read");
        }

        return FileReadResult.Of(buffer[..total]);
    }
}
