namespace Ostrel.Engine;

/// <summary>How the game's window covers the screen.</summary>
public enum WindowMode
{
    /// <summary>A window with its frame, of the remembered size.</summary>
    Windowed = 0,

    /// <summary>A frameless window as large as the screen (switching to and from it is quick).</summary>
    Borderless = 1,

    /// <summary>The screen taken over by the game.</summary>
    Fullscreen = 2,
}
