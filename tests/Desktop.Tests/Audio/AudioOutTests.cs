/*
 * Starts the program headless with --audio-out and judges it by what it leaves behind: the exit
 * code, its output and the WAV file. Each run gets a data folder of its own, where an options file
 * may set the volumes before the start. ReadWav checks the header while it reads, so a malformed
 * file fails there before any sample is compared.
 */
using System.Buffers.Binary;
using Ostrel.Desktop.Tests.Program;

namespace Ostrel.Desktop.Tests.Audio;

/// <summary>--audio-out: a headless run's sound, written as a WAV file (these need no display and no sound card).</summary>
public sealed class AudioOutTests
{
    /// <summary>
    /// At 60 frames a second this is two seconds of sound.
    /// </summary>
    private const int Frames = 120;

    /// <summary>
    /// Expects the plain 44-byte header with the samples straight after it: the RIFF size leaves
    /// out its own first 8 bytes, and the data size leaves out the whole header. A file of 352,844
    /// bytes must therefore state 352,836 and 352,800.
    /// </summary>
    private static (short[] Samples, int Rate, int Channels) ReadWav(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        var dataLength = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40));
        Assert.Equal(bytes.Length - 44, dataLength);
        // A sample is two bytes and the channels alternate, so the array counts left and right
        // separately.
        var samples = new short[dataLength / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + (2 * i)));
        }

        return (samples, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)), BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
    }

    /// <summary>
    /// Null leaves the options file out, so the defaults must be audible. Music and effects both at
    /// zero silence the run, and so does the master volume alone.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("{ \"MusicVolume\": 0, \"EffectsVolume\": 0 }", false)]
    [InlineData("{ \"MasterVolume\": 0 }", false)]
    public void A_headless_run_writes_as_much_sound_as_it_lasted_at_the_volumes_of_the_options(string? options, bool audible)
    {
        using var data = new TempFolder();
        if (options is not null)
        {
            File.WriteAllText(data.File("options.json"), options);
        }

        var wav = data.File("sound/run.wav");
        var run = ProgramRunner.Run(["--headless", "--scene", "TestLevel", "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", data.Path, "--audio-out", wav]);

        Assert.Equal(0, run.ExitCode);
        var (samples, rate, channels) = ReadWav(wav);
        Assert.Equal((44100, 2), (rate, channels));
        // 120 * 44100 / 60 is 88,200 moments, times two channels 176,400 samples. A silent run
        // must be just as long, only filled with zeros.
        Assert.Equal(Frames * 44100 / 60 * 2, samples.Length);
        Assert.Equal(audible, samples.Any(s => s != 0));
        Assert.Contains("Sounds played: ", run.Output, StringComparison.Ordinal);
        // Expected in the muted cases too: a sound counts as played whatever its volume.
        Assert.Contains("MusicTestLevel 1", run.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("ALSA", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_sound_file_that_cannot_be_written_is_refused_before_the_run()
    {
        using var data = new TempFolder();
        // A plain file where the path needs a folder makes the write fail for every user, which
        // file permissions would not do for root.
        File.WriteAllText(data.File("blocker"), "a file, not a folder");
        var run = ProgramRunner.Run(["--headless", "--frames", "5", "--data-dir", data.Path, "--audio-out", data.File("blocker/run.wav")]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("cannot be written", run.Errors, StringComparison.Ordinal);
    }
}
