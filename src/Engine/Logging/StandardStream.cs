using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>
/// Standard output or standard error on Linux and macOS, written with plain write calls. The system
/// console of .NET sets up the terminal and a thread for its signals at its first write, which cost
/// a start a tenth of a millisecond for lines a log only passes on. Like that console, it writes at
/// the stream's shared position (so output and errors sent to one file keep their order) and stops
/// quietly once the reader is gone (a closed pipe) or the stream cannot be written at all.
/// </summary>
internal sealed partial class StandardStream(int descriptor) : Stream
{
    private const int EINTR = 4;
    private const int EAGAIN = 11;
    private const int EAGAINMacOS = 35;

    private bool gone;

    /// <summary>True once a write failed for good; nothing is written after.</summary>
    public bool Gone => gone;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        while (!gone && buffer.Length > 0)
        {
            var written = write(descriptor, buffer, buffer.Length);
            if (written >= 0)
            {
                buffer = buffer[(int)written..];
                continue;
            }

            var error = Marshal.GetLastPInvokeError();
            if (error == EINTR)
            {
                continue;
            }

            if (error is EAGAIN or EAGAINMacOS)
            {
                // A stream left non-blocking by whoever started the game: wait for room.
                Thread.Sleep(1);
                continue;
            }

            gone = true;
        }
    }

    public override void Flush()
    {
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static partial nint write(int descriptor, ReadOnlySpan<byte> buffer, nint count);
}
