namespace Ostrel.Engine;

/// <summary>How long texts that tell the story stay on screen.</summary>
public enum ReadingPace
{
    /// <summary>As long as the text's own clip lasts.</summary>
    Normal = 0,

    /// <summary>Twice as long.</summary>
    Slow = 1,

    /// <summary>Until the player dismisses the text.</summary>
    UntilDismissed = 2,
}
