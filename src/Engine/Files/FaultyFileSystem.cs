namespace Ostrel.Engine;

/// <summary>
/// A file system that fails on purpose, over a real one: for tests and tools that show what the
/// game does when a machine goes wrong. Faults name files by their file name.
/// </summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly IFileSystem inner;
    private readonly HashSet<string> deniedReads = new(StringComparer.Ordinal);
    private readonly HashSet<string> notRegular = new(StringComparer.Ordinal);
    private long? writeBudget;

    /// <summary>Fails over <paramref name="inner"/> (the disk when not given).</summary>
    public FaultyFileSystem(IFileSystem? inner = null) => this.inner = inner ?? new DiskFileSystem();

    /// <summary>When set, every rename and replacement fails as a full or read-only folder makes it.</summary>
    public bool FailRenames { get; set; }

    /// <summary>How many whole-file reads were asked for, refused ones included.</summary>
    public int ReadCount { get; private set; }

    /// <summary>How many bytes were written through this file system.</summary>
    public long BytesWritten { get; private set; }

    /// <summary>Reads of <paramref name="fileName"/> fail as when the user may not read it.</summary>
    public FaultyFileSystem DenyRead(string fileName)
    {
        deniedReads.Add(fileName);
        return this;
    }

    /// <summary>Reads of <paramref name="fileName"/> may succeed again.</summary>
    public FaultyFileSystem AllowRead(string fileName)
    {
        deniedReads.Remove(fileName);
        return this;
    }

    /// <summary><paramref name="fileName"/> looks like a pipe wherever it is, until it is renamed away.</summary>
    public FaultyFileSystem PretendNotRegular(string fileName)
    {
        notRegular.Add(fileName);
        return this;
    }

    /// <summary>The disk fills after <paramref name="bytes"/> more bytes: the write that passes it stores what fits and fails; null frees it.</summary>
    public FaultyFileSystem DiskFullAfter(long? bytes)
    {
        writeBudget = bytes is { } b ? BytesWritten + b : null;
        return this;
    }

    /// <inheritdoc />
    public FileEntryKind Inspect(string path) =>
        notRegular.Contains(Path.GetFileName(path)) ? FileEntryKind.Other : inner.Inspect(path);

    /// <inheritdoc />
    public FileReadResult ReadAll(string path, int maximumBytes)
    {
        ReadCount++;
        var name = Path.GetFileName(path);
        if (notRegular.Contains(name))
        {
            return FileReadResult.Failed(FileReadStatus.NotRegular, "it is not a regular file (a pipe, a socket or a device)");
        }

        if (deniedReads.Contains(name) && inner.Inspect(path) != FileEntryKind.Missing)
        {
            return FileReadResult.Failed(FileReadStatus.Unreadable, "Permission denied");
        }

        return inner.ReadAll(path, maximumBytes);
    }

    /// <inheritdoc />
    public Stream CreateNew(string path) => new BudgetStream(this, inner.CreateNew(path));

    /// <inheritdoc />
    public Stream OpenWrite(string path, bool append) => new BudgetStream(this, inner.OpenWrite(path, append));

    /// <inheritdoc />
    public void Move(string source, string destination, bool overwrite)
    {
        ThrowIfRenamesFail();
        inner.Move(source, destination, overwrite);
        notRegular.Remove(Path.GetFileName(source));
    }

    /// <inheritdoc />
    public void Replace(string source, string destination, string backup)
    {
        ThrowIfRenamesFail();
        inner.Replace(source, destination, backup);
    }

    /// <inheritdoc />
    public void Delete(string path) => inner.Delete(path);

    /// <inheritdoc />
    public void CreateDirectory(string path) => inner.CreateDirectory(path);

    /// <inheritdoc />
    public IReadOnlyList<string> ListFiles(string folder, string pattern) => inner.ListFiles(folder, pattern);

    /// <inheritdoc />
    public DateTime LastWriteTimeUtc(string path) => inner.LastWriteTimeUtc(path);

    private void ThrowIfRenamesFail()
    {
        if (FailRenames)
        {
            throw new IOException("Read-only file system");
        }
    }

    // How many of count bytes still fit on the disk.
    private int Take(int count)
    {
        var fits = writeBudget is { } budget ? (int)Math.Clamp(budget - BytesWritten, 0, count) : count;
        BytesWritten += fits;
        return fits;
    }

    private sealed class BudgetStream(FaultyFileSystem owner, Stream inner) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => inner.Length;

        public override long Position
        {
            get => inner.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            var fits = owner.Take(buffer.Length);
            inner.Write(buffer[..fits]);
            if (fits < buffer.Length)
            {
                throw new IOException("No space left on device");
            }
        }

        public override void Flush() => DataFiles.FlushToDisk(inner);

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                inner.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
