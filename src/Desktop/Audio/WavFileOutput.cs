using System.Buffers.Binary;

namespace Ostrel.Desktop.Audio;

/// <summary>
/// Writes the world's mixed sound into a 16-bit stereo WAV file, as much sound each frame as the
/// frame lasted in real time, so a headless run can be listened to (or measured) afterwards.
/// </summary>
internal sealed class WavFileOutput : IAudioOutput, IDisposable
{
    private const int HeaderSize = 44;
    private const int BlockFrames = 1024;
    private readonly FileStream file;
    private readonly Log log;
    private readonly float[] mix = new float[BlockFrames * 2];
    private readonly byte[] pcm = new byte[BlockFrames * 4];
    private double pendingFrames;
    private long dataBytes;

    private WavFileOutput(FileStream file, Log log)
    {
        this.file = file;
        this.log = log;
        TryWrite(new byte[HeaderSize]);
    }

    /// <summary>The file being written.</summary>
    public string Path => file.Name;

    /// <summary>True once a write failed (a full disk, a failing device): the run goes on without the sound file.</summary>
    public bool Failed { get; private set; }

    /// <summary>Creates (or replaces) the file; an error message when it cannot be written.</summary>
    public static WavFileOutput? Create(string path, Log log, out string? error)
    {
        try
        {
            var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            error = null;
            return new WavFileOutput(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"The sound file '{path}' cannot be written ({e.Message}).";
            return null;
        }
    }

    public void Pump(AudioSystem audio, float unscaledDeltaTime)
    {
        pendingFrames += Math.Max(0f, unscaledDeltaTime) * AudioSystem.SampleRate;
        while (pendingFrames >= 1)
        {
            var frames = (int)Math.Min(BlockFrames, pendingFrames);
            pendingFrames -= frames;
            var block = mix.AsSpan(0, frames * 2);
            audio.Render(block);
            for (var i = 0; i < block.Length; i++)
            {
                var value = (short)Math.Clamp(MathF.Round(block[i] * short.MaxValue), short.MinValue, short.MaxValue);
                BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(i * 2), value);
            }

            // After a failed write the sound is still mixed (the voices go on), only not kept.
            if (!Failed && TryWrite(pcm.AsSpan(0, block.Length * 2)))
            {
                dataBytes += block.Length * 2;
            }
        }
    }

    /// <summary>Writes the header now that the length is known, and closes the file.</summary>
    public void Dispose()
    {
        var header = new byte[HeaderSize];
        var span = header.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], (uint)(36 + dataBytes));
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], 2);
        BinaryPrimitives.WriteUInt32LittleEndian(span[24..], AudioSystem.SampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(span[28..], AudioSystem.SampleRate * 4);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], 4);
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[40..], (uint)dataBytes);
        try
        {
            if (!Failed)
            {
                file.Flush(flushToDisk: true);
                file.Position = 0;
                file.Write(header);
                file.Flush(flushToDisk: true);
            }
        }
        catch (Exception e) when (IsWriteFault(e))
        {
            Fail(e);
        }
        finally
        {
            Close();
        }
    }

    private static bool IsWriteFault(Exception e) => e is IOException or NotSupportedException or UnauthorizedAccessException;

    // One write of sound; a failure is said once, in one line, and ends the file's writing.
    private bool TryWrite(ReadOnlySpan<byte> bytes)
    {
        try
        {
            file.Write(bytes);
            return true;
        }
        catch (Exception e) when (IsWriteFault(e))
        {
            Fail(e);
            return false;
        }
    }

    private void Fail(Exception e)
    {
        if (!Failed)
        {
            Failed = true;
            log.Error($"The sound file '{file.Name}' could not be written ({e.Message}); the run goes on without it");
        }
    }

    // What the buffer still held was written or lost already; closing must not throw it again.
    private void Close()
    {
        try
        {
            file.Dispose();
        }
        catch (Exception e) when (IsWriteFault(e))
        {
            Fail(e);
        }
    }
}
