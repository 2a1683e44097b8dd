using System.Diagnostics;

namespace Ostrel.Tests;

/// <summary>
/// A fresh folder of one test's own under the system's temporary folder, removed with everything in
/// it on dispose. Nothing else writes there, so tests running at once (or two test runs on one
/// machine) never see each other's files.
/// </summary>
internal sealed class TempFolder : IDisposable
{
    /// <summary>
    /// Names the folder and makes it unless <paramref name="create"/> is false (the game then makes it
    /// when it first writes there); <paramref name="label"/> only helps a person find it while a test runs.
    /// </summary>
    public TempFolder(string label = "test", bool create = true)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "ostrel-tests", label + "-" + Guid.NewGuid().ToString("N"));
        if (create)
        {
            Directory.CreateDirectory(Path);
        }
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>The path of <paramref name="relative"/> inside the folder (nothing is made).</summary>
    public string File(string relative) => System.IO.Path.Combine(Path, relative);

    /// <summary>The same as <see cref="File"/>.</summary>
    public string this[string relative] => File(relative);

    /// <summary>Writes <paramref name="bytes"/> as <paramref name="relative"/> and returns its path.</summary>
    public string Write(string relative, byte[] bytes)
    {
        var path = File(relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        System.IO.File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>Makes a named pipe (a FIFO) called <paramref name="relative"/>.</summary>
    public string MakePipe(string relative)
    {
        var path = File(relative);
        using var mkfifo = Process.Start("mkfifo", [path])!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        return path;
    }

    /// <summary>The names of the folder's entries, in ordinal order.</summary>
    public string[] Names() =>
        [.. Directory.GetFileSystemEntries(Path).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal)!];

    public void Dispose()
    {
        try
        {
            if (Directory.Exists(Path))
            {
                Directory.Delete(Path, recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A program still closing may hold a file a moment longer, or a test left a folder it
            // may not enter: the system's cleanup of its temporary folder takes what is left.
        }
    }
}
