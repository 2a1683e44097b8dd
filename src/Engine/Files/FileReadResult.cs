namespace Ostrel.Engine;

/// <summary>The outcome of <see cref="IFileSystem.ReadAll"/>: the status, the bytes when read, and why otherwise.</summary>
public readonly record struct FileReadResult(FileReadStatus Status, byte[] Bytes, string Reason)
{
    /// <summary>A successful read.</summary>
    public static FileReadResult Of(byte[] bytes) => new(FileReadStatus.Read, bytes, "");

    /// <summary>A failed read.</summary>
    public static FileReadResult Failed(FileReadStatus status, string reason) => new(status, [], reason);
}
