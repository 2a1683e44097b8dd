namespace Ostrel.Engine;

/// <summary>How much the renderer draws beyond the plain scene: the costly parts come and go together.</summary>
public enum GraphicsQuality
{
    /// <summary>No shadows, no point lights, no reflections: for a weak machine.</summary>
    Low = 0,

    /// <summary>Shadows of the sun, point lights from what glows, the mirror floor's reflection.</summary>
    High = 1,
}
