namespace Ostrel.Engine;

/// <summary>The options a settings panel offers, one row each.</summary>
public enum OptionSetting
{
    /// <summary>The loudness of everything.</summary>
    MasterVolume = 0,

    /// <summary>The loudness of the music.</summary>
    MusicVolume = 1,

    /// <summary>The loudness of the effects.</summary>
    EffectsVolume = 2,

    /// <summary>Windowed, borderless full screen or full screen.</summary>
    WindowMode = 3,

    /// <summary>Waiting for the screen's refresh before showing a frame.</summary>
    VerticalSync = 4,

    /// <summary>Pausing when the window loses focus or the gamepad in use is unplugged.</summary>
    PauseOnFocusLoss = 5,

    /// <summary>The assist that resumes a level at the last phase reached.</summary>
    ResumeFromLastPhase = 6,
}
