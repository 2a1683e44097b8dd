/*
 * Checks StandardStream on real descriptors: first two streams sharing one open file, then one
 * stream on a pipe whose reader goes away. Both tests return early on systems other than Linux and
 * macOS.
 */
using System.IO.Pipes;

namespace Ostrel.Engine.Tests.Logging;

/// <summary>
/// The console's lines on Linux and macOS: written where the stream stands, so output and errors
/// sent to one file keep their order, and dropped quietly once nobody reads them.
/// </summary>
public sealed class StandardStreamTests
{
    [Fact]
    public void Two_streams_on_one_open_file_write_one_after_the_other_and_never_over_each_other()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return;
        }

        using var folder = new TempFolder();
        var path = folder.File("both.log");
        using (var handle = File.OpenHandle(path, FileMode.Create, FileAccess.Write))
        {
            // Both streams get the same raw number, which is valid only while the handle is open,
            // so the writers live inside its block.
            var descriptor = (int)handle.DangerousGetHandle();
            using var output = new StreamWriter(new StandardStream(descriptor)) { AutoFlush = true };
            using var errors = new StreamWriter(new StandardStream(descriptor)) { AutoFlush = true };
            // AutoFlush hands each line on at once, so the order of these calls is the order
            // expected in the file.
            output.WriteLine("one");
            errors.WriteLine("two, an error");
            output.WriteLine("three");
        }

        Assert.Equal("one\ntwo, an error\nthree\n", File.ReadAllText(path));
    }

    [Fact]
    public void A_pipe_nobody_reads_any_more_stops_the_stream_without_an_error()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return;
        }

        using var reader = new AnonymousPipeServerStream(PipeDirection.In, HandleInheritability.None);
        using var writer = new AnonymousPipeClientStream(PipeDirection.Out, reader.ClientSafePipeHandle);
        var stream = new StandardStream((int)writer.SafePipeHandle.DangerousGetHandle());
        stream.Write("a line\n"u8);
        var read = new byte[16];
        // Reading the line first proves that the pipe worked before its reader closed.
        Assert.Equal("a line\n", System.Text.Encoding.ASCII.GetString(read, 0, reader.Read(read)));

        // With the read end closed, the system refuses further writes. Neither write below may
        // throw.
        reader.Dispose();
        stream.Write("to nobody\n"u8);
        stream.Write("and again\n"u8);

        Assert.True(stream.Gone);
    }
}
