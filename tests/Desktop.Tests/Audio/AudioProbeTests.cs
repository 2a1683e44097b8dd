/*
 * Checks when the probe finds a reason not to open an audio device, using a made-up device folder
 * and environment in place of the machine's own. Each case fills the folders, builds the variables
 * and then asks the probe once.
 */
using Ostrel.Desktop.Audio;

namespace Ostrel.Desktop.Tests.Audio;

public sealed class AudioProbeTests : IDisposable
{
    /// <summary>
    /// The test class is created anew for each case, so no device file is left over from the one
    /// before.
    /// </summary>
    private readonly TempFolder root = new("audio-probe");

    public void Dispose() => root.Dispose();

    /// <summary>
    /// In ALSA's names a final p marks playback and a final c capture, so a card that only records
    /// does not count. A sound server is enough without any card.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null, false, false)]
    [InlineData(new[] { "controlC0", "timer" }, null, false, false)]
    [InlineData(new[] { "controlC0", "pcmC0D0c" }, null, false, false)]
    [InlineData(new[] { "controlC0", "pcmC0D0p" }, null, false, true)]
    [InlineData(new string[0], "tcp:192.0.2.1", false, true)]
    [InlineData(new string[0], null, true, true)]
    public void A_device_is_tried_only_with_a_playback_card_or_a_sound_server(string[] devices, string? pulseServer, bool pulseSocket, bool tried)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var snd = root.File("snd");
        Directory.CreateDirectory(snd);
        foreach (var device in devices)
        {
            File.WriteAllText(Path.Combine(snd, device), string.Empty);
        }

        var runtime = root.File("run");
        if (pulseSocket)
        {
            Directory.CreateDirectory(Path.Combine(runtime, "pulse"));
            // An ordinary empty file takes the socket's place, so the probe must be content with
            // finding the path.
            File.WriteAllText(Path.Combine(runtime, "pulse", "native"), string.Empty);
        }

        var environment = new Dictionary<string, string> { ["XDG_RUNTIME_DIR"] = runtime };
        if (pulseServer is not null)
        {
            environment["PULSE_SERVER"] = pulseServer;
        }

        // Null means there is no reason against audio, so the device is tried.
        Assert.Equal(tried, AudioProbe.WhyNoAudio(environment, snd) is null);
    }
}
