namespace Ostrel.Engine;

/// <summary>
/// The output when nothing can be heard (no sound card, headless runs, tests): it mixes nothing but
/// moves every voice on by the frame's real time, so copies end, caps free up and music loops exactly
/// as they would out loud. What would have played is counted by the library either way.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private double pendingFrames;

    /// <inheritdoc />
    public void Pump(AudioSystem audio, float unscaledDeltaTime)
    {
        ArgumentNullException.ThrowIfNull(audio);
        pendingFrames += Math.Max(0f, unscaledDeltaTime) * AudioSystem.SampleRate;
        var whole = (int)pendingFrames;
        pendingFrames -= whole;
        audio.Skip(whole);
    }
}
