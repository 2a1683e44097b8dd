namespace Ostrel.Engine;

/// <summary>The world's sound.</summary>
public sealed partial class World
{
    private AudioSystem? audioSystem;

    /// <summary>Effects, music, volumes and the output that makes them heard.</summary>
    public AudioSystem Audio => audioSystem ??= new AudioSystem(this);

    partial void AdvanceAudio() => audioSystem?.Advance(Time.UnscaledDeltaTime);
}
