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

    /// <summary>Low or high graphics quality (shadows, point lights, reflections).</summary>
    GraphicsQuality = 7,

    /// <summary>How far the camera shakes.</summary>
    ShakeStrength = 100,

    /// <summary>Capping large flashes.</summary>
    ReduceFlashes = 101,

    /// <summary>The colours for colour-blind players.</summary>
    ColourVision = 102,

    /// <summary>The size of every text.</summary>
    TextScale = 103,

    /// <summary>How long story texts stay on screen.</summary>
    ReadingPace = 104,

    /// <summary>When the guns fire.</summary>
    FireMode = 105,

    /// <summary>The game's speed in the gentler difficulty.</summary>
    GameSpeed = 106,

    /// <summary>The left stick's inner dead zone.</summary>
    LeftStickDeadZone = 107,

    /// <summary>The right stick's inner dead zone.</summary>
    RightStickDeadZone = 108,

    /// <summary>Where the sticks read full deflection.</summary>
    StickOuterEdge = 109,

    /// <summary>The sticks' response curve.</summary>
    StickCurve = 110,

    /// <summary>How far the pointer moves with the mouse.</summary>
    MouseSensitivity = 111,
}
