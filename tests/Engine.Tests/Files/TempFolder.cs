/*
 * Gives a test a uniquely named folder under the system's temporary path, created on construction
 * and deleted with its contents on disposal.
 */
using System.Diagnostics;

namespace Ostrel.Engine.Tests.Files;

/// <summary>A folder of its own for one test, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "ostrel-files-" + Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(Path);

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void MakePipe(string name)
    {
        // Waiting for the exit guarantees that the pipe exists when the method returns.
        using var mkfifo = Process.Start("mkfifo", [File(name)])!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>
    /// Ordinal order makes the result comparable whatever order the disk lists.
    /// </summary>
    public string[] Names() =>
        [.. Directory.GetFileSystemEntries(Path).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal)!];

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
