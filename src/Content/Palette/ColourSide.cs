namespace Ostrel.Content;

/// <summary>Which side of the fight a colour reads as.</summary>
public enum ColourSide
{
    /// <summary>Neither side's (the levels' own hues, greys, greens).</summary>
    Neither,

    /// <summary>The player's: cyan, azure, white.</summary>
    Player,

    /// <summary>The enemies': orange, red, magenta, yellow.</summary>
    Enemy,
}
