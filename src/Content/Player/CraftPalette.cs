namespace Ostrel.Content;

/// <summary>The craft's colours: a dark hull with cyan accents, violet for the missile racks, amber for the engine.</summary>
public static class CraftPalette
{
    /// <summary>The hull plating.</summary>
    public static Color Hull => new(0.22f, 0.28f, 0.38f);

    /// <summary>The wings and fins.</summary>
    public static Color Wing => new(0.3f, 0.36f, 0.48f);

    /// <summary>The accent lights, the main gun's colour.</summary>
    public static Color Accent => new(0.3f, 0.9f, 1f);

    /// <summary>The missile racks, the second weapon's colour.</summary>
    public static Color Missile => new(0.8f, 0.45f, 1f);

    /// <summary>The engine's glow.</summary>
    public static Color Engine => new(1f, 0.6f, 0.2f);

    /// <summary>The shield bubble.</summary>
    public static Color Shield => new(0.35f, 0.8f, 1f);

    /// <summary>The flash of a hit on the hull.</summary>
    public static Color Hit => new(1f, 0.2f, 0.1f);
}
