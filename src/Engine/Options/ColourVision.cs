namespace Ostrel.Engine;

/// <summary>The colours the world is drawn in.</summary>
public enum ColourVision
{
    /// <summary>As designed.</summary>
    Standard = 0,

    /// <summary>For players who tell red from green poorly (protanopia, deuteranopia).</summary>
    RedGreen = 1,

    /// <summary>For players who tell blue from yellow poorly (tritanopia).</summary>
    BlueYellow = 2,
}
