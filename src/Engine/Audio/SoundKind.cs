namespace Ostrel.Engine;

/// <summary>Which volume of the mixer a sound follows.</summary>
public enum SoundKind
{
    /// <summary>A one-shot effect: follows the effects volume, muted while the game is paused.</summary>
    Effect = 0,

    /// <summary>A looping music track: follows the music volume.</summary>
    Music = 1,
}
