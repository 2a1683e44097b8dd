using Rl = Raylib_cs;

namespace Ostrel.Desktop.Audio;

/// <summary>
/// The sound card, through the graphics library's audio stream: one stereo float stream the world's
/// mixer fills whenever a half of its buffer has been played. Everything runs on the main thread.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    // About 23 ms a half: short enough for shots to feel immediate, long enough to ride out a slow frame.
    private const int BufferFrames = 1024;
    private readonly float[] block = new float[BufferFrames * 2];
    private Rl.AudioStream stream;

    private RaylibAudioOutput(Rl.AudioStream stream) => this.stream = stream;

    /// <summary>Opens the device and a stream; null (and a log line) when there is no device.</summary>
    public static RaylibAudioOutput? Open(World world)
    {
        if (AudioProbe.WhyNoAudio(Platform.EnvironmentSnapshot.Read(GameIdentity.DataFolder)) is { } reason)
        {
            world.Log.Info("No audio device was found (" + reason + "); the game runs without sound.");
            return null;
        }

        Rl.Raylib.InitAudioDevice();
        if (!Rl.Raylib.IsAudioDeviceReady())
        {
            world.Log.Info("No audio device was found; the game runs without sound.");
            return null;
        }

        Rl.Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        var stream = Rl.Raylib.LoadAudioStream(AudioSystem.SampleRate, 32, 2);
        if (!Rl.Raylib.IsAudioStreamValid(stream))
        {
            world.Log.Info("The audio device gave no stream; the game runs without sound.");
            Rl.Raylib.CloseAudioDevice();
            return null;
        }

        Rl.Raylib.PlayAudioStream(stream);
        return new RaylibAudioOutput(stream);
    }

    public void Pump(AudioSystem audio, float unscaledDeltaTime)
    {
        // Both halves may be free after a long frame.
        for (var i = 0; i < 2 && Rl.Raylib.IsAudioStreamProcessed(stream); i++)
        {
            audio.Render(block);
            fixed (float* samples = block)
            {
                Rl.Raylib.UpdateAudioStream(stream, samples, BufferFrames);
            }
        }
    }

    public void Dispose()
    {
        Rl.Raylib.StopAudioStream(stream);
        Rl.Raylib.UnloadAudioStream(stream);
        Rl.Raylib.CloseAudioDevice();
    }
}
