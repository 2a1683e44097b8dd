namespace Ostrel.Desktop.Audio;

/// <summary>
/// Asks whether a sound device can exist before the sound library looks: on Linux, with no sound
/// card and no sound server, the library's own ALSA layer fills the console with errors. Elsewhere
/// the library is asked directly.
/// </summary>
internal static class AudioProbe
{
    /// <summary>Null when a device may be there; otherwise why there is none.</summary>
    public static string? WhyNoAudio(IReadOnlyDictionary<string, string> environment, string devicesFolder = "/dev/snd")
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        if (HasServer(environment))
        {
            return null;
        }

        try
        {
            // ALSA playback devices are named pcmC<card>D<device>p.
            if (Directory.Exists(devicesFolder) &&
                Directory.EnumerateFiles(devicesFolder, "pcmC*p").Any())
            {
                return null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        return "no sound card and no sound server were found";
    }

    private static bool HasServer(IReadOnlyDictionary<string, string> environment)
    {
        if (environment.TryGetValue("PULSE_SERVER", out var pulse) && !string.IsNullOrWhiteSpace(pulse))
        {
            return true;
        }

        if (!environment.TryGetValue("XDG_RUNTIME_DIR", out var runtime) || string.IsNullOrWhiteSpace(runtime))
        {
            return false;
        }

        return File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"));
    }
}
