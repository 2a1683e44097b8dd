/*
 * Holds whole files as byte arrays in one dictionary keyed by path. Reads and moves act on it at
 * once, while a written file goes through a stream that stores its bytes only when disposed.
 * Failures mirror a disk's: a status from reading, an exception from creating, moving or
 * replacing.
 */
namespace Ostrel.Fuzz;

/// <summary>A data folder in memory, so each input starts from a clean folder at no disk cost.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, byte[]> Files => files;

    /// <summary>
    /// Stores the caller's array itself, whereas ReadAll hands out a clone, so a reader that edits
    /// its result cannot alter the stored file.
    /// </summary>
    public void Put(string path, byte[] bytes) => files[path] = bytes;

    public FileEntryKind Inspect(string path) => files.ContainsKey(path) ? FileEntryKind.Regular : FileEntryKind.Missing;

    public FileReadResult ReadAll(string path, int maximumBytes)
    {
        if (!files.TryGetValue(path, out var bytes))
        {
            return FileReadResult.Failed(FileReadStatus.Missing, "no such file");
        }

        // The limit is inclusive: a file of exactly maximumBytes is still read.
        return bytes.Length > maximumBytes
            ? FileReadResult.Failed(FileReadStatus.TooLarge, "too large")
            : FileReadResult.Of((byte[])bytes.Clone());
    }

    public Stream CreateNew(string path)
    {
        if (files.ContainsKey(path))
        {
            throw new IOException("exists");
        }

        return new Pending(this, path);
    }

    public Stream OpenWrite(string path, bool append) => new Pending(this, path);

    public void Move(string source, string destination, bool overwrite)
    {
        if (!files.Remove(source, out var bytes))
        {
            throw new FileNotFoundException(source);
        }

        // The source has already been taken out, so a refused move must put it back or the file
        // would be lost.
        if (!overwrite && files.ContainsKey(destination))
        {
            files[source] = bytes;
            throw new IOException("exists");
        }

        files[destination] = bytes;
    }

    public void Replace(string source, string destination, string backup)
    {
        // The destination is looked up first, and the short circuit leaves the source in place
        // when it is missing.
        if (!files.TryGetValue(destination, out var old) || !files.Remove(source, out var bytes))
        {
            throw new FileNotFoundException(destination);
        }

        files[backup] = old;
        files[destination] = bytes;
    }

    public void Delete(string path) => files.Remove(path);

    /// <summary>
    /// Paths are plain keys, so a file needs no folder to exist first.
    /// </summary>
    public void CreateDirectory(string path)
    {
    }

    public IReadOnlyList<string> ListFiles(string folder, string pattern) => [.. files.Keys];

    public DateTime LastWriteTimeUtc(string path) => DateTime.UnixEpoch;

    /// <summary>
    /// Until disposal the path keeps its old content, or stays missing; of two streams open on one
    /// path, the last disposed wins.
    /// </summary>
    private sealed class Pending(MemoryFileSystem owner, string path) : MemoryStream
    {
        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                owner.files[path] = ToArray();
            }

            base.Dispose(disposing);
        }
    }
}
