/*
 * Checks DiskFileSystem against real entries in a temporary folder: ReadAll returns the bytes of a
 * regular file within a size limit and otherwise a status, and Inspect tells what kind of thing a
 * path names. Each test makes its own folder, which is disposed at the end. The pipe, socket and
 * device tests are skipped where the system cannot supply such entries.
 */
namespace Ostrel.Engine.Tests.Files;

/// <summary>Reads of the data folder take only regular files of bounded size, and never block.</summary>
public sealed class DiskFileSystemTests
{
    private readonly DiskFileSystem disk = new();

    [Fact]
    public void A_regular_file_is_read_whole_and_a_missing_one_reported()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("a"), [1, 2, 3]);

        // The limit is inclusive: three bytes pass with a limit of 3 and are TooLarge with 2, and
        // the file is never cut short to fit.
        Assert.Equal([1, 2, 3], disk.ReadAll(folder.File("a"), 3).Bytes);
        Assert.Equal(FileReadStatus.TooLarge, disk.ReadAll(folder.File("a"), 2).Status);
        Assert.Equal(FileReadStatus.Missing, disk.ReadAll(folder.File("b"), 10).Status);
        // A path that goes on below a regular file counts as missing and does not throw.
        Assert.Equal(FileReadStatus.Missing, disk.ReadAll(folder.File("a/below-a-file"), 10).Status);
        Assert.Equal((FileEntryKind.Regular, FileEntryKind.Missing), (disk.Inspect(folder.File("a")), disk.Inspect(folder.File("b"))));
    }

    [Theory]
    [InlineData("file", FileEntryKind.Regular)]
    [InlineData("folder", FileEntryKind.Directory)]
    [InlineData("link-to-file", FileEntryKind.Regular)]
    [InlineData("link-to-folder", FileEntryKind.Directory)]
    [InlineData("dangling-link", FileEntryKind.Regular)]
    [InlineData("file/below-a-file", FileEntryKind.Missing)]
    [InlineData("not-there", FileEntryKind.Missing)]
    [InlineData("file\0tail", FileEntryKind.Missing)]
    public void What_a_path_names_is_told_apart_links_followed(string name, FileEntryKind expected)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("file"), [1]);
        Directory.CreateDirectory(folder.File("folder"));
        File.CreateSymbolicLink(folder.File("link-to-file"), folder.File("file"));
        Directory.CreateSymbolicLink(folder.File("link-to-folder"), folder.File("folder"));
        // The target is never created. Inspect still answers Regular for such a link, so that
        // answer does not promise a file that can be read.
        File.CreateSymbolicLink(folder.File("dangling-link"), folder.File("gone"));

        // The name with a NUL in it must be Missing. Were the path cut at the NUL, it would name
        // the existing "file" and come back as Regular.
        Assert.Equal(expected, disk.Inspect(folder.Path + "/" + name));
    }

    [Fact]
    public void A_folder_is_refused()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("d"));

        // A folder is told apart from a missing path, so callers can report the two differently.
        Assert.Equal(FileReadStatus.NotRegular, disk.ReadAll(folder.File("d"), 10).Status);
        Assert.Equal(FileEntryKind.Directory, disk.Inspect(folder.File("d")));
    }

    [Fact]
    public async Task A_named_pipe_with_no_writer_is_refused_at_once()
    {
        // Opening a pipe for reading normally waits until someone opens it for writing, and nobody
        // does here, so the refusal has to come without such a wait.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "named pipes are made with mkfifo");
        using var folder = new TempFolder();
        folder.MakePipe("p");

        // A read that blocks on the pipe never ends; the wait only keeps the test run from hanging.
        var read = await Task.Run(() => disk.ReadAll(folder.File("p"), 10), TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken);

        Assert.Equal(FileReadStatus.NotRegular, read.Status);
        Assert.Equal(FileEntryKind.Other, disk.Inspect(folder.File("p")));
    }

    [Fact]
    public void A_socket_is_refused()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "needs Unix sockets in the file system");
        using var folder = new TempFolder();
        using var socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Unspecified);
        // Binding is what creates the entry in the folder; no one needs to listen or connect.
        socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(folder.File("s")));

        Assert.Equal(FileReadStatus.NotRegular, disk.ReadAll(folder.File("s"), 10).Status);
        Assert.Equal(FileEntryKind.Other, disk.Inspect(folder.File("s")));
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/null")]
    [InlineData("/dev/urandom")]
    public void A_link_to_a_device_is_refused(string device)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists(device), "needs " + device);
        using var folder = new TempFolder();
        // The link lies in an ordinary folder, so the check has to judge what it leads to. Reading
        // /dev/zero or /dev/urandom would never reach an end.
        File.CreateSymbolicLink(folder.File("link"), device);

        Assert.Equal(FileReadStatus.NotRegular, disk.ReadAll(folder.File("link"), 10).Status);
        Assert.Equal(FileEntryKind.Other, disk.Inspect(folder.File("link")));
    }

    [Fact]
    public void A_huge_file_is_refused_without_reading_it()
    {
        using var folder = new TempFolder();
        using (var sparse = File.Create(folder.File("huge")))
        {
            // Sets the length to 6 GiB without writing any data. That is more than an int can
            // count, so the size has to be compared as a long.
            sparse.SetLength(6L << 30);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        var read = disk.ReadAll(folder.File("huge"), 1 << 20);

        Assert.Equal(FileReadStatus.TooLarge, read.Status);
        // The allowance of 65,536 bytes is far below the read limit of 1,048,576, so even a buffer
        // of the limit's size would fail the test. The counter covers this thread only, which is
        // the one that calls ReadAll.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 64 * 1024);
    }
}
