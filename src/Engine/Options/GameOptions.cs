namespace Ostrel.Engine;

/// <summary>
/// The player's options that are not part of the saved game: volumes, the window and vertical sync,
/// pausing when the game loses the player's attention, and the graphics quality. Kept in "options.json".
/// </summary>
public sealed partial record GameOptions
{
    /// <summary>The smallest window side the options accept.</summary>
    public const int MinimumSide = 320;

    /// <summary>The largest window side the options accept.</summary>
    public const int MaximumSide = 16384;

    /// <summary>The loudness of everything (0 to 1).</summary>
    public float MasterVolume { get; init; } = 1f;

    /// <summary>The loudness of the music (0 to 1).</summary>
    public float MusicVolume { get; init; } = 0.8f;

    /// <summary>The loudness of the effects (0 to 1).</summary>
    public float EffectsVolume { get; init; } = 1f;

    /// <summary>How the window covers the screen.</summary>
    public WindowMode WindowMode { get; init; } = WindowMode.Windowed;

    /// <summary>The window's width when windowed, in pixels.</summary>
    public int WindowWidth { get; init; } = 1280;

    /// <summary>The window's height when windowed, in pixels.</summary>
    public int WindowHeight { get; init; } = 720;

    /// <summary>Wait for the screen's refresh before showing a frame.</summary>
    public bool VerticalSync { get; init; } = true;

    /// <summary>Pause when the window loses focus or the gamepad in use is unplugged.</summary>
    public bool PauseOnFocusLoss { get; init; } = true;

    /// <summary>An assist: a Retry or a Continue resumes the level at the last phase reached (never in hardcore).</summary>
    public bool ResumeFromLastPhase { get; init; }
    /// <summary>Shadows, point lights and reflections, as a group.</summary>
    public GraphicsQuality GraphicsQuality { get; init; } = GraphicsQuality.High;

    /// <summary>The same options with every value brought into its range.</summary>
    public GameOptions Normalized() => (this with
    {
        MasterVolume = Volume(MasterVolume, 1f),
        MusicVolume = Volume(MusicVolume, 0.8f),
        EffectsVolume = Volume(EffectsVolume, 1f),
        WindowMode = WindowMode is >= WindowMode.Windowed and <= WindowMode.Fullscreen ? WindowMode : WindowMode.Windowed,
        WindowWidth = Math.Clamp(WindowWidth, MinimumSide, MaximumSide),
        WindowHeight = Math.Clamp(WindowHeight, MinimumSide, MaximumSide),
        GraphicsQuality = GraphicsQuality is GraphicsQuality.Low or GraphicsQuality.High ? GraphicsQuality : GraphicsQuality.High,
    }).NormalizedAccess();

    private static float Volume(float value, float fallback) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : fallback;
}
