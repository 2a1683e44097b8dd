namespace Ostrel.Engine;

/// <summary>
/// What makes the world's sound heard (or written, or only counted). The world calls it once at the
/// end of every frame; it pulls as many mixed frames from <see cref="AudioSystem.Render"/> as it needs,
/// or moves the voices on with <see cref="AudioSystem.Skip"/>.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Takes the sound of a frame that lasted <paramref name="unscaledDeltaTime"/> real seconds.</summary>
    void Pump(AudioSystem audio, float unscaledDeltaTime);
}
