using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ostrel.Engine;

/// <summary>
/// The few POSIX calls that .NET does not offer: an open that cannot block (a pipe with no writer
/// would stop a plain open forever) and the type of what a path or handle names.
/// </summary>
internal static partial class UnixFiles
{
    private const int ENOENT = 2;
    private const int ENOTDIR = 20;
    private const int AtFdCwd = -100;
    private const int AtEmptyPath = 0x1000;
    private const int AtSymlinkNoFollow = 0x100;
    private const uint StatxType = 0x1;
    private const uint StatxSize = 0x200;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int DirectoryType = 0x4000;

    /// <summary>True on Linux and macOS, where a read opens its file without blocking.</summary>
    public static bool IsSupported => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    private static int ReadFlags => OperatingSystem.IsMacOS()
        ? 0x4 | 0x20000 | 0x1000000 // O_NONBLOCK | O_NOCTTY | O_CLOEXEC
        : 0x800 | 0x100 | 0x80000;  // the same on Linux

    /// <summary>The kind of entry at <paramref name="path"/> (following links), or null where it cannot be told.</summary>
    public static FileEntryKind? KindOf(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            if (statx(AtFdCwd, path, 0, StatxType, out var status) != 0)
            {
                return null;
            }

            return Kind(status.Mode);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// What is at <paramref name="path"/> (following links) with one call on Linux: missing, a
    /// regular file, a folder or something else. Null where it takes the longer way: not Linux, an
    /// error other than "no such file", or a link whose target is missing.
    /// </summary>
    public static FileEntryKind? Inspect(string path)
    {
        // A NUL would end the name the system sees early: such a name is left to .NET, which refuses it.
        if (!OperatingSystem.IsLinux() || path.Contains('\0', StringComparison.Ordinal))
        {
            return null;
        }

        try
        {
            if (statx(AtFdCwd, path, 0, StatxType, out var status) == 0)
            {
                return Kind(status.Mode);
            }

            var errno = Marshal.GetLastPInvokeError();
            if (errno is not (ENOENT or ENOTDIR))
            {
                return null;
            }

            // A dangling link is not simply missing: the longer way decides as it always has.
            return statx(AtFdCwd, path, AtSymlinkNoFollow, StatxType, out _) == 0 ? null : FileEntryKind.Missing;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Reads a whole regular file, refusing anything else before reading.</summary>
    public static FileReadResult ReadAll(string path, int maximumBytes)
    {
        var fd = open(path, ReadFlags);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            var reason = Marshal.GetPInvokeErrorMessage(errno);
            if (errno is ENOENT or ENOTDIR)
            {
                return FileReadResult.Failed(FileReadStatus.Missing, reason);
            }

            // A socket cannot be opened at all; it holds nothing to keep either.
            return KindOf(path) is FileEntryKind.Other or FileEntryKind.Directory
                ? FileReadResult.Failed(FileReadStatus.NotRegular, "it is not a regular file (" + reason + ")")
                : FileReadResult.Failed(FileReadStatus.Unreadable, reason);
        }

        using var handle = new SafeFileHandle(fd, ownsHandle: true);
        var kind = HandleKind(fd, path);
        if (kind != FileEntryKind.Regular)
        {
            return FileReadResult.Failed(FileReadStatus.NotRegular, kind == FileEntryKind.Directory ? "it is a folder" : "it is not a regular file (a pipe, a socket or a device)");
        }

        return DiskFileSystem.ReadHandle(handle, maximumBytes);
    }

    private static FileEntryKind HandleKind(int fd, string path)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                if (statx(fd, "", AtEmptyPath, StatxType | StatxSize, out var status) == 0)
                {
                    return Kind(status.Mode);
                }
            }
            catch (EntryPointNotFoundException)
            {
                // An old C library: fall back to what .NET can tell.
            }
        }

        if (Directory.Exists(path))
        {
            return FileEntryKind.Directory;
        }

        // Pipes and sockets cannot seek; a device that can is refused on Linux by the check above.
        using var probe = new FileStream(new SafeFileHandle(fd, ownsHandle: false), FileAccess.Read, 1);
        return probe.CanSeek ? FileEntryKind.Regular : FileEntryKind.Other;
    }

    private static FileEntryKind Kind(ushort mode) => (mode & TypeMask) switch
    {
        RegularType => FileEntryKind.Regular,
        DirectoryType => FileEntryKind.Directory,
        _ => FileEntryKind.Other,
    };

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int dirfd, string path, int flags, uint mask, out StatxBuffer buffer);

    // struct statx: the same layout on every Linux architecture.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxBuffer
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(40)]
        public ulong Size;
    }
}
