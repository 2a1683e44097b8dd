namespace Ostrel.Content;

/// <summary>
/// The physics layer of the hazards' own effects (end effects, markers, bolts): lasers pass through
/// it, so a beam never stops on its own end effect.
/// </summary>
public static class HazardLayers
{
    /// <summary>The layer of the hazards' effects.</summary>
    public const int Effects = 9;

    /// <summary>The layers a laser passes through.</summary>
    public static int LaserIgnores => LayerMask.Of(Effects);
}
