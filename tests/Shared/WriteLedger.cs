namespace Ostrel.Tests;

/// <summary>
/// The disk, keeping the bytes of every whole file put in place (a rename or replacement onto a
/// path, or a file written where it stays): a test asks what each save held without reading the
/// game's trace lines. The game writes its files to a temporary name and renames them; the bytes
/// are taken at the rename.
/// </summary>
internal sealed class WriteLedger(IFileSystem? inner = null) : IFileSystem
{
    private readonly IFileSystem disk = inner ?? new DiskFileSystem();
    private readonly List<(string Name, byte[] Bytes)> placed = [];

    /// <summary>The bytes of every file called <paramref name="fileName"/> put in place, oldest first.</summary>
    public IReadOnlyList<byte[]> Placed(string fileName) =>
        [.. placed.Where(p => p.Name == fileName).Select(p => p.Bytes)];

    /// <summary>How many times a file called <paramref name="fileName"/> was put in place.</summary>
    public int Count(string fileName) => placed.Count(p => p.Name == fileName);

    public FileEntryKind Inspect(string path) => disk.Inspect(path);

    public FileReadResult ReadAll(string path, int maximumBytes) => disk.ReadAll(path, maximumBytes);

    public Stream CreateNew(string path) => disk.CreateNew(path);

    public Stream OpenWrite(string path, bool append) => disk.OpenWrite(path, append);

    public void Move(string source, string destination, bool overwrite)
    {
        disk.Move(source, destination, overwrite);
        Keep(destination);
    }

    public void Replace(string source, string destination, string backup)
    {
        disk.Replace(source, destination, backup);
        Keep(destination);
    }

    public void Delete(string path) => disk.Delete(path);

    public void CreateDirectory(string path) => disk.CreateDirectory(path);

    public IReadOnlyList<string> ListFiles(string folder, string pattern) => disk.ListFiles(folder, pattern);

    public DateTime LastWriteTimeUtc(string path) => disk.LastWriteTimeUtc(path);

    private void Keep(string path)
    {
        // What is set aside may be a pipe or a folder: only files are read, and never blocking.
        if (disk.ReadAll(path, 64 << 20) is { Status: FileReadStatus.Read } read)
        {
            placed.Add((Path.GetFileName(path), read.Bytes));
        }
    }
}
