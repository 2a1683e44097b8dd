/// <summary>
/// The object names and tags the game finds things by, spelled once: the game's components, the
/// content that builds the scenes and the desktop program all use these.
/// </summary>
public static class GameNames
{
    /// <summary>The craft: its object's name and its tag.</summary>
    public const string Player = "Player";

    /// <summary>The object and tag of the scene's general data manager.</summary>
    public const string Manager = "GeneralDataManager";

    /// <summary>The tag of the cubit counter's object.</summary>
    public const string CounterTag = "ECS";

    /// <summary>The cubit counter's object.</summary>
    public const string Counter = "CubitCounter";

    /// <summary>The head-up display's canvas, which carries its control.</summary>
    public const string HeadUpDisplay = "IngameUICanvas";

    /// <summary>The object above the craft that sets it down on the ground.</summary>
    public const string PlayerRoot = "PlayerRoot";

    /// <summary>The craft's shield bubble.</summary>
    public const string ForceField = "ForceField";

    /// <summary>The win panel.</summary>
    public const string YouWin = "YouWin";

    /// <summary>The lose panel.</summary>
    public const string TryAgain = "TryAgain";

    /// <summary>The narrator's panel.</summary>
    public const string NarratorAnchor = "NarratorAnchor";
}
