using System.Globalization;
using System.Text;

namespace Ostrel.Desktop.Platform;

/// <summary>
/// One game per data folder: the first copy holds an exclusive lock on <c>ostrel.lock</c> in the
/// folder for as long as it runs, with its process id written inside. The lock belongs to the
/// open file, so the system lets go of it when the copy ends in any way (a crash or a kill
/// included): an abandoned lock file never blocks the next start.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name in the data folder.</summary>
    public const string FileName = "ostrel.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Takes the lock of <paramref name="folder"/>. Null when another copy holds it, with
    /// <paramref name="holder"/> naming it for the player. A folder where no lock can be made at all
    /// (read-only, say) gives a lock that holds nothing, and the reason in <paramref name="problem"/>:
    /// such a folder cannot be saved into either, so nothing is at stake.
    /// </summary>
    public static DataFolderLock? Take(string folder, out string holder, out string? problem)
    {
        holder = "";
        problem = null;
        var path = Path.Combine(folder, FileName);
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            holder = Holder(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = $"The data folder's lock {path} cannot be made ({e.Message}); a second copy of the game would not be told apart";
            return new DataFolderLock(null);
        }

        try
        {
            var id = Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n");
            // Written over the last run's number, and cut only when that was longer: emptying the
            // file first cost a start a tenth of a millisecond on ext4.
            stream.Write(id);
            if (stream.Length != id.Length)
            {
                stream.SetLength(id.Length);
            }
        }
        catch (IOException)
        {
            // A full disk leaves the file empty; the lock itself still holds.
        }

        return new DataFolderLock(stream);
    }

    public void Dispose() => file?.Dispose();

    // The open was refused because another open file holds the lock: EWOULDBLOCK on Linux (11)
    // and macOS (35), a sharing or lock violation on Windows.
    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    private static string Holder(string path)
    {
        var read = new DiskFileSystem().ReadAll(path, 64);
        var text = read.Status == FileReadStatus.Read ? Encoding.ASCII.GetString(read.Bytes).Trim() : "";
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? $" (process {id.ToString(CultureInfo.InvariantCulture)})" : "";
    }
}
