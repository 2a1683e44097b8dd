namespace Ostrel.Content;

/// <summary>The craft's colours: a dark hull with the player's cyan accents, azure for the missile racks, amber for the engine.</summary>
public static class CraftPalette
{
    /// <summary>The hull plating.</summary>
    public static Color Hull => new(0.22f, 0.28f, 0.38f);

    /// <summary>The wings and fins.</summary>
    public static Color Wing => new(0.3f, 0.36f, 0.48f);

    /// <summary>The accent lights, the main gun's colour.</summary>
    public static Color Accent => SidePalette.Standard.PlayerShot;

    /// <summary>The missile racks, the second weapon's colour.</summary>
    public static Color Missile => SidePalette.Standard.PlayerMissile;

    /// <summary>The engine's glow.</summary>
    public static Color Engine => new(1f, 0.6f, 0.2f);

    /// <summary>The shield bubble.</summary>
    public static Color Shield => SidePalette.Standard.PlayerShield;

    /// <summary>The flash of a hit on the hull.</summary>
    public static Color Hit => new(1f, 0.2f, 0.1f);
}
